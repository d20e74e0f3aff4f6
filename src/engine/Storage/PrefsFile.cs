using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace FiveDays.Engine;

/// <summary>
/// The settings file format: <c>{"ints": {"key": 1}, "floats": {"key": 2.5}}</c>, keys sorted so
/// the file reads and diffs well. Floats are written in the shortest form that parses back to the
/// same float32, so values set by code survive exactly. JSON has no NaN or
/// infinity; those are written as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class PrefsFile
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // A local file, never embedded in a web page: keep keys readable rather than \u-escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsName);
            foreach (var key in ints.Keys.Order(StringComparer.Ordinal))
                writer.WriteNumber(key, ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatsName);
            foreach (var key in floats.Keys.Order(StringComparer.Ordinal))
            {
                var value = floats[key];
                if (float.IsFinite(value)) writer.WriteNumber(key, value);
                else writer.WriteString(key, NonFiniteName(value));
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Parses a settings file; throws <see cref="JsonException"/> or <see cref="FormatException"/>.</summary>
    public static (Dictionary<string, int> Ints, Dictionary<string, float> Floats) Parse(byte[] bytes)
    {
        var ints = new Dictionary<string, int>(StringComparer.Ordinal);
        var floats = new Dictionary<string, float>(StringComparer.Ordinal);
        // The JSON reader checks the structure but decodes strings lazily; check the text up front
        // so a broken byte is damage here, not an exception in some later read.
        if (!Utf8.IsValid(bytes)) throw new FormatException("the file is not UTF-8 text");
        // Editors on Windows like to start the file with a byte-order mark; the reader does not.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
        using var document = JsonDocument.Parse(text, ReaderOptions);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException($"the top level is {root.ValueKind}, not an object");

        foreach (var section in root.EnumerateObject())
        {
            if (section.Name is not (IntsName or FloatsName))
                throw new FormatException($"unexpected entry \"{section.Name}\"");
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"\"{section.Name}\" is {section.Value.ValueKind}, not an object");
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (section.Name == IntsName) ints[entry.Name] = ReadInt(entry);
                else floats[entry.Name] = ReadFloat(entry);
            }
        }
        return (ints, floats);
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> so that a reader (or a crash)
    /// sees either the old file or the new one, never a partial one.
    /// </summary>
    public static void WriteAtomically(string path, byte[] bytes, Action? beforeReplace = null)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        Directory.CreateDirectory(folder);
        var temp = TempPathFor(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke();
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The temporary name: same folder (so the rename is atomic), unique per write.</summary>
    public static string TempPathFor(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? ".", $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");

    private static int ReadInt(JsonProperty entry)
    {
        if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value)) return value;
        throw new FormatException($"integer \"{entry.Name}\" has the value {entry.Value.GetRawText()}");
    }

    private static float ReadFloat(JsonProperty entry)
    {
        var element = entry.Value;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var value)) return value;
        if (element.ValueKind == JsonValueKind.String)
        {
            switch (element.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw new FormatException($"float \"{entry.Name}\" has the value {element.GetRawText()}");
    }

    private static string NonFiniteName(float value) =>
        float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
