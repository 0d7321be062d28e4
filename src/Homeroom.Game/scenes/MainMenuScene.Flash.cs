/*
 * Builds the veil on a canvas of its own with sort order 600 and returns it inactive. Activating
 * the object is left to other code; the animator's one state then fades it and ends by calling
 * FlashEnd on the same object.
 */
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>The menu's full-screen flash: a white veil that fades out and then hides itself.</summary>
public static partial class MainMenuScene
{
    public const string FlashName = "Flash_Screen";
    public const float FlashSeconds = 0.35f;

    private static GameObject BuildFlash(World world)
    {
        var canvas = UiParts.Canvas(world, "Flash_Canvas", sortOrder: 600);
        var flash = canvas.CreateChild(FlashName);
        flash.AddComponent(new UiImage { Color = Color.White, RaycastTarget = false }).Fill();
        var animator = flash.AddComponent<Animator>();
        // Alpha falls linearly from 0.85 to 0, and the event shares the last key's time, so
        // Deactive comes once the veil is clear.
        animator.AddState("Flash", new AnimationClip("Flash")
            .Fade(string.Empty, KeyInterpolation.Linear, new Keyframe(0f, 0.85f), new Keyframe(FlashSeconds, 0f))
            .Event(FlashSeconds, nameof(FlashEnd.Deactive)));
        flash.AddComponent<FlashEnd>();
        flash.SetActive(false);
        return flash;
    }
}
