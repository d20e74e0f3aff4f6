namespace FiveDays.Desktop;

/// <summary>
/// The one shader every surface is drawn with. Per pixel: the texture (decoded to linear light),
/// ambient plus up to eight point, spot or directional lights with a soft distance falloff, linear
/// fog, a light vignette, gamma encoding once, then a touch of film grain. On software GL pixels are
/// the whole cost, so it does nothing more, and it uses a gamma of 2 (a square and a square root)
/// rather than the slower powers of 2.2.
/// The light loop's length is fixed in the source: a software driver runs a loop to its array's
/// size whatever the count uniform says, so each light count is its own compiled variant and a
/// draw picks the smallest that holds its lights.
/// </summary>
internal static class LightingShaderSource
{
    public const int MaxLights = LightPicker.Capacity;

    /// <summary>The loop lengths compiled, smallest first; the last holds every light a view may pick.</summary>
    public static readonly int[] VariantLightCounts = [0, 1, 2, 4, MaxLights];

    /// <summary>The pixel shader with its light loop fixed at <paramref name="lights"/> turns.</summary>
    public static string FragmentFor(int lights) =>
        Fragment.Replace("#define LIGHTS 8", $"#define LIGHTS {lights}", StringComparison.Ordinal);

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;   // xy tiling, zw offset
        uniform vec2 uvFlip;        // t = x + y * v: pictures are stored top row first, render targets bottom first

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragTexCoord = vec2(uv.x, uvFlip.x + uvFlip.y * uv.y);
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        #define LIGHTS 8
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 tint;                       // linear colour, alpha as drawn
        uniform float lit;                       // 0 shows the surface as it is
        uniform vec3 ambient;
        uniform vec3 viewPos;
        #if LIGHTS > 0
        uniform vec4 lightPosition[LIGHTS];  // xyz position, w range (0: directional)
        uniform vec4 lightColor[LIGHTS];     // rgb colour × intensity, w cosine where a spot's edge is fully lit
        uniform vec4 lightDirection[LIGHTS]; // xyz where it shines, w cosine of a spot's outer edge (-2: no cone)
        #endif
        uniform vec3 fogParams;                  // start, 1 / (end - start), 1 when on
        uniform vec3 fogColor;
        uniform vec4 screen;                     // xy 1 / size in pixels, z grain strength, w frame seed
        uniform float vignette;

        out vec4 finalColor;

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            vec3 albedo = texel.rgb * texel.rgb * tint.rgb;  // gamma 2: a square decodes, a root encodes
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec4 p = lightPosition[i];
                vec3 toLight;
                float reach = 1.0;
                if (p.w <= 0.0)
                {
                    toLight = -lightDirection[i].xyz;
                }
                else
                {
                    vec3 d = p.xyz - fragPosition;
                    float d2 = max(dot(d, d), 1e-4);
                    toLight = d * inversesqrt(d2);
                    // Inverse-square with a one-metre core, faded to nothing at the range.
                    float window = clamp(1.0 - d2 / (p.w * p.w), 0.0, 1.0);
                    reach = window * window / (1.0 + d2);
                    float cosOuter = lightDirection[i].w;
                    if (cosOuter > -1.5)
                        reach *= smoothstep(cosOuter, lightColor[i].w, dot(-toLight, lightDirection[i].xyz));
                }
                light += lightColor[i].rgb * (max(dot(n, toLight), 0.0) * reach);
            }
            #endif
            vec3 c = mix(albedo, albedo * light, lit);

            float fog = clamp((length(viewPos - fragPosition) - fogParams.x) * fogParams.y, 0.0, 1.0) * fogParams.z;
            c = mix(c, fogColor, fog);

            vec2 q = gl_FragCoord.xy * screen.xy - 0.5;
            float r2 = dot(q, q) * 2.0;
            c *= 1.0 - vignette * r2 * r2;

            c = sqrt(max(c, vec3(0.0)));
            // Interleaved gradient noise: a per-pixel pattern without sin, shifted every frame.
            float grain = fract(52.9829189 * fract(dot(gl_FragCoord.xy + screen.w * 5.588238, vec2(0.06711056, 0.00583715)))) - 0.5;
            finalColor = vec4(c + grain * screen.z, tint.a * texel.a);
        }
        """;
}
