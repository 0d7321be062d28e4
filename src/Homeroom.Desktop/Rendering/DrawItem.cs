using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// One mesh to draw this frame: which uploaded mesh (a primitive's slot or a merged one), where
/// (raylib's matrix), in what colour and with which engine material's surface, and where it stands
/// (engine space) for sorting and for the shadow pass.
/// </summary>
internal readonly record struct DrawItem(int Mesh, Matrix4x4 Model, Raylib_cs.Color Color, Homeroom.Engine.Rendering.Material Look, Vector3 Position, float Radius, float Distance);
