using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The engine's axes are left-handed (+Z forward), raylib's right-handed: flipping Z maps one onto
/// the other without mirroring the picture.
/// </summary>
internal static class Space
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>An engine local-to-world matrix (row vectors) as the column-major matrix DrawMesh wants.</summary>
    public static Matrix4x4 ToRaylibModel(Matrix4x4 engineLocalToWorld) =>
        Matrix4x4.Transpose(FlipZ * engineLocalToWorld * FlipZ);

    /// <summary>An engine local-to-world matrix as a row-vector matrix in raylib's space (for baking vertices).</summary>
    public static Matrix4x4 ToRaylibRowMatrix(Matrix4x4 engineLocalToWorld) => FlipZ * engineLocalToWorld * FlipZ;

    public static Raylib_cs.Color ToRaylib(Homeroom.Engine.Rendering.Color c, float alpha = 1f) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.A * alpha, 0f, 1f) * 255f + 0.5f));

    public static Vector3 Rgb(Homeroom.Engine.Rendering.Color c, float intensity = 1f) => new(c.R * intensity, c.G * intensity, c.B * intensity);
}
