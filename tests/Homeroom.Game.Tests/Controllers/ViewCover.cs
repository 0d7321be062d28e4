using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;

namespace Homeroom.Game.Tests.Controllers;

/// <summary>
/// How much of a camera's view a near wall fills: rays through a 16 × 9 grid of the 16:9 view, and
/// the share of them that meet a collider (her own body aside) before a given distance.
/// </summary>
internal static class ViewCover
{
    public static float NearShare(World world, GameObject cameraObject, float within)
    {
        var camera = cameraObject.GetComponent<Camera>()!;
        var view = cameraObject.Transform;
        var tan = MathF.Tan(camera.FieldOfViewDegrees / 2f * MathUtil.Deg2Rad);
        var right = Vector3.Normalize(Vector3.Cross(view.Up, view.Forward));
        var near = 0;
        for (var i = 0; i < 16; i++)
        {
            for (var j = 0; j < 9; j++)
            {
                var x = (((i + 0.5f) / 16f) * 2f) - 1f;
                var y = (((j + 0.5f) / 9f) * 2f) - 1f;
                var ray = Vector3.Normalize(view.Forward + (right * (x * tan * 16f / 9f)) + (view.Up * (y * tan)));
                if (world.Physics.Raycast(view.Position, ray, within, ~(1 << Layers.Player), out _, includeTriggers: false))
                {
                    near++;
                }
            }
        }

        return near / (16f * 9f);
    }

    /// <summary>How steeply the camera looks down (degrees from level).</summary>
    public static float Pitch(GameObject cameraObject) => MathF.Asin(Math.Clamp(-cameraObject.Transform.Forward.Y, -1f, 1f)) * MathUtil.Rad2Deg;
}
