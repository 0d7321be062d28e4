using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Game.Minigames;
using Homeroom.Game.Scenes.Town;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>
/// The surprise test in the classroom: the patrolling teacher with her stop marker and her watch
/// over the girl's desk, the seated girl with her notes, the class camera's shots, the win scene,
/// and the cheat button with its bar and the line that says whether it is safe to cheat.
/// </summary>
public static class SurpriseTestStage
{
    /// <summary>The key that holds the cheat button.</summary>
    public const Key CheatKey = Key.Space;

    /// <summary>Seconds the teacher watches the girl once she has turned round.</summary>
    public const float WatchSeconds = 2.5f;

    private static readonly Color WatchRed = Color.FromRgb(235, 60, 70, 150);
    private static readonly Color Paper = Color.FromRgb(250, 250, 244);
    private static readonly Color SightColor = Color.FromRgb(255, 240, 150, 90);
    private static readonly Color Ink = Color.FromRgb(40, 36, 50);

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var blocks = stage.Blocks;
        var data = game.Data_Container_!;
        var scene = data.Surprise_Object!;
        AtWorldOrigin(scene);
        var teacher = BuildPatrolTeacher(data, blocks);
        teacher.W1 = LevelScreenStage.Point(scene, "W1", Places.PatrolWest);
        teacher.W2 = LevelScreenStage.Point(scene, "W2", Places.PatrolEast);
        teacher.Stop_Object = BuildStopMarker(scene, blocks, teacher);
        teacher.girl = BuildSeatedGirl(scene);
        teacher.Cheated_Object = BuildNotes(scene, blocks);
        BuildClassTest(data, blocks);
        teacher.danger_Anim = BuildWatch(scene, blocks, teacher);
        teacher.Final_Effect = BuildWinScene(scene.Transform.Parent!.GameObject);

        var camera = data.SurpriseQuizCamera!;
        camera.GameObject.SetActive(true);
        // High behind her, so the girl and the teacher's whole walk sit above the cheat panel.
        Shot classView = new(Places.GirlSeat + new Vector3(1f, 8f, 13.5f), Places.GirlSeat + new Vector3(1f, 0f, 2f));
        Shot cheating = new(Places.GirlSeat + new Vector3(1f, 6.5f, 10f), Places.GirlSeat + new Vector3(0.5f, 0f, 2.5f));
        Shot caught = new(Places.GirlSeat + new Vector3(-3f, 6.5f, 10f), Places.GirlSeat + new Vector3(1f, 0f, -1f));
        TalkSetStage.AddShots(camera, camera.GameObject, [classView, caught, cheating, classView, classView, cheating]);
        classView.Apply(camera.GameObject);

