using System.Numerics;
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// What one frame drew, call by call: the camera and light, each mesh, line segment and particle,
/// each rectangle and text. The benchmark fills one from a real frame and replays it through the
/// plainest raylib calls, to see what our renderer and painter cost on top of the drawing itself.
/// </summary>
internal sealed class DrawRecording
{
    public Camera3D Camera;
    public Raylib_cs.Color Clear;
    public float Near;
    public float Far;
    public Vector3 LightDirection;
    public Vector3 LightColor;
    public Vector3 Ambient;
    public bool HasCamera;

    public List<RecordedDraw> Draws { get; } = new();

    public void Reset()
    {
        HasCamera = false;
        Draws.Clear();
    }

    public void Add(in RecordedDraw draw) => Draws.Add(draw);
}

internal enum RecordedKind
{
    Mesh,
    Cube,
    Cylinder,
    Rectangle,
    RoundedRectangle,
    RoundedOutline,
    Circle,
    Text,
}

/// <summary>One recorded draw call; which fields matter depends on the kind.</summary>
internal readonly record struct RecordedDraw(
    RecordedKind Kind,
    Raylib_cs.Color Color,
    PrimitiveKind Primitive = default,
    Matrix4x4 Model = default,
    Vector3 A = default,
    Vector3 B = default,
    Rectangle Rect = default,
    float Size = 0f,
    float Roundness = 0f,
    int Segments = 0,
    string? Text = null);
