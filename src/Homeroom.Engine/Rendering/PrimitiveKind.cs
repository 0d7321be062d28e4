namespace Homeroom.Engine.Rendering;

/// <summary>The shapes the renderer can draw; each is a unit-sized mesh scaled by the transform.</summary>
public enum PrimitiveKind
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Cone,
}
