/*
 * Checks the console commands that act on the world: call, tp, tag and hide. Each test builds a
 * world with ConsoleFixture, runs a short script in it, then inspects the world, the printed lines
 * or the ScriptResult, whose two numbers count passed and failed expectations. Failures of a
 * command are reported as ERROR lines in the output.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleCallAndTeleportTests
{
    [Fact]
    public void Call_runs_a_public_operation_without_arguments()
    {
        var world = ConsoleFixture.Build();
        // The first path finds the component by its type, the second through the object's name;
        // both reach the same Gadget, hence two resets.
        ConsoleFixture.Run(world, "call @Gadget.ResetCount\ncall \"Gadget Box\".Gadget.ResetCount");
        Assert.Equal(2, ConsoleFixture.Box(world).resets);
    }

    [Fact]
    public void Call_starts_a_sequence_that_runs_to_its_first_wait_at_once_and_on_with_the_frames()
    {
        var world = ConsoleFixture.Build();
        // The first expect follows the call with no frame asked for in between, so it proves that
        // the sequence ran up to its wait inside the call itself.
        var (result, _) = ConsoleFixture.Run(world, """
            call @Gadget.Countdown
            expect @Gadget.trace == begin;
            wait 1
            expect @Gadget.trace == begin;end;
            """);
        Assert.Equal(new ScriptResult(2, 0), result);
    }

    [Fact]
    public void Call_starts_a_private_sequence_too()
    {
        var world = ConsoleFixture.Build();
        // Blink sets the flag at once and clears it a frame later, so both expectations hold only
        // if the sequence was started and then carried on.
        var (result, _) = ConsoleFixture.Run(world, "call @Gadget.Blink\nexpect @Gadget.armed == true\nframes 1\nexpect @Gadget.armed == false");
        Assert.Equal(new ScriptResult(2, 0), result);
    }

    /// <summary>
    /// The list in the first message leaves out Blink, which call can start all the same. The null
    /// row stops at target, before SetActive is looked up.
    /// </summary>
    [Theory]
    [InlineData("call @Gadget.Add", "Gadget has no operation \"Add\" without arguments (it has Countdown, Explode, ResetCount)")]
    [InlineData("call @Gadget.Explode", "@Gadget.Explode threw InvalidOperationException: boom")]
    [InlineData("call @Gadget.target.SetActive", "@Gadget.target.SetActive leads through a null value")]
    [InlineData("call Hidden.Gadget.Countdown", "object \"Hidden\" is inactive")]
    public void A_call_that_cannot_be_made_is_an_error(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, line);
        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith($"ERROR line 1: {message}", output[0]);
    }

    [Fact]
    public void Tp_moves_an_object_to_a_point_and_warps_its_agent()
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, "tp Player 1 2.5 -3");
        Assert.Equal(0, result.ExitCode);
        var player = world.Find("Player")!;
        Assert.Equal(new Vector3(1f, 2.5f, -3f), player.Transform.Position);
        // The probe records the warp separately, so setting the transform alone would not pass.
        Assert.Equal(new Vector3(1f, 2.5f, -3f), player.GetComponent<WarpProbe>()!.warpedTo);
    }

    [Fact]
    public void Tp_moves_a_child_to_another_objects_position()
    {
        var world = ConsoleFixture.Build();
        // Raising the parent makes the lid's world and local positions differ: the player's (5, 0,
        // 5) less (0, 1, 0) is (5, -1, 5) locally.
        world.Find("Gadget Box")!.Transform.Position = new Vector3(0f, 1f, 0f);
        ConsoleFixture.Run(world, "tp \"Gadget Box\"/Lid Player");
        var lid = world.Find("Gadget Box")!.Transform.Find("Lid")!;
        Assert.Equal(new Vector3(5f, 0f, 5f), lid.Position);
        Assert.Equal(new Vector3(5f, -1f, 5f), lid.LocalPosition);
    }

    /// <summary>
    /// The number of words decides the meaning: three after tp are coordinates following the
    /// object, a single one names another object.
    /// </summary>
    [Theory]
    [InlineData("tp Player 1 x 3", "\"x\" is not a coordinate")]
    [InlineData("tp Player Ghost", "no object named \"Ghost\"")]
    [InlineData("tag Ghost", "no object named \"Ghost\"")]
    public void Tp_and_tag_name_what_they_cannot_find(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (_, output) = ConsoleFixture.Run(world, line);
        Assert.Equal($"ERROR line 1: {message}", output[0]);
    }

    [Fact]
    public void Tag_prints_the_objects_tag()
    {
        var world = ConsoleFixture.Build();
        var (_, output) = ConsoleFixture.Run(world, "tag Player\ntag \"Gadget Box\"");
        // A name with a space is printed in quotes, as a script would have to write it. Take(2)
        // ignores whatever the run prints afterwards.
        Assert.Equal(["tag Player = Player", "tag \"Gadget Box\" = Untagged"], output.Take(2));
    }

    [Fact]
    public void Hide_switches_an_object_off()
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, "hide \"Gadget Box\"\nexpect not active \"Gadget Box\"");
        Assert.Equal(new ScriptResult(1, 0), result);
    }
}
