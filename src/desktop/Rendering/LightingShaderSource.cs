namespace FiveDays.Desktop;

/// <summary>
/// The one shader every surface is drawn with. Per pixel: the texture (decoded to linear light),
/// ambient, the sun (one directional light, black when the view has none) and a few point or spot
/// lamps with a soft distance falloff, linear fog, a light vignette, gamma encoding once, then a
/// touch of film grain. On software GL pixels are the whole cost, so it does nothing more: a gamma
/// of 2 (a square and a square root) rather than the slower powers of 2.2, ranges sent as
/// 1 / range² and cones as a ready scale and bias, so no turn of the loop divides more than once.
/// A software driver runs both sides of every branch and a loop to its array's size whatever a
/// count uniform says, so the lamps' loop has no branch and a fixed length: each light count, with
/// or without spot cones, is its own compiled variant, and a draw takes the one of its lamps.
/// </summary>
internal static class LightingShaderSource
{
    public const int MaxLights = LightPicker.Capacity;

    /// <summary>The pixel shader with its lamps' loop fixed at <paramref name="lights"/> turns, shaping spot cones or not.</summary>
    public static string FragmentFor(int lights, bool spots) =>
        Fragment.Replace("#define LIGHTS 8", $"#define LIGHTS {lights}", StringComparison.Ordinal)
            .Replace("#define SPOTS 1", $"#define SPOTS {(spots ? 1 : 0)}", StringComparison.Ordinal);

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
        #define SPOTS 1
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 tint;                       // linear colour, alpha as drawn
        uniform float lit;                       // 0 shows the surface as it is
        uniform vec3 ambient;
        uniform vec3 sunDirection;               // towards the sun
        uniform vec3 sunColor;                   // rgb colour × intensity
        uniform vec3 viewPos;
        #if LIGHTS > 0
        uniform vec4 lightPosition[LIGHTS];      // xyz position, w 1 / range²
        uniform vec3 lightColor[LIGHTS];         // rgb colour × intensity
        #if SPOTS
        uniform vec4 lightCone[LIGHTS];          // xyz where it shines, w unused
        uniform vec2 lightConeRamp[LIGHTS];      // cosine to the cone's 0..1 edge: scale, bias (0, 1: no cone)
        #endif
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
            vec3 light = ambient + sunColor * max(dot(n, sunDirection), 0.0);
            #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 d = lightPosition[i].xyz - fragPosition;
                float d2 = max(dot(d, d), 1e-4);
                float inverseDistance = inversesqrt(d2);
                // Inverse-square with a one-metre core, faded to nothing at the range.
                float window = max(1.0 - d2 * lightPosition[i].w, 0.0);
                float reach = window * window / (1.0 + d2);
                #if SPOTS
                float edge = clamp(dot(d, lightCone[i].xyz) * -inverseDistance * lightConeRamp[i].x + lightConeRamp[i].y, 0.0, 1.0);
                reach *= edge * edge * (3.0 - 2.0 * edge);
                #endif
                light += lightColor[i] * (max(dot(n, d) * inverseDistance, 0.0) * reach);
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
