using System.Numerics;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The 3D view drawn at a share of the window's pixels and stretched back over the window with a
/// sharp upscale: each source pixel stays a crisp square, blended with its neighbour only across
/// the last output pixel of its edge, so edges neither blur (as a plain bilinear stretch would) nor
/// stair unevenly (as the nearest pixel would at a scale like 0.75). The UI is drawn afterwards at
/// the window's own size, so text stays sharp whatever the view's scale.
/// </summary>
internal sealed class ScaledView : IDisposable
{
    private const string UpscaleFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 sourceSize;
        uniform vec2 scale;
        out vec4 finalColor;
        void main()
        {
            vec2 texel = fragTexCoord * sourceSize;
            vec2 region = 0.5 - 0.5 / scale;
            vec2 centre = fract(texel) - 0.5;
            vec2 f = (centre - clamp(centre, -region, region)) * scale + 0.5;
            finalColor = texture(texture0, (floor(texel) + f) / sourceSize);
        }
        """;

    private readonly Shader upscale;
    private readonly int sourceSizeLoc;
    private readonly int scaleLoc;
    private RenderTexture2D target;
    private int width;
    private int height;

    public ScaledView()
    {
        upscale = Raylib.LoadShaderFromMemory(null, UpscaleFragment);
        sourceSizeLoc = Raylib.GetShaderLocation(upscale, "sourceSize");
        scaleLoc = Raylib.GetShaderLocation(upscale, "scale");
        IsValid = Raylib.IsShaderValid(upscale);
    }

    public bool IsValid { get; }

    /// <summary>Whether the view is being drawn into the smaller picture now (between <see cref="Begin"/> and <see cref="End"/>).</summary>
    public bool IsDrawing { get; private set; }

    /// <summary>The size, in pixels, of what the 3D view is drawn into now: the smaller picture, or the window.</summary>
    public Vector2 DrawSize => IsDrawing ? new Vector2(width, height) : new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Starts drawing the view at the scale of the window (nothing to do at full scale); true if it did.</summary>
    public bool Begin(float scale)
    {
        IsDrawing = false;
        if (scale >= 0.999f || !IsValid)
        {
            return false;
        }

        var w = Math.Max(16, (int)MathF.Round(Raylib.GetRenderWidth() * scale));
        var h = Math.Max(16, (int)MathF.Round(Raylib.GetRenderHeight() * scale));
        if (w != width || h != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            (width, height) = (w, h);
        }

        Raylib.BeginTextureMode(target);
        IsDrawing = true;
        return true;
    }

    /// <summary>Ends the smaller picture and stretches it over the window.</summary>
    public void End()
    {
        if (!IsDrawing)
        {
            return;
        }

        IsDrawing = false;
        Raylib.EndTextureMode();
        var screenW = Raylib.GetScreenWidth();
        var screenH = Raylib.GetScreenHeight();
        Raylib.SetShaderValue(upscale, sourceSizeLoc, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(upscale, scaleLoc, new Vector2(Raylib.GetRenderWidth() / (float)width, Raylib.GetRenderHeight() / (float)height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(upscale);

        // A render texture lies upside down: its source rectangle is read from the bottom.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, screenW, screenH), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(upscale);
    }

    private void Release()
    {
        if (width > 0)
        {
            Raylib.UnloadRenderTexture(target);
            (width, height) = (0, 0);
        }
    }
}
