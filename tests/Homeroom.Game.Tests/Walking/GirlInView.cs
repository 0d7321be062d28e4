using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// Where the walking girl stands on the player's screen: her middle projected through the walking
/// camera (its field of view, the 16:9 reference window) and the UI piece that takes the pointer
/// there, if any. A fault is her middle off the view, behind the camera, or under a panel or button.
/// </summary>
internal static class GirlInView
{
    /// <summary>Where a point lands in the camera's view: x and y from -1 to 1 across it, and how far ahead it is.</summary>
    public static (float X, float Y, float Ahead) Project(World world, GameObject cameraObject, Vector3 point)
    {
        var camera = cameraObject.GetComponent<Camera>()!;
        var view = cameraObject.Transform;
        var to = point - view.Position;
        var ahead = Vector3.Dot(to, view.Forward);
        var screen = world.Ui.ScreenSize;
        var tan = MathF.Tan(camera.FieldOfViewDegrees / 2f * MathUtil.Deg2Rad);
        var right = Vector3.Normalize(Vector3.Cross(view.Up, view.Forward));
        var x = Vector3.Dot(to, right) / MathF.Max(ahead, 1e-3f) / (tan * (screen.X / screen.Y));
        var y = Vector3.Dot(to, view.Up) / MathF.Max(ahead, 1e-3f) / tan;
        return (x, y, ahead);
    }

    public static string? Fault(World world, GameObject girl, GameObject cameraObject)
    {
        var (x, y, ahead) = Project(world, cameraObject, girl.Transform.Position + new Vector3(0f, 0.8f, 0f));
        if (ahead < 0.3f)
        {
            return $"her middle is behind or inside the camera ({ahead:0.00} m ahead)";
        }

        var screen = world.Ui.ScreenSize;
        if (MathF.Abs(x) > 0.95f || MathF.Abs(y) > 0.95f)
        {
            return $"her middle is off the view at ({x:0.00}, {y:0.00})";
        }

        var pixels = new Vector2((x + 1f) / 2f * screen.X, (1f - y) / 2f * screen.Y);
        return world.Ui.HitAt(world.Ui.ScreenToPointer(pixels)) is { } cover ? $"her middle at ({x:0.00}, {y:0.00}) is under {cover.GameObject.Name}" : null;
    }
}
