using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>Steam standing in the air as a few pale columns of different heights.</summary>
public static class SteamPuffs
{
    /// <summary>Columns at (x, z) on <paramref name="steam"/>, each rising from its origin to its height.</summary>
    public static void Build(GameObject steam, Finishes f, params ReadOnlySpan<(float X, float Z, float Height)> columns)
    {
        foreach (var (x, z, height) in columns)
        {
            Blocks.Cylinder(steam, "Puff", new Vector3(x, height / 2f, z), new Vector3(0.35f, height, 0.35f), f[Finish.Porcelain], solid: false, isStatic: false);
        }
    }
}
