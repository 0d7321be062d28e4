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

/// <summary>The girl at her desk: her notes and test paper, her peek, and the win scene on her feet.</summary>
public static partial class SurpriseTestStage
{
    /// <summary>The girl at her desk, facing the board; "Value" 1 turns her to peek at her notes.</summary>
    private static GameObject BuildSeatedGirl(GameObject scene)
    {
        var girl = Figures.Girl(scene, "Seated_Girl", Places.GirlSeat + new Vector3(0f, 0f, 0.4f), 180f, outfit: 1);
        girl.GetComponentInChildren<Characters.GirlMotion>(includeInactive: true)!.Sitting = true;
        var anim = girl.AddComponent<Animator>();
        anim.AddInteger(AnimatorKeys.Value);
        anim.AddState("Writing", Lean(180f, 0f), $"{AnimatorKeys.Value} == 0");
        anim.AddState("Peeking", Lean(140f, 12f), $"{AnimatorKeys.Value} == 1");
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
}
