using System.Globalization;

namespace FiveDays.Engine;

/// <summary>
/// Carries out one parsed command against a world. Commands that need time (wait, frames, press,
/// hold, scene) hand back a <see cref="FrameRequest"/> instead of running frames themselves, so
/// the same command works under a script runner that ticks the world and under a window host
/// whose real frames do it. Objects, components and members are looked up by reflection when a
/// command runs; nothing here runs per frame.
/// </summary>
internal sealed partial class CommandExecutor(World world, Action<string> output)
{
    /// <exception cref="ConsoleCommandException">The command cannot be carried out.</exception>
    public CommandOutcome Execute(ConsoleCommand command)
    {
        var a = command.Arguments;
        return command.Name switch
        {
            "scene" => Scene(a[0]),
            "wait" => CommandOutcome.RunFrames(FrameRequest.ForSeconds(ParseSeconds(a[0]))),
            "frames" => CommandOutcome.RunFrames(FrameRequest.ForFrames(ParseCount(a[0]))),
            "press" => Press(a[0]),
            "hold" => Hold(a[0], a[1]),
            "click" => Click(a[0]),
            "set" => Set(a[0], a[1]),
            "get" => Get(a[0]),
            "expect" => Expect(command),
            "tp" => Teleport(a),
            "call" => Call(a[0]),
            "tag" => Tag(a[0]),
            "hide" => Hide(a[0]),
            "pref" => Pref(a),
            _ => throw new ConsoleCommandException($"unknown command \"{command.Name}\""),
        };
    }

    // The load happens at the end of a frame; one frame runs so the next line sees the new scene.
    private CommandOutcome Scene(ConsoleToken name)
    {
        if (!world.Scenes.Contains(name.Text))
        {
            throw new ConsoleCommandException(
                $"no scene named \"{name.Text}\" (scenes: {string.Join(", ", world.Scenes.Names)})");
        }
        world.LoadScene(name.Text);
        return CommandOutcome.RunFrames(FrameRequest.ForFrames(1));
    }

    // A tap inside one frame: down in the frame that runs now, up in the one after. "Fire1" is the
    // virtual fire button, which the mouse's left button holds.
    private CommandOutcome Press(ConsoleToken keyName)
    {
        if (IsFire(keyName))
        {
            world.Input.SetMouseButton(MouseButton.Left, true);
            world.Input.SetMouseButton(MouseButton.Left, false);
            return CommandOutcome.RunFrames(FrameRequest.ForFrames(1));
        }
        var key = ParseKey(keyName);
        world.Input.SetKey(key, true);
        world.Input.SetKey(key, false);
        return CommandOutcome.RunFrames(FrameRequest.ForFrames(1));
    }

    private static bool IsFire(ConsoleToken token) => string.Equals(token.Text, InputState.Fire1, StringComparison.OrdinalIgnoreCase);

    private CommandOutcome Hold(ConsoleToken keyName, ConsoleToken seconds)
    {
        var key = ParseKey(keyName);
        var duration = ParseSeconds(seconds);
        world.Input.Press(key);
        return CommandOutcome.RunFrames(FrameRequest.ForSeconds(duration, () => world.Input.Release(key)));
    }

    private static float ParseSeconds(ConsoleToken token) =>
        float.TryParse(token.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && float.IsFinite(seconds) && seconds >= 0f
            ? seconds
            : throw new ConsoleCommandException($"\"{token.Text}\" is not a number of seconds");

    private static int ParseCount(ConsoleToken token) =>
        int.TryParse(token.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw new ConsoleCommandException($"\"{token.Text}\" is not a number of frames");

    private static float ParseCoordinate(ConsoleToken token) =>
        float.TryParse(token.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new ConsoleCommandException($"\"{token.Text}\" is not a coordinate");

    private static Key ParseKey(ConsoleToken token)
    {
        var names = Enum.GetNames<Key>().Where(n => n != nameof(Key.None)).ToArray();
        var name = names.FirstOrDefault(n => string.Equals(n, token.Text, StringComparison.OrdinalIgnoreCase));
        return name is not null
            ? Enum.Parse<Key>(name)
            : throw new ConsoleCommandException($"unknown key \"{token.Text}\" (keys: {string.Join(", ", names)})");
    }
}
