using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>What the sky painter needs of a frame: the camera's axes (raylib's space), its view angle and the sky's colours.</summary>
internal readonly record struct SkyView(Vector3 Forward, Vector3 Right, Vector3 Up, float VerticalFovDegrees, Vector3 Top, Vector3 Horizon, bool Clouds);
