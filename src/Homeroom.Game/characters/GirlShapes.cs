/*
 * Builds bodies from child objects of two sorts: pivots, which draw nothing but carry a group, and
 * pieces, which draw one primitive. Sphere, Box and Capsule only choose the kind and pass on to
 * Piece, so sizing, turning and rendering are decided there alone. Pieces keep the very material
 * they are given, so sharing one is up to the caller.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>Adds the primitive pieces the girl is made of.</summary>
internal static class GirlShapes
{
    /// <summary>An empty object that a group of pieces hangs from (a joint, an option).</summary>
    public static GameObject Pivot(GameObject parent, string name, Vector3 position, bool active = true)
    {
        var pivot = parent.CreateChild(name, position);
        // With active false the group starts hidden, ready for whoever picks that option to switch
        // it on.
        pivot.SetActive(active);
        return pivot;
    }

    /// <summary>A primitive of the given size in metres (capsule and cylinder: diameter, height, depth).</summary>
    public static GameObject Piece(
        GameObject parent,
        string name,
        PrimitiveKind kind,
        Vector3 position,
        Vector3 size,
        Material material,
        Vector3? eulerDegrees = null)
    {
        var piece = parent.CreateChild(name, position);
        // These three meshes stand two units tall at scale 1, so the height is halved: a size.Y of
        // 0.36 gives a scale of 0.18. A kind missing from this test takes its size as its scale.
        piece.Transform.LocalScale = kind is PrimitiveKind.Capsule or PrimitiveKind.Cylinder or PrimitiveKind.Cone
            ? new Vector3(size.X, size.Y / 2f, size.Z)
            : size;
        if (eulerDegrees is { } e)
        {
            piece.Transform.LocalRotation = MathUtil.FromEulerDegrees(e);
        }

        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Primitive = kind;
        renderer.Material = material;
        return piece;
    }

    public static GameObject Sphere(GameObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Piece(parent, name, PrimitiveKind.Sphere, position, size, material);

    /// <summary>
    /// One diameter fills all three axes, so the ball is round.
    /// </summary>
    public static GameObject Sphere(GameObject parent, string name, Vector3 position, float diameter, Material material) =>
        Piece(parent, name, PrimitiveKind.Sphere, position, new Vector3(diameter), material);

    public static GameObject Box(GameObject parent, string name, Vector3 position, Vector3 size, Material material, Vector3? eulerDegrees = null) =>
        Piece(parent, name, PrimitiveKind.Cube, position, size, material, eulerDegrees);

    public static GameObject Capsule(GameObject parent, string name, Vector3 position, Vector3 size, Material material, Vector3? eulerDegrees = null) =>
        Piece(parent, name, PrimitiveKind.Capsule, position, size, material, eulerDegrees);
}
