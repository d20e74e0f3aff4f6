using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Chooses the few lights a view is lit with: its sun (the brightest directional light), then the
/// lamps (point and spot lights) whose reach touches what the view sees, brightest and nearest
/// first. The shader loops over the lamps for every pixel, so fewer is faster; the sun costs it
/// little, being one direction for every pixel, but it takes a lamp's place in the count as it
/// always has, so the quality levels light a view as before.
/// </summary>
internal sealed class LightPicker
{
    /// <summary>The most lights the shader takes, the sun included.</summary>
    public const int Capacity = 8;

    // How much of a spot's half-angle is fully lit before its edge starts to fade.
    private const float SpotCoreFraction = 0.7f;

    private readonly PickedLight[] _picked = new PickedLight[Capacity];
    private readonly float[] _scores = new float[Capacity];

    /// <summary>The last view's directional light, if it has one (<see cref="Pick"/> sets it).</summary>
    public PickedLight? Sun { get; private set; }

    /// <summary>
    /// The lamps for a view, so many that with the <see cref="Sun"/> they are at most
    /// <paramref name="max"/> (and at most <see cref="Capacity"/>).
    /// </summary>
    public ReadOnlySpan<PickedLight> Pick(IReadOnlyList<Light> lights, ViewCulling culling, Vector3 eye, int max)
    {
        Sun = null;
        var sunBrightness = 0f;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type != LightType.Directional || !(Brightness(light) > sunBrightness)) continue;
            sunBrightness = Brightness(light);
            Sun = Describe(light, light.Transform.Position);
        }
        max = Math.Clamp(max, 0, Capacity) - (Sun is null ? 0 : 1);
        var count = 0;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type == LightType.Directional || !(light.Intensity > 0f)) continue;
            var position = light.Transform.Position;
            if (!(light.Range > 0f) || !culling.Reaches(position, light.Range)) continue;
            var score = Brightness(light) * light.Range / (light.Range + Vector3.Distance(eye, position));
            count = Insert(count, max, score, Describe(light, position));
        }
        return _picked.AsSpan(0, count);
    }

    private static float Brightness(Light light) =>
        light.Intensity * MathF.Max(light.Color.R, MathF.Max(light.Color.G, light.Color.B));

    // Keeps the best few in score order; a light that ranks below all of a full list is dropped.
    private int Insert(int count, int max, float score, PickedLight light)
    {
        if (max <= 0) return 0;
        var at = count;
        while (at > 0 && _scores[at - 1] < score) at--;
        if (at >= max) return count;
        var last = Math.Min(count, max - 1);
        for (var i = last; i > at; i--)
        {
            _scores[i] = _scores[i - 1];
            _picked[i] = _picked[i - 1];
        }
        _scores[at] = score;
        _picked[at] = light;
        return Math.Min(count + 1, max);
    }

    private static PickedLight Describe(Light light, Vector3 position)
    {
        var colour = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        var halfAngle = light.SpotAngle * MathF.PI / 360f;
        return new PickedLight(light.Type, position, light.Range, colour, light.Transform.Forward,
            MathF.Cos(halfAngle), MathF.Cos(halfAngle * SpotCoreFraction));
    }
}
