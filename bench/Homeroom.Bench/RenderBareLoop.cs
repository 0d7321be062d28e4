/*
 * Draws the bench scene through direct raylib calls, one DrawMesh per shape, with no culling,
 * sorting or batching. Construction uploads the meshes and turns each RenderScene shape into a
 * ready tuple, so Frame only sets a colour and draws. A raylib window must be open from
 * construction through Dispose, and Frame must not run after Dispose, because the tuples hold
 * handles to the unloaded meshes.
 */
using System.Numerics;
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Bench;

/// <summary>
/// The baseline: the bench scene's shapes drawn with raylib's own meshes (same segment count) and
/// default material, the UI with plain rectangles and text, from precomputed matrices.
/// </summary>
internal sealed class BareRaylibLoop : IDisposable
{
    /// <summary>
    /// A capsule gets a sphere mesh of its own, so only the shape's scale can stretch it.
    /// </summary>
    private readonly Dictionary<PrimitiveKind, Mesh> meshes = new()
    {
        [PrimitiveKind.Cube] = Raylib.GenMeshCube(1f, 1f, 1f),
        [PrimitiveKind.Sphere] = Raylib.GenMeshSphere(0.5f, 5, 10),
        [PrimitiveKind.Capsule] = Raylib.GenMeshSphere(0.5f, 5, 10),
        [PrimitiveKind.Cylinder] = Raylib.GenMeshCylinder(0.5f, 2f, 10),
        [PrimitiveKind.Cone] = Raylib.GenMeshCone(0.5f, 2f, 10),
    };

    private readonly (Mesh Mesh, Matrix4x4 Model, Raylib_cs.Color Color)[] shapes;
    private readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    private readonly Font font = Raylib.GetFontDefault();
    private readonly Camera3D camera;

    public BareRaylibLoop()
    {
        shapes = new (Mesh, Matrix4x4, Raylib_cs.Color)[RenderScene.Shapes];
        for (var i = 0; i < shapes.Length; i++)
        {
            var s = RenderScene.Shape(i);
            // Numerics multiplies row vectors, so this scales, then turns, then moves. Z changes
            // sign to suit raylib's right-handed view: a shape at z = 3 lands at -3, and the
            // camera below is flipped likewise.
            var model = Matrix4x4.CreateScale(s.Scale) * Matrix4x4.CreateRotationY(s.YawDegrees * MathF.PI / 180f) *
                        Matrix4x4.CreateTranslation(s.Position.X, s.Position.Y, -s.Position.Z);
            // Transposing puts the translation in the fourth column, where raylib reads it. Colour
            // channels must lie in 0 to 1 and truncate: 0.5 gives 127.
            shapes[i] = (meshes[s.Kind], Matrix4x4.Transpose(model), new Raylib_cs.Color((byte)(s.Color.R * 255), (byte)(s.Color.G * 255), (byte)(s.Color.B * 255), (byte)255));
        }

        var p = RenderScene.CameraPosition;
        var t = RenderScene.CameraTarget;
        camera = new Camera3D(new Vector3(p.X, p.Y, -p.Z), new Vector3(t.X, t.Y, -t.Z), Vector3.UnitY, 60f, CameraProjection.Perspective);
    }

    public unsafe void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(135, 190, 235, 255));
        Raylib.BeginMode3D(camera);
        var m = material;
        foreach (var (mesh, model, color) in shapes)
        {
            // Maps is a pointer, so this writes through the copy into the shared material; each
            // draw must set its colour first.
            m.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            Raylib.DrawMesh(mesh, m, model);
        }

        // Leaving 3D mode restores screen coordinates, which the UI rectangles need.
        Raylib.EndMode3D();
        for (var i = 0; i < RenderScene.UiElements; i++)
        {
            var e = RenderScene.Element(i);
            var rect = new Rectangle(e.Position.X, e.Position.Y, e.Size.X, e.Size.Y);
            Raylib.DrawRectangleRec(rect, new Raylib_cs.Color(240, 240, 240, 230));
            if (e.Kind is "label" or "button")
            {
                Raylib.DrawTextEx(font, "Label " + i, new Vector2(rect.X + 10, rect.Y + 14), 20, 2, Raylib_cs.Color.Black);
            }
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values.Distinct())
        {
            Raylib.UnloadMesh(mesh);
        }
    }
}
