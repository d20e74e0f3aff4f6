/*
 * Prints a report on the car's screws: console lines work through the engine cover, its lock place
 * and the wrench, the bot then plays for up to 60 s, and Assert.Fail puts the findings in the test
 * output.
 */
using FiveDays.Engine;
using FiveDays.Game.Autoplay;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class DebugTests
{
    [Fact]
    public void Screws()
    {
        var game = new EscapeGame(AutoplayRoute.Car, 5);
        game.WithoutEnemies();
        game.Run("""
            set Player.PlayerAim.Target EngineCover
            call Player.PlayerAim.Aim
            wait 0.5
            press E
            frames 2
            set Player.PlayerAim.Target topplockplace
            call Player.PlayerAim.Aim
            wait 0.5
            press E
            frames 2
            set Player.PlayerAim.Target Wrench
            call Player.PlayerAim.Aim
            wait 0.5
            press E
            frames 2
            set Player.PlayerAim.Target carscrew
            call Player.PlayerAim.Aim
            """);
        // The query is lazy: it runs inside the final message, so it shows the screws after
        // PlayOut, while p is read before it.
        var screw = game.World.Objects.Where(o => o.Name == "carscrew").Select(o => $"{o.Transform.Position} {o.Tag} {o.ActiveInHierarchy} {o.Layer} {o.GetComponent<Collider>()?.Bounds}");
        var p = game.World.Find("Player")!.Transform.Position;
        game.PlayOut(60f);
        Assert.Fail($"{p}\n{string.Join("\n", screw)}\n{game.Story}");
    }
}
