using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>Writes what has been drawn this frame to an image file (the extension picks the format).</summary>
internal static class Screenshot
{
    /// <summary>Call after the frame's last draw and before it is shown; false (and a log line) on failure.</summary>
    public static bool Write(string path, Log log)
    {
        var fullPath = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot not written: cannot make the folder for {fullPath} ({e.Message}).");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, fullPath);
        Raylib.UnloadImage(image);
        if (written) log.Info($"Screenshot written to {fullPath}.");
        else log.Error($"Screenshot not written to {fullPath}.");
        return written;
    }
}
