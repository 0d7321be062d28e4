namespace Homeroom.Engine.Physics.Shapes;

/// <summary>Spheres and capsules are both "rounded": a segment swept by a radius.</summary>
internal enum ShapeKind
{
    Rounded,
    Box,
}
