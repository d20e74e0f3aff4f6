namespace FiveDays.Engine;

/// <summary>
/// The persistent integer/float key-value store (the game's stored settings).
/// </summary>
/// <remarks>
/// Every read comes from memory, so polling a key every frame or every physics step costs one
/// dictionary look-up. Writes are visible to the next read at once. Integer and float keys are
/// separate name spaces and keys are compared exactly (case-sensitive, ordinal).
///
/// A write that changes a value marks the store dirty; <see cref="Flush"/> writes the file only
/// when it is dirty. At the end of each frame the world calls <see cref="FlushWhenDue"/>, which
/// writes at most once per <see cref="WriteInterval"/>: a slider dragged for a second rewrites the
/// file a few times, not sixty, and a component that writes the same value every frame costs
/// nothing. The world flushes at once on a scene change and when the game pauses, the host at
/// exit, so those always leave the last values on disk; a kill leaves the last complete write.
/// The store belongs to the main thread; it takes no locks.
///
/// The file is a small JSON object, <c>{"ints": {...}, "floats": {...}}</c>, replaced atomically
/// (temporary file in the same folder, then rename). A file the store cannot understand is moved
/// aside, never deleted, and the store starts with defaults; see <see cref="Open"/>. Entries it
/// does not know are kept and written back as they were.
/// </remarks>
public sealed partial class PrefsStore
{
    private PrefsContent _content = new();
    private readonly string? _path;
    // Where the file really is: the end of the symbolic links at _path, so a save updates the
    // linked file instead of replacing the link.
    private readonly string? _target;
    private readonly Log? _log;
    private readonly TimeProvider _clock;

    // True when the file must not be written: a damaged file could not be moved aside (writing
    // would destroy the only copy of it), the path is not a regular file, or the file is read-only.
    private bool _persistenceDisabled;
    // Keys whose stored float was out of its control's range, already reported once.
    private readonly HashSet<string> _reportedFloats = new(StringComparer.Ordinal);
    // True while writes are failing: the warning is logged once per failing stretch, and a new
    // attempt waits for RetryInterval so a read-only folder does not cost an exception per frame.
    private bool _writeFailing;
    private long _failedAt;
    private double _lastDueWriteAt = double.NegativeInfinity;

    private PrefsStore(string? path, Log? log, TimeProvider clock)
    {
        _path = path;
        _target = path is null ? null : FilePaths.Resolve(path);
        _log = log;
        _clock = clock;
    }

    /// <summary>Shortest time, in seconds of the caller's clock, between two writes by <see cref="FlushWhenDue"/>.</summary>
    public const double WriteInterval = 0.5;

    /// <summary>How long a failed write waits before the next flush tries again.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    /// <summary>A store that lives in memory only; nothing touches the disk.</summary>
    public static PrefsStore InMemory() => new(null, null, TimeProvider.System);

    /// <summary>Full path of the backing file, or null for an in-memory store.</summary>
    public string? FilePath => _path;

    /// <summary>True when a value changed and is not saved yet (an in-memory store has nothing to save to).</summary>
    public bool IsDirty { get; private set; }

    /// <summary>How many times the file has been written (successfully) by this store.</summary>
    public long WriteCount { get; private set; }

    /// <summary>Test seam: runs after the temporary file is complete, before it replaces the target.</summary>
    internal Action? BeforeReplace { get; set; }

    public int GetInt(string key) => _content.Ints.TryGetValue(key, out var value) ? value : 0;

    public int GetInt(string key, int defaultValue) => _content.Ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key) => _content.Floats.TryGetValue(key, out var value) ? value : 0f;

    public float GetFloat(string key, float defaultValue) =>
        _content.Floats.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// The float a control shows, kept to its range: the store holds whatever the file says, but
    /// a slider or a mouse cannot work from NaN or 1e30. A non-finite value reads as
    /// <paramref name="defaultValue"/>, one outside <paramref name="min"/>…<paramref name="max"/>
    /// as the nearer end; the first such read of a key says so in <paramref name="log"/>.
    /// </summary>
    public float GetFloatInRange(string key, float defaultValue, float min, float max, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!_content.Floats.TryGetValue(key, out var stored)) return defaultValue;
        var read = float.IsFinite(stored) ? Math.Clamp(stored, min, max) : defaultValue;
        if (read != stored && _reportedFloats.Add(key))
            log.Warning($"The stored setting \"{key}\" is {stored}, not a value from {min} to {max}; the game uses {read}.");
        return read;
    }

    /// <summary>True when the key holds an integer or a float.</summary>
    public bool HasKey(string key) => _content.Ints.ContainsKey(key) || _content.Floats.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_content.Ints.TryGetValue(key, out var old) && old == value) return;
        _content.SetInt(key, value);
        IsDirty = true;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Compare bit patterns: -0 replacing 0 is a change worth keeping, and NaN equals itself.
        if (_content.Floats.TryGetValue(key, out var old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value))
            return;
        _content.SetFloat(key, value);
        _reportedFloats.Remove(key);
        IsDirty = true;
    }

    /// <summary>
    /// Flushes when a value changed and <see cref="WriteInterval"/> has passed since the last write
    /// made here; the first change after a quiet spell is written at once.
    /// </summary>
    /// <param name="now">Seconds on a clock that runs on while the game is paused (the world's unscaled time).</param>
    public void FlushWhenDue(double now)
    {
        if (!IsDirty || now - _lastDueWriteAt < WriteInterval) return;
        var written = WriteCount;
        Flush();
        if (WriteCount != written) _lastDueWriteAt = now;
    }

    /// <summary>
    /// Writes the file if a value changed since the last successful write. Never throws: when the
    /// file cannot be written, one warning goes to the log, the store keeps running from memory
    /// and stays dirty, and a later flush tries again once <see cref="RetryInterval"/> has passed.
    /// </summary>
    public void Flush()
    {
        if (!IsDirty) return;
        if (_path is null || _persistenceDisabled)
        {
            IsDirty = false;
            return;
        }
        if (_writeFailing && _clock.GetElapsedTime(_failedAt) < RetryInterval) return;

        try
        {
            PrefsFile.WriteAtomically(_target!, PrefsFile.Serialize(_content), BeforeReplace);
            IsDirty = false;
            WriteCount++;
            if (_writeFailing)
            {
                _writeFailing = false;
                _log?.Info($"Settings saved to {_path} again.");
            }
        }
        catch (Exception e)
        {
            _failedAt = _clock.GetTimestamp();
            if (_writeFailing) return;
            _writeFailing = true;
            _log?.Warning($"Settings could not be saved to {_path} ({e.Message}); they are kept in memory for this run.");
        }
    }
}
