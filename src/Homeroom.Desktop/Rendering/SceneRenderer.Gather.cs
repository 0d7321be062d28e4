using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Raylib_cs;
using EngineCamera = Homeroom.Engine.Rendering.Camera;

namespace Homeroom.Desktop.Rendering;

/// <summary>The frame's draws gathered from the scene graph: culled to the view and the sun's square, fine or coarse, sorted.</summary>
internal sealed partial class SceneRenderer
{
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
        shadowFocus = cameraPosition + (t.Forward * (shadows.Extent * 0.3f));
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
                    AddMerged(batches.For(b, world), b, world);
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
        var fine = IsFine(radius, distance);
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
    /// A static group: its shapes the game draws see-through now (lifted out of the merged meshes), its
    /// merged chunks in view (or near enough to cast a shadow into it), then its single shapes. A group that moves as one is carried to where it stands now (<paramref name="world"/>),
    /// and drawn coarse when it is small on screen and in the sun's depth picture.
    /// </summary>
    private void AddMerged(MergedGroup group, StaticBatch marker, Matrix4x4 world)
    {
        if (marker.SeeThroughShapes.Count > 0 || group.Hidden.Count > 0)
        {
            SeeThroughShapes.Update(group, marker, meshes);
            foreach (var shape in group.Hidden)
            {
                var at = group.Places[shape].World;
                AddMesh(shape, group.Moves ? at * world : at);
            }
        }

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
            var fine = IsFine(radius, distance);
            var item = new DrawItem(fine ? chunk.Mesh : chunk.CoarseMesh, model, White, chunk.Look, centre, radius, distance);

            // The depth picture takes no colour: only what is seen is repainted.
            if (casts)
            {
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
    private float MinCasterRadius => shadows.TexelMetres;

    /// <summary>
    /// Smaller than this on screen (in pixels, its bounding sphere's radius), a single shape is left
    /// out: it could light at most one pixel, and a draw costs as much as a large one (the eyes and
    /// buttons of people far off in a crowd).
    /// </summary>
    private const float MinScreenRadius = 0.5f;

    /// <summary>Below this radius on screen, in pixels, a round shape or a group that moves as one is drawn coarse.</summary>
    private const float CoarseBelowPixels = 16f;

    private bool IsFine(float radius, float distance) => KeepsEveryShape || radius * pixelsPerRadian >= CoarseBelowPixels * distance;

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
        var reach = (shadows.Extent * 0.72f) + radius;
        return d.LengthSquared() < reach * reach;
    }
}
