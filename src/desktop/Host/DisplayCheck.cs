using System.Runtime.InteropServices;

namespace FiveDays.Desktop;

/// <summary>
/// Looks for what a window needs before one is asked for: on Linux an X display that answers and
/// offers OpenGL. Without them window creation does not fail politely, it crashes the process.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>What is missing for a window, in a few words, or null when nothing is.</summary>
    public static string? WhatIsMissing()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display (DISPLAY is not set)";
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return $"no display (DISPLAY \"{name}\" does not answer)";
            try
            {
                return HasGlx(display) ? null : $"no OpenGL on display \"{name}\"";
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"no X11 or OpenGL library ({e.Message})";
        }
    }

    // Asked of the X server and the library loader only: calling into GL here would leave state
    // behind for the window's own connection.
    private static bool HasGlx(IntPtr display) =>
        XQueryExtension(display, "GLX", out _, out _, out _) != 0 && NativeLibrary.TryLoad("libGL.so.1", out _);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
