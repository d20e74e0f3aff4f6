using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Every compiled variant of the lighting shader: each light count from none to the most a view
/// takes, once for point lights only and once shaping spot cones. A draw takes the variant of its
/// number of lamps, shaping cones only when one of them is a spot; lamps are sent to a variant only when they differ from what it
/// holds for this view, since neighbouring draws are mostly lit by the same lamps.
/// </summary>
internal sealed class LightingShaders : IDisposable
{
    private readonly LightingShader[] _points;
    private readonly LightingShader[] _spots;
    private readonly int[] _pointsMask;
    private readonly int[] _spotsMask;

    private LightingShaders(LightingShader[] points, LightingShader[] spots)
    {
        _points = points;
        _spots = spots;
        _pointsMask = new int[points.Length];
        _spotsMask = new int[spots.Length];
    }

    /// <summary>Compiles every variant; null (with the reason in the log) when any fails.</summary>
    public static LightingShaders? Load(Log log)
    {
        var points = LoadAll(log, spots: false);
        if (points is null) return null;
        var spots = LoadAll(log, spots: true);
        if (spots is not null) return new LightingShaders(points, spots);
        foreach (var variant in points) variant.Dispose();
        return null;
    }

    private static LightingShader[]? LoadAll(Log log, bool spots)
    {
        var variants = new LightingShader[LightingShaderSource.MaxLights + 1];
        for (var i = 0; i < variants.Length; i++)
        {
            if (LightingShader.Load(log, i, spots) is { } variant)
            {
                variants[i] = variant;
                continue;
            }
            for (var j = 0; j < i; j++) variants[j].Dispose();
            return null;
        }
        return variants;
    }

    /// <param name="sun">The view's directional light, if it has one.</param>
    public void SetView(RenderSettings settings, Vector3 eye, int pixelWidth, int pixelHeight, long frame, PickedLight? sun)
    {
        foreach (var variant in _points) variant.SetView(settings, eye, pixelWidth, pixelHeight, frame, sun);
        foreach (var variant in _spots) variant.SetView(settings, eye, pixelWidth, pixelHeight, frame, sun);
        Array.Fill(_pointsMask, -1);
        Array.Fill(_spotsMask, -1);
    }

    /// <summary>The variant for a draw lit by the lamps <paramref name="chosen"/> (indexes into the view's lamps), with those lamps set.</summary>
    public LightingShader ForDraw(ReadOnlySpan<PickedLight> viewLamps, ReadOnlySpan<int> chosen)
    {
        var mask = 0;
        var anySpot = false;
        foreach (var index in chosen)
        {
            mask |= 1 << index;
            anySpot |= viewLamps[index].Type == LightType.Spot;
        }
        var variants = anySpot ? _spots : _points;
        var held = anySpot ? _spotsMask : _pointsMask;
        var at = chosen.Length;
        if (held[at] != mask)
        {
            variants[at].SetLights(viewLamps, chosen);
            held[at] = mask;
        }
        return variants[at];
    }

    public void Dispose()
    {
        foreach (var variant in _points) variant.Dispose();
        foreach (var variant in _spots) variant.Dispose();
    }
}
