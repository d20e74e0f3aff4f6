namespace FiveDays.Engine;

/// <summary>Where a path really leads: the full path of the file a chain of symbolic links ends at.</summary>
public static class FilePaths
{
    /// <summary>
    /// The full path of <paramref name="path"/> with its symbolic links followed to the end (a
    /// dangling link resolves to the missing file it names).
    /// </summary>
    public static string Resolve(string path)
    {
        var full = WithRealFolder(Path.GetFullPath(path));
        try
        {
            var target = File.ResolveLinkTarget(full, returnFinalTarget: true);
            return target is null ? full : WithRealFolder(target.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A loop of links, or a folder on the way that cannot be read: the path is what it says.
            return full;
        }
    }

    private static string WithRealFolder(string full)
    {
        var folder = Path.GetDirectoryName(full);
        if (folder is null) return full;
        var realFolder = WithRealFolder(folder);
        try
        {
            if (Directory.ResolveLinkTarget(realFolder, returnFinalTarget: true) is { } linked) realFolder = linked.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return Path.Combine(realFolder, Path.GetFileName(full));
    }

    /// <summary>True when both paths lead to the same file.</summary>
    public static bool Same(string first, string second) =>
        string.Equals(Resolve(first), Resolve(second),
            OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
