/*
 * Pins the names and numbers under which settings are stored, so that an accidental change fails
 * here instead of losing a player's saved choices. One test compares the full set of declared keys
 * with a fixed list, and the others tie each constant to its exact value.
 */
using System.Reflection;

namespace FiveDays.Game.Tests.Flow;

public class SettingsKeysTests
{
    // Every stored key the game knows, in the order of the settings table.
    private static readonly string[] KnownKeys =
    [
        "DiffData", "fogOnExtreme", "fogOnOff", "twoLocksOnOff", "NightMareOnOff", "vekkagrampsboth",
        "musikOnOff", "slideData", "MouseSens", "GameVolume", "graphSettings", "randomNR",
        "DiffGOsceneData", "teddyInPlace",
    ];

    /// <summary>
    /// Reads the constants by reflection, so a newly added key is noticed without editing this
    /// method. IsLiteral keeps only const fields, and the type check leaves out other constants.
    /// Fields of nested classes such as Difficulty are not returned by GetFields.
    /// </summary>
    private static string[] DeclaredKeys() =>
        typeof(SettingsKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToArray();

    [Fact]
    public void Every_known_key_is_declared_exactly_once_and_nothing_else()
    {
        // Both sides are sorted, so order does not matter, but a missing, extra or repeated key
        // does. Ordinal order keeps upper and lower case apart.
        Assert.Equal(KnownKeys.Order(StringComparer.Ordinal), DeclaredKeys().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The set comparison above would still pass if two constants had swapped strings; this test
    /// would not.
    /// </summary>
    [Fact]
    public void Keys_are_spelled_exactly()
    {
        Assert.Equal("DiffData", SettingsKeys.DiffData);
        Assert.Equal("fogOnExtreme", SettingsKeys.FogOnExtreme);
        Assert.Equal("fogOnOff", SettingsKeys.FogOnOff);
        Assert.Equal("twoLocksOnOff", SettingsKeys.TwoLocksOnOff);
        Assert.Equal("NightMareOnOff", SettingsKeys.NightMareOnOff);
        Assert.Equal("vekkagrampsboth", SettingsKeys.VekkaGrampsBoth);
        Assert.Equal("musikOnOff", SettingsKeys.MusikOnOff);
        Assert.Equal("slideData", SettingsKeys.SlideData);
        Assert.Equal("MouseSens", SettingsKeys.MouseSens);
        Assert.Equal("GameVolume", SettingsKeys.GameVolume);
        Assert.Equal("graphSettings", SettingsKeys.GraphSettings);
        Assert.Equal("randomNR", SettingsKeys.RandomNR);
        Assert.Equal("DiffGOsceneData", SettingsKeys.DiffGOsceneData);
        Assert.Equal("teddyInPlace", SettingsKeys.TeddyInPlace);
    }

    /// <summary>
    /// These numbers are what the settings hold, so renumbering would turn a saved Hard, stored as
    /// 2, into another difficulty.
    /// </summary>
    [Fact]
    public void Difficulty_and_game_mode_values_are_fixed()
    {
        Assert.Equal(
            [0, 1, 2, 3, 4],
            new[]
            {
                SettingsKeys.Difficulty.Normal, SettingsKeys.Difficulty.Easy, SettingsKeys.Difficulty.Hard,
                SettingsKeys.Difficulty.Extreme, SettingsKeys.Difficulty.Practice,
            });
        Assert.Equal(
            [0, 1, 2],
            new[] { SettingsKeys.GameMode.Both, SettingsKeys.GameMode.VekkaOnly, SettingsKeys.GameMode.GrandpaOnly });
    }
}
