using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>The light and air of one frame, in raylib's space: the sun, the ambient light, the eye and the fog.</summary>
internal readonly record struct FrameLight(Vector3 SunDirection, Vector3 SunColor, Vector3 Ambient, Vector3 Eye, Vector3 FogColor, float FogDensity);
