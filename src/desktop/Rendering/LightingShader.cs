using System.Numerics;
using FiveDays.Engine;
using Raylib_cs;
using RlShader = Raylib_cs.Shader;

namespace FiveDays.Desktop;

/// <summary>
/// One compiled variant of the lighting shader (its lamps' loop fixed at <see cref="LightCount"/>
/// turns, shaping spot cones or not), its uniform locations looked up once, and the values it needs
/// set per view and per draw without allocating.
/// </summary>
internal sealed unsafe class LightingShader : IDisposable
{
    private const float GrainStrength = 0.035f;
    private const float VignetteStrength = 0.35f;

    private readonly Vector4[] _positions;
    private readonly Vector3[] _colors;
    private readonly Vector4[] _cones;
    private readonly Vector2[] _coneRamps;
    private readonly int _tint, _lit, _uvTransform, _uvFlip, _ambient, _sunDirection, _sunColor, _viewPos, _lightPosition,
        _lightColor, _lightCone, _lightConeRamp, _fogParams, _fogColor, _screen, _vignette;

    private LightingShader(RlShader shader, int lightCount, bool spots)
    {
        Shader = shader;
        LightCount = lightCount;
        ShapesSpots = spots;
        _positions = new Vector4[lightCount];
        _colors = new Vector3[lightCount];
        _cones = new Vector4[spots ? lightCount : 0];
        _coneRamps = new Vector2[spots ? lightCount : 0];
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(shader, "matModel");
        shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(shader, "matNormal");
        shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(shader, "texture0");
        _tint = Raylib.GetShaderLocation(shader, "tint");
        _lit = Raylib.GetShaderLocation(shader, "lit");
        _uvTransform = Raylib.GetShaderLocation(shader, "uvTransform");
        _uvFlip = Raylib.GetShaderLocation(shader, "uvFlip");
        _ambient = Raylib.GetShaderLocation(shader, "ambient");
        _sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        _viewPos = Raylib.GetShaderLocation(shader, "viewPos");
        _lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
        _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        _lightCone = Raylib.GetShaderLocation(shader, "lightCone");
        _lightConeRamp = Raylib.GetShaderLocation(shader, "lightConeRamp");
        _fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _screen = Raylib.GetShaderLocation(shader, "screen");
        _vignette = Raylib.GetShaderLocation(shader, "vignette");
    }

    public RlShader Shader { get; }

    /// <summary>How many lamps every pixel of this variant adds up.</summary>
    public int LightCount { get; }

    /// <summary>Whether this variant fades its lamps to a spot's cone; the others treat every lamp as a point light.</summary>
    public bool ShapesSpots { get; }

    /// <summary>Compiles the variant with <paramref name="lightCount"/> lamps; null (with the reason in the log) when the GPU refuses it.</summary>
    public static LightingShader? Load(Log log, int lightCount, bool spots)
    {
        var shader = Raylib.LoadShaderFromMemory(LightingShaderSource.Vertex, LightingShaderSource.FragmentFor(lightCount, spots));
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new LightingShader(shader, lightCount, spots);
        log.Error($"The lighting shader for {lightCount} lights did not compile; the 3D view stays empty (see raylib's messages above).");
        return null;
    }

    /// <summary>Values shared by every draw of one view; <paramref name="sun"/> is its directional light, if any.</summary>
    public void SetView(RenderSettings settings, Vector3 eye, int pixelWidth, int pixelHeight, long frame, PickedLight? sun)
    {
        SetVec3(_ambient, new Vector3(settings.AmbientLight.R, settings.AmbientLight.G, settings.AmbientLight.B));
        SetVec3(_sunDirection, sun is { } s ? -s.Direction : Vector3.UnitY);
        SetVec3(_sunColor, sun?.Color ?? Vector3.Zero);
        SetVec3(_viewPos, eye);

        // Fog that ends before it starts hides everything past its end at once.
        var start = MathF.Min(settings.FogStart, settings.FogEnd - 0.001f);
        SetVec3(_fogParams, new Vector3(start, 1f / (settings.FogEnd - start), settings.FogEnabled ? 1f : 0f));
        SetVec3(_fogColor, ColorSpace.ToLinear(settings.FogColor));

        var grain = settings.QualityLevel > 0 ? GrainStrength : 0f;
        var screen = new Vector4(1f / pixelWidth, 1f / pixelHeight, grain, frame % 997);
        Raylib.SetShaderValue(Shader, _screen, screen, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _vignette, VignetteStrength, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// The lamps (point and spot lights) one draw is lit by: <paramref name="chosen"/> indexes
    /// <paramref name="lights"/>. Turns of the loop beyond them get a black lamp, which adds nothing.
    /// </summary>
    public void SetLights(ReadOnlySpan<PickedLight> lights, ReadOnlySpan<int> chosen)
    {
        if (LightCount == 0) return;
        for (var i = 0; i < LightCount; i++)
        {
            if (i >= chosen.Length)
            {
                _positions[i] = new Vector4(0f, 0f, 0f, 1f);
                _colors[i] = Vector3.Zero;
                if (ShapesSpots) SetCone(i, -Vector3.UnitY, new Vector2(0f, 1f));
                continue;
            }
            var l = lights[chosen[i]];
            _positions[i] = new Vector4(l.Position, 1f / (l.Range * l.Range));
            _colors[i] = l.Color;
            if (ShapesSpots) SetCone(i, l.Direction, ConeRamp(l));
        }
        Raylib.SetShaderValueV(Shader, _lightPosition, _positions, ShaderUniformDataType.Vec4, LightCount);
        Raylib.SetShaderValueV(Shader, _lightColor, _colors, ShaderUniformDataType.Vec3, LightCount);
        if (!ShapesSpots) return;
        Raylib.SetShaderValueV(Shader, _lightCone, _cones, ShaderUniformDataType.Vec4, LightCount);
        Raylib.SetShaderValueV(Shader, _lightConeRamp, _coneRamps, ShaderUniformDataType.Vec2, LightCount);
    }

    private void SetCone(int at, Vector3 direction, Vector2 ramp)
    {
        _cones[at] = new Vector4(direction, 0f);
        _coneRamps[at] = ramp;
    }

    // The spot's edge as 0 at the outer cosine and 1 at the core's, as a scale and bias of the cosine; a point light is 1 everywhere.
    private static Vector2 ConeRamp(in PickedLight light)
    {
        if (light.Type != LightType.Spot) return new Vector2(0f, 1f);
        var scale = 1f / MathF.Max(light.CosInner - light.CosOuter, 1e-6f);
        return new Vector2(scale, -light.CosOuter * scale);
    }

    /// <summary>Values of one draw's material.</summary>
    public void SetMaterial(in MaterialKey material, bool sampledFromRenderTarget)
    {
        var tint = ColorSpace.ToLinear(material.Color);
        Raylib.SetShaderValue(Shader, _tint, new Vector4(tint, material.DrawnAlpha), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _lit, material.Shader.IsLit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _uvTransform, new Vector4(material.Tiling, material.Offset.X, material.Offset.Y), ShaderUniformDataType.Vec4);
        var flip = sampledFromRenderTarget ? new Vector2(0f, 1f) : new Vector2(1f, -1f);
        Raylib.SetShaderValue(Shader, _uvFlip, flip, ShaderUniformDataType.Vec2);
    }

    private void SetVec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
