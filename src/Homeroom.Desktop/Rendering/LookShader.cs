/*
 * Compiles one GLSL program and feeds it in three rhythms: SetFrame for light, eye and fog,
 * SetShadow for the sun's depth map, and SetLook just before a draw. The vertex stage works out
 * light, pattern position and shadow position, and the fragment stage combines them. Values sent
 * to the program stay there between draws, so SetLook remembers the last surface, glow, sway and
 * rim and skips what has not changed. That holds only while nothing else writes those uniforms.
 * Matrices, colour and pattern texture travel through the raylib material instead.
 */
using System.Numerics;
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Our lighting shader, worked out per pixel: the sun with its soft shadow, the ambient light, a
/// surface pattern laid in world space (so neighbouring pieces line up), a glow for lit windows,
/// a light rim round people and a distance fog that fades into the sky's horizon.
/// </summary>
internal sealed unsafe class LookShader : IDisposable
{
    /// <summary>
    /// The texture unit of the shadow map. The sampler set in the constructor and the binding in
    /// SetShadow must agree on it, and it must differ from unit 0, where the surface pattern goes.
    /// </summary>
    public const int ShadowSlot = 10;

    /// <summary>
    /// Positions are bent in world space, so the clip position comes from view and projection
    /// separately. With sway 1, a point at height 4.5 has lift 3 and moves at most 0.105 along x
    /// and z; below 1.5 nothing moves. The pattern is projected along the normal's largest axis: an
    /// upward face takes xz. Full glow replaces the ambient light with 1.15 and removes the sun.
    /// The shadow position is pushed out along the normal so a surface does not shade itself.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform vec4 colDiffuse;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform mat4 lightView;
        uniform mat4 lightProj;
        uniform float shadowNormalOffset;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPos;
        uniform float fogDensity;
        uniform float surfaceScale;
        uniform float water;
        uniform float time;
        uniform float glow;
        uniform float rim;
        uniform float sway;
        out vec2 uv;
        out vec3 ambientLight;
        out vec3 sunLight;
        out float facing;
        out vec4 fragLight;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            // Leaves lean with the wind, more the higher they are; neighbouring trees move out of step.
            if (sway > 0.0)
            {
                float lift = max(position.y - 1.5, 0.0) * sway;
                position.xz += lift * 0.035 * vec2(sin(time * 1.3 + position.x * 0.21 + position.z * 0.13), cos(time * 1.1 + position.z * 0.19));
            }
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 a = abs(n);
            uv = ((a.y >= a.x && a.y >= a.z) ? position.xz : (a.x >= a.z ? position.zy : position.xy)) * surfaceScale;
            facing = dot(n, -lightDirection);
            ambientLight = mix(ambientColor, vec3(1.15), glow);
            sunLight = lightColor * max(facing, 0.0) * (1.0 - glow);
            // The rim brightens the edge in the surface's own colour (one less value to carry per pixel).
            if (rim > 0.0)
            {
                float edge = 1.0 - max(dot(n, normalize(viewPos - position)), 0.0);
                ambientLight += rim * edge * edge * edge * 0.9;
            }
            // The surface's colour (a merged mesh's is on its vertices; a single shape's is the draw's)
            // goes into both lights, so it costs no value of its own between vertex and pixel.
            vec3 tint = colDiffuse.rgb * vertexColor.rgb;
            ambientLight *= tint;
            sunLight *= tint;
            fragLight = lightProj * (lightView * vec4(position + n * shadowNormalOffset, 1.0));
            gl_Position = matProjection * (matView * vec4(position, 1.0));
        }
        """;

    /// <summary>
    /// Surfaces turned from the sun skip the shadow lookup, since their sunLight is already zero.
    /// The depth bias grows from 0.0006 facing the sun to 0.0018 at a grazing angle. With 1024
    /// texels, p.x = 0.5 gives t = 511.5, so texels 511 and 512 count half each. Shadows reach full
    /// strength a twelfth of the map in from its border. A pattern value of 0.8 leaves the light
    /// unchanged. Where density times depth is 1, fog is 0.5, or 0.2 at full glow.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 uv;
        in vec3 ambientLight;
        in vec3 sunLight;
        in float facing;
        in vec4 fragLight;
        uniform vec4 colDiffuse;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float glow;
        uniform float shadowOn;
        uniform float shadowTexel;
        uniform float water;
        uniform float time;
        out vec4 finalColor;

        // The four texels round the point, each lit or not, blended by where the point falls
        // between them: a smooth edge for the price of four taps.
        float SunShare()
        {
            if (shadowOn < 0.5 || facing <= 0.0) return 1.0;
            vec3 p = fragLight.xyz / fragLight.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float z = p.z - (0.0006 + 0.0012 * (1.0 - facing));
            vec2 t = p.xy / shadowTexel - 0.5;
            vec2 f = fract(t);
            vec2 c = (floor(t) + 0.5) * shadowTexel;
            float a = step(z, texture(shadowMap, c).r);
            float b = step(z, texture(shadowMap, c + vec2(shadowTexel, 0.0)).r);
            float d = step(z, texture(shadowMap, c + vec2(0.0, shadowTexel)).r);
            float e = step(z, texture(shadowMap, c + vec2(shadowTexel)).r);
            float share = mix(mix(a, b, f.x), mix(d, e, f.x), f.y);
            // Shadows thin out towards the edge of the mapped square, so its border never shows.
            vec2 edge = min(p.xy, 1.0 - p.xy);
            return mix(1.0, share, clamp(min(edge.x, edge.y) * 12.0, 0.0, 1.0));
        }

        void main()
        {
            float pattern = texture(texture0, uv).r * 1.25;
            if (water > 0.5)
            {
                pattern = (pattern + texture(texture0, uv * 1.37 + vec2(time * 0.05, -time * 0.035)).r * 1.25) * 0.5;
            }
            vec3 lit = pattern * (ambientLight + sunLight * SunShare());
            // The depth along the view (1 / w) stands in for the distance; f / (1 + f) rises like
            // the usual exponential fog but costs a division.
            float f = fogDensity / gl_FragCoord.w;
            float fog = f / (1.0 + f) * (1.0 - glow * 0.6);
            finalColor = vec4(min(mix(lit, fogColor, fog), vec3(1.0)), colDiffuse.a);
        }
        """;

    /// <summary>
    /// Locations are looked up once by name, so renaming a uniform in the GLSL means changing its
    /// string in the constructor too; a name not found gives -1, and OpenGL silently ignores values
    /// sent there.
    /// </summary>
    private readonly int lightDirectionLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int viewPosLoc;
    private readonly int fogColorLoc;
    private readonly int fogDensityLoc;
    private readonly int surfaceScaleLoc;
    private readonly int waterLoc;
    private readonly int timeLoc;
    private readonly int glowLoc;
    private readonly int rimLoc;
    private readonly int swayLoc;
    private readonly int shadowOnLoc;
    private readonly int shadowTexelLoc;
    private readonly int shadowOffsetLoc;
    private readonly int lightViewLoc;
    private readonly int lightProjLoc;
    private Raylib_cs.Material material;
    /// <summary>
    /// The last values SetLook received, before clamping. They start at -1, outside the 0 to 1
    /// range of the shader's strengths, so the first ordinary look differs from them and is sent in
    /// full.
    /// </summary>
    private SurfaceKind surface = (SurfaceKind)(-1);
    private float glow = -1f;
    private float rim = -1f;
    private float sway = -1f;

    /// <summary>
    /// Needs raylib's window to be open, because compiling the shader and loading textures use its
    /// OpenGL context.
    /// </summary>
    public LookShader()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        // Locs is the table raylib reads while drawing a mesh to send the matrices, draw colour
        // and albedo texture itself, which is why no setter here sends them.
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(shader, "matModel");
        shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(shader, "matNormal");
        shader.Locs[(int)ShaderLocationIndex.MatrixView] = Raylib.GetShaderLocation(shader, "matView");
        shader.Locs[(int)ShaderLocationIndex.MatrixProjection] = Raylib.GetShaderLocation(shader, "matProjection");
        shader.Locs[(int)ShaderLocationIndex.ColorDiffuse] = Raylib.GetShaderLocation(shader, "colDiffuse");
        shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(shader, "texture0");
        lightDirectionLoc = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColorLoc = Raylib.GetShaderLocation(shader, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(shader, "ambientColor");
        viewPosLoc = Raylib.GetShaderLocation(shader, "viewPos");
        fogColorLoc = Raylib.GetShaderLocation(shader, "fogColor");
        fogDensityLoc = Raylib.GetShaderLocation(shader, "fogDensity");
        surfaceScaleLoc = Raylib.GetShaderLocation(shader, "surfaceScale");
        waterLoc = Raylib.GetShaderLocation(shader, "water");
        timeLoc = Raylib.GetShaderLocation(shader, "time");
        glowLoc = Raylib.GetShaderLocation(shader, "glow");
        rimLoc = Raylib.GetShaderLocation(shader, "rim");
        swayLoc = Raylib.GetShaderLocation(shader, "sway");
        shadowOnLoc = Raylib.GetShaderLocation(shader, "shadowOn");
        shadowTexelLoc = Raylib.GetShaderLocation(shader, "shadowTexel");
        shadowOffsetLoc = Raylib.GetShaderLocation(shader, "shadowNormalOffset");
        lightViewLoc = Raylib.GetShaderLocation(shader, "lightView");
        lightProjLoc = Raylib.GetShaderLocation(shader, "lightProj");
        // A sampler uniform holds a unit number, not a texture, so setting it once is enough even
        // when SetShadow binds another map.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "shadowMap"), ShadowSlot, ShaderUniformDataType.Int);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        IsValid = Raylib.IsShaderValid(shader);
        Textures = new SurfaceTextures();
    }

    public bool IsValid { get; }

    /// <summary>
    /// Returns a copy of the struct, but its Maps pointer is shared, so a copy taken earlier still
    /// sees the colour and texture SetLook writes.
    /// </summary>
    public Raylib_cs.Material Material => material;

    public SurfaceTextures Textures { get; }

    /// <summary>Sets the light, the eye and the air for the frame; directions and points in raylib's space.</summary>
    public void SetFrame(in FrameLight light, float seconds)
    {
        var shader = material.Shader;
        // The direction is the way the light travels, as the shader negates it: (0, -2, 0) becomes
        // (0, -1, 0) and lights an upward face fully. It must not be zero, which would normalise
        // to NaN.
        Raylib.SetShaderValue(shader, lightDirectionLoc, Vector3.Normalize(light.SunDirection), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColorLoc, light.SunColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientLoc, light.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewPosLoc, light.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogColorLoc, light.FogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogDensityLoc, light.FogDensity, ShaderUniformDataType.Float);
        // Wrapping keeps the number small, so the float still has fine steps for the wind and
        // water: 1234.5 is sent as 234.5.
        Raylib.SetShaderValue(shader, timeLoc, seconds % 1000f, ShaderUniformDataType.Float);
    }

    /// <summary>The sun's view for the shadow lookup, or none (every surface in full sun).</summary>
    public void SetShadow(ShadowMap? map)
    {
        var shader = material.Shader;
        // At 0 the fragment stage returns full sun before it samples the map, so the early return
        // below can leave the other shadow values as they were.
        Raylib.SetShaderValue(shader, shadowOnLoc, map is null ? 0f : 1f, ShaderUniformDataType.Float);
        if (map is null)
        {
            return;
        }

        Raylib.SetShaderValue(shader, shadowTexelLoc, 1f / map.Resolution, ShaderUniformDataType.Float);
        // One and a half texels, in metres: texels of 0.04 m push the lookup point out by 0.06 m.
        Raylib.SetShaderValue(shader, shadowOffsetLoc, map.TexelMetres * 1.5f, ShaderUniformDataType.Float);
        // These must be the matrices the depth map was drawn with, or shadows land away from their
        // casters.
        Raylib.SetShaderValueMatrix(shader, lightViewLoc, map.View);
        Raylib.SetShaderValueMatrix(shader, lightProjLoc, map.Projection);
        // EnableTexture binds to the active unit, so the shadow unit is selected first; going back
        // to 0 keeps later binds from replacing the shadow map.
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(map.DepthTextureId);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>The colour and the surface of the next draw; uniforms are only sent when they change.</summary>
    public void SetLook(Raylib_cs.Color color, Homeroom.Engine.Rendering.Material look)
    {
        // Written without a check because it only changes memory, which raylib reads at the next
        // draw.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        var shader = material.Shader;
        if (look.Surface != surface)
        {
            surface = look.Surface;
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = Textures[surface];
            // World metres times this give pattern repeats: at 4 m per repeat the scale is 0.25,
            // and 10 m of ground shows 2.5 repeats.
            Raylib.SetShaderValue(shader, surfaceScaleLoc, 1f / SurfacePatterns.MetresPerRepeat(surface), ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, waterLoc, surface == SurfaceKind.Water ? 1f : 0f, ShaderUniformDataType.Float);
        }

        if (look.Glow != glow)
        {
            // Remembers the unclamped value, so a repeated 1.5 compares equal and is not sent
            // again, though the shader received 1.
            glow = look.Glow;
            Raylib.SetShaderValue(shader, glowLoc, Math.Clamp(glow, 0f, 1f), ShaderUniformDataType.Float);
        }

        if (look.Sway != sway)
        {
            sway = look.Sway;
            Raylib.SetShaderValue(shader, swayLoc, Math.Clamp(sway, 0f, 1f), ShaderUniformDataType.Float);
        }

        // At 0 the vertex stage skips the rim's edge calculation altogether.
        if (look.Rim != rim)
        {
            rim = look.Rim;
            Raylib.SetShaderValue(shader, rimLoc, Math.Clamp(rim, 0f, 1f), ShaderUniformDataType.Float);
        }
    }

    public void Dispose()
    {
        // Call once, while the window is still open; the setters must not be used afterwards, as
        // they write to the shader and textures released here.
        Textures.Dispose();
        Raylib.UnloadShader(material.Shader);
    }
}
