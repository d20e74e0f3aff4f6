/*
 * Turns command-line text into a checked pixel size, reporting a failure through the error text
 * and a default size; ToString writes a form that TryParse accepts again while both sides are in
 * range.
 */
namespace FiveDays.Desktop;

/// <summary>A window size in pixels, written "1280x720" on the command line.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    public const int Largest = 16384;

    public static bool TryParse(string text, out WindowSize size, out string error)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var width) || !int.TryParse(parts[1], out var height))
        {
            error = $"--size must be WIDTHxHEIGHT in pixels, such as 1280x720; \"{text}\" is not.";
            return false;
        }
        // Both limits are allowed: 160x160 passes and 159x160 fails. The constructor does not
        // check this range, only TryParse does.
        if (width is < Smallest or > Largest || height is < Smallest or > Largest)
        {
            error = $"--size {text}: each side must be {Smallest} to {Largest} pixels.";
            return false;
        }
        size = new WindowSize(width, height);
        error = "";
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
