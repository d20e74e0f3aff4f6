using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Plans.Boat;

namespace FiveDays.Game.Tests.Autoplay.Boat;

/// <summary>The whole way out by boat, played by the bot from the wake-up through its keys and mouse only.</summary>
public class BoatEscapeTests
{
    // Finding the gun, its arrow and five parts all over the house, and a trip down to the sewer for each.
    private const float GameSeconds = 1500f;

    [Theory]
    [InlineData(5)]
    public void With_the_enemies_away_the_bot_leaves_by_boat(int layout)
    {
        var game = new BotHouseGame(AutoplayRoute.Boat, layout, enemies: false);

        var escaped = game.RunUntil(InTheBoat, GameSeconds);

        Assert.True(escaped, game.Story());
        Assert.True(game.RunUntil(w => w.ActiveScene == SceneNames.Menu, 30f), "The boat's ending did not return to the menu.");
    }

    private static bool InTheBoat(World world) => world.Find("playerInBoat") is not null && world.Find(HouseNames.Player) is null;

    [Fact]
    public void After_a_miss_the_bot_picks_the_arrow_up_again_and_shoots_once_more()
    {
        var game = new BotHouseGame(AutoplayRoute.Boat, 2, enemies: false);
        // The test hands him a loaded gun in the cellar hall and lets the plate take no notice of the first arrow.
        game.Run("""
            call "Main Camera".PickUp.TaserGunAward
            frames 2
            tp Player 16 2.7 12
            set SkjutplattaDoor.SkjutplattaDoor.doorUnlockedArrow true
            """);

        Assert.True(game.RunUntil(w => !Loaded(w), 60f), "No arrow was fired: " + game.Story());
        game.RunUntil(_ => false, 1f);
        game.Run("set SkjutplattaDoor.SkjutplattaDoor.doorUnlockedArrow false");

        Assert.True(game.RunUntil(w => w.Find(BoatPlaces.Plate) is null, 90f), game.Story());
        Assert.Contains(game.Captions, c => c.Contains("taking the taser arrow"));
    }

    private static bool Loaded(World world) => world.Find(HouseNames.MainCamera)?.GetComponent<PickUp>()?.havetaserGunArrow ?? false;
}
