using System.Numerics;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of a square of the world round what the camera looks at, drawn before
/// the scene so the lighting shader can tell which surfaces the sun cannot see. The square moves
/// in whole texels of the map, so shadow edges stay put while the camera glides (no shimmer).
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Texels along a side of the full look's map.</summary>
    public const int FullResolution = 1024;

    /// <summary>Side of the full look's shadowed square, in metres.</summary>
    public const float FullExtent = 40f;

    private const float Distance = 120f;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    private uint framebuffer;
    private uint depthTexture;
    private Raylib_cs.Material depthMaterial;
    private RenderTexture2D target;

    public ShadowMap()
    {
        IsValid = MakeTarget(FullResolution);
        var shader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        IsValid &= Raylib.IsShaderValid(shader);
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = shader;
    }

    /// <summary>Texels along a side of the map.</summary>
    public int Resolution { get; private set; }

    /// <summary>Side of the shadowed square, in metres: casters further from the view than this reaches are not drawn.</summary>
    public float Extent { get; set; } = FullExtent;

    /// <summary>Makes the map this many texels a side (the adaptive look draws a smaller one when frames run long).</summary>
    public void Resize(int resolution)
    {
        if (resolution == Resolution || resolution <= 0)
        {
            return;
        }

        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depthTexture);
        MakeTarget(resolution);
        PassFrame = -1;
    }

    private bool MakeTarget(int resolution)
    {
        Resolution = resolution;
        framebuffer = Rlgl.LoadFramebuffer();
        depthTexture = Rlgl.LoadTextureDepth(resolution, resolution, false);
        Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = 0, Width = resolution, Height = resolution },
            Depth = new Texture2D { Id = depthTexture, Width = resolution, Height = resolution, Mipmaps = 1, Format = (PixelFormat)19 },
        };
        return Rlgl.FramebufferComplete(framebuffer);
    }

    public bool IsValid { get; }

    public uint DepthTextureId => depthTexture;

    /// <summary>Metres one texel of the map covers.</summary>
    public float TexelMetres => Extent / Resolution;

    /// <summary>The sun's view and projection of the last pass (raylib's matrices, as the shader takes them).</summary>
    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>How many shapes the last pass drew into the map.</summary>
    public int LastCasters { get; private set; }

    /// <summary>Whether the pass has run this frame before the scene was drawn (the renderer checks it).</summary>
    public int PassFrame { get; private set; } = -1;

    /// <summary>Draws the casters' depth as the sun sees them; <paramref name="lightDirection"/> and <paramref name="focus"/> are in raylib's space.</summary>
    public void Render(Vector3 lightDirection, Vector3 focus, Action<Raylib_cs.Material> drawCasters, int frame)
    {
        var dir = Vector3.Normalize(lightDirection);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(dir, up));
        var viewUp = Vector3.Cross(right, dir);
        var texel = TexelMetres;
        var snapped = (right * MathF.Round(Vector3.Dot(focus, right) / texel) * texel)
            + (viewUp * MathF.Round(Vector3.Dot(focus, viewUp) / texel) * texel)
            + (dir * Vector3.Dot(focus, dir));
        var eye = new Camera3D(snapped - (dir * Distance), snapped, viewUp, Extent, CameraProjection.Orthographic);

        Raylib.BeginTextureMode(target);
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetClipPlanes(1f, Distance * 2f);
        Raylib.BeginMode3D(eye);
        View = Rlgl.GetMatrixModelview();
        Projection = Rlgl.GetMatrixProjection();
        drawCasters(depthMaterial);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        PassFrame = frame;
    }

    public void CountCasters(int count) => LastCasters = count;

    public void Dispose()
    {
        Raylib.UnloadShader(depthMaterial.Shader);
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depthTexture);
    }
}
