using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Builds the town from lit primitive shapes. Every colour gets one material for the whole scene,
/// so the renderer can draw same-coloured shapes together; solid shapes get a box collider.
/// </summary>
public sealed class Blocks
{
    private readonly Dictionary<Color, Material> materials = new();

    public Material MaterialFor(Color color)
    {
        if (!materials.TryGetValue(color, out var m))
        {
            m = new Material($"Town {color}", color) { Surface = Surfaces.Of(color), Glow = Surfaces.GlowOf(color) };
            materials[color] = m;
        }

        return m;
    }

    /// <summary>A box between two corners' worth of size, centred at <paramref name="center"/>.</summary>
    public GameObject Box(GameObject parent, string name, Vector3 center, Vector3 size, Color color, bool solid = true) =>
        Shape(parent, name, PrimitiveKind.Cube, center, size, color, solid);

    /// <summary>A box resting on the ground (or on <paramref name="baseY"/>) with its footprint centred under <paramref name="ground"/>.</summary>
    public GameObject Block(GameObject parent, string name, Vector3 ground, Vector3 size, Color color, bool solid = true, float baseY = 0f) =>
        Box(parent, name, new Vector3(ground.X, baseY + (size.Y / 2f), ground.Z), size, color, solid);

    public GameObject Shape(GameObject parent, string name, PrimitiveKind kind, Vector3 center, Vector3 scale, Color color, bool solid = false)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.Position = center;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Primitive = kind;
        renderer.Material = MaterialFor(color);
        if (solid)
        {
            obj.AddComponent<BoxCollider>();
        }

        return obj;
    }

    /// <summary>
    /// A straight wall along the X or Z axis from <paramref name="from"/> to <paramref name="to"/>
    /// (ground points), with door gaps centred at the given distances from <paramref name="from"/>.
    /// </summary>
    public void Wall(GameObject parent, string name, Vector3 from, Vector3 to, Color color, float height, float thickness = 0.3f, float doorWidth = 2f, params float[] doorsAt)
    {
        var along = to - from;
        var length = along.Length();
        var dir = along / length;
        var start = 0f;
        var piece = 0;
        foreach (var door in doorsAt.Order())
        {
            AddWallPiece(parent, $"{name}_{piece++}", from, dir, start, door - (doorWidth / 2f), color, height, thickness);
            start = door + (doorWidth / 2f);
        }

        AddWallPiece(parent, $"{name}_{piece}", from, dir, start, length, color, height, thickness);
    }

    private void AddWallPiece(GameObject parent, string name, Vector3 from, Vector3 dir, float a, float b, Color color, float height, float thickness)
    {
        if (b - a < 0.05f)
        {
            return;
        }

        var mid = from + (dir * ((a + b) / 2f));
        var alongX = MathF.Abs(dir.X) > MathF.Abs(dir.Z);
        var size = alongX ? new Vector3(b - a + thickness, height, thickness) : new Vector3(thickness, height, b - a + thickness);
        Box(parent, name, new Vector3(mid.X, height / 2f, mid.Z), size, color);
    }
}
