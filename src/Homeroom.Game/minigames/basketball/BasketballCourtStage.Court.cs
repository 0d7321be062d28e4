using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>The court's game pieces: the shooting girl with her aim, the ball, the hoop's volume, the effects.</summary>
public static partial class BasketballCourtStage
{
    /// <summary>Where she shoots from: the free-throw line in front of the hoop.</summary>
    public static readonly Vector3 ShootingSpot = Places.Hoop + new Vector3(0f, 0f, 4.8f);

    /// <summary>The middle of the ring.</summary>
    public static readonly Vector3 Rim = Places.Hoop + new Vector3(0f, 3.05f, 0f);

    /// <summary>Launch speed of a shot (metres a second): with the line through the ring, the ball drops in.</summary>
    public const float ShotPower = 7.8f;

    /// <summary>The aim she starts with: a little left and high, so the first shot wants a touch of aiming.</summary>
    public static readonly Vector2 StartingAim = new(86f, 31f);

    /// <summary>Her facing: the middle of the aim's turn (92.5 degrees) points straight at the hoop.</summary>
    private const float BodyYaw = 180f - ((BasketBall_Script.MinYaw + BasketBall_Script.MaxYaw) / 2f - 90f);

    /// <summary>The ball's radius (metres).</summary>
    public const float BallRadius = 0.12f;

    /// <summary>The ring's inner radius: its pieces stand 0.45 m from the middle and are 4 cm thick.</summary>
    private const float RingInside = 0.43f;

    private static readonly Color BallColor = Color.FromRgb(235, 120, 40);
    private static readonly Color LineColor = Color.FromRgb(255, 245, 160);
    private static readonly Color NetColor = new(1f, 1f, 1f, 0.6f);

    internal static (GameObject Camera, BasketBall_Script Game) BuildCourt(LevelBuilder level)
    {
        // The level's animated girl stays shown; her first child, the shooting girl, comes out when the cut scene ends.
        var animated = level.Root.CreateChild("Animated_Girl");
        animated.Transform.Position = ShootingSpot;
        var anim = animated.AddComponent<Animator>();
        anim.AddInteger(AnimatorKeys.Value);
        anim.AddBool(AnimatorKeys.Laugh);
        anim.AddBool(AnimatorKeys.Idle);
        level.Definition.Animated_Girl = anim;

        var shooter = animated.CreateChild("Shooting_Girl");
        shooter.Transform.Position = ShootingSpot;
        shooter.Transform.Rotation = MathUtil.FromEulerDegrees(0f, BodyYaw, 0f);
        shooter.SetActive(false);
        var girl = ShootingGirl(level, shooter);

        var blocks = level.Blocks;
        var held = blocks.Shape(shooter, "Held_Ball", PrimitiveKind.Sphere, ShootingSpot + new Vector3(0f, 1.72f, -0.3f), new Vector3(2f * BallRadius), BallColor);
        held.SetActive(false);
        girl.GetComponent<GirlShotMotion>()!.Ball = held.Transform;

        var aim = shooter.CreateChild("Aim");
        aim.Transform.Position = ShootingSpot + new Vector3(0f, 1.78f, -0.32f);
        aim.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, StartingAim.X, StartingAim.Y);
        var shotPoint = aim.CreateChild("ShotPoint");
        var line = aim.AddComponent<LineRenderer>();
        line.Width = 0.05f;
        line.Color = LineColor;
        var game = aim.AddComponent<BasketBall_Script>();
        game.BlastPower = ShotPower;
        game.Basketball = BallTemplate(level);
        game.ShotPoint = shotPoint.Transform;
        game.defaultball = held;
        game.animator = girl;
        var projection = aim.AddComponent<DrawProjection>();
        projection.numPoints = 70;
        projection.timeBetweenPoints = 0.03f;
        projection.CollidableLayers = 1 << Layers.Court;
        projection.BallRadius = BallRadius;
        projection.SolidLayers = 1 << Layers.Default;

        // The on-screen shoot button joins the walking controls; the walking hint makes way for it.
        var controls = level.Game.ThirdpersonCanvas!;
        game.ShootBtn = controls.Find(ShootButtonName);
        game.Jump_Btn = controls.GetComponent<VirtualJoystick>()!.Hint;

