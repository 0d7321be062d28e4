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
    public FrameLight Light;
    public bool HasCamera;
    public bool HasShadow;
    public Vector3 ShadowDirection;
    public Vector3 ShadowFocus;
    public float Seconds;

    /// <summary>The look the frame was drawn at (shadow map, refresh, reach, the 3D view's scale).</summary>
    public LookStep Look = LookSteps.All[LookSteps.Full];

    public List<RecordedDraw> Draws { get; } = new();

    /// <summary>The meshes drawn into the sun's shadow map, before the scene.</summary>
    public List<RecordedDraw> Casters { get; } = new();

    public void Reset()
    {
        HasCamera = false;
        HasShadow = false;
        Draws.Clear();
        Casters.Clear();
    }

    public void Add(in RecordedDraw draw) => Draws.Add(draw);
}

internal enum RecordedKind
{
    Mesh,
    Sky,
    Cube,
    Cylinder,
    Rectangle,
    RoundedRectangle,
    RoundedOutline,
    Circle,
    Text,

    /// <summary>The draws so far handed to the GPU (<see cref="GpuFlush"/>).</summary>
    Flush,
}

/// <summary>One recorded draw call; which fields matter depends on the kind.</summary>
internal readonly record struct RecordedDraw(
    RecordedKind Kind,
    Raylib_cs.Color Color,
    int MeshSlot = 0,
    Homeroom.Engine.Rendering.Material? Look = null,
    SkyView Sky = default,
    Matrix4x4 Model = default,
    Vector3 A = default,
    Vector3 B = default,
    Rectangle Rect = default,
    float Size = 0f,
    float Roundness = 0f,
    int Segments = 0,
    string? Text = null);
