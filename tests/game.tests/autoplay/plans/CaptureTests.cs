using FiveDays.Game.Autoplay;

namespace FiveDays.Game.Tests.Autoplay.Plans;

public class CaptureTests
{
    /// <summary>
    /// Layout 1 puts the padlock key by the wake bed: the bot takes it and sets off for the main
    /// door. The test then takes the bot's hands off, has Vekka take him in the hall, gives the
    /// bot its hands back and sends her away again once he wakes. The next
    /// morning the key is not in his hand: the bot goes back to where he was taken and takes it up.
    /// </summary>
    [Fact]
    public void After_a_capture_the_bot_takes_up_what_it_held_where_it_fell()
    {
        var game = new EscapeGame(AutoplayRoute.Door, 1);
        game.WithoutEnemies();
        Assert.True(game.PlayUntil(() => game.Holds(ItemKinds.PadlockKey), 10f), game.Story);
        game.Play(1f);
        var pilot = game.World.FrameTap;
        game.World.FrameTap = null;
        game.Run("""
            set VekkaParent.EnemyAIVekka.Enabled true
            tp Player 21 6.75 14
            set Player.Transform.LocalEulerAngles 0,0,0
            call Player.FirstPersonController_Egen.resetMouse
            tp VekkaParent 21 5.5 17
            set VekkaParent.EnemyAIVekka.vekkaSeeDoor false
            set VekkaParent.Transform.LocalEulerAngles 0,180,0
            frames 1
            """);
        // One frame in the bot's hands where she stands him, so it knows where it was taken.
        game.World.FrameTap = pilot;
        game.Play(EscapeGame.FrameTime);
        game.World.FrameTap = null;
        var days = game.World.Find("daysCountHolder")!.GetComponent<startNewDay>()!;
        Assert.True(game.PlayUntil(() => days.daysCounter == 2f, 60f), "she never took him\n" + game.Story);
        game.World.FrameTap = pilot;
        game.WithoutEnemies();
        Assert.False(game.Holds(ItemKinds.PadlockKey));

        Assert.True(game.PlayUntil(() => game.Holds(ItemKinds.PadlockKey) || game.World.Find("Padlock") is not { Tag: "padlock" }, 120f), game.Story);
    }
}
