using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Raylib_cs;
using EngineCamera = Homeroom.Engine.Rendering.Camera;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Draws the active camera's view of the scene graph: lit primitive meshes (faded ones after the
/// opaque ones, far to near), line renderers and particles. Meshes are uploaded once; a frame only
/// walks the objects and issues draw calls.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GpuMeshes meshes = new();
    private readonly LitShader shader = new();
    private readonly List<DrawItem> opaque = new();
    private readonly List<DrawItem> faded = new();
    private readonly List<LineRenderer> lines = new();
    private readonly List<ParticleSystem> particles = new();
    private Vector3 cameraPosition;
    private ViewFrustum frustum;
    private Light? mainLight;
    private RenderSettings? settings;

    public SceneRenderer(Action<string> log)
    {
        if (!shader.IsValid)
        {
            log("The lighting shader did not compile; shapes are drawn unlit.");
        }
    }

    /// <summary>Draw calls issued by the last frame (meshes only).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Shapes of the last frame skipped because they lay outside the view.</summary>
    public int LastCulled { get; private set; }

    /// <summary>When set, the next frames note each draw here (the benchmark replays them).</summary>
    public DrawRecording? Recording { get; set; }

    internal GpuMeshes Meshes => meshes;

    internal LitShader Shader => shader;

    /// <summary>The raylib camera for the engine camera (also used by tests to find where things land on screen).</summary>
    public static Camera3D ToRaylibCamera(EngineCamera camera)
    {
        var t = camera.Transform;
        var position = Space.ToRaylib(t.Position);
        return new Camera3D(position, position + Space.ToRaylib(t.Forward), Space.ToRaylib(t.Up), camera.FieldOfViewDegrees, CameraProjection.Perspective);
    }

    public void Draw(World world)
    {
        var camera = EngineCamera.FindActive(world);
        if (camera is null)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(30, 30, 36, 255));
            LastDrawCalls = 0;
            return;
        }

        Raylib.ClearBackground(Space.ToRaylib(camera.ClearColor));
        cameraPosition = camera.Transform.Position;
        var aspect = Raylib.GetScreenWidth() / (float)Math.Max(1, Raylib.GetScreenHeight());
        frustum = new ViewFrustum(cameraPosition, camera.Transform.Rotation, camera.FieldOfViewDegrees, aspect, camera.Far);
        Collect(world);
        SetLight();

        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        var view = ToRaylibCamera(camera);
        if (Recording is { } recording)
        {
            recording.HasCamera = true;
            recording.Camera = view;
            recording.Clear = Space.ToRaylib(camera.ClearColor);
            recording.Near = camera.Near;
            recording.Far = camera.Far;
        }

        Raylib.BeginMode3D(view);
        foreach (var item in opaque)
        {
            DrawMesh(item);
        }

        faded.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var item in faded)
        {
            DrawMesh(item);
        }

        DrawLines();
        DrawParticles();
        Raylib.EndMode3D();
        LastDrawCalls = opaque.Count + faded.Count;
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }

    private void DrawMesh(in DrawItem item)
    {
        shader.SetColor(item.Color);
        Raylib.DrawMesh(meshes[item.Kind], shader.Material, item.Model);
        Recording?.Add(new RecordedDraw(RecordedKind.Mesh, item.Color, item.Kind, item.Model));
    }

    /// <summary>The first enabled light and the first render settings met by the walk (as Light.FindMain and RenderSettings.AmbientOf choose).</summary>
    private void SetLight()
    {
        var ambient = Space.Rgb(settings?.AmbientColor ?? RenderSettings.DefaultAmbient);
        var (direction, color) = mainLight is null
            ? (new Vector3(0f, -1f, 0f), Vector3.Zero)
            : (Space.ToRaylib(mainLight.Transform.Forward), Space.Rgb(mainLight.Color, mainLight.Intensity));
        if (mainLight is null)
        {
            ambient += new Vector3(0.3f);
        }

        shader.SetLight(direction, color, ambient);
        if (Recording is { } recording)
        {
            recording.LightDirection = direction;
            recording.LightColor = color;
            recording.Ambient = ambient;
        }
    }

    private void Collect(World world)
    {
        opaque.Clear();
        faded.Clear();
        LastCulled = 0;
        mainLight = null;
        settings = null;
        lines.Clear();
        particles.Clear();
        foreach (var root in world.Scenes.ActiveScene.Roots)
        {
            Walk(root, Matrix4x4.Identity);
        }

        foreach (var root in world.Scenes.KeptScene.Roots)
        {
            Walk(root, Matrix4x4.Identity);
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
                case RenderSettings r when settings is null:
                    settings = r;
                    break;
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
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        if (!frustum.MayShow(position, PrimitiveMeshes.BoundingRadius(r.Primitive) * scale))
        {
            LastCulled++;
            return;
        }

        var toObject = position - cameraPosition;
        var item = new DrawItem(r.Primitive, Space.ToRaylibModel(world), Space.ToRaylib(color), toObject.Length());
        (color.A < 0.999f ? faded : opaque).Add(item);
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
