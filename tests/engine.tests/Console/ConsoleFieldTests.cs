using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleFieldTests
{
    /// <summary>
    /// The printed form may differ from the typed one: the quotes around "two words" are dropped,
    /// and a colour given as 1,0,0 comes back as 1,0,0,1 because the missing fourth part is filled
    /// with 1.
    /// </summary>
    [Theory]
    [InlineData("\"Gadget Box\".Gadget.armed", "true", "true")]
    [InlineData("\"Gadget Box\".Gadget.dayCount", "-7", "-7")]
    [InlineData("\"Gadget Box\".Gadget.speed", "2.25", "2.25")]
    [InlineData("\"Gadget Box\".Gadget.label", "\"two words\"", "two words")]
    [InlineData("\"Gadget Box\".Gadget.mood", "Scared", "Scared")]
    [InlineData("\"Gadget Box\".Gadget.offset", "1,2.5,-3", "1,2.5,-3")]
    [InlineData("\"Gadget Box\".Gadget.tint", "1,0,0", "1,0,0,1")]
    [InlineData("\"Gadget Box\".Gadget.Level", "4", "4")]
    [InlineData("\"Gadget Box\".Gadget.Enabled", "false", "false")]
    [InlineData("\"Gadget Box\".Gadget.target", "null", "null")]
    [InlineData("\"Gadget Box\".GameObject.Tag", "doorLock", "doorLock")]
    public void Set_writes_a_public_field_or_property_and_get_prints_it_back(string path, string value, string printed)
    {
        var world = ConsoleFixture.Build();
        // A set that succeeds prints nothing, so output[0] is already the answer to the get on the
        // second line.
        var (result, output) = ConsoleFixture.Run(world, $"set {path} {value}\nget {path}");
        Assert.Equal(0, result.ExitCode);
        // The answer repeats the path as it was typed, quotes included, which is why the expected
        // text can reuse it.
        Assert.Equal($"{path} = {printed}", output[0]);
    }

    [Fact]
    public void Get_prints_references_by_name_and_lists_by_their_items()
    {
        var world = ConsoleFixture.Build();
        // Gadget.target starts out null, so it is assigned directly here to give the get an object
        // whose name it can print.
        ConsoleFixture.Box(world).target = world.Find("Player");
        var (_, output) = ConsoleFixture.Run(world, "get @Gadget.target\nget @Gadget.codes\nget @Gadget.codes.Count");
        // Take(3) leaves out the closing "script: ..." line that the runner adds after the
        // answers.
        Assert.Equal(["@Gadget.target = Player", "@Gadget.codes = [1, 2]", "@Gadget.codes.Count = 2"], output.Take(3));
    }

    [Fact]
    public void A_child_is_reached_by_its_path_under_the_object()
    {
        var world = ConsoleFixture.Build();
        // The box and its lid both carry a Gadget. The lid was given dayCount 9 and the box keeps
        // the initial 1, so the two numbers show which object each path reached.
        var (_, output) = ConsoleFixture.Run(world, "get \"Gadget Box\"/Lid.Gadget.dayCount\nget \"Gadget Box\".Gadget.dayCount");
        Assert.Equal(["\"Gadget Box\"/Lid.Gadget.dayCount = 9", "\"Gadget Box\".Gadget.dayCount = 1"], output.Take(2));
    }

    [Fact]
    public void At_component_picks_the_oldest_active_object_carrying_it()
    {
        var world = ConsoleFixture.Build();
        var (_, first) = ConsoleFixture.Run(world, "get @Gadget.dayCount");
        Assert.Equal("@Gadget.dayCount = 1", first[0]);

        // The box and its lid go dark; the inactive "Hidden" is older than "Spare" but not active.
        world.Find("Gadget Box")!.SetActive(false);
        var (_, second) = ConsoleFixture.Run(world, "get @Gadget.dayCount");
        // The box and "Hidden" both hold the initial dayCount 1, and the lid holds 9. Only "Spare"
        // has 4, so a lookup that ignored the active state would print a different number.
        Assert.Equal("@Gadget.dayCount = 4", second[0]);
    }

    [Fact]
    public void A_component_also_answers_to_the_engine_types_it_derives_from()
    {
        var world = ConsoleFixture.Build();
        // The component is matched through its base type, but the member is looked up on the
        // actual object: dayCount is declared on Gadget, not on Behaviour.
        var (_, output) = ConsoleFixture.Run(world, "get \"Gadget Box\".Behaviour.dayCount");
        Assert.Equal("\"Gadget Box\".Behaviour.dayCount = 1", output[0]);
    }

    /// <summary>
    /// Vector3 is a value type, so changing Y on the value read from a property alters only a copy.
    /// The console has to assign the whole vector back for the change to last.
    /// </summary>
    [Fact]
    public void Setting_a_part_of_a_struct_writes_the_struct_back()
    {
        var world = ConsoleFixture.Build();
        var (result, _) = ConsoleFixture.Run(world, "set Player.Transform.Position.Y 3\nset @Gadget.offset.Z 2");
        Assert.Equal(0, result.ExitCode);
        // The player starts at (5, 0, 5). X and Z must survive while Y alone becomes 3.
        Assert.Equal(new Vector3(5f, 3f, 5f), world.Find("Player")!.Transform.Position);
        Assert.Equal(new Vector3(0f, 0f, 2f), ConsoleFixture.Box(world).offset);
    }

    /// <summary>
    /// The rows go from paths that cannot be resolved to values that cannot be converted and
    /// members that cannot be written. Enum values are accepted by name only, so "1" is refused for
    /// Mood although Scared has that number. The Layer row shows that an exception from a setter is
    /// turned into a console error carrying its type and message.
    /// </summary>
    [Theory]
    [InlineData("get Nobody.Gadget.armed", "no object named \"Nobody\"")]
    [InlineData("get Hidden.Gadget.armed", "object \"Hidden\" is inactive (only active objects can be found by name)")]
    [InlineData("get \"Gadget Box\"/Hinge.Gadget.armed", "\"Gadget Box\" has no child \"Hinge\"")]
    [InlineData("get \"Gadget Box\".Widget.armed", "\"Gadget Box\" has no component \"Widget\" (it has Transform, GameObject, Gadget)")]
    [InlineData("get @Widget.armed", "no active object has a component \"Widget\"")]
    [InlineData("get \"Gadget Box\".Gadget.armd", "Gadget on \"Gadget Box\" has no public field or property \"armd\" (it has Doubled, Enabled,")]
    [InlineData("get @Gadget.target.Name", "target in @Gadget.target.Name is null")]
    [InlineData("get Player.armed", "\"Player.armed\" is not a path; write Object.Component.member")]
    [InlineData("get Player..Transform", "\"Player..Transform\" has an empty name in it")]
    [InlineData("set @Gadget.dayCount many", "\"many\" is not a valid int for @Gadget.dayCount")]
    [InlineData("set @Gadget.dayCount 2.5", "\"2.5\" is not a valid int for @Gadget.dayCount")]
    [InlineData("set @Gadget.armed yes", "\"yes\" is not a valid bool (true or false) for @Gadget.armed")]
    [InlineData("set @Gadget.mood Angry", "\"Angry\" is not a valid Mood (Calm, Scared) for @Gadget.mood")]
    [InlineData("set @Gadget.mood 1", "\"1\" is not a valid Mood (Calm, Scared) for @Gadget.mood")]
    [InlineData("set @Gadget.offset 1,2", "\"1,2\" is not a valid Vector3 (x,y,z) for @Gadget.offset")]
    [InlineData("set @Gadget.dayCount null", "\"null\" is not a valid int for @Gadget.dayCount")]
    [InlineData("set @Gadget.Doubled 3", "@Gadget.Doubled is read-only")]
    [InlineData("set @Gadget.GameObject.Layer 40", "setting Layer threw ArgumentOutOfRangeException: Layers are 0 to 31.")]
    public void A_path_or_value_that_does_not_fit_is_an_error_naming_the_line(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, $"# first line is a comment\n{line}");
        Assert.Equal(1, result.ExitCode);
        // Only the start is compared, because some messages go on, such as the member list after
        // "it has Doubled, Enabled,".
        Assert.StartsWith($"ERROR line 2: {message}", output[0]);
    }

    /// <summary>
    /// Besides the spelled-out NaN and Infinity, 1e39 is refused because it exceeds the largest
    /// float, about 3.4e38. One bad part is enough to refuse a whole vector.
    /// </summary>
    [Theory]
    [InlineData("set @Gadget.speed NaN", "\"NaN\" is not a finite float for @Gadget.speed")]
    [InlineData("set @Gadget.speed -Infinity", "\"-Infinity\" is not a finite float for @Gadget.speed")]
    [InlineData("set @Gadget.speed 1e39", "\"1e39\" is not a finite float for @Gadget.speed")]
    [InlineData("set @Gadget.offset 1,NaN,0", "\"1,NaN,0\" is not a finite Vector3 (x,y,z) for @Gadget.offset")]
    [InlineData("set @Gadget.offset 1e39,0,0", "\"1e39,0,0\" is not a finite Vector3 (x,y,z) for @Gadget.offset")]
    [InlineData("pref MouseSens Infinity.", "\"Infinity.\" is not a finite float")]
    public void Non_finite_numbers_are_refused_and_the_value_stays(string line, string message)
    {
        var world = ConsoleFixture.Build();
        var (result, output) = ConsoleFixture.Run(world, line);

        Assert.Equal(1, result.ExitCode);
        Assert.StartsWith($"ERROR line 1: {message}", output[0]);
        // These are Gadget's initial values. Both are checked for each row, so whichever field the
        // line aimed at is covered.
        Assert.Equal(1.5f, ConsoleFixture.Box(world).speed);
        Assert.Equal(System.Numerics.Vector3.Zero, ConsoleFixture.Box(world).offset);
    }
}
