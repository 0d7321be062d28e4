/*
 * Builds the teacher's side of the surprise test: her walking figure, the floor marker ahead of
 * her, and the watch volume round the girl's desk. Build calls BuildPatrolTeacher first, because
 * the marker and the watch both keep the TeacherAI it returns. Marker, watch and caught effect are
 * left inactive, and at play time switching one on is what starts it. The watch ends either by its
 * clip's last event or by a catch, both handled in Anim_Complete, which switches the watch off
 * again.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>The patrolling teacher: her figure and walk, the red mark that turns her round, and her watch over the girl's desk.</summary>
public static partial class SurpriseTestStage
{
    /// <summary>
    /// Dresses the object that already carries data.Teacher, so that animator must exist
    /// beforehand. The returned TeacherAI still lacks its patrol points, marker, notes and watch;
    /// Build fills those in.
    /// </summary>
    private static TeacherAI BuildPatrolTeacher(Data_Container data, Blocks blocks)
    {
        var obj = data.Teacher!.GameObject;
        obj.SetActive(true);
        var figure = Figures.Person(obj, blocks, "Figure", obj.Transform.Position, 0f, Palette.Lilac, Palette.HairBrown, 1.75f);
        // A zero local turn makes the figure face the way its parent faces, however that object is
        // turned.
        figure.Transform.LocalRotation = Quaternion.Identity;

        // Her face says which way she looks; the pale patch on the floor is where.
        blocks.Shape(figure, "Sight", PrimitiveKind.Cube, Vector3.Zero, new Vector3(1.2f, 0.02f, 3.2f), SightColor).Transform.LocalPosition = new Vector3(0f, 0.04f, 2f);

        var anim = data.Teacher!;
        // Both keys are zero, so this clip holds the right arm at rest after a walk or a point has
        // left it raised.
        var standing = new AnimationClip("Stand").Turn("Figure/Arm_R", KeyInterpolation.Smooth, new Keyframe(0f, Vector3.Zero), new Keyframe(0.3f, Vector3.Zero));
        anim.AddState("Stand", standing, $"{AnimatorKeys.Value} == 0");
        // The arms swing in opposite phase, and the first and last keys match, so the one-second
        // loop has no jump.
        var walk = new AnimationClip("Walk", loop: true)
            .Turn("Figure/Arm_L", KeyInterpolation.Smooth, new(0f, new Vector3(25f, 0f, 0f)), new(0.5f, new Vector3(-25f, 0f, 0f)), new(1f, new Vector3(25f, 0f, 0f)))
            .Turn("Figure/Arm_R", KeyInterpolation.Smooth, new(0f, new Vector3(-25f, 0f, 0f)), new(0.5f, new Vector3(25f, 0f, 0f)), new(1f, new Vector3(-25f, 0f, 0f)));
        anim.AddState("Walk", walk, $"{AnimatorKeys.Value} == 1");
        var point = new AnimationClip("Point", loop: true)
            .Turn("Figure/Arm_R", KeyInterpolation.Smooth, new(0f, new Vector3(-80f, 0f, 0f)), new(0.3f, new Vector3(-100f, 0f, 0f)), new(0.6f, new Vector3(-80f, 0f, 0f)));
        anim.AddState("Caught", point, $"{AnimatorKeys.Value} == 2");

        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 2.2f;
        agent.AngularSpeed = 360f;
        var body = obj.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // The sphere spans heights 0.45 to 1.35, inside the stop marker's 0 to 2, so the two meet
        // as she walks in.
        obj.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f, Center = new Vector3(0f, 0.9f, 0f) });

        // Her gasp when she catches the girl: it plays as the watch switches it on.
        var voice = obj.AddComponent<AudioSource>();
        voice.Clip = AudioClip.FromSound("Caught", new GeneratedSound(Waveform.Square, 990f, 0.6f, Volume: 0.3f, EndFrequencyHz: 440f));
        voice.PlayOnEnable = true;
        // Anim_Complete looks the voice up on the TeacherAI's own object and enables it at the
        // catch, so it must sit here and start disabled.
        voice.Enabled = false;
        return obj.AddComponent<TeacherAI>();
    }

    /// <summary>The red mark on her way: she turns round to watch the girl when she walks into it.</summary>
    private static GameObject BuildStopMarker(GameObject scene, Blocks blocks, TeacherAI teacher)
    {
        var marker = scene.CreateChild("Stop_Object");
        marker.Tag = "Stop";
        // Only the height of this position lasts: PatrolStopMarker moves the marker ahead of her
        // whenever it is enabled.
        marker.Transform.Position = Places.PatrolWest;
        marker.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 2f, 1f), Center = new Vector3(0f, 1f, 0f) });
        blocks.Shape(marker, "Mark", PrimitiveKind.Cylinder, marker.Transform.Position + new Vector3(0f, 0.05f, 0f), new Vector3(1.2f, 0.03f, 1.2f), WatchRed);
        blocks.Shape(marker, "Beam", PrimitiveKind.Cylinder, marker.Transform.Position + new Vector3(0f, 1.5f, 0f), new Vector3(0.12f, 1.5f, 0.12f), WatchRed);
        marker.AddComponent<PatrolStopMarker>().Teacher = teacher;
        // CheatWatchHint reads an active marker as the warning to let go, so it must start hidden.
        marker.SetActive(false);
        return marker;
    }

    /// <summary>
    /// The teacher's watch over the girl's desk: a red ring and mark while she looks, the volume that
    /// catches the notes, and the warning animation whose end sends her walking again.
    /// </summary>
    private static Animator BuildWatch(GameObject scene, Blocks blocks, TeacherAI teacher)
    {
        var watch = scene.CreateChild("Teacher_Watch");
        var seat = Places.GirlSeat;
        watch.Transform.Position = seat;
        // Reaches 1.2 either side of the seat and from 0 to 2.4 up, so the notes, 0.45 across and
        // 0.72 up, lie inside.
        watch.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2.4f, 2.4f), Center = new Vector3(0f, 1.2f, 0f) });
        blocks.Shape(watch, "Ring", PrimitiveKind.Cylinder, seat + new Vector3(0f, 0.06f, 0.4f), new Vector3(2.4f, 0.03f, 2.4f), WatchRed);
        // Bar and dot share this parent so that the clip scales them together and leaves the ring
        // alone.
        var mark = watch.CreateChild("Mark");
        mark.Transform.Position = seat + new Vector3(0f, 2.3f, 0.4f);
        blocks.Shape(mark, "Bar", PrimitiveKind.Cube, mark.Transform.Position + new Vector3(0f, 0.25f, 0f), new Vector3(0.14f, 0.5f, 0.14f), WatchRed);
        blocks.Shape(mark, "Dot", PrimitiveKind.Sphere, mark.Transform.Position + new Vector3(0f, -0.12f, 0f), new Vector3(0.16f), WatchRed);

        var anim = watch.AddComponent<Animator>();
        // The mark swells from 0.6 to 1.2 and settles at 0.6 seconds; the last key holds it there
        // until the event at WatchSeconds, which calls the method by name.
        var pulse = new AnimationClip("Warning")
            .Scale("Mark", KeyInterpolation.Smooth, new(0f, new Vector3(0.6f)), new(0.3f, new Vector3(1.2f)), new(0.6f, Vector3.One), new(WatchSeconds, Vector3.One))
            .Event(WatchSeconds, nameof(Anim_Complete._Anim_Complete));
        anim.AddState("Warning", pulse);

        var complete = watch.AddComponent<Anim_Complete>();
        complete.script = teacher;
        complete.vfx = BuildCaughtEffect(scene);
        watch.SetActive(false);
        return anim;
    }

    /// <summary>
    /// Hangs under the scene, not the watch: a catch shows the effect and then switches the watch
    /// off, which would hide a child of it at once.
    /// </summary>
    private static GameObject BuildCaughtEffect(GameObject scene)
    {
        var vfx = scene.CreateChild("Caught_Effect");
        vfx.Transform.Position = Places.GirlSeat + new Vector3(0f, 1.6f, 0.4f);
        vfx.AddComponent(new ParticleSystem { Kind = ParticleKind.Sparkles, Duration = 1.5f });
        vfx.SetActive(false);
        return vfx;
    }
}
