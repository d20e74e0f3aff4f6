using System.Runtime.InteropServices;

namespace FiveDays.Desktop;

/// <summary>
/// Looks for what a window needs before one is asked for: on Linux an X display that answers and
/// offers OpenGL. Without them window creation does not fail politely, it crashes the process.
/// The check's own connection stays open until disposed: an X server whose last client leaves
/// resets itself and refuses connections meanwhile, so closing it just before the window
/// connects could be what stops the window. Dispose it once the window is open.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private IntPtr _display;

    private DisplayCheck(IntPtr display, string? missing)
    {
        _display = display;
        Missing = missing;
    }

    /// <summary>What is missing for a window, in a few words, or null when nothing is.</summary>
    public string? Missing { get; }

    public static DisplayCheck Run()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayCheck(IntPtr.Zero, null);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return new DisplayCheck(IntPtr.Zero, "no display (DISPLAY is not set)");
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return new DisplayCheck(IntPtr.Zero, $"no display (DISPLAY \"{name}\" does not answer)");
            return new DisplayCheck(display, HasGlx(display) ? null : $"no OpenGL on display \"{name}\"");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new DisplayCheck(IntPtr.Zero, $"no X11 library ({e.Message})");
        }
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        _ = XCloseDisplay(_display);
        _display = IntPtr.Zero;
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