        teacher.slider = BuildCheatPanel(data, teacher);
        KeepOnTop(game.Level_Paused_Panel, game.Level_Complete_Panel, game.Level_Failed_Panel, game.FlashScreen);
    }

    /// <summary>The cheat panel's place on the level screen, after the quiz's pieces; the test fills it.</summary>
    internal static void BuildPanel(GameObject canvas, Data_Container data) =>
        data.Surprise_Panel = AddPanel(canvas, "Surprise_Panel", BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(420f, 120f)).GameObject;

    /// <summary>
    /// Moves the pause and end panels (and the flash) after the cheat panel on the canvas, so they
    /// are drawn over it and its button does not catch the mouse meant for theirs: the panel
    /// stays up after a catch, under the failure panel.
    /// </summary>
    private static void KeepOnTop(params GameObject?[] pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece?.Transform.Parent is { } canvas)
            {
                piece.Transform.SetParent(null, worldPositionStays: false);
                piece.Transform.SetParent(canvas, worldPositionStays: false);
            }
        }
    }

    /// <summary>
    /// Puts the classroom scene's frame at the world's origin, its pieces staying where they are:
    /// the clips of the class camera and the seated girl set their own poses in world terms.
    /// </summary>
    private static void AtWorldOrigin(GameObject scene)
    {
        var children = Enumerable.Range(0, scene.Transform.ChildCount).Select(scene.Transform.GetChild).ToList();
        var poses = children.Select(c => (c.Position, c.Rotation)).ToList();
        scene.Transform.Position = Vector3.Zero;
        scene.Transform.Rotation = Quaternion.Identity;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Position = poses[i].Position;
            children[i].Rotation = poses[i].Rotation;
        }
    }

    private static TeacherAI BuildPatrolTeacher(Data_Container data, Blocks blocks)
    {
        var obj = data.Teacher!.GameObject;
        obj.SetActive(true);
        var figure = Figures.Person(obj, blocks, "Figure", obj.Transform.Position, 0f, Palette.Lilac, Palette.HairBrown, 1.75f);
        figure.Transform.LocalRotation = Quaternion.Identity;

        // Her eyes and nose say which way she looks; the pale patch on the floor is where.
        var head = new Vector3(0f, 1.54f, 0.2f);
        blocks.Shape(figure, "Eye_L", PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.07f), Ink).Transform.LocalPosition = head + new Vector3(-0.08f, 0f, 0f);
        blocks.Shape(figure, "Eye_R", PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.07f), Ink).Transform.LocalPosition = head + new Vector3(0.08f, 0f, 0f);
        blocks.Shape(figure, "Nose", PrimitiveKind.Sphere, Vector3.Zero, new Vector3(0.06f), Palette.Coral).Transform.LocalPosition = head + new Vector3(0f, -0.06f, 0.03f);
        blocks.Shape(figure, "Sight", PrimitiveKind.Cube, Vector3.Zero, new Vector3(1.2f, 0.02f, 3.2f), SightColor).Transform.LocalPosition = new Vector3(0f, 0.04f, 2f);
        Arm(figure, blocks, "Arm_L", -0.34f);
        Arm(figure, blocks, "Arm_R", 0.34f);

        var anim = data.Teacher!;
        var standing = new AnimationClip("Stand").Turn("Figure/Arm_R", KeyInterpolation.Smooth, new Keyframe(0f, Vector3.Zero), new Keyframe(0.3f, Vector3.Zero));
        anim.AddState("Stand", standing, "Value == 0");
        var walk = new AnimationClip("Walk", loop: true)
            .Turn("Figure/Arm_L", KeyInterpolation.Smooth, new(0f, new Vector3(25f, 0f, 0f)), new(0.5f, new Vector3(-25f, 0f, 0f)), new(1f, new Vector3(25f, 0f, 0f)))
            .Turn("Figure/Arm_R", KeyInterpolation.Smooth, new(0f, new Vector3(-25f, 0f, 0f)), new(0.5f, new Vector3(25f, 0f, 0f)), new(1f, new Vector3(-25f, 0f, 0f)));
        anim.AddState("Walk", walk, "Value == 1");
        var point = new AnimationClip("Point", loop: true)
            .Turn("Figure/Arm_R", KeyInterpolation.Smooth, new(0f, new Vector3(-80f, 0f, 0f)), new(0.3f, new Vector3(-100f, 0f, 0f)), new(0.6f, new Vector3(-80f, 0f, 0f)));
        anim.AddState("Caught", point, "Value == 2");

        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 2.2f;
        agent.AngularSpeed = 360f;
        var body = obj.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        obj.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f, Center = new Vector3(0f, 0.9f, 0f) });

        // Her gasp when she catches the girl: it plays as the watch switches it on.
        var voice = obj.AddComponent<AudioSource>();
        voice.Clip = AudioClip.FromSound("Caught", new GeneratedSound(Waveform.Square, 990f, 0.6f, Volume: 0.3f, EndFrequencyHz: 440f));
        voice.PlayOnEnable = true;
        voice.Enabled = false;
        return obj.AddComponent<TeacherAI>();
    }

    /// <summary>An arm hanging from a shoulder pivot, so a turn of the pivot swings or raises it.</summary>
    private static void Arm(GameObject figure, Blocks blocks, string name, float x)
    {
        var pivot = figure.CreateChild(name);
        pivot.Transform.LocalPosition = new Vector3(x, 1.22f, 0f);
        blocks.Shape(pivot, "Sleeve", PrimitiveKind.Capsule, Vector3.Zero, new Vector3(0.14f, 0.34f, 0.14f), Palette.Lilac).Transform.LocalPosition = new Vector3(0f, -0.32f, 0f);
    }

    /// <summary>The red mark on her way: she turns round to watch the girl when she walks into it.</summary>
    private static GameObject BuildStopMarker(GameObject scene, Blocks blocks, TeacherAI teacher)
    {
        var marker = scene.CreateChild("Stop_Object");
        marker.Tag = "Stop";
        marker.Transform.Position = Places.PatrolWest;
        marker.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 2f, 1f), Center = new Vector3(0f, 1f, 0f) });
        blocks.Shape(marker, "Mark", PrimitiveKind.Cylinder, marker.Transform.Position + new Vector3(0f, 0.05f, 0f), new Vector3(1.2f, 0.03f, 1.2f), WatchRed);
        blocks.Shape(marker, "Beam", PrimitiveKind.Cylinder, marker.Transform.Position + new Vector3(0f, 1.5f, 0f), new Vector3(0.12f, 1.5f, 0.12f), WatchRed);
        marker.AddComponent<PatrolStopMarker>().Teacher = teacher;
        marker.SetActive(false);
        return marker;
    }

    /// <summary>The girl at her desk, facing the board; "Value" 1 turns her to peek at her notes.</summary>
    private static GameObject BuildSeatedGirl(GameObject scene)
    {
        var girl = Figures.Girl(scene, "Seated_Girl", Places.GirlSeat + new Vector3(0f, 0f, 0.4f), 180f, outfit: 1);
        girl.GetComponentInChildren<Characters.GirlMotion>(includeInactive: true)!.Sitting = true;
        var anim = girl.AddComponent<Animator>();
        anim.AddInteger("Value");
        anim.AddState("Writing", Lean(180f, 0f), "Value == 0");
        anim.AddState("Peeking", Lean(140f, 12f), "Value == 1");
        return girl;
    }

    private static AnimationClip Lean(float yawDegrees, float bowDegrees)
    {
        var pose = new Vector3(bowDegrees, yawDegrees, 0f);
        return new AnimationClip($"Lean_{yawDegrees}")
            .Add(new AnimationTrack(TrackKind.Turn, string.Empty, [new Keyframe(0f, pose), new Keyframe(0.25f, pose)], KeyInterpolation.Smooth) { FromCurrent = true });
    }

    /// <summary>Her notes on her knee, out while the cheat button is held; the watch catches the body they carry.</summary>
    private static GameObject BuildNotes(GameObject scene, Blocks blocks)
    {
        var at = Places.GirlSeat + new Vector3(0.45f, 0.72f, 0.1f);
        var notes = scene.CreateChild("Cheated_Object");
        notes.Transform.Position = at;
        blocks.Shape(notes, "Notes", PrimitiveKind.Cube, at, new Vector3(0.32f, 0.02f, 0.42f), Paper);
        var sheet = notes.CreateChild("Cheat_Sheet");
        sheet.Tag = "Cheat";
        var body = sheet.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        sheet.AddComponent(new BoxCollider { Size = new Vector3(0.32f, 0.1f, 0.42f) });
        notes.SetActive(false);
        return notes;
    }

    /// <summary>Her test paper and pencil on the desk; the teacher takes them when she catches her.</summary>
    private static void BuildClassTest(Data_Container data, Blocks blocks)
    {
        var test = data.SurpriseQuizObjects!;
        test.SetActive(true);
        var desk = Places.GirlSeat + new Vector3(0f, 0.76f, -1.8f);
        blocks.Shape(test, "Test_Paper", PrimitiveKind.Cube, desk, new Vector3(0.42f, 0.01f, 0.56f), Paper);
        blocks.Shape(test, "Pencil", PrimitiveKind.Cylinder, desk + new Vector3(0.3f, 0.01f, 0f), new Vector3(0.03f, 0.09f, 0.03f), Palette.Sunflower)
            .Transform.Rotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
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
        watch.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2.4f, 2.4f), Center = new Vector3(0f, 1.2f, 0f) });
        blocks.Shape(watch, "Ring", PrimitiveKind.Cylinder, seat + new Vector3(0f, 0.06f, 0.4f), new Vector3(2.4f, 0.03f, 2.4f), WatchRed);
        var mark = watch.CreateChild("Mark");
        mark.Transform.Position = seat + new Vector3(0f, 2.3f, 0.4f);
        blocks.Shape(mark, "Bar", PrimitiveKind.Cube, mark.Transform.Position + new Vector3(0f, 0.25f, 0f), new Vector3(0.14f, 0.5f, 0.14f), WatchRed);
        blocks.Shape(mark, "Dot", PrimitiveKind.Sphere, mark.Transform.Position + new Vector3(0f, -0.12f, 0f), new Vector3(0.16f), WatchRed);

        var anim = watch.AddComponent<Animator>();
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

    private static GameObject BuildCaughtEffect(GameObject scene)
    {
        var vfx = scene.CreateChild("Caught_Effect");
        vfx.Transform.Position = Places.GirlSeat + new Vector3(0f, 1.6f, 0.4f);
        vfx.AddComponent(new ParticleSystem { Kind = ParticleKind.Sparkles, Duration = 1.5f });
        vfx.SetActive(false);
        return vfx;
    }

    /// <summary>The win: the girl on her feet with confetti, seen by a camera of its own (the classroom scene is hidden then).</summary>
    private static GameObject BuildWinScene(GameObject classroom)
    {
        var win = classroom.CreateChild("Final_Effect");
        var stand = Places.GirlSeat + new Vector3(0.9f, 0f, 0.4f);
        var girl = Figures.Girl(win, "Happy_Girl", stand, 200f, outfit: 1);
        var jump = girl.AddComponent<Animator>();
        jump.AddState("Cheer", new AnimationClip("Cheer", loop: true)
            .Move(string.Empty, KeyInterpolation.Smooth, new(0f, stand), new(0.3f, stand + new Vector3(0f, 0.35f, 0f)), new(0.6f, stand)));
        var confetti = win.CreateChild("Confetti");
        confetti.Transform.Position = stand + new Vector3(0f, 2.5f, 0f);
        confetti.AddComponent(new ParticleSystem { Kind = ParticleKind.Confetti, Duration = 3f });
        var camera = win.CreateChild("Win_Camera");
        camera.AddComponent<Camera>().Depth = 7f;
        new Shot(stand + new Vector3(-1.2f, 1.8f, -3.6f), stand + new Vector3(0f, 1f, 0f)).Apply(camera);
        win.SetActive(false);
        return win;
    }

    /// <summary>The cheat button (held by the mouse or <see cref="CheatKey"/>), the bar it fills and the line saying whether it is safe.</summary>
    private static ProgressBar BuildCheatPanel(Data_Container data, TeacherAI teacher)
    {
        var panel = data.Surprise_Panel!;
        panel.GetComponent<Panel>()!.Place(BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(640f, 200f));

        var topLeft = new Vector2(0f, 0f);
        var hintBox = panel.CreateChild("Watch_Hint").AddComponent(new UiImage { RaycastTarget = false });
        hintBox.Place(topLeft, new Vector2(10f, 10f), new Vector2(620f, 54f));
        var hint = panel.AddComponent<CheatWatchHint>();
        hint.Teacher = teacher;
        hint.Backdrop = hintBox;
        hint.Text = UiParts.Text(hintBox.GameObject, "Watch_Hint_Text", CheatWatchHint.Safe, Middle, Vector2.Zero, new Vector2(600f, 50f), 26f, Color.White);

        UiParts.Text(panel, "Cheat_Progress_Label", "Notes read", topLeft, new Vector2(20f, 76f), new Vector2(140f, 32f), 22f);
        var bar = panel.CreateChild("Cheat_Progress").AddComponent(new ProgressBar { MinValue = 0f, MaxValue = 100f });
        bar.Place(topLeft, new Vector2(170f, 78f), new Vector2(450f, 28f));

        var button = AddButton(panel, "Cheat_Button", "Cheat", topLeft, new Vector2(20f, 122f), new Vector2(170f, 64f), CheatKey);
        button.BindPress(teacher, nameof(TeacherAI.IsCheating));
        button.BindRelease(teacher, nameof(TeacherAI.Ischeating_Up));
        UiParts.Text(panel, "Cheat_Controls", "Hold Cheat (mouse or Space) only while she looks away.", topLeft, new Vector2(205f, 122f), new Vector2(415f, 64f), 20f);
        return bar;
    }
}
