using System.Text;
using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The developer console in the window: ` opens and closes it, a typed line runs on Enter, and the
/// last lines of output show at the top of the screen. While it is open the game gets no keys, so
/// typing a name does not walk the player.
/// </summary>
internal sealed class ConsoleOverlay
{
    private const int VisibleLines = 14;
    private const int LineHeight = 20;
    private const int FontSize = 18;

    private readonly Queue<string> _lines = new();
    private readonly StringBuilder _typed = new();
    private readonly Action<string> _echo;
    private readonly Func<string, Action<string>, bool> _hostCommand;

    /// <param name="hostCommand">Runs a line that belongs to the window host (given a printer); false hands it to the game's console.</param>
    public ConsoleOverlay(World world, Action<string> echo, Func<string, Action<string>, bool> hostCommand)
    {
        _echo = echo;
        _hostCommand = hostCommand;
        Session = new ConsoleSession(world, Print);
    }

    public ConsoleSession Session { get; }

    public bool IsOpen { get; private set; }

    /// <summary>Reads the console's keys; call once a frame before the game's input is fed.</summary>
    public void ReadKeys(World world, KeyPresses presses)
    {
        ArgumentNullException.ThrowIfNull(presses);
        if (presses.Pressed(KeyboardKey.Grave))
        {
            IsOpen = !IsOpen;
            if (IsOpen) ReleaseGameKeys(world);
            while (Raylib.GetCharPressed() != 0) { } // the ` itself
            return;
        }
        if (!IsOpen) return;
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c is >= 32 and < 127) _typed.Append((char)c);
        }
        if (presses.Pressed(KeyboardKey.Backspace) && _typed.Length > 0) _typed.Length--;
        if (presses.Pressed(KeyboardKey.Escape)) IsOpen = false;
        if (!presses.Pressed(KeyboardKey.Enter) || _typed.Length == 0) return;
        var line = _typed.ToString();
        _typed.Clear();
        Print("> " + line);
        if (!_hostCommand(line, Print)) Session.Execute(line);
    }

    public void Draw(int width)
    {
        if (!IsOpen) return;
        var height = (VisibleLines + 1) * LineHeight + 12;
        Raylib.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(0, 0, 0, 210));
        var y = 6;
        foreach (var line in _lines)
        {
            Raylib.DrawText(line, 10, y, FontSize, new Raylib_cs.Color(220, 220, 210, 255));
            y += LineHeight;
        }
        Raylib.DrawText("] " + _typed + "_", 10, height - LineHeight - 4, FontSize, new Raylib_cs.Color(255, 230, 170, 255));
    }

    private void Print(string line)
    {
        _echo(line);
        _lines.Enqueue(line);
        while (_lines.Count > VisibleLines) _lines.Dequeue();
    }

    // Keys held when the console opens would stay held for the game until it closes.
    private static void ReleaseGameKeys(World world)
    {
        foreach (var key in Enum.GetValues<Key>()) world.Input.Release(key);
        world.Input.Release(FiveDays.Engine.MouseButton.Left);
    }
}
