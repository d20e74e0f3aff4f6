using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// Catches mouse presses that are let go again before the frame reads the mouse. Raylib keeps
/// only each button's last state, so a quick click (a trackpad tap, a slow frame) that goes down
/// and up within one event poll leaves no trace there. This puts a callback in front of Raylib's
/// own GLFW mouse-button callback, notes each press and hands the event on unchanged. GLFW's
/// functions are not exported by the Raylib library, so the setter is found through the
/// library's symbol table; where that fails (another platform, a stripped library) quick clicks
/// are lost as before and the log says so once.
/// </summary>
internal static unsafe class MouseClickLatch
{
    private const int GlfwPress = 1;

    // A native callback cannot carry an instance: the press marks live here, one set a process,
    // as there is one window a process.
    private static readonly bool[] Pressed = new bool[8];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private static bool _installed;

    /// <summary>Installs the callback on the open window; says whether it could.</summary>
    public static bool Install(out string? whyNot)
    {
        whyNot = null;
        if (_installed) return true;
        if (!OperatingSystem.IsLinux())
        {
            whyNot = "only the Linux build can reach GLFW's callbacks";
            return false;
        }
        var library = LoadedLibraryPath("libraylib.so");
        if (library is null || !NativeLibrary.TryLoad(library, out var handle))
        {
            whyNot = "the Raylib library was not found among the loaded ones";
            return false;
        }
        var symbols = ElfSymbols.Read(library, "glfwSetMouseButtonCallback", "GetWindowHandle");
        if (symbols is null || !NativeLibrary.TryGetExport(handle, "GetWindowHandle", out var exported))
        {
            whyNot = "the Raylib library has no symbol table";
            return false;
        }
        var loadBase = exported - (nint)symbols["GetWindowHandle"];
        var setter = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)
            (loadBase + (nint)symbols["glfwSetMouseButtonCallback"]);
        var window = (nint)Raylib.GetWindowHandle();
        _raylibCallback = setter(window, &OnMouseButton);
        _installed = true;
        return true;
    }

    /// <summary>Whether the button went down since the last call (and forgets it).</summary>
    public static bool TakePress(int button)
    {
        if ((uint)button >= Pressed.Length || !Pressed[button]) return false;
        Pressed[button] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (action == GlfwPress && (uint)button < Pressed.Length) Pressed[button] = true;
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    private static string? LoadedLibraryPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && line.EndsWith(fileName, StringComparison.Ordinal)) return line[slash..];
        }
        return null;
    }
}
