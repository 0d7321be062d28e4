using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>The clips of the openings and of the flash, each ending in the event that hands back to the game.</summary>
public static class CutSceneClip
{
    /// <summary>The operation an opening's last frame calls on its cut-scene object.</summary>
    public const string OpeningEnd = "AnimationEnd";

    /// <summary>The operation the flash's last frame calls.</summary>
    public const string FlashEnd = "Deactive";

    /// <summary>
    /// A camera gliding smoothly from shot to shot, evenly spaced over the clip, whose last frame
    /// calls <paramref name="endEvent"/> (an opening's end unless told).
    /// </summary>
    public static AnimationClip Glide(GameObject camera, IReadOnlyList<Shot> shots, float seconds, string endEvent = OpeningEnd)
    {
        var moves = new Keyframe[shots.Count];
        var turns = new Keyframe[shots.Count];
        var lastYaw = 0f;
        for (var i = 0; i < shots.Count; i++)
        {
            var t = shots.Count == 1 ? seconds : seconds * i / (shots.Count - 1);
            var euler = MathUtil.ToEulerDegrees(MathUtil.LookRotation(shots[i].Target - shots[i].Position, Vector3.UnitY));

            // Turn the short way round between shots.
            var yaw = i == 0 ? euler.Y : lastYaw + ((((euler.Y - lastYaw) % 360f) + 540f) % 360f) - 180f;
            var pitch = euler.X > 180f ? euler.X - 360f : euler.X;
            lastYaw = yaw;
            moves[i] = new Keyframe(t, shots[i].Position);
            turns[i] = new Keyframe(t, new Vector3(pitch, yaw, 0f));
        }

        return new AnimationClip("Opening")
            .Add(TrackKind.Move, camera, KeyInterpolation.Smooth, moves)
            .Add(TrackKind.Turn, camera, KeyInterpolation.Smooth, turns)
            .Event(seconds, endEvent);
    }

    /// <summary>The full-screen flash: white fading to nothing, then it hides itself.</summary>
    public static AnimationClip Flash(UiImage image, float seconds) =>
        new AnimationClip("Flash")
            .Add(TrackKind.Fade, image.GameObject, KeyInterpolation.Linear, new Keyframe(0f, 0.85f), new Keyframe(seconds, 0f))
            .Event(seconds, FlashEnd);
}
