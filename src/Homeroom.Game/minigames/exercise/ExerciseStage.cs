using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// The first morning's hold-a-button games, the exercises (level 0) and the tooth brushing
/// (level 1). Here the level's animated girl is set up for them: her moves follow her "Value", a
/// camera of her own shows her while she is on, and for the sink a toothbrush and foam. Their
/// panels are in <see cref="Build(StageContext)"/>.
/// </summary>
public static partial class ExerciseStage
{
    /// <summary>Above the walking camera, below the talk and cut-scene cameras.</summary>
    public const float CameraDepth = 3f;

    private static readonly Material Handle = new("Toothbrush", Color.FromRgb(80, 170, 240));
    private static readonly Material Bristles = new("Bristles", Color.White);
    private static readonly Material Froth = new("Foam", new Color(1f, 1f, 1f, 0.9f));

    /// <summary>The moves and the camera (at <paramref name="cameraAt"/>, looking at <paramref name="lookAt"/>) on the level's animated girl.</summary>
    public static ExerciseMoves Build(LevelBuilder level, Vector3 cameraAt, Vector3 lookAt)
    {
        var anim = level.Definition.Animated_Girl ?? throw new InvalidOperationException("The level has no animated girl.");
        var girl = anim.GameObject;
        var camera = girl.CreateChild("Exercise_Camera");
        camera.AddComponent<Camera>().Depth = CameraDepth;
        new Shot(cameraAt, lookAt).Apply(camera);

        var moves = girl.AddComponent<ExerciseMoves>();
        moves.Anim = anim;
        moves.Motion = girl.GetComponentInChildren<GirlMotion>(includeInactive: true);
        return moves;
    }

    /// <summary>
    /// A toothbrush in her right hand, reaching to her mouth when her arm is in its brushing
    /// turn; shown by her moves while she brushes.
    /// </summary>
    public static GameObject Toothbrush(ExerciseMoves moves)
    {
        var arm = Joint(moves, "Hips/Torso/Arm_R");
        var turn = MathUtil.FromEulerDegrees(GirlExerciseMotion.BrushArmDegrees);
        var hand = new Vector3(0f, -0.47f, 0f);

        // Where her mouth is, seen from the arm as it holds the brush up.
        var shoulder = arm.Transform.LocalPosition;
        var mouth = new Vector3(0f, 0.61f, 0.15f);
        var toMouth = Vector3.Transform(mouth - shoulder, Quaternion.Inverse(turn)) - hand;
        var length = toMouth.Length() * 0.9f;
        var along = Vector3.Normalize(toMouth);

        var brush = arm.CreateChild("Toothbrush", hand);
        brush.Transform.LocalRotation = MathUtil.LookRotation(along, Vector3.UnitY);
        Piece(brush, "Handle", new Vector3(0f, 0f, length / 2f), new Vector3(0.018f, 0.014f, length), Handle);
        Piece(brush, "Head", new Vector3(0f, 0.012f, length - 0.015f), new Vector3(0.02f, 0.02f, 0.03f), Bristles);
        brush.SetActive(false);
        moves.Toothbrush = brush;
        return brush;
    }

    /// <summary>Foam at her mouth that bubbles while she brushes (hidden until the brushing shows it).</summary>
    public static GameObject Foam(ExerciseMoves moves)
    {
        var foam = Joint(moves, "Hips/Torso/Head").CreateChild("Brushing_VFX", new Vector3(0f, 0.05f, 0.15f));
        var pulse = new AnimationClip("Bubbles", loop: true);
        var bubbles = new[] { new Vector3(0.03f, 0.01f, 0.01f), new Vector3(-0.03f, 0f, 0.005f), new Vector3(0f, -0.02f, 0.012f), new Vector3(0.05f, 0.03f, -0.01f) };
        for (var i = 0; i < bubbles.Length; i++)
        {
            var bubble = foam.CreateChild($"Bubble_{i}", bubbles[i]);
            var size = new Vector3(0.035f + (0.005f * i));
            bubble.Transform.LocalScale = size;
            var renderer = bubble.AddComponent<MeshRenderer>();
            renderer.Primitive = PrimitiveKind.Sphere;
            renderer.Material = Froth;
            var offset = 0.1f * i;
            pulse.Add(TrackKind.Scale, bubble, KeyInterpolation.Smooth,
                new Keyframe(0f, size), new Keyframe(0.2f + offset, size * 1.6f), new Keyframe(0.6f, size));
        }

        foam.AddComponent<Animator>().AddState("Bubbles", pulse);
        foam.SetActive(false);
        moves.Foam = foam;
        return foam;
    }

    /// <summary>Where she stands for the talk that follows her brushing, in her uniform (see <see cref="ReadyForSchool"/>).</summary>
    public static ReadyForSchool TalkPlace(ExerciseMoves moves, Vector3 ground, float yawDegrees)
    {
        var girl = moves.GameObject;
        var spot = girl.Transform.Parent!.GameObject.CreateChild("Animated_Girl_TalkSpot");
        spot.Transform.Position = ground;
        spot.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        var ready = girl.AddComponent<ReadyForSchool>();
        ready.Spot = spot;
        ready.Cloths.Add(Joint(moves, "Hips/Torso/Cloths_Home"));
        ready.Cloths.Add(Joint(moves, "Hips/Torso/Cloths_Uniform"));
        return ready;
    }

    private static GameObject Joint(ExerciseMoves moves, string path)
    {
        var model = moves.Motion?.Transform ?? throw new InvalidOperationException("The animated girl has no model.");
        return model.Find(path)?.GameObject ?? throw new InvalidOperationException($"The girl's model has no '{path}'.");
    }

    private static void Piece(GameObject parent, string name, Vector3 position, Vector3 size, Material material)
    {
        var piece = parent.CreateChild(name, position);
        piece.Transform.LocalScale = size;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Primitive = PrimitiveKind.Cube;
        renderer.Material = material;
    }
}
