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
using Homeroom.Game.Settings;
using Homeroom.Game.Talks;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>
/// The surprise test in the classroom: the patrolling teacher with her stop marker and her watch
/// over the girl's desk, the seated girl with her notes, the class camera's shots, the win scene,
/// and the cheat button with its bar and the line that says whether it is safe to cheat.
/// </summary>
public static partial class SurpriseTestStage
{
    /// <summary>The key that holds the cheat button unless the player chose another.</summary>
    public const Key CheatKey = Key.Space;

    /// <summary>Seconds the teacher watches the girl once she has turned round.</summary>
    public const float WatchSeconds = 2.5f;

    private static readonly Color WatchRed = Color.FromRgb(235, 60, 70, 150);
    private static readonly Color Paper = Color.FromRgb(250, 250, 244);
    private static readonly Color SightColor = Color.FromRgb(255, 240, 150, 90);

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var blocks = stage.Blocks;
        var data = game.Data_Container_!;
        BuildPanel(stage.MiniGamePanels, data);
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

    /// <summary>The cheat panel's place on the mini-games' layer; the test fills it.</summary>
    private static void BuildPanel(GameObject canvas, Data_Container data) =>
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

    /// <summary>The cheat button (held by the mouse or the action key), the bar it fills and the line saying whether it is safe.</summary>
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

        var button = ActionShortcut.For(AddButton(panel, "Cheat_Button", "Cheat", topLeft, new Vector2(20f, 122f), new Vector2(170f, 64f)), GameAction.Action);
        HeldBarButton.For(button);
        button.BindPress(teacher, nameof(TeacherAI.IsCheating));
        button.BindRelease(teacher, nameof(TeacherAI.Ischeating_Up));
        BoundKeysText.For(UiParts.Text(panel, "Cheat_Controls", string.Empty, topLeft, new Vector2(205f, 122f), new Vector2(415f, 64f), 20f), "Hold Cheat (mouse or {Action}) only while she looks away.");
        return bar;
    }
}
