/*
 * Builds each program's source as plain strings, which need a matching vertex and fragment half to
 * compile and link. The two surface functions prepend the version line and an optional SUN_SHADOW
 * define to a shared body, so both halves must be asked for with the same flag or fragLight will
 * exist on one side only. The tone and fog text is spliced into the surface and effect fragments,
 * and each program that carries it needs its own fogColor, fog and exposure set. The depth pair
 * produces the map that the surface fragment compares against, while the bright and blur fragments
 * work on a finished picture.
 */
namespace Orbfall.Desktop.Rendering;

/// <summary>
/// The renderer's GLSL 330 programs: lit and unlit surfaces, shadow depth and the sky. Surface programs pin their
/// attribute slots, because a mesh keeps per-instance slot settings from the last program that drew it.
/// </summary>
static class Shaders
{
    /// <summary>
    /// The tone curve and the fog that every lit or coloured pixel of the world goes through, surfaces and effects
    /// alike. Added light fades to nothing in fog instead of to its colour, or it would brighten the haze.
    /// </summary>
    const string ToneAndFog = """
        uniform vec4 fogColor;
        uniform vec3 fog;
        uniform float exposure;

        vec3 toneMap(vec3 x)
        {
            x *= exposure;
            vec3 c = clamp((x * (2.51 * x + 0.03)) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0);
            // The curve greys bright colours; a little saturation back keeps paint and glows vivid.
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            return clamp(mix(vec3(grey), c, 1.15), 0.0, 1.0);
        }

        vec3 addFog(vec3 color, float dist, float added)
        {
            float f = fog.z > 0.0 ? 1.0 - exp(-fog.z * dist) : clamp((dist - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
            f *= fogColor.a;
            return mix(color, fogColor.rgb * (1.0 - added), f);
        }
        """;

    /// <summary>
    /// The surfaces' vertex program. Without the sun's map it leaves out the light-space position, whose matrix product
    /// and interpolation every vertex and triangle would otherwise pay for.
    /// </summary>
    public static string SurfaceVertex(bool sunShadow) => (sunShadow ? "#version 330\n#define SUN_SHADOW\n" : "#version 330\n") + SurfaceVertexBody;

