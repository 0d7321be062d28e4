using System.Diagnostics;
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Raylib_cs;
using EngineCamera = Homeroom.Engine.Rendering.Camera;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Draws the active camera's view of the scene graph: the sky, the sun's shadow map, lit meshes
/// (faded ones after the opaque ones, far to near), line renderers and particles. Meshes are
/// uploaded once, static groups merged the first time they are seen; a frame only walks the
/// objects (SceneRenderer.Gather.cs) and issues draw calls.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly LookShader shader = new();
    private readonly SkyPainter sky = new();
    private readonly ShadowMap shadows = new();
    private readonly ScaledView scaled = new();
    private readonly StaticBatches batches;
    private readonly MergeAhead ahead;

    /// <summary>The shadow pass's draw, made once: a method handed over as a delegate is a new object each time.</summary>
    private readonly Action<Raylib_cs.Material> drawCasters;
    private readonly List<DrawItem> opaque = new();
    private readonly List<DrawItem> faded = new();
    private readonly List<DrawItem> casters = new();
    private readonly List<LineRenderer> lines = new();
    private readonly List<ParticleSystem> particles = new();
    private Vector3 cameraPosition;
    private ViewFrustum frustum;
    private Light? mainLight;
    private RenderSettings? settings;
    private Vector3 shadowFocus;
    private float pixelsPerRadian;
    private Vector3 lastShadowFocus;
    private Vector3 lastSunDirection;
    private int frame;
    private readonly DrawHandOver handOver;

    public SceneRenderer(Action<string> log)
    {
        batches = new StaticBatches(meshes);
        ahead = new MergeAhead(batches);
        drawCasters = DrawCasters;
        handOver = new DrawHandOver(log);
        if (!shader.IsValid)
        {
            log("The lighting shader did not compile; shapes are drawn unlit.");
        }

        if (!shadows.IsValid)
        {
            log("The shadow map could not be made; shapes are drawn without shadows.");
        }
    }

    /// <summary>When set, the next frames note each draw here (the benchmark replays them).</summary>
    public DrawRecording? Recording { get; set; }

    internal GpuMeshes Meshes => meshes;

    internal LookShader Shader => shader;

    internal ShadowMap Shadows => shadows;

    internal SkyPainter Sky => sky;

    /// <summary>Where the 3D view is drawn when the look scales it down.</summary>
    internal ScaledView Scaled => scaled;

    /// <summary>When the frame's draws go to the GPU.</summary>
    internal DrawHandOver HandOver => handOver;

    /// <summary>Draws and casts even the shapes too small to show, and every shape fine, as before they were left out or made coarse (the benchmark compares the two).</summary>
    internal bool KeepsEveryShape { get; set; }

    /// <summary>How much of the look the frames pay for (the full look unless the adaptive look or the settings say less).</summary>
    public LookStep Look { get; set; } = LookSteps.All[LookSteps.Full];

    /// <summary>Whether the last frame drew the sun's shadow map (and did not reuse an earlier one's).</summary>
    public bool LastPassDrawn { get; private set; }

    /// <summary>Whether the last frame was lit through a shadow map drawn before its scene (in that frame or within the look's refresh).</summary>
    public bool LastShadowPass { get; private set; }

    /// <summary>Shapes drawn into the shadow map in the last frame.</summary>
    public int LastShadowCasters => LastShadowPass ? shadows.LastCasters : 0;

    /// <summary>Static groups merged so far.</summary>
    public int MergedGroups => batches.GroupCount;

    /// <summary>Milliseconds the last frame spent gathering its draws from the scene graph.</summary>
    public double LastGatherMs { get; private set; }

    /// <summary>Milliseconds the last frame spent on the sun's shadow pass (0 when the map was kept).</summary>
    public double LastShadowMs { get; private set; }

    /// <summary>Milliseconds the last frame spent issuing its 3D draws (the shadow pass apart).</summary>
    public double LastDrawMs { get; private set; }

    /// <summary>Milliseconds the last frame spent merging the groups of a scene waiting to be loaded.</summary>
    public double LastAheadMs { get; private set; }

    /// <summary>Draw calls issued by the last frame (meshes only).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Shapes of the last frame skipped because they lay outside the view.</summary>
    public int LastCulled { get; private set; }

    /// <summary>The raylib camera for the engine camera (also used by tests to find where things land on screen).</summary>
    public static Camera3D ToRaylibCamera(EngineCamera camera)
    {
        var t = camera.Transform;
        var position = Space.ToRaylib(t.Position);
        return new Camera3D(position, position + Space.ToRaylib(t.Forward), Space.ToRaylib(t.Up), camera.FieldOfViewDegrees, CameraProjection.Perspective);
    }

    public void Draw(World world)
    {
        var started = Stopwatch.GetTimestamp();
        frame++;
        handOver.BeginFrame();
        LastShadowPass = false;
        LastPassDrawn = false;
        batches.ForgetDestroyed();
        shadows.Resize(Look.ShadowResolution);
        shadows.Extent = Look.ShadowReach;
        var camera = Prepare(world);
        var gathered = Stopwatch.GetTimestamp();
        LastGatherMs = Stopwatch.GetElapsedTime(started, gathered).TotalMilliseconds;
        LastShadowMs = 0;
        if (camera is null)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(30, 30, 36, 255));
            LastDrawCalls = 0;
            LastDrawMs = 0;
            MergeAheadTimed(world);
            return;
        }

        var t = camera.Transform;
        var seconds = world.Time.RealtimeSinceStartup;
        var look = settings ?? DefaultLook;
        var sunShadow = mainLight is not null && shadows.IsValid && shader.IsValid && Look.ShadowResolution > 0;
        var recording = Recording;
        if (sunShadow)
        {
            // The map is redrawn every other frame in the full look (a shadow a frame late cannot
            // be seen, and the pass is the dearest part of the frame), less often in a cheaper one, and
            // at once when the sun turns or the view jumps.
            var direction = Space.ToRaylib(mainLight!.Transform.Forward);
            var focus = Space.ToRaylib(shadowFocus);
            if (frame - shadows.PassFrame >= Look.ShadowEvery || direction != lastSunDirection || Vector3.Distance(focus, lastShadowFocus) > 2f || recording is not null)
            {
                var pass = Stopwatch.GetTimestamp();
                shadows.Render(direction, focus, drawCasters, frame);
                lastSunDirection = direction;
                lastShadowFocus = focus;
                LastShadowMs = Stopwatch.GetElapsedTime(pass).TotalMilliseconds;
                LastPassDrawn = true;
            }

            LastShadowPass = frame - shadows.PassFrame < Look.ShadowEvery;
        }

        // The 3D view at the look's share of the window's pixels (stretched back when it ends), or straight to the window.
        scaled.Begin(Look.RenderScale);
        Raylib.ClearBackground(Space.ToRaylib(camera.ClearColor));

        SetLight(look, Space.ToRaylib(cameraPosition), seconds);
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        var view = ToRaylibCamera(camera);
        if (recording is not null)
        {
            recording.HasCamera = true;
            recording.Camera = view;
            recording.Clear = Space.ToRaylib(camera.ClearColor);
            recording.Near = camera.Near;
            recording.Far = camera.Far;
            recording.HasShadow = sunShadow;
            recording.ShadowDirection = sunShadow ? Space.ToRaylib(mainLight!.Transform.Forward) : default;
            recording.ShadowFocus = Space.ToRaylib(shadowFocus);
            recording.Seconds = seconds;
            recording.Look = Look;
        }

        Raylib.BeginMode3D(view);
        shader.SetShadow(sunShadow ? shadows : null);
        PlainVertexColour();

        for (var i = 0; i < opaque.Count; i++)
        {
            DrawMesh(opaque[i]);
            HandOverAfter(i);
        }

        if (settings is { DrawSky: true } && sky.IsValid)
        {
            var skyView = new SkyView(Space.ToRaylib(t.Forward), Space.ToRaylib(t.Right), Space.ToRaylib(t.Up), camera.FieldOfViewDegrees, Space.Rgb(look.SkyTop), Space.Rgb(look.SkyHorizon), look.Clouds);
            sky.Paint(skyView, seconds, scaled.DrawSize);
            recording?.Add(new RecordedDraw(RecordedKind.Sky, default, Sky: skyView));
        }

        for (var i = 0; i < faded.Count; i++)
        {
            DrawMesh(faded[i]);
            HandOverAfter(opaque.Count + i);
        }

        DrawLines();
        DrawParticles();
        Raylib.EndMode3D();
        scaled.End();
        LastDrawCalls = opaque.Count + faded.Count;
        LastDrawMs = Stopwatch.GetElapsedTime(gathered).TotalMilliseconds - LastShadowMs;

        // A scene waiting behind the loading screen has its groups merged now, so its first frame only draws.
        MergeAheadTimed(world);
    }

    private void MergeAheadTimed(World world)
    {
        var started = Stopwatch.GetTimestamp();
        ahead.Step(world);
        LastAheadMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
        sky.Dispose();
        shadows.Dispose();
        scaled.Dispose();
    }

    private static readonly RenderSettings DefaultLook = new();

    private static readonly Raylib_cs.Color White = new(255, 255, 255, 255);

    /// <summary>The vertex colour of meshes that have none (the single shapes): white, so the draw's colour shows as it is.</summary>
    private static unsafe void PlainVertexColour()
    {
        var white = stackalloc float[] { 1f, 1f, 1f, 1f };
        Rlgl.SetVertexAttributeDefault(3, white, (int)ShaderAttributeDataType.Vec4, 4);
    }

    private void DrawMesh(in DrawItem item)
    {
        shader.SetLook(item.Color, item.Look);
        Raylib.DrawMesh(meshes[item.Mesh], shader.Material, item.Model);
        Recording?.Add(new RecordedDraw(RecordedKind.Mesh, item.Color, Model: item.Model, MeshSlot: item.Mesh, Look: item.Look));
    }

    private void HandOverAfter(int drawn)
    {
        if (handOver.After(drawn))
        {
            Recording?.Add(new RecordedDraw(RecordedKind.Flush, default));
        }
    }

    /// <summary>The shadow pass: every opaque shape near the shadowed square, depth only.</summary>
    private void DrawCasters(Raylib_cs.Material depth)
    {
        for (var i = 0; i < casters.Count; i++)
        {
            var item = casters[i];
            Raylib.DrawMesh(meshes[item.Mesh], depth, item.Model);
            Recording?.Casters.Add(new RecordedDraw(RecordedKind.Mesh, item.Color, Model: item.Model, MeshSlot: item.Mesh));
            if (handOver.After(i))
            {
                Recording?.Casters.Add(new RecordedDraw(RecordedKind.Flush, default));
            }
        }

        shadows.CountCasters(casters.Count);
    }

    /// <summary>The first enabled light met by the walk (as Light.FindMain chooses) and the settings RenderSettings.Find would choose.</summary>
    private void SetLight(RenderSettings look, Vector3 eye, float seconds)
    {
        var ambient = Space.Rgb(look.AmbientColor);
        var fog = Space.Rgb(look.SkyHorizon);
        if (mainLight is null)
        {
            var flat = new FrameLight(new Vector3(0f, -1f, 0f), Vector3.Zero, ambient + new Vector3(0.3f), eye, fog, look.FogDensity);
            shader.SetFrame(flat, seconds);
            if (Recording is { } r)
            {
                r.Light = flat;
            }

            return;
        }

        var sun = look.SunColor ?? mainLight.Color;
        var frameLight = new FrameLight(Space.ToRaylib(mainLight.Transform.Forward), Space.Rgb(sun, mainLight.Intensity), ambient, eye, fog, look.FogDensity);
        shader.SetFrame(frameLight, seconds);
        if (Recording is { } recording)
        {
            recording.Light = frameLight;
        }
    }

    private void DrawLines()
    {
        foreach (var line in lines)
        {
            var color = Space.ToRaylib(line.Color, line.Alpha);
            var radius = MathF.Max(0.005f, line.Width / 2f);
            for (var i = 0; i + 1 < line.PositionCount; i++)
            {
                var from = Space.ToRaylib(line.WorldPosition(i));
                var to = Space.ToRaylib(line.WorldPosition(i + 1));
                Raylib.DrawCylinderEx(from, to, radius, radius, 4, color);
                Recording?.Add(new RecordedDraw(RecordedKind.Cylinder, color, A: from, B: to, Size: radius, Segments: 4));
            }
        }
    }

    private void DrawParticles()
    {
        foreach (var system in particles)
        {
            foreach (ref readonly var p in system.Particles)
            {
                var fade = 1f - (p.Progress * p.Progress);
                var at = Space.ToRaylib(p.Position);
                var color = Space.ToRaylib(p.Color, fade);
                Raylib.DrawCube(at, p.Size, p.Size, p.Size, color);
                Recording?.Add(new RecordedDraw(RecordedKind.Cube, color, A: at, Size: p.Size));
            }
        }
    }
}
