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

    public static byte[] Serialize(PrefsContent content)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsName);
            foreach (var key in content.Ints.Keys.Concat(content.KeptInts.Keys).Order(StringComparer.Ordinal))
            {
                if (content.Ints.TryGetValue(key, out var value)) writer.WriteNumber(key, value);
                else WriteRaw(writer, key, content.KeptInts[key]);
            }
            writer.WriteEndObject();
            writer.WriteStartObject(FloatsName);
            foreach (var key in content.Floats.Keys.Concat(content.KeptFloats.Keys).Order(StringComparer.Ordinal))
            {
                if (!content.Floats.TryGetValue(key, out var value)) WriteRaw(writer, key, content.KeptFloats[key]);
                else if (float.IsFinite(value)) writer.WriteNumber(key, value);
                else writer.WriteString(key, NonFiniteName(value));
            }
            writer.WriteEndObject();
            foreach (var name in content.KeptSections.Keys.Order(StringComparer.Ordinal))
                WriteRaw(writer, name, content.KeptSections[name]);
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Parses a settings file. Entries the store does not understand are kept, not refused; only
    /// a file that cannot be read as settings at all throws <see cref="JsonException"/> or
    /// <see cref="FormatException"/>.
    /// </summary>
    public static PrefsContent Parse(byte[] bytes)
    {
        var content = new PrefsContent();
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
            {
                content.KeepSection(section.Name, section.Value.GetRawText());
                continue;
            }
            // The store's own sections in another shape would be overwritten by the next save.
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"\"{section.Name}\" is {section.Value.ValueKind}, not an object");
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (section.Name == IntsName)
                {
                    if (TryReadInt(entry.Value, out var number)) content.SetInt(entry.Name, number);
                    else content.KeepInt(entry.Name, entry.Value.GetRawText());
                }
                else if (TryReadFloat(entry.Value, out var number)) content.SetFloat(entry.Name, number);
                else content.KeepFloat(entry.Name, entry.Value.GetRawText());
            }
        }
        return content;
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
            FileSystemCalls.SyncFolder(folder);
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

    /// <summary>True when <paramref name="name"/> is a file name <see cref="TempPathFor"/> makes for <paramref name="path"/>.</summary>
    public static bool IsTempNameFor(string path, string name)
    {
        var prefix = $".{Path.GetFileName(path)}.";
        const string suffix = ".tmp";
        return name.Length == prefix.Length + 32 + suffix.Length
               && name.StartsWith(prefix, StringComparison.Ordinal)
               && name.EndsWith(suffix, StringComparison.Ordinal)
               && name.AsSpan(prefix.Length, 32).ContainsAnyExcept("0123456789abcdef") == false;
    }

    private static bool TryReadInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    private static bool TryReadFloat(JsonElement element, out float value)
    {
        value = 0f;
        if (element.ValueKind == JsonValueKind.Number) return element.TryGetSingle(out value);
        if (element.ValueKind != JsonValueKind.String) return false;
        switch (element.GetString())
        {
            case "NaN": value = float.NaN; return true;
            case "Infinity": value = float.PositiveInfinity; return true;
            case "-Infinity": value = float.NegativeInfinity; return true;
            default: return false;
        }
    }

    private static void WriteRaw(Utf8JsonWriter writer, string name, string rawJson)
    {
        writer.WritePropertyName(name);
        writer.WriteRawValue(rawJson, skipInputValidation: true);
    }

    private static string NonFiniteName(float value) =>
        float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
