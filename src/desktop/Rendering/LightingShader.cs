using System.Numerics;
using FiveDays.Engine;
using Raylib_cs;
using RlShader = Raylib_cs.Shader;

namespace FiveDays.Desktop;

/// <summary>
/// One compiled variant of the lighting shader (its light loop fixed at <see cref="LightCount"/>
/// turns), its uniform locations looked up once, and the values it needs set per view and per
/// draw without allocating.
/// </summary>
internal sealed unsafe class LightingShader : IDisposable
{
    private const float GrainStrength = 0.035f;
    private const float VignetteStrength = 0.35f;

    private readonly Vector4[] _positions;
    private readonly Vector4[] _colors;
    private readonly Vector4[] _directions;
    private readonly int _tint, _lit, _uvTransform, _uvFlip, _ambient, _viewPos, _lightPosition,
        _lightColor, _lightDirection, _fogParams, _fogColor, _screen, _vignette;

    private LightingShader(RlShader shader, int lightCount)
    {
        Shader = shader;
        LightCount = lightCount;
        _positions = new Vector4[lightCount];
        _colors = new Vector4[lightCount];
        _directions = new Vector4[lightCount];
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(shader, "matModel");
        shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(shader, "matNormal");
        shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(shader, "texture0");
        _tint = Raylib.GetShaderLocation(shader, "tint");
        _lit = Raylib.GetShaderLocation(shader, "lit");
        _uvTransform = Raylib.GetShaderLocation(shader, "uvTransform");
        _uvFlip = Raylib.GetShaderLocation(shader, "uvFlip");
        _ambient = Raylib.GetShaderLocation(shader, "ambient");
        _viewPos = Raylib.GetShaderLocation(shader, "viewPos");
        _lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
        _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        _fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _screen = Raylib.GetShaderLocation(shader, "screen");
        _vignette = Raylib.GetShaderLocation(shader, "vignette");
    }

    public RlShader Shader { get; }

    /// <summary>How many lights every pixel of this variant adds up.</summary>
    public int LightCount { get; }

    /// <summary>Compiles the variant with <paramref name="lightCount"/> lights; null (with the reason in the log) when the GPU refuses it.</summary>
    public static LightingShader? Load(Log log, int lightCount)
    {
        var shader = Raylib.LoadShaderFromMemory(LightingShaderSource.Vertex, LightingShaderSource.FragmentFor(lightCount));
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new LightingShader(shader, lightCount);
        log.Error($"The lighting shader for {lightCount} lights did not compile; the 3D view stays empty (see raylib's messages above).");
        return null;
    }

    /// <summary>Values shared by every draw of one view.</summary>
    public void SetView(RenderSettings settings, Vector3 eye, int pixelWidth, int pixelHeight, long frame)
    {
        SetVec3(_ambient, new Vector3(settings.AmbientLight.R, settings.AmbientLight.G, settings.AmbientLight.B));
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
    /// The lights one draw is lit by: <paramref name="chosen"/> indexes <paramref name="lights"/>.
    /// Turns of the loop beyond them get a black lamp, which adds nothing.
    /// </summary>
    public void SetLights(ReadOnlySpan<PickedLight> lights, ReadOnlySpan<int> chosen)
    {
        if (LightCount == 0) return;
        for (var i = 0; i < LightCount; i++)
        {
            if (i >= chosen.Length)
            {
                _positions[i] = new Vector4(0f, 0f, 0f, 1f);
                _colors[i] = Vector4.Zero;
                _directions[i] = new Vector4(0f, -1f, 0f, -2f);
                continue;
            }
            var l = lights[chosen[i]];
            var isDirectional = l.Type == LightType.Directional;
            _positions[i] = new Vector4(l.Position, isDirectional ? 0f : l.Range);
            _colors[i] = new Vector4(l.Color, l.CosInner);
            _directions[i] = new Vector4(l.Direction, l.Type == LightType.Spot ? l.CosOuter : -2f);
        }
        Raylib.SetShaderValueV(Shader, _lightPosition, _positions, ShaderUniformDataType.Vec4, LightCount);
        Raylib.SetShaderValueV(Shader, _lightColor, _colors, ShaderUniformDataType.Vec4, LightCount);
        Raylib.SetShaderValueV(Shader, _lightDirection, _directions, ShaderUniformDataType.Vec4, LightCount);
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
