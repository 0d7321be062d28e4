/*
 * Draws the sky as a screen-sized rectangle whose fragment shader rebuilds each pixel's view ray
 * from the camera axes in SkyView and colours it by the ray's height. The constructor compiles the
 * shader, looks up its uniforms and bakes one tiling cloud texture on the CPU, so it needs a live
 * graphics context. Paint then sends the frame's values and draws the rectangle, leaving backface
 * culling switched on. Dispose frees the texture and the shader.
 */
using System.Numerics;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Paints the sky behind the scene: a gradient from the horizon up, and outdoors a few soft
/// clouds drifting on a high plane. One full-screen rectangle at the far end of the depth range,
/// drawn after the solid shapes so only the pixels left uncovered pay for it.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// Takes pixel coordinates from the top left and ignores the 3D matrices, so the rectangle
    /// fills the target even inside the 3D view: corner (0, 0) becomes (-1, 1). Depth 0.99999 lies
    /// just inside the far limit of 1, so it passes against cleared depth but loses to nearer
    /// shapes.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform vec2 screen;
        void main()
        {
            vec2 ndc = vertexPosition.xy / screen * 2.0 - 1.0;
            gl_Position = vec4(ndc.x, -ndc.y, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// Clouds sit where the ray meets a flat plane, at dir.xz / dir.y, which grows without bound
    /// towards the horizon; hence the 0.015 cutoff. The second smoothstep starts at that same
    /// height, so clouds fade in from nothing rather than ending in a line.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        uniform vec2 resolution;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec2 tanHalf;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform float clouds;
        uniform float time;
        out vec4 finalColor;

        uniform sampler2D cloudMap;

        void main()
        {
            vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
            vec3 dir = normalize(forward + right * ndc.x * tanHalf.x + up * ndc.y * tanHalf.y);
            float h = max(dir.y, 0.0);
            vec3 color = mix(skyHorizon, skyTop, pow(h, 0.55));
            if (clouds > 0.5 && dir.y > 0.015)
            {
                vec2 p = dir.xz / dir.y * 0.05 + vec2(time * 0.0015, time * 0.0006);
                float c = texture(cloudMap, p).r;
                float cover = smoothstep(0.55, 0.78, c) * smoothstep(0.015, 0.25, dir.y);
                color = mix(color, vec3(1.0, 0.99, 0.97), cover * 0.9);
            }
            finalColor = vec4(color, 1.0);
        }
        """;

    private readonly Shader shader;
    /// <summary>
    /// Locations are found by the uniform names in the shader sources, so renaming a uniform there
    /// means changing its string in the constructor too.
    /// </summary>
    private readonly int screenLoc;
    private readonly int resolutionLoc;
    private readonly int forwardLoc;
    private readonly int rightLoc;
    private readonly int upLoc;
    private readonly int tanHalfLoc;
    private readonly int topLoc;
    private readonly int horizonLoc;
    private readonly int cloudsLoc;
    private readonly int timeLoc;
    private readonly int cloudLoc;
    private readonly Texture2D cloudMap;

    public SkyPainter()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsValid = Raylib.IsShaderValid(shader);
        screenLoc = Raylib.GetShaderLocation(shader, "screen");
        resolutionLoc = Raylib.GetShaderLocation(shader, "resolution");
        forwardLoc = Raylib.GetShaderLocation(shader, "forward");
        rightLoc = Raylib.GetShaderLocation(shader, "right");
        upLoc = Raylib.GetShaderLocation(shader, "up");
        tanHalfLoc = Raylib.GetShaderLocation(shader, "tanHalf");
        topLoc = Raylib.GetShaderLocation(shader, "skyTop");
        horizonLoc = Raylib.GetShaderLocation(shader, "skyHorizon");
        cloudsLoc = Raylib.GetShaderLocation(shader, "clouds");
        timeLoc = Raylib.GetShaderLocation(shader, "time");
        cloudLoc = Raylib.GetShaderLocation(shader, "cloudMap");
        cloudMap = MakeClouds();
    }

    /// <summary>
    /// Covers the shader only; Paint does not consult it.
    /// </summary>
    public bool IsValid { get; }

    /// <summary>
    /// Paints the picture where no shape stands (call inside the 3D view, after the solid shapes); the
    /// camera's axes are in raylib's space; <paramref name="target"/> is the size in pixels of what is drawn into.
    /// </summary>
    public void Paint(in SkyView view, float seconds, Vector2 target)
    {
        int w = (int)target.X, h = (int)target.Y;
        // Dividing by 360 halves the angle as it converts to radians: 60 degrees gives tan 30°,
        // about 0.577.
        var tanY = MathF.Tan(view.VerticalFovDegrees * MathF.PI / 360f);
        Raylib.SetShaderValue(shader, screenLoc, new Vector2(w, h), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, resolutionLoc, target, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, forwardLoc, view.Forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, rightLoc, view.Right, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, upLoc, view.Up, ShaderUniformDataType.Vec3);
        // Width over height widens the horizontal tangent: at 1280 by 720, 0.577 becomes about
        // 1.026. The floor of 1 avoids dividing by a zero height.
        Raylib.SetShaderValue(shader, tanHalfLoc, new Vector2(tanY * w / Math.Max(1f, h), tanY), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, topLoc, view.Top, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizonLoc, view.Horizon, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, cloudsLoc, view.Clouds ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, timeLoc, seconds % 1000f, ShaderUniformDataType.Float);
        Raylib.SetShaderValueTexture(shader, cloudLoc, cloudMap);
        // Flushes shapes still queued, so they are drawn before the culling state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Raylib.DrawRectangle(0, 0, w, h, Raylib_cs.Color.White);
        // Leaving the shader flushes the rectangle, so this must come before culling is restored.
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(cloudMap);
        Raylib.UnloadShader(shader);
    }

    /// <summary>Three octaves of wrapping noise: billows, their lumps and a fine fringe.</summary>
    private static unsafe Texture2D MakeClouds()
    {
        const int size = 256;
        var image = Raylib.GenImageColor(size, size, Raylib_cs.Color.White);
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // The weights add up to 1, keeping the sum in the range of the noise itself. The
                // shader starts cloud at 0.55 (byte 140) and reaches full cover at 0.78 (about
                // 199), so changing the weights changes how much sky is covered.
                var c = (TilingNoise.At(x, y, size, 64, 51) * 0.6f) + (TilingNoise.At(x, y, size, 32, 52) * 0.28f) + (TilingNoise.At(x, y, size, 8, 53) * 0.12f);
                var v = (byte)Math.Clamp(c * 255f, 0f, 255f);
                pixels[(y * size) + x] = new Raylib_cs.Color(v, v, v, (byte)255);
            }
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Must precede the filter call, which picks a mipmapped mode only if the texture already
        // has mipmaps.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // The shader's coordinates drift and run past 0 to 1, so the map has to repeat.
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
