/*
 * Plays whole games with the enemies away, one per route and layout, and passes when the bot
 * leaves the house within 1200 s of game time.
 */
using FiveDays.Game.Autoplay;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class EscapeTests
{
    [Theory]
    [InlineData(AutoplayRoute.Door, 1)]
    [InlineData(AutoplayRoute.Car, 5)]
    public void With_the_enemies_away_the_bot_finds_the_parts_and_escapes_by(AutoplayRoute route, int layout)
    {
        var game = new EscapeGame(route, layout);
        game.WithoutEnemies();

        var escaped = game.PlayOut(1200f);

        Assert.True(escaped, $"{route} in layout {layout} not left after 20 minutes:\n{game.Story}");
    }
}
