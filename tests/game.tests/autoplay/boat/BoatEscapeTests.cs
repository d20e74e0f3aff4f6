using FiveDays.Engine;
using FiveDays.Game.Autoplay;

namespace FiveDays.Game.Tests.Autoplay.Boat;

/// <summary>The whole way out by boat, played by the bot from the wake-up through its keys and mouse only.</summary>
public class BoatEscapeTests
{
    // Finding the gun, its arrow and five parts all over the house, and a trip down to the sewer for each.
    private const float GameSeconds = 1500f;

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void With_the_enemies_away_the_bot_leaves_by_boat(int layout)
    {
        var game = new BotHouseGame(AutoplayRoute.Boat, layout, enemies: false);

        var escaped = game.RunUntil(InTheBoat, GameSeconds);

        Assert.True(escaped, game.Story());
        Assert.True(game.RunUntil(w => w.ActiveScene == SceneNames.Menu, 30f), "The boat's ending did not return to the menu.");
    }

    private static bool InTheBoat(World world) => world.Find("playerInBoat") is not null && world.Find(HouseNames.Player) is null;
}
