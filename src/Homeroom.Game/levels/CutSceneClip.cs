using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Levels;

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
    public static AnimationClip Glide(GameObject camera, IReadOnlyList<Shot> shots, float seconds, string endEvent = OpeningEnd) =>
        Shot.Through("Opening", camera, shots, seconds).Event(seconds, endEvent);

    /// <summary>The full-screen flash: white fading to nothing, then it hides itself.</summary>
    public static AnimationClip Flash(UiImage image, float seconds) =>
        new AnimationClip("Flash")
            .Add(TrackKind.Fade, image.GameObject, KeyInterpolation.Linear, new Keyframe(0f, 0.85f), new Keyframe(seconds, 0f))
            .Event(seconds, FlashEnd);
}
