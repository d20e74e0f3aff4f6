using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Every compiled light-count variant of the lighting shader. A draw takes the smallest variant
/// that holds its lights; lights are sent to a variant only when they differ from what it holds
/// for this view, since neighbouring draws are mostly lit by the same lamps.
/// </summary>
internal sealed class LightingShaders : IDisposable
{
    private readonly LightingShader[] _variants;
    private readonly int[] _heldMask;

    private LightingShaders(LightingShader[] variants)
    {
        _variants = variants;
        _heldMask = new int[variants.Length];
    }

    /// <summary>Compiles every variant; null (with the reason in the log) when any fails.</summary>
    public static LightingShaders? Load(Log log)
    {
        var counts = LightingShaderSource.VariantLightCounts;
        var variants = new LightingShader[counts.Length];
        for (var i = 0; i < counts.Length; i++)
        {
            if (LightingShader.Load(log, counts[i]) is { } variant)
            {
                variants[i] = variant;
                continue;
            }
            for (var j = 0; j < i; j++) variants[j].Dispose();
            return null;
        }
        return new LightingShaders(variants);
    }

    public void SetView(RenderSettings settings, Vector3 eye, int pixelWidth, int pixelHeight, long frame)
    {
        foreach (var variant in _variants) variant.SetView(settings, eye, pixelWidth, pixelHeight, frame);
        Array.Fill(_heldMask, -1);
    }

    /// <summary>The variant for a draw lit by <paramref name="chosen"/> (indexes into the view's lights), with those lights set.</summary>
    public LightingShader ForDraw(ReadOnlySpan<PickedLight> viewLights, ReadOnlySpan<int> chosen)
    {
        var at = 0;
        while (_variants[at].LightCount < chosen.Length) at++;
        var mask = 0;
        foreach (var index in chosen) mask |= 1 << index;
        if (_heldMask[at] != mask)
        {
            _variants[at].SetLights(viewLights, chosen);
            _heldMask[at] = mask;
        }
        return _variants[at];
    }

    public void Dispose()
    {
        foreach (var variant in _variants) variant.Dispose();
    }
}
