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
/// objects and issues draw calls.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly LookShader shader = new();
    private readonly SkyPainter sky = new();
    private readonly ShadowMap shadows = new();
    private readonly StaticBatches batches;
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

    public SceneRenderer(Action<string> log)
    {
        batches = new StaticBatches(meshes);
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

    /// <summary>Draws and casts even the shapes too small to show, and every shape fine, as before they were left out or made coarse (the benchmark compares the two).</summary>
    internal bool KeepsEveryShape { get; set; }

    /// <summary>Whether the last frame was lit through a shadow map drawn before its scene (in that frame or the one before).</summary>
    public bool LastShadowPass { get; private set; }

    /// <summary>Shapes drawn into the shadow map in the last frame.</summary>
    public int LastShadowCasters => LastShadowPass ? shadows.LastCasters : 0;

    /// <summary>Static groups merged so far.</summary>
    public int MergedGroups => batches.GroupCount;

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
        frame++;
        LastShadowPass = false;
        batches.ForgetDestroyed();
        var camera = Prepare(world);
        if (camera is null)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(30, 30, 36, 255));
            LastDrawCalls = 0;
            return;
        }

        Raylib.ClearBackground(Space.ToRaylib(camera.ClearColor));
        var t = camera.Transform;
        var seconds = world.Time.RealtimeSinceStartup;
        var look = settings ?? DefaultLook;
        var sunShadow = mainLight is not null && shadows.IsValid && shader.IsValid;
        var recording = Recording;
        if (sunShadow)
        {
            // The map is redrawn every other frame (a shadow one frame late cannot be seen, and the
            // pass is the dearest part of the frame), at once when the sun turns or the view jumps.
            var direction = Space.ToRaylib(mainLight!.Transform.Forward);
            var focus = Space.ToRaylib(shadowFocus);
            if (frame - shadows.PassFrame >= 2 || direction != lastSunDirection || Vector3.Distance(focus, lastShadowFocus) > 2f || recording is not null)
            {
                shadows.Render(direction, focus, DrawCasters, frame);
                lastSunDirection = direction;
                lastShadowFocus = focus;
            }

            LastShadowPass = frame - shadows.PassFrame <= 1;
        }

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
        }

        Raylib.BeginMode3D(view);
        shader.SetShadow(sunShadow ? shadows : null);
        PlainVertexColour();

        for (var i = 0; i < opaque.Count; i++)
        {
            DrawMesh(opaque[i]);
            if (i % FlushEvery == FlushEvery - 1)
            {
                GpuFlush.Send();
                recording?.Add(new RecordedDraw(RecordedKind.Flush, default));
            }
        }

        if (settings is { DrawSky: true } && sky.IsValid)
        {
            var skyView = new SkyView(Space.ToRaylib(t.Forward), Space.ToRaylib(t.Right), Space.ToRaylib(t.Up), camera.FieldOfViewDegrees, Space.Rgb(look.SkyTop), Space.Rgb(look.SkyHorizon), look.Clouds);
            sky.Paint(skyView, seconds);
            recording?.Add(new RecordedDraw(RecordedKind.Sky, default, Sky: skyView));
        }

        foreach (var item in faded)
        {
            DrawMesh(item);
        }

        DrawLines();
        DrawParticles();
        Raylib.EndMode3D();
        LastDrawCalls = opaque.Count + faded.Count;
    }

    /// <summary>
    /// Finds the active camera and gathers the frame's draws from the scene graph, culled and sorted:
    /// all the renderer does before it draws (the benchmark times it alone).
    /// </summary>
    internal EngineCamera? Prepare(World world)
    {
        var camera = EngineCamera.FindActive(world);
        if (camera is null)
        {
            return null;
        }

        var t = camera.Transform;
        cameraPosition = t.Position;
        shadowFocus = cameraPosition + (t.Forward * (ShadowMap.Extent * 0.3f));
        var aspect = Raylib.GetScreenWidth() / (float)Math.Max(1, Raylib.GetScreenHeight());
        frustum = new ViewFrustum(cameraPosition, t.Rotation, camera.FieldOfViewDegrees, aspect, camera.Far);
        pixelsPerRadian = Raylib.GetScreenHeight() / 2f / MathF.Tan(camera.FieldOfViewDegrees * MathF.PI / 360f);
        Collect(world);

        // Opaque near to far, so hidden pixels fail the depth test before the shader runs for them;
        // faded far to near, so each blends over what lies behind it.
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        faded.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        return camera;
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
        sky.Dispose();
        shadows.Dispose();
    }

    private static readonly RenderSettings DefaultLook = new();

    private static readonly Raylib_cs.Color White = new(255, 255, 255, 255);

    /// <summary>Opaque draws handed to the GPU at a time (the benchmark measured 20 to 40 best on the software rasterizer).</summary>
    private const int FlushEvery = 20;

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

    /// <summary>The shadow pass: every opaque shape near the shadowed square, depth only.</summary>
    private void DrawCasters(Raylib_cs.Material depth)
    {
        for (var i = 0; i < casters.Count; i++)
        {
            var item = casters[i];
            Raylib.DrawMesh(meshes[item.Mesh], depth, item.Model);
            Recording?.Casters.Add(new RecordedDraw(RecordedKind.Mesh, item.Color, Model: item.Model, MeshSlot: item.Mesh));
            if (i % FlushEvery == FlushEvery - 1)
            {
                GpuFlush.Send();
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

    private void Collect(World world)
    {
        opaque.Clear();
        faded.Clear();
        casters.Clear();
        LastCulled = 0;
        mainLight = null;
        settings = null;
        lines.Clear();
        particles.Clear();
        WalkRoots(world.Scenes.ActiveScene.Roots);
        WalkRoots(world.Scenes.KeptScene.Roots);
    }

    // Indexed: a foreach over the read-only list would box its enumerator every frame.
    private void WalkRoots(IReadOnlyList<GameObject> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], Matrix4x4.Identity);
        }
    }

    private void Walk(GameObject obj, Matrix4x4 parent)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var t = obj.Transform;
        var world = t.LocalMatrix * parent;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer r when r.Enabled && !r.IsDestroyed:
                    AddMesh(r, world);
                    break;
                case LineRenderer l when l.IsVisible:
                    lines.Add(l);
                    break;
                case ParticleSystem p when p.ParticleCount > 0:
                    particles.Add(p);
                    break;
                case Light l when l.Enabled && mainLight is null:
                    mainLight = l;
                    break;
                case RenderSettings r when settings is null || r.Priority > settings.Priority:
                    settings = r;
                    break;
                case StaticBatch b when b.GameObject == obj:
                    AddMerged(batches.For(b, world), world);
                    return;
            }
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            Walk(t.GetChild(i).GameObject, world);
        }
    }

    private void AddMesh(MeshRenderer r, Matrix4x4 world)
    {
        var color = r.DrawColor;
        if (color.A <= 0f)
        {
            return;
        }

        var position = world.Translation;
        var radius = PrimitiveMeshes.BoundingRadius(r.Primitive) * LargestScale(world);
        var distance = Vector3.Distance(position, cameraPosition);
        var see = frustum.MayShow(position, radius) && (KeepsEveryShape || !BelowAPixel(radius, distance));
        var solid = color.A >= 0.999f;
        var casts = solid && (KeepsEveryShape || radius >= MinCasterRadius) && CastsIntoView(position, radius) && StandsUp(world, r.Primitive);
        if (!see && !casts)
        {
            LastCulled++;
            return;
        }

        // Small on screen, a round shape's extra sides would not show; in the sun's soft, coarse depth picture they never do.
        var coarse = GpuMeshes.CoarseSlot(r.Primitive);
        var fine = KeepsEveryShape || radius * pixelsPerRadian >= CoarseBelowPixels * distance;
        var item = new DrawItem(fine ? (int)r.Primitive : coarse, Space.ToRaylibModel(world), Space.ToRaylib(color), r.Material, position, radius, distance);
        if (casts)
        {
            casters.Add(item with { Mesh = KeepsEveryShape ? (int)r.Primitive : coarse });
        }

        if (see)
        {
            (solid ? opaque : faded).Add(item);
        }
        else
        {
            LastCulled++;
        }
    }

    /// <summary>
    /// A static group: its merged chunks in view (or near enough to cast a shadow into it), then its
    /// single shapes. A group that moves as one is carried to where it stands now (<paramref name="world"/>),
    /// and drawn coarse when it is small on screen and in the sun's depth picture.
    /// </summary>
    private void AddMerged(MergedGroup group, Matrix4x4 world)
    {
        var model = group.Moves ? Space.ToRaylibModel(world) : Matrix4x4.Identity;
        var scale = group.Moves ? LargestScale(world) : 1f;
        foreach (var chunk in group.Chunks)
        {
            var centre = group.Moves ? Vector3.Transform(chunk.Centre, world) : chunk.Centre;
            var radius = chunk.Radius * scale;
            var top = group.Moves ? chunk.TopAt(world) : chunk.High.Y;
            var see = frustum.MayShow(centre, radius);
            var casts = top > FlatTop && CastsIntoView(centre, radius);
            if (!see && !casts)
            {
                LastCulled++;
                continue;
            }

            // The colours are on the vertices; the draw's own colour leaves them as they are.
            var distance = Vector3.Distance(centre, cameraPosition);
            var fine = KeepsEveryShape || radius * pixelsPerRadian >= CoarseBelowPixels * distance;
            var item = new DrawItem(fine ? chunk.Mesh : chunk.CoarseMesh, model, White, chunk.Look, centre, radius, distance);
            if (casts)
            {
                batches.Repaint(chunk, coarse: true);
                casters.Add(item with { Mesh = chunk.CoarseMesh });
            }

            if (see)
            {
                batches.Repaint(chunk, coarse: !fine);
                opaque.Add(item);
            }
        }

        foreach (var (renderer, at) in group.Single)
        {
            if (renderer.Enabled && !renderer.IsDestroyed)
            {
                AddMesh(renderer, group.Moves ? at * world : at);
            }
        }
    }

    private static float LargestScale(Matrix4x4 m) =>
        MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));

    /// <summary>Shapes lower than this (floors, rugs, road lines) only take shadows; drawing them into the map would cost much and show nothing.</summary>
    private const float FlatTop = 0.12f;

    /// <summary>
    /// Shapes smaller than one texel of the shadow map (eyes, pupils, noses, buttons) cast nothing
    /// the map could show; they always sit on a larger shape whose shadow covers theirs.
    /// </summary>
    private const float MinCasterRadius = ShadowMap.Extent / ShadowMap.Resolution;

    /// <summary>
    /// Smaller than this on screen (in pixels, its bounding sphere's radius), a single shape is left
    /// out: it could light at most one pixel, and a draw costs as much as a large one (the eyes and
    /// buttons of people far off in a crowd).
    /// </summary>
    private const float MinScreenRadius = 0.5f;

    /// <summary>Below this radius on screen, in pixels, a single shape is drawn coarse.</summary>
    private const float CoarseBelowPixels = 16f;

    private bool BelowAPixel(float radius, float distance) => radius * pixelsPerRadian < MinScreenRadius * distance;

    private static bool StandsUp(Matrix4x4 world, PrimitiveKind kind)
    {
        // The unit shapes reach 0.5 (sphere, cube) or 1 (the tall ones) up their own Y axis; plane: none.
        var reach = kind switch
        {
            PrimitiveKind.Plane => 0f,
            PrimitiveKind.Cube or PrimitiveKind.Sphere => 0.5f,
            _ => 1f,
        };
        var halfHeight = (MathF.Abs(world.M12) * 0.5f) + (MathF.Abs(world.M22) * reach) + (MathF.Abs(world.M32) * 0.5f);
        return world.M42 + halfHeight > FlatTop;
    }

    /// <summary>Whether a shape lies within the sun's shadowed square (its shadow may fall in view).</summary>
    private bool CastsIntoView(Vector3 position, float radius)
    {
        var d = new Vector2(position.X - shadowFocus.X, position.Z - shadowFocus.Z);
        var reach = (ShadowMap.Extent * 0.72f) + radius;
        return d.LengthSquared() < reach * reach;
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
