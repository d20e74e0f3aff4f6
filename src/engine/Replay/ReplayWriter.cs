/*
 * Turns each frame's input into one line of space-separated tokens, leaving out what equals its
 * default or, for the pointer and the screen sizes, what the previous frame already had. The
 * constructor writes the four header lines, then WriteFrame and WriteCheckpoint append in call
 * order, so calls must follow the order of play. The remembered pointer and sizes link each frame
 * line to the ones before it. The writer owns the TextWriter it is given: Dispose finishes the
 * recording and closes it.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace FiveDays.Engine;

/// <summary>
/// Writes a replay file as the game runs: the header at once, then a line per frame and per
/// checkpoint, and the closing line that tells a whole file from one cut short.
/// </summary>
public sealed class ReplayWriter : IDisposable
{
    private readonly TextWriter _out;
    /// <summary>
    /// Null until the first frame is written; null differs from every position, so that frame names
    /// its pointer even at (0, 0).
    /// </summary>
    private Vector2? _pointer;
    private ScreenSizes? _screens;
    private long _frames;
    private bool _finished;

    public ReplayWriter(TextWriter output, ReplayHeader header)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(header);
        // A line break in the name would split its header line. The check runs before any output,
        // so a refused header writes nothing.
        if (header.Scene.Length == 0 || header.Scene.Any(char.IsControl))
            throw new ArgumentException($"A scene name must be one line of text, not \"{header.Scene}\".", nameof(header));
        _out = output;
        _out.WriteLine($"{ReplayFormat.Magic} {ReplayFormat.Version}");
        _out.WriteLine($"{ReplayFormat.Seed} {header.Seed.ToString(CultureInfo.InvariantCulture)}");
        _out.WriteLine($"{ReplayFormat.Scene} {header.Scene}");
        _out.WriteLine($"{ReplayFormat.Settings} {ReplayFormat.EncodeSettings(header.Settings)}");
    }

    /// <summary>Frames written so far.</summary>
    public long Frames => _frames;

    public void WriteFrame(RecordedFrame frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var input = frame.Input;
        var line = new StringBuilder($"{ReplayFormat.Frame} {ReplayFormat.Number(frame.Dt)}");
        AddList(line, ReplayFormat.KeysHeld, input.KeysHeld);
        AddList(line, ReplayFormat.KeysTapped, input.KeysTapped);
        AddList(line, ReplayFormat.ButtonsHeld, input.ButtonsHeld);
        AddList(line, ReplayFormat.ButtonsTapped, input.ButtonsTapped);
        // The pointer and the screens stay as they were until a frame names them again.
        if (_pointer != input.Pointer) line.Append($" {ReplayFormat.Pointer}={ReplayFormat.Pair(input.Pointer)}");
        // Unlike the pointer, a missing delta means zero, not "unchanged": two frames that both
        // move by (3, 0) each write it.
        if (input.MouseDelta != Vector2.Zero) line.Append($" {ReplayFormat.MouseDelta}={ReplayFormat.Pair(input.MouseDelta)}");
        if (!input.Focused) line.Append($" {ReplayFormat.Unfocused}");
        if (input.NoAudioDevice) line.Append($" {ReplayFormat.NoAudioDevice}");
        if (input.Gamepad != default)
        {
            var pad = input.Gamepad;
            line.Append($" {ReplayFormat.Gamepad}={ReplayFormat.Pair(pad.LeftStick)},{ReplayFormat.Pair(pad.RightStick)},{((int)pad.Buttons).ToString(CultureInfo.InvariantCulture)}");
        }
        if (input.Touches.Count > 0)
        {
            // Finger 2 held down gives "2:x:y:1"; a lifted one ends in 0.
            var touches = input.Touches.Select(t =>
                $"{t.FingerId.ToString(CultureInfo.InvariantCulture)}:{ReplayFormat.Number(t.Position.X)}:{ReplayFormat.Number(t.Position.Y)}:{(t.Down ? 1 : 0)}");
            line.Append($" {ReplayFormat.Touches}={string.Join(';', touches)}");
        }
        if (_screens != input.Screens)
        {
            var s = input.Screens;
            line.Append(CultureInfo.InvariantCulture, $" {ReplayFormat.Screens}={s.UiWidth},{s.UiHeight},{s.RenderWidth},{s.RenderHeight}");
        }
        _out.WriteLine(line.ToString());
        // Updated only after the write, so if it throws, these still describe the frames before.
        _pointer = input.Pointer;
        _screens = input.Screens;
        _frames++;
    }

    /// <summary>
    /// Hashes are padded to 16 hex digits: 255 becomes 00000000000000ff. Checkpoints don't add to
    /// the frame count.
    /// </summary>
    public void WriteCheckpoint(StateCheckpoint checkpoint)
    {
        ArgumentNullException.ThrowIfNull(checkpoint);
        var parts = checkpoint.Parts.Select(p => $"{p.Name}={p.Hash.ToString("x16", CultureInfo.InvariantCulture)}");
        _out.WriteLine($"{ReplayFormat.Hash} {checkpoint.Frame.ToString(CultureInfo.InvariantCulture)} {string.Join(' ', parts)}");
    }

    /// <summary>Closes the file with its frame count; a file without it is refused as cut short.</summary>
    public void Finish()
    {
        // Lets Dispose follow an explicit Finish without a second closing line.
        if (_finished) return;
        _finished = true;
        _out.WriteLine($"{ReplayFormat.End} {_frames.ToString(CultureInfo.InvariantCulture)}");
        _out.Flush();
    }

    public void Dispose()
    {
        Finish();
        _out.Dispose();
    }

    private static void AddList<T>(StringBuilder line, string name, IReadOnlyList<T> values) where T : struct, Enum
    {
        // Values go by enum name, such as "A,D"; an empty list adds no token.
        if (values.Count > 0) line.Append($" {name}={string.Join(',', values)}");
    }
}
