/*
 * Holds the words that open a replay's lines and name a frame's fields, and turns numbers, pairs
 * and settings into text that keeps clear of the spaces, commas and line ends the reader splits
 * on.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace FiveDays.Engine;

/// <summary>
/// The words of the replay file's lines (see README.md in this folder), shared by its writer and
/// its reader so the two cannot drift apart.
/// </summary>
internal static class ReplayFormat
{
    public const string Magic = "fivedays-replay";
    public const int Version = 1;
    public const string Seed = "seed";
    public const string Scene = "scene";
    public const string Settings = "settings";
    public const string Frame = "f";
    public const string Hash = "h";
    public const string End = "end";

    public const string KeysHeld = "k";
    public const string KeysTapped = "kt";
    public const string ButtonsHeld = "m";
    public const string ButtonsTapped = "mt";
    public const string Pointer = "p";
    public const string MouseDelta = "d";
    public const string Unfocused = "unfocused";
    public const string NoAudioDevice = "nosound";
    public const string Gamepad = "pad";
    public const string Touches = "t";
    public const string Screens = "s";

    /// <summary>
    /// "R" gives text that parses back to the same float, so a replay gets the exact value; the
    /// invariant culture keeps the decimal point from becoming a comma, which separates numbers in
    /// Pair.
    /// </summary>
    public static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Pair(Vector2 value) => $"{Number(value.X)},{Number(value.Y)}";

    /// <summary>
    /// Base64 keeps JSON with line breaks on one line.
    /// </summary>
    public static string EncodeSettings(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    public static string DecodeSettings(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
