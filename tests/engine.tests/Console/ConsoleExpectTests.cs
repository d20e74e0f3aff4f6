/*
 * Checks the expect and pref commands: comparing live values, the scene, objects and stored
 * settings. Each test runs a script in a fresh world from ConsoleFixture and looks at the counts
 * of passed and failed expectations, the exit code or the printed lines. An expectation that does
 * not hold is a FAIL and the script goes on, whereas one that makes no sense is an ERROR.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleExpectTests
{
    /// <summary>
    /// Numbers and vector parts count as equal within a small tolerance, and the order operators
    /// respect it: since speed == 1.50001 holds, speed &lt; 1.50001 does not, but &lt;= does. Text
    /// is compared with its case. Objects compare by name, and a list by its printed form.
    /// </summary>
    [Theory]
    [InlineData("expect @Gadget.dayCount == 1", true)]
    [InlineData("expect @Gadget.dayCount != 1", false)]
    [InlineData("expect @Gadget.dayCount < 2", true)]
    [InlineData("expect @Gadget.dayCount <= 1", true)]
    [InlineData("expect @Gadget.dayCount > 1", false)]
    [InlineData("expect @Gadget.dayCount >= 0.5", true)]
    [InlineData("expect @Gadget.speed == 1.50001", true)]
    [InlineData("expect @Gadget.speed < 1.50001", false)]
    [InlineData("expect @Gadget.speed <= 1.50001", true)]
    [InlineData("expect @Gadget.speed == 1.51", false)]
    [InlineData("expect @Gadget.speed > 1.49", true)]
    [InlineData("expect @Gadget.label == box", true)]
    [InlineData("expect @Gadget.label != Box", true)]
    [InlineData("expect @Gadget.mood == Calm", true)]
    [InlineData("expect @Gadget.armed != true", true)]
    [InlineData("expect @Gadget.offset == 0,0,0.00001", true)]
    [InlineData("expect @Gadget.offset == 0,0,1", false)]
    [InlineData("expect @Gadget.target == null", true)]
    [InlineData("expect Player.Transform.Position.X == 5", true)]
    [InlineData("expect @Gadget.GameObject == \"Gadget Box\"", true)]
    [InlineData("expect @Gadget.GameObject != Spare", true)]
    [InlineData("expect @Gadget.codes == \"[1, 2]\"", true)]
    public void Expect_compares_the_live_value_with_the_script(string line, bool holds)
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, line);
        // One expectation gives one count: passed first, failed second.
        Assert.Equal(holds ? new ScriptResult(1, 0) : new ScriptResult(0, 1), result);
    }

    [Fact]
    public void A_failed_expectation_prints_the_line_the_path_and_the_actual_value_and_the_run_goes_on()
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world,
            "expect @Gadget.dayCount == 1\nexpect @Gadget.dayCount == 3\nset @Gadget.dayCount 3\nexpect @Gadget.dayCount == 3");
        Assert.Equal(
        [
            "ok line 1: @Gadget.dayCount = 1",
            "FAIL line 2: @Gadget.dayCount = 1 (expected == 3)",
            "ok line 4: @Gadget.dayCount = 3",
            "script: 2 passed, 1 failed",
        ], output);
        // A single failed expectation is enough for exit code 1, even though the others passed.
        Assert.Equal(1, result.ExitCode);
    }

    [Fact]
    public void A_destroyed_reference_reads_as_null()
    {
        var world = ConsoleFixture.Build();
        var spare = world.Find("Spare")!;
        // The field keeps its reference after the object is destroyed; nothing here clears it, so
        // the console has to recognise a destroyed object and treat it as null.
        ConsoleFixture.Box(world).target = spare;
        world.Destroy(spare);
        var (result, output) = ConsoleFixture.Run(world, "frames 1\nexpect @Gadget.target == null\nget @Gadget.target");
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("@Gadget.target = null", output);
    }

    /// <summary>
    /// An inactive object still exists but is not active. A missing one makes the check false
    /// instead of raising an error, so active Ghost is a plain failure and not exists Ghost passes.
    /// </summary>
    [Theory]
    [InlineData("expect scene == House", true)]
    [InlineData("expect scene != House", false)]
    [InlineData("expect scene == Menu", false)]
    [InlineData("expect exists Hidden", true)]
    [InlineData("expect active Hidden", false)]
    [InlineData("expect not active Hidden", true)]
    [InlineData("expect not exists Ghost", true)]
    [InlineData("expect active Ghost", false)]
    [InlineData("expect active \"Gadget Box\"/Lid", true)]
    [InlineData("expect exists \"Gadget Box\"/Hinge", false)]
    public void Scene_and_object_checks(string line, bool holds)
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, line);
        Assert.Equal(holds ? new ScriptResult(1, 0) : new ScriptResult(0, 1), result);
    }

    [Fact]
    public void Object_checks_print_what_they_found()
    {
        var world = ConsoleFixture.Build();
        // The second line is checked although the first one failed. Object checks print a truth
        // value, the scene check prints the scene's name.
        var (_, output) = ConsoleFixture.Run(world, "expect active Hidden\nexpect scene == Menu");
        Assert.Equal("FAIL line 1: active Hidden = false (expected true)", output[0]);
        Assert.Equal("FAIL line 2: scene = House (expected == Menu)", output[1]);
    }

    [Fact]
    public void Pref_stores_an_integer_or_a_float_by_the_decimal_point_and_prints_and_checks_it()
    {
        var world = ConsoleFixture.Build();
        // 2 has no decimal point and is stored as an integer, -0.5 as a float. With a name alone
        // pref prints the value, and the tolerance for numbers applies here too.
        var (result, output) = ConsoleFixture.Run(world, """
            pref DiffData 2
            pref GameVolume -0.5
            pref DiffData
            pref GameVolume
            pref Missing
            expect pref DiffData == 2
            expect pref GameVolume < 0
            expect pref GameVolume == -0.500001
            expect pref Missing == 0
            """);
        Assert.Equal(new ScriptResult(4, 0), result);
        Assert.Equal(2, world.Prefs.GetInt("DiffData"));
        Assert.Equal(-0.5f, world.Prefs.GetFloat("GameVolume"));
        // Neither printing nor checking a missing setting may create it, though it reads as 0.
        Assert.False(world.Prefs.HasKey("Missing"));
        // The two storing lines print nothing, so the three reads come first.
        Assert.Equal(["pref DiffData = 2", "pref GameVolume = -0.5", "pref Missing = 0 (not set)"], output.Take(3));
    }

    /// <summary>
    /// Order operators are refused for text, vectors and scenes. 1e3 has no decimal point, so it is
    /// taken for an integer and rejected.
    /// </summary>
    [Theory]
    [InlineData("expect @Gadget.label < b", "@Gadget.label is a string; compare it with == or !=, not <")]
    [InlineData("expect @Gadget.offset > 1,1,1", "@Gadget.offset is a Vector3 (x,y,z); compare it with == or !=, not >")]
    [InlineData("expect @Gadget.dayCount == many", "@Gadget.dayCount is a number; \"many\" is not")]
    [InlineData("expect @Gadget.dayCount => 1", "\"=>\" is not a comparison (use == != < <= > >=)")]
    [InlineData("expect scene < House", "a scene compares with == or !=, not <")]
    [InlineData("expect not scene == House", "usage: expect PATH OP VALUE")]
    [InlineData("expect pref DiffData == high", "stored settings are numbers; \"high\" is not")]
    [InlineData("pref DiffData 1e3", "\"1e3\" is not an integer (write a float with a decimal point)")]
    public void An_expectation_that_cannot_be_checked_is_an_error(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, line);
        // A failed expectation also gives 1, so the ERROR text below is what tells the two apart.
        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith($"ERROR line 1: {message}", output[0]);
    }
}