        var camera = BuildCamera(level);
        game.Camera = camera;
        BuildHoop(level, game);
        FloorMark(level);
        return (camera.GameObject, game);
    }

    /// <summary>Her figure, posed by her own animator: ball held up, the throw, the dance.</summary>
    /// <summary>
    /// Her states on the court: holding the ball, the shot (played to its end) and the cheer. The
    /// clips time the states and spin her round in the cheer; her body's poses in each come from
    /// <see cref="GirlShotMotion"/>, which reads the state, so every change between them blends.
    /// </summary>
    private static Animator GirlPoses(GameObject figure)
    {
        var anim = figure.AddComponent<Animator>();
        anim.AddBool(AnimatorKeys.Idle);
        anim.AddBool(AnimatorKeys.Dance);
        var dance = new AnimationClip("Dance", loop: true)
            .Turn("Girl_Model", KeyInterpolation.Linear, new Keyframe(0f, Vector3.Zero), new Keyframe(1.6f, new Vector3(0f, 360f, 0f)));
        anim.AddState("Dance", dance, $"{AnimatorKeys.Dance} == true");
        anim.AddState("Throw", Still("Throw", 1.4f), $"{AnimatorKeys.Idle} == false").PlayToEnd = true;
        anim.AddState("Hold", Still("Hold", 2f, loop: true), $"{AnimatorKeys.Idle} == true");
        figure.AddComponent<GirlShotMotion>().Anim = anim;
        return anim;
    }

    /// <summary>A clip that only lasts: she faces straight ahead for its length.</summary>
    private static AnimationClip Still(string name, float seconds, bool loop = false) => new AnimationClip(name, loop)
        .Turn("Girl_Model", KeyInterpolation.Smooth, new Keyframe(0f, Vector3.Zero), new Keyframe(seconds, Vector3.Zero));

    private static Animator ShootingGirl(LevelBuilder level, GameObject shooter)
    {
        var figure = Figures.Girl(shooter, "Girl", ShootingSpot, 180f, level.Outfit);

        var anim = GirlPoses(figure);
        figure.GetComponent<GirlShotMotion>()!.Body = figure.GetComponentInChildren<GirlMotion>(includeInactive: true);

        // Her cheer when the fifth ball drops in.
        var cheer = figure.AddComponent<AudioSource>();
        cheer.Clip = AudioClip.FromSound("Cheer", new GeneratedSound(Waveform.Sine, 520f, 0.7f, Volume: 0.35f, EndFrequencyHz: 880f));
        cheer.PlayOnEnable = true;
        cheer.Enabled = false;
        return anim;
    }

    /// <summary>The ball copied for every shot: it flies, bounces, knocks, and the hoop knows it by its tag.</summary>
    private static Template BallTemplate(LevelBuilder level)
    {
        var material = level.Blocks.MaterialFor(BallColor);
        return new Template("BasketBall", ball =>
        {
            ball.Tag = "BasketBall";
            ball.Transform.LocalScale = new Vector3(2f * BallRadius);
            var renderer = ball.AddComponent<MeshRenderer>();
            renderer.Primitive = PrimitiveKind.Sphere;
            renderer.Material = material;
            ball.AddComponent<SphereCollider>().Radius = 0.5f;
            var body = ball.AddComponent<Rigidbody>();
            body.Bounciness = 0.55f;
            ball.AddComponent<On_hit>();
        });
    }

    /// <summary>The volume just under the ring that counts a basket, the net around it, the confetti and the winning fireworks.</summary>
    private static void BuildHoop(LevelBuilder level, BasketBall_Script game)
    {
        var hoop = level.Root.CreateChild("Hoop");
        var net = hoop.CreateChild("Basket_Trigger");
        net.Transform.Position = Rim - new Vector3(0f, 0.25f, 0f);
        var volume = net.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // As wide as a ball's middle can be inside the ring: every ball that drops through counts,
        // even one that comes in flat near the back of the ring, and none that passes outside it.
        var inside = 2f * (RingInside - BallRadius);
        volume.Size = new Vector3(inside, 0.2f, inside);
        net.AddComponent<TriggerTalkScene>().BasketBall = true;

        var mesh = level.Blocks.Shape(hoop, "Net", PrimitiveKind.Cone, Rim - new Vector3(0f, 0.24f, 0f), new Vector3(0.86f, 0.45f, 0.86f), Color.White);
        mesh.Transform.Rotation = MathUtil.FromEulerDegrees(180f, 0f, 0f);
        mesh.GetComponent<MeshRenderer>()!.Material = new Material("Net", NetColor);

        var confetti = hoop.CreateChild("Confetti");
        confetti.Transform.Position = Rim + new Vector3(0f, 0.4f, 0f);
        var burst = confetti.AddComponent<ParticleSystem>();
        burst.Kind = ParticleKind.Confetti;
        burst.Duration = 1f;
        confetti.SetActive(false);
        game.Confetti = confetti;

        var final = hoop.CreateChild("FinalEffect");
        // Behind her as the winning shot sees her, high enough to fill the sky over her head.
        final.Transform.Position = ShootingSpot + new Vector3(1.4f, 3.2f, 3f);
        var fireworks = final.AddComponent<ParticleSystem>();
        fireworks.Kind = ParticleKind.Fireworks;
        fireworks.Duration = 3f;
        var bang = final.AddComponent<AudioSource>();
        bang.Clip = AudioClip.Noise("Final fireworks", 1.6f, 0.4f);
        bang.PlayOnEnable = true;
        bang.Enabled = false;
        final.SetActive(false);
        game.FinalEffect = final;
    }

    /// <summary>A mark under the court's floor: the aiming line ends as it comes down to about her height.</summary>
    private static void FloorMark(LevelBuilder level)
    {
        var mark = level.Root.CreateChild("Court_Floor_Mark");
        mark.Layer = Layers.Court;
        mark.Transform.Position = Places.Court with { Y = -0.4f };
        var box = mark.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(26f, 0.1f, 24f);
    }
}
