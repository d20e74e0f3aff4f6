/*
 * Turns replay text into a ReplayRecording, or throws ReplayFileException at the first thing that
 * does not fit. All lines are loaded into a LineSource first, so the closing line can be checked
 * before the header is read. The header's lines come in fixed order, then frame and hash lines mix
 * until the closing line, whose count must agree. Each line is split into its first word and the
 * remainder, which goes to the helper for that kind of line. The LineSource is passed to the
 * helpers because its position supplies the line number in their error messages.
 */
using System.Globalization;
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Reads a whole replay file and checks every line before anything plays: a file of another
/// version, cut short or damaged anywhere is refused with a <see cref="ReplayFileException"/> that
/// names the line, so a replay is never played halfway.
/// </summary>
public static class ReplayReader
{
    /// <summary>
    /// Reads the file at the path through Read. I/O failures and denied access become
    /// ReplayFileException, so a caller handles a missing file like a damaged one; the
    /// ReplayFileExceptions of Read pass through unchanged.
    /// </summary>
    public static ReplayRecording ReadFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        try
        {
            using var reader = new StreamReader(path);
            return Read(reader);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFileException($"it cannot be read: {e.Message}");
        }
    }

    /// <summary>
    /// Consumes the reader to its end but does not dispose it; that stays with the caller.
    /// </summary>
    public static ReplayRecording Read(TextReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var lines = new LineSource(reader);
        // A file cut short anywhere has lost its closing line: say so, rather than where it broke off.
        if (lines.Last is null) throw new ReplayFileException("it is empty");
        if (Split(lines.Last).Word != ReplayFormat.End)
            throw new ReplayFileException($"it is cut short: it ends at line {lines.Count} without its closing \"{ReplayFormat.End}\" line");
        var header = ReadHeader(lines);
        var frames = new List<RecordedFrame>();
        var checkpoints = new List<StateCheckpoint>();
        // Pointer and screen sizes carry over from frame to frame: a line gives them only when
        // they change, and ReadFrame fills in the latest values. Every other field falls back to
        // InputFrame's default on a line that omits it.
        Vector2? pointer = null;
        ScreenSizes? screens = null;
        while (lines.Next() is { } line)
        {
            var (word, rest) = Split(line);
            switch (word)
            {
                case ReplayFormat.Frame:
                    var frame = ReadFrame(rest, lines, ref pointer, ref screens);
                    frames.Add(frame);
                    break;
                case ReplayFormat.Hash:
                    // The number of frames read so far and the last checkpoint let ReadCheckpoint
                    // verify that the hash line stands in its proper place.
                    checkpoints.Add(ReadCheckpoint(rest, lines, frames.Count, checkpoints.LastOrDefault()));
                    break;
                case ReplayFormat.End:
                    // NumberStyles.None admits digits only, so a sign or stray space is refused.
                    // With 120 frame lines read, only a count of 120 passes, which reveals frame
                    // lines lost or added in the middle.
                    if (!long.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count != frames.Count)
                        throw lines.Damaged($"the closing line counts \"{rest}\" frames, but the file holds {frames.Count}");
                    if (frames.Count == 0) throw lines.Damaged("the recording holds no frames");
                    // The check made before the header saw only the last line; this one catches a
                    // closing line that appears earlier with more text after it.
                    if (lines.Next() is not null) throw lines.Damaged("there is more after the closing line");
                    return new ReplayRecording(header, frames, checkpoints);
                default:
                    throw lines.Damaged($"\"{word}\" is not a line of a replay");
            }
        }
        throw lines.Damaged($"the closing \"{ReplayFormat.End}\" line is missing");
    }

    private static ReplayHeader ReadHeader(LineSource lines)
    {
        var first = lines.Next() ?? throw new ReplayFileException("it is empty");
        var (magic, version) = Split(first);
        if (magic != ReplayFormat.Magic) throw new ReplayFileException("it is not a FiveDays replay (its first line is not \"fivedays-replay\")");
        // Compared as text, so the version must be written exactly as the number prints: "1"
        // passes, "01" and an absent version do not.
        if (version != ReplayFormat.Version.ToString(CultureInfo.InvariantCulture))
            throw new ReplayFileException($"it was written as version \"{version}\"; this game plays version {ReplayFormat.Version} only");
        var seedText = Expect(lines, ReplayFormat.Seed);
        if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            throw lines.Damaged($"\"{seedText}\" is not a seed");
        // The scene is everything after the first space, so its name may itself contain spaces.
        var scene = Expect(lines, ReplayFormat.Scene);
        if (scene.Length == 0) throw lines.Damaged("the scene has no name");
        var settingsText = Expect(lines, ReplayFormat.Settings);
        string settings;
        try
        {
            settings = ReplayFormat.DecodeSettings(settingsText);
        }
        catch (FormatException)
        {
            throw lines.Damaged("the settings are not base64");
        }
        return new ReplayHeader(seed, scene, settings);
    }

    /// <summary>
    /// Takes the next line and returns what follows its first word, which must be the given one.
    /// This is what fixes the order of the header's lines.
    /// </summary>
    private static string Expect(LineSource lines, string word)
    {
        var line = lines.Next() ?? throw new ReplayFileException($"it is cut short: it ends before its \"{word}\" line");
        var (found, rest) = Split(line);
        if (found != word) throw lines.Damaged($"the \"{word}\" line is missing");
        return rest;
    }

    /// <summary>
    /// Builds one frame from its time and its space-separated fields, in any order; if a field is
    /// repeated, the later one wins. The two ref parameters are read and updated, so frames must be
    /// parsed in file order.
    /// </summary>
    private static RecordedFrame ReadFrame(string rest, LineSource lines, ref Vector2? pointer, ref ScreenSizes? screens)
    {
        var fields = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A window's first frame takes no time.
        if (fields.Length == 0 || !TryNumber(fields[0], out var dt) || dt < 0f)
            throw lines.Damaged("a frame line must start with a frame time of 0 s or more");
        var input = new InputFrame();
        foreach (var field in fields.Skip(1))
        {
            var equals = field.IndexOf('=');
            var name = equals < 0 ? field : field[..equals];
            var value = equals < 0 ? null : field[(equals + 1)..];
            // The guards separate flags from fields with values: "unfocused" is accepted but
            // "unfocused=1" is not, and "p=3,4" is accepted but a bare "p" is not. Such mismatches
            // fall through to the last arm and are refused like unknown names.
            input = name switch
            {
                ReplayFormat.Unfocused when value is null => input with { Focused = false },
                ReplayFormat.NoAudioDevice when value is null => input with { NoAudioDevice = true },
                ReplayFormat.KeysHeld when value is not null => input with { KeysHeld = Names<Key>(value, lines) },
                ReplayFormat.KeysTapped when value is not null => input with { KeysTapped = Names<Key>(value, lines) },
                ReplayFormat.ButtonsHeld when value is not null => input with { ButtonsHeld = Names<MouseButton>(value, lines) },
                ReplayFormat.ButtonsTapped when value is not null => input with { ButtonsTapped = Names<MouseButton>(value, lines) },
                ReplayFormat.Pointer when value is not null => input with { Pointer = Pair(value, lines) },
                ReplayFormat.MouseDelta when value is not null => input with { MouseDelta = Pair(value, lines) },
                ReplayFormat.Gamepad when value is not null => input with { Gamepad = Pad(value, lines) },
                ReplayFormat.Touches when value is not null => input with { Touches = Touches(value, lines) },
                ReplayFormat.Screens when value is not null => input with { Screens = Screens(value, lines) },
                _ => throw lines.Damaged($"\"{field}\" is not part of a frame"),
            };
            if (name == ReplayFormat.Pointer) pointer = input.Pointer;
            if (name == ReplayFormat.Screens) screens = input.Screens;
        }
        // Only the first frame can fail here, since both values stay set once given.
        if (pointer is null || screens is null) throw lines.Damaged("the first frame must give the pointer and the screen sizes");
        return new RecordedFrame(dt, input with { Pointer = pointer.Value, Screens = screens.Value });
    }

    /// <summary>
    /// Reads the frame number and the named hashes that follow it.
    /// </summary>
    private static StateCheckpoint ReadCheckpoint(string rest, LineSource lines, int framesSoFar, StateCheckpoint? previous)
    {
        var fields = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 2 || !long.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            throw lines.Damaged("a hash line must give its frame and at least one hash");
        // The hash line must directly follow the frame it names, and checkpoints must rise. After
        // three frames, "3" is accepted once; a second hash line for 3 fails because 3 is not
        // above the previous 3. With no previous checkpoint the floor is 0, so a hash line before
        // the first frame is refused. ReplayPlayer relies on this order, as it waits for one
        // checkpoint at a time.
        if (frame != framesSoFar || frame <= (previous?.Frame ?? 0))
            throw lines.Damaged($"a hash line names frame {frame}, but it follows frame {framesSoFar}");
        var parts = new List<StatePart>();
        foreach (var field in fields.Skip(1))
        {
            var equals = field.IndexOf('=');
            // Needs a name before the equals sign and exactly 16 hex digits after it, the full
            // width of a ulong. In "a=00000000000000ff" the sign is at 1 and the length is 18, so
            // 18 - 1 - 1 = 16 and the hash is 255.
            if (equals <= 0 || field.Length - equals - 1 != 16
                || !ulong.TryParse(field.AsSpan(equals + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hash))
                throw lines.Damaged($"\"{field}\" is not a named hash");
            parts.Add(new StatePart(field[..equals], hash));
        }
        return new StateCheckpoint(frame, parts);
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so a name must begin with a letter; IsDefined then
    /// admits declared values only. An empty value splits into one empty name and is refused, so a
    /// field with nothing held must be left out.
    /// </summary>
    private static T[] Names<T>(string value, LineSource lines) where T : struct, Enum =>
        value.Split(',').Select(name =>
            name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<T>(name, ignoreCase: false, out var parsed) && Enum.IsDefined(parsed)
                ? parsed
                : throw lines.Damaged($"\"{name}\" is not a {typeof(T).Name}")).ToArray();

    private static Vector2 Pair(string value, LineSource lines)
    {
        var parts = value.Split(',');
        if (parts.Length == 2 && TryNumber(parts[0], out var x) && TryNumber(parts[1], out var y)) return new Vector2(x, y);
        throw lines.Damaged($"\"{value}\" is not two numbers");
    }

    private static GamepadState Pad(string value, LineSource lines)
    {
        var parts = value.Split(',');
        if (parts.Length == 5 && parts.Take(4).All(p => TryNumber(p, out _))
            && int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var buttons))
        {
            // Parsing again cannot fail, because the condition above has already accepted these
            // four texts.
            var n = parts.Take(4).Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
            return new GamepadState(new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), (GamepadButtons)buttons);
        }
        throw lines.Damaged($"\"{value}\" is not a gamepad's sticks and buttons");
    }

    /// <summary>
    /// Touches are separated by semicolons, and each is id:x:y:flag. "2:10:20:1" gives id 2 at (10,
    /// 20) with the flag true. The id may be negative but must not be Touch.MouseId.
    /// </summary>
    private static TouchFeed[] Touches(string value, LineSource lines) =>
        value.Split(';').Select(touch =>
        {
            var parts = touch.Split(':');
            if (parts.Length == 4 && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
                && id != Touch.MouseId && TryNumber(parts[1], out var x) && TryNumber(parts[2], out var y) && parts[3] is "0" or "1")
                return new TouchFeed(id, new Vector2(x, y), parts[3] == "1");
            throw lines.Damaged($"\"{touch}\" is not a touch");
        }).ToArray();

    private static ScreenSizes Screens(string value, LineSource lines)
    {
        var parts = value.Split(',');
        var sizes = new int[4];
        // The parsing inside Select fills the sizes array as All walks through it, so the array is
        // complete only when All returns true. Zero is refused as well as signs.
        if (parts.Length == 4 && parts.Select((p, i) => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out sizes[i]) && sizes[i] > 0).All(ok => ok))
            return new ScreenSizes(sizes[0], sizes[1], sizes[2], sizes[3]);
        throw lines.Damaged($"\"{value}\" is not four screen sizes");
    }

    /// <summary>
    /// Accepts signs and exponents. "NaN" and infinities do parse, so the finite check is what
    /// keeps them out of frame times and positions.
    /// </summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// Cuts at the first space only: "f 0.016 p=3,4" gives "f" and "0.016 p=3,4", while a line
    /// without a space gives an empty remainder.
    /// </summary>
    private static (string Word, string Remainder) Split(string line)
    {
        var space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..]);
    }

    // Lines with their numbers, for messages that say where a file is damaged.
    private sealed class LineSource
    {
        private readonly List<string> _lines = [];

        public LineSource(TextReader reader)
        {
            while (reader.ReadLine() is { } line) _lines.Add(line);
        }

        /// <summary>
        /// Counts the lines handed out, so it is both the index of the next line and the one-based
        /// number of the current one. Before the first Next it is 0.
        /// </summary>
        public int Number { get; private set; }

        public int Count => _lines.Count;

        public string? Last => _lines.Count == 0 ? null : _lines[^1];

        public string? Next() => Number < _lines.Count ? _lines[Number++] : null;

        /// <summary>
        /// Returns the exception for the caller to throw, which lets it stand in throw expressions;
        /// the number is that of the line last taken by Next.
        /// </summary>
        public ReplayFileException Damaged(string what) => new($"it is damaged at line {Number}: {what}");
    }
}
