using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Swimming;

/// <summary>
/// The pool: the swimming girl on the pool edge with her own camera and splashes (built by the
/// swimming level, <see cref="SwimmingGirl"/>), and the swim's controls (jump, then hold swim; a
/// bar of how long she has swum) at the bottom right, bound to every swimming girl after the
/// level trees.
/// </summary>
public static class PoolStage
{
    public const float SwimSpeed = 2.2f;

    /// <summary>
    /// The swimming girl in <paramref name="group"/>, standing at <paramref name="edge"/> and facing
    /// across the water; she can swim <paramref name="reach"/> metres before the far wall. At the far
    /// end a still camera takes <paramref name="finish"/>, the shot behind the completion panel.
    /// </summary>
    public static SwimmingMission SwimmingGirl(LevelBuilder level, GameObject group, Vector3 edge, float yawDegrees, float reach, Shot finish)
    {
        var girl = Figures.Girl(group, "Swimming_Girl", edge, yawDegrees, level.Outfit);
        GirlSwimsuit.Dress(girl);
        girl.Tag = "Player";
        girl.Layer = Layers.Player;
        girl.AddComponent<Rigidbody>().IsKinematic = true;
        var body = girl.AddComponent<BoxCollider>();

        // Lying in the water she stretches from her feet (her origin) forward.
        body.Center = new Vector3(0f, 0.4f, 0.6f);
        body.Size = new Vector3(0.6f, 0.8f, 1.6f);

        var anim = girl.AddComponent<Animator>();
        anim.AddInteger(AnimatorKeys.Value);
        anim.AddBool(AnimatorKeys.Idle);
        anim.SetBool(AnimatorKeys.Idle, true);

        var motion = girl.AddComponent<GirlSwimMotion>();
        motion.Anim = anim;
        motion.Body = girl.GetComponentInChildren<GirlMotion>(includeInactive: true);
        motion.SwimSpeed = SwimSpeed;
        motion.Reach = reach;
        motion.DiveSplash = Splash(girl, "Dive_Splash", loop: false);
        motion.StrokeSplash = Splash(girl, "Stroke_Splash", loop: true);
        motion.StrokeSplash.Transform.LocalPosition = new Vector3(0f, 0.1f, 0.1f);

        var mission = girl.AddComponent<SwimmingMission>();
        girl.AddComponent<PoolSwim>();

        // Her camera looks on from behind and to one side, so her strokes show and the far end is in sight.
        var mount = girl.CreateChild("Camera_Mount");
        mount.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
        mount.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, -35f, 0f);
        var view = group.CreateChild("Swim_Camera");
        view.AddComponent<Camera>().Depth = 3f;
        var follow = view.AddComponent<FollowCamera>();
        follow.Target = mount.Transform;
        follow.Distance = 5.5f;
        follow.Height = 2.6f;
        follow.LookHeight = 0.3f;

        var end = group.CreateChild("Swim_Finish_Camera");
        end.AddComponent<Camera>().Depth = 4f;
        finish.Apply(end);
        end.SetActive(false);
        girl.GetComponent<PoolSwim>()!.Finish_Camera = end;
        return mission;
    }

    private static ParticleSystem Splash(GameObject girl, string name, bool loop)
    {
        var splash = girl.CreateChild(name).AddComponent<ParticleSystem>();
        splash.Kind = ParticleKind.Splash;
        splash.PlayOnEnable = false;
        splash.Loop = loop;
        splash.Duration = loop ? 1f : 0.3f;
        return splash;
    }

    /// <summary>The swim's controls, bound to every swimming girl of the levels.</summary>
    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var canvas = game.Timer_Panel!.Transform.Parent!.GameObject;

        // A plain holder: it draws nothing and takes no room, so nothing of it lies under the banner.
        var panel = canvas.CreateChild("Swim_Panel");
        var bar = panel.CreateChild("Swim_Slider").AddComponent<ProgressBar>();
        bar.Place(TopLeft, new Vector2(90f, 84f), new Vector2(200f, 28f));
        bar.FillColor = UiParts.Sky;
        UiParts.Text(panel, "Swim_Bar_Text", "Swim", TopLeft, new Vector2(14f, 82f), new Vector2(70f, 32f), 24f).Alignment = TextAlignment.MiddleLeft;
        var jump = ActionShortcut.For(AddButton(panel, "Jump_Button", "Jump", BottomRight, new Vector2(-40f, -40f), new Vector2(170f, 120f)), GameAction.Action);
        var swim = ActionShortcut.For(AddButton(panel, "Swim_Button", "Swim", BottomRight, new Vector2(-40f, -40f), new Vector2(170f, 120f)), GameAction.Action);
        var swimHint = UiParts.HintLine(panel, "Swim_Hint", string.Empty, BottomRight, new Vector2(-40f, -170f), new Vector2(350f, 32f), 20f, TextAlignment.MiddleRight, "A: jump in, then hold to swim");
        BoundKeysText.For(swimHint.GetComponentInChildren<Label>(includeInactive: true)!, "{Action}: jump in, then hold to swim");
        panel.SetActive(false);

        foreach (var pool in game.Levels.SelectMany(l => l.GetComponentsInChildren<PoolSwim>(includeInactive: true)))
        {
            var mission = pool.GetComponent<SwimmingMission>()!;
            mission.slider = bar;
            mission.SwinBtn = swim.GameObject;
            bar.MaxValue = pool.GetComponent<GirlSwimMotion>()!.Reach / SwimSpeed * 60f * SwimmingMission.BarPerFrame;
            pool.Swim_Panel = panel;
            pool.Jump_Button = jump.GameObject;
            pool.SwinBtn = swim.GameObject;
            jump.BindClick(game, nameof(GameManager.Btn_Click));
            jump.BindClick(mission, nameof(SwimmingMission.Jump));
            swim.BindPress(mission, nameof(SwimmingMission.Swim_Down));
            swim.BindRelease(mission, nameof(SwimmingMission.Swin_Up));
        }

        HeldBarButton.For(swim);

        // Once in the water the jump is done: the swim button takes its place.
        jump.Click += () => jump.GameObject.SetActive(false);
    }
}
