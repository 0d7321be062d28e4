/*
 * Builds a white image over its own canvas, fading from 0.85 opacity to nothing, and hands it to
 * MainMenu as Flash_Screen. It starts inactive, so it shows only once something activates it.
 */
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>The menu's full-screen flash: a white veil that fades out and then hides itself.</summary>
public static class FlashStage
{
    public const string FlashName = "Flash_Screen";
    public const float FlashSeconds = 0.35f;

    public static void Build(MenuContext stage)
    {
        var canvas = UiParts.Canvas(stage.World, "Flash_Canvas", sortOrder: 600);
        var flash = canvas.CreateChild(FlashName);
        flash.AddComponent(new UiImage { Color = Color.White, RaycastTarget = false }).Fill();
        var animator = flash.AddComponent<Animator>();
        // The event falls on the last keyframe, so the veil is hidden only when already
        // transparent. It names a method of FlashEnd, which is why that component sits on the same
        // object.
        animator.AddState("Flash", new AnimationClip("Flash")
            .Fade(string.Empty, KeyInterpolation.Linear, new Keyframe(0f, 0.85f), new Keyframe(FlashSeconds, 0f))
            .Event(FlashSeconds, nameof(FlashEnd.Deactive)));
        flash.AddComponent<FlashEnd>();
        flash.AddComponent<Fx.SoftFlash>();
        flash.SetActive(false);
        stage.Menu.Flash_Screen = flash;
    }
}
