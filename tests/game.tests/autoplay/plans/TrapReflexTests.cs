using FiveDays.Game.Autoplay;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class TrapReflexTests
{
    [Fact]
    public void Held_by_a_bear_trap_the_bot_looks_down_at_it_and_pulls_free()
    {
        var game = new EscapeGame(AutoplayRoute.Door, 1);
        game.WithoutEnemies();
        // The test stands him in the upper hall's trap; what follows is the bot's own doing.
        game.Run("""
            tp Player 25 10.75 27
            wait 0.5
            expect GameController.playerInBeartrap.playerIsStuck == true
            """);

        game.Play(8f);

        Assert.False(game.World.Find("GameController")!.GetComponent<playerInBeartrap>()!.playerIsStuck, game.Story);
    }
}
