using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Scenes;

/// <summary>What tells the player what just happened: the message line, the checkpoint's sparkles, and the watch that puts the car back on the road.</summary>
public static class FeedbackStage
{
    /// <summary>The message line stands above her head, clear of the banner strips and the quiz board.</summary>
    private static readonly Vector2 ToastAnchor = new(0.5f, 0.3f);

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var holder = stage.Canvas.CreateChild("Level_Toast");
        var toast = holder.AddComponent<LevelToast>();
        var box = LevelScreen.AddPanel(holder, "Toast_Box", ToastAnchor, Vector2.Zero, new Vector2(620f, 56f));
        box.RaycastTarget = false;

        // A larger text size brings the line down onto the walking controls' line: it keeps above it.
        box.FitInside = new Engine.UI.UiInsets(10f, 10f, 10f, LevelScreenStage.WalkHintTop + 6f);
        toast.Box = box.GameObject;
        toast.Text = UiParts.Text(box.GameObject, "Toast_Text", string.Empty, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 50f), 28f);

        var burst = new GameObject(stage.World, "Checkpoint_Burst").AddComponent<CheckpointBurst>();
        burst.Sparkles = burst.GameObject.AddComponent(new ParticleSystem { Kind = ParticleKind.Sparkles, Duration = 0.6f, PlayOnEnable = false });

        var watch = new GameObject(stage.World, "Back_On_Track").AddComponent<BackOnTrack>();
        watch.Girl = game.Player_Girl;
    }
}
