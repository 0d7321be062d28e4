using System.Numerics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>One mesh to draw this frame: which shape, where (raylib's matrix) and in what colour.</summary>
internal readonly record struct DrawItem(PrimitiveKind Kind, Matrix4x4 Model, Raylib_cs.Color Color, float Distance);