    /// <summary>
    /// Has no version line because GLSL wants that first, ahead of the define that SurfaceVertex
    /// may put in front. The mat4 attribute takes four slots, 4 to 7, so another attribute must not
    /// be pinned there. Each instance's matrix is applied here to reach world space, so mvp must
    /// hold only view and projection; a model matrix inside it would move everything twice. The
    /// normal keeps whatever length the instance's scale gives it, and the fragment program
    /// normalises it. Without SUN_SHADOW nothing reads lightVP, so its location may come back as
    /// -1.
    /// </summary>
    const string SurfaceVertexBody = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 4) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 lightVP;
        out vec3 fragPos;
        out vec3 fragNormal;
        out vec2 fragUv;
        out vec4 fragColor;
        #ifdef SUN_SHADOW
        out vec4 fragLight;
        #endif
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragPos = world.xyz;
            fragNormal = mat3(instanceTransform) * vertexNormal;
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
        #ifdef SUN_SHADOW
            fragLight = lightVP * world;
        #endif
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// The lit surface program, with or without the sun's shadow map. Without it the map's reads and the light-space
    /// position are left out of the program altogether, instead of being switched off by a uniform.
    /// </summary>
    public static string SurfaceFragment(bool sunShadow) => (sunShadow ? "#version 330\n#define SUN_SHADOW\n" : "#version 330\n") + SurfaceFragmentBody;

    /// <summary>
    /// Single braces are GLSL here and only doubled ones interpolate. Shadow dims the sun's diffuse
    /// light and highlight, leaving ambient, rim and point lights alone; points outside the map
    /// count as lit. Four taps at 0.75 texel each way give shade in quarter steps, with a bias from
    /// 1.5 texels facing the sun to 4.5 edge-on. A point light's w is its reach and must be above
    /// zero: with reach 10, distance 5 gives 0.5 squared, a quarter strength. pointCount must not
    /// pass 8, the array size. Fog comes after the tone curve, so fogColor reaches the picture
    /// unchanged by exposure.
    /// </summary>
    const string SurfaceFragmentBody = $$"""
        in vec3 fragPos;
        in vec3 fragNormal;
        in vec2 fragUv;
        in vec4 fragColor;
        #ifdef SUN_SHADOW
        in vec4 fragLight;
        #endif
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float lit;
        uniform float gloss;
        uniform float specular;
        uniform float rim;
        uniform float receiveShadow;
        uniform float opaque;
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform float shadowOn;
        uniform float shadowTexel;
        uniform vec4 pointPos[8];
        uniform vec4 pointColor[8];
        uniform int pointCount;
        out vec4 finalColor;

        #ifdef SUN_SHADOW
        float sunShadow(vec3 n)
        {
            if (shadowOn < 0.5 || receiveShadow < 0.5) return 1.0;
            vec3 p = fragLight.xyz / fragLight.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            // Surfaces turned from the sun need more bias to keep off their own shadow.
            float bias = shadowTexel * (1.5 + 3.0 * (1.0 - max(dot(n, -sunDir), 0.0)));
            float seen = 0.0;
            for (int i = 0; i < 4; i++)
            {
                vec2 o = vec2(float(i & 1) - 0.5, float(i >> 1) - 0.5) * shadowTexel * 1.5;
                seen += p.z - bias > texture(shadowMap, p.xy + o).r ? 0.0 : 1.0;
            }
            return seen * 0.25;
        }
        #else
        float sunShadow(vec3 n)
        {
            return 1.0;
        }
        #endif

        {{ToneAndFog}}

        void main()
        {
            // Kit meshes mark glowing strips with a vertex alpha below one half: they shine at full opacity.
            float glow = fragColor.a < 0.5 ? 1.0 : 0.0;
            vec4 paint = vec4(fragColor.rgb, mix(fragColor.a, 1.0, glow));
            vec4 base = texture(texture0, fragUv) * baseColor * paint;
            vec3 color;
            if (lit > 0.5 && glow < 0.5)
            {
                vec3 n = normalize(fragNormal);
                if (!gl_FrontFacing) n = -n;
                vec3 v = normalize(viewPos - fragPos);
                vec3 l = -sunDir;
                float shade = sunShadow(n);
                float ndl = max(dot(n, l), 0.0);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 h = normalize(l + v);
                float highlight = pow(max(dot(n, h), 0.0), gloss) * specular * ndl;
                // Rim: a cool sky edge all round, and the sun's own colour where the surface is lit from behind.
                float facing = 1.0 - max(dot(n, v), 0.0);
                float edge = facing * facing * facing * rim;
                float behind = max(dot(-v, l), 0.0);
                vec3 light = ambient + sunColor * ndl * shade;
                vec3 shine = sunColor * highlight * shade + (ambientSky * 0.5 + sunColor * behind * behind * 0.8) * edge;
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPos[i].xyz - fragPos;
                    float dist = length(d);
                    float fall = clamp(1.0 - dist / pointPos[i].w, 0.0, 1.0);
                    light += pointColor[i].rgb * max(dot(n, d / max(dist, 0.001)), 0.0) * fall * fall;
                }
                color = toneMap(base.rgb * light + shine + emission);
            }
            else
            {
                // Glowing strips are driven past white, so they stay saturated through the tone curve and bloom.
                color = toneMap(base.rgb * (1.0 + glow * 1.5) + emission);
            }
            color = addFog(color, length(viewPos - fragPos), 0.0);
            // Solid surfaces cover what lies behind whatever their paint's alpha.
            finalColor = vec4(color, mix(base.a, 1.0, opaque));
        }
        """;

    /// <summary>
    /// Positions already in place, with texture coordinates and colours: lines, trails and particles in the world, and
    /// the glow's full-picture passes.
    /// </summary>
    public const string EffectVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragPos;
        void main()
        {
            // Effects are written in world space, so the position needs no model matrix.
            fragPos = vertexPosition;
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Lines, trails and particles: vertex colour and texture, tone-mapped and fogged like surfaces.</summary>
    public const string EffectFragment = $$"""
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragPos;
        uniform sampler2D texture0;
        uniform vec3 viewPos;
        uniform float added;
        uniform vec3 tint;
        out vec4 finalColor;
        {{ToneAndFog}}
        void main()
        {
            vec4 c = texture(texture0, fragUv) * fragColor;
            // Added light is a glow: pushed past white like glowing paint. Blended smoke takes the scene's light.
            vec3 rgb = toneMap(c.rgb * tint);
            rgb = addFog(rgb, length(viewPos - fragPos), added);
            finalColor = vec4(rgb, c.a);
        }
        """;

    /// <summary>Keeps what is brighter than the threshold, four taps at once while shrinking the picture.</summary>
    public const string BrightFragment = """
        #version 330
        in vec2 fragUv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float threshold;
        out vec4 finalColor;
        vec3 bright(vec2 uv)
        {
            vec3 c = texture(texture0, uv).rgb;
            // Only what the tone curve pushed near white passes: glowing paint, flashes and sparks, not lit sand.
            float peak = max(max(c.r, c.g), c.b);
            float w = smoothstep(threshold, 1.0, peak);
            return c * w * w;
        }
        void main()
        {
            vec3 c = bright(fragUv + texel * vec2(-1.0, -1.0)) + bright(fragUv + texel * vec2(1.0, -1.0))
                + bright(fragUv + texel * vec2(-1.0, 1.0)) + bright(fragUv + texel * vec2(1.0, 1.0));
            finalColor = vec4(c * 0.25, 1.0);
        }
        """;

    /// <summary>Nine-tap Gaussian along one direction, in five filtered reads.</summary>
    public const string BlurFragment = """
        #version 330
        in vec2 fragUv;
        uniform sampler2D texture0;
        uniform vec2 step;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragUv).rgb * 0.2270270;
            c += (texture(texture0, fragUv + step * 1.3846154).rgb + texture(texture0, fragUv - step * 1.3846154).rgb) * 0.3162162;
            c += (texture(texture0, fragUv + step * 3.2307692).rgb + texture(texture0, fragUv - step * 3.2307692).rgb) * 0.0702703;
            finalColor = vec4(c, 1.0);
        }
        """;

    /// <summary>
    /// Uses slots 0 and 4 like the surface vertex program, so the same mesh and instance buffers
    /// feed both. In the shadow pass mvp must be the same matrix that the surface program later
    /// receives as lightVP: sunShadow repeats this transform, maps the result from -1..1 to 0..1
    /// and compares it with the stored depth, so any difference would shift the shadows or detach
    /// them from their casters. Texture coordinates and colours are not passed on, so a see-through
    /// texel casts the same shadow as a solid one.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 4) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The depth is written by the rasteriser from gl_Position, so this stage computes nothing. The
    /// constant colour carries no information: sunShadow's red channel is meaningful only when
    /// shadowMap is the depth attachment, as the colour would read 1.0 wherever something was
    /// drawn. With no discard and no write to gl_FragDepth, the driver can keep its early depth
    /// test.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    /// <summary>
    /// The corners are taken as clip coordinates with no matrix applied, so the shape drawn must
    /// itself span -1..1 in x and y to fill the view. With z and w both 1 the depth comes out as
    /// exactly 1.0, equal to a buffer cleared to 1.0, so the depth test has to accept equal values;
    /// a strict less-than would reject the whole sky. Nothing is handed to the fragment stage,
    /// which finds its direction from the pixel's position.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        void main()
        {
            // On the far plane, where the depth test lets it through only where nothing has been drawn.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Each pixel becomes a view ray. rect is the viewport's origin and size in framebuffer pixels,
    /// counted from the bottom left: with 0, 0, 800, 600, the point 400, 300 gives ndc 0, 0 and
    /// looks straight along camForward. An ndc of 1 adds the whole of camRight or camUp, so those
    /// vectors must already be scaled by the tangent of half the field of view, and camRight by the
    /// aspect as well. At h = 0.5 the mix is 1 - 0.5^5, about 0.97 of skyTop; below the horizon
    /// skyBottom is complete at h = -0.5. sunDir points away from the sun, hence the minus. The
    /// power of 900 draws the disc and the power of 12 its wide halo. Exposure and fog are not
    /// applied, so the sky colours go in as they should appear.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        uniform vec4 rect;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camForward;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = (gl_FragCoord.xy - rect.xy) / rect.zw * 2.0 - 1.0;
            vec3 d = normalize(camForward + ndc.x * camRight + ndc.y * camUp);
            float h = d.y;
            // A thin band of haze at the horizon that gives way to blue quickly, so the sky is not a grey wash.
            vec3 c = h >= 0.0 ? mix(skyHorizon, skyTop, 1.0 - pow(1.0 - h, 5.0)) : mix(skyHorizon, skyBottom, smoothstep(0.0, 0.5, -h));
            float s = max(dot(d, -sunDir), 0.0);
            c += sunColor * (pow(s, 900.0) * 2.0 + pow(s, 12.0) * 0.18);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;
}
