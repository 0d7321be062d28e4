using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The camera's view volume in the engine's space, for skipping shapes that cannot be seen.
/// A shape is kept when its bounding sphere touches the volume (so nothing visible is dropped).
/// </summary>
internal readonly struct ViewFrustum
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly float tanHalfY;
    private readonly float tanHalfX;
    private readonly float secHalfY;
    private readonly float secHalfX;
    private readonly float far;

    public ViewFrustum(Vector3 eye, Quaternion rotation, float verticalFovDegrees, float aspect, float far)
    {
        this.eye = eye;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        right = Vector3.Transform(Vector3.UnitX, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        tanHalfY = MathF.Tan(verticalFovDegrees * MathF.PI / 360f);
        tanHalfX = tanHalfY * aspect;
        secHalfY = MathF.Sqrt(1f + (tanHalfY * tanHalfY));
        secHalfX = MathF.Sqrt(1f + (tanHalfX * tanHalfX));
        this.far = far;
    }

    /// <summary>Distance along the view direction.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - eye, forward);

    public bool MayShow(Vector3 center, float radius)
    {
        var v = center - eye;
        var z = Vector3.Dot(v, forward);
        if (z < -radius || z > far + radius)
        {
            return false;
        }

        var x = MathF.Abs(Vector3.Dot(v, right));
        var y = MathF.Abs(Vector3.Dot(v, up));
        return x <= (z * tanHalfX) + (radius * secHalfX) && y <= (z * tanHalfY) + (radius * secHalfY);
    }
}
