using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>Steam standing in the air as a few see-through pale columns of different heights.</summary>
public static class SteamPuffs
{
    /// <summary>Columns at (x, z) on <paramref name="steam"/>, each rising from its origin to its height.</summary>
    private static readonly Color Vapour = new(0.88f, 0.92f, 0.96f, 0.35f);

    public static void Build(GameObject steam, params ReadOnlySpan<(float X, float Z, float Height)> columns)
    {
        var vapour = new Material(Shader.TransparentDiffuse) { Color = Vapour };
        foreach (var (x, z, height) in columns)
        {
            Blocks.Cylinder(steam, "Puff", new Vector3(x, height / 2f, z), new Vector3(0.45f, height, 0.45f), vapour, solid: false, isStatic: false);
        }
    }
}
