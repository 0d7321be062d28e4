using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Minigames.Swimming;
using Homeroom.Game.Settings;
using Homeroom.Game.Talks;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Wiring;

/// <summary>
/// The behaviours' reference fields that a built scene leaves empty on purpose. Each rule says when
/// the field may be empty; where that depends on the behaviour's own settings (or its level's), the
/// rule asks them, so the same field is still checked wherever it is needed.
/// </summary>
internal static class WiringAllowList
{
    private static readonly (Type Type, string Field, Func<Behaviour, bool> MayBeEmpty)[] Rules =
    [
        // Found by the behaviour itself when it starts: on its own object, or (the exercise) on its level.
        (typeof(DoorOpen), nameof(DoorOpen.anim), Always),
        (typeof(FlashEnd), nameof(FlashEnd.anim), Always),
        (typeof(TalkScene_Script), nameof(TalkScene_Script.anim), Always),
        (typeof(TeacherAI), nameof(TeacherAI.anim), Always),
        (typeof(TeacherAI), nameof(TeacherAI.navmesh), Always),
        (typeof(SwimmingMission), nameof(SwimmingMission.anim), Always),
        (typeof(DrawProjection), nameof(DrawProjection.lineRenderer), Always),
        (typeof(DrawProjection), nameof(DrawProjection.cannonController), Always),
        (typeof(ExcerciseScript), nameof(ExcerciseScript.anim), Always),

        // Filled while playing: the parked car, the quiz being answered.
        (typeof(GameManager), nameof(GameManager.Spawned_Car), Always),
        (typeof(Display_Answers), nameof(Display_Answers.level), Always),

        // The menu has no level to pause when the window loses its focus, and its settings panel
        // lies over the menu itself, with no pause panel to go back to.
        (typeof(FocusPause), nameof(FocusPause.Game), b => b.GameObject.Scene?.Name != "GamePlay"),
        (typeof(SettingsPanel), nameof(SettingsPanel.ReturnTo), b => b.GameObject.Scene?.Name != "GamePlay"),

        // Only a body that carries its two outfits swaps them at a changing point; no body here does.
        (typeof(FinishPoint), nameof(FinishPoint.Cloth0), Always),
        (typeof(FinishPoint), nameof(FinishPoint.Cloth2), Always),

        // Pieces of the chain that only some of its spots use (the hoop's trigger counts baskets and starts no talk).
        // (A cut-scene camera carries one only for its last event, Final_Anim: it is no spot of a chain.)
        (typeof(CheckPointScript), nameof(CheckPointScript.NextCheckPoint), b => b is CheckPointScript { last_CheckPoint: true } or CheckPointScript { Cinematic_Canteen: true } or CheckPointScript { Surprise_quiz_Start: true } || b.GameObject.GetComponent<Camera>() is not null),
        (typeof(CheckPointScript), nameof(CheckPointScript.ParentDirection), b => b is CheckPointScript { last_CheckPoint: false }),
        (typeof(CheckPointScript), nameof(CheckPointScript.Girls), b => b is CheckPointScript { Cinematic_Canteen: false } or CheckPointScript { BaskeTBall: true }),
        (typeof(CheckPointScript), nameof(CheckPointScript.Camera), b => b is CheckPointScript { Cinematic_Canteen: false }),
        (typeof(CheckPointScript), nameof(CheckPointScript.D_TO_Car), b => b is CheckPointScript { Bag: false, keys: false }),
        (typeof(FinishPoint), nameof(FinishPoint.CarFinsh_Point), b => b is FinishPoint { Car_On: false }),
        (typeof(FinishPoint), nameof(FinishPoint.Set_Parent_if), b => b is FinishPoint { Car_On: false }),
        // Level 1's change into her uniform happens in the walking camera's view, with no camera of its own.
        (typeof(Cloths), nameof(Cloths.Camera), Always),
        (typeof(Cloths), nameof(Cloths.SpawnedObject), b => b is Cloths { is_Final: true }),
        (typeof(TriggerTalkScene), nameof(TriggerTalkScene.TalkingCamera), b => b is TriggerTalkScene { BasketBall: true }),
        (typeof(TriggerTalkScene), nameof(TriggerTalkScene.Directions), b => b is TriggerTalkScene { BasketBall: true }),
        (typeof(StartingCutScene), nameof(StartingCutScene.For_Quiz_talkscript), b => b is StartingCutScene { Lvl_Quiz: false }),
        (typeof(TalkScene_Script), nameof(TalkScene_Script.CanteenCheckPoints), b => LevelOf(b) is { Quarrel: false, Surprise_Quiz: false }),
        (typeof(TalkScene_Script), nameof(TalkScene_Script.Directions), b => LevelOf(b) is { Principal: true }),

        // A level's pieces for the mini-game or scene it has; the others leave them empty.
        (typeof(Level_Manager), nameof(Level_Manager.Excercise_Panel), b => b.GameObject.Name != "Level00"),
        (typeof(Level_Manager), nameof(Level_Manager.Brushing_Panel), b => b.GameObject.Name != "Level01"),
        (typeof(Level_Manager), nameof(Level_Manager.BasketBall_Camera), b => b.GameObject.Name != "Level07"),
        (typeof(Level_Manager), nameof(Level_Manager.teacher__), b => b is Level_Manager { LvlQuiz: false }),
        (typeof(Level_Manager), nameof(Level_Manager.effect), b => b is Level_Manager { LvlQuiz: false }),
        (typeof(Level_Manager), nameof(Level_Manager.script), b => !Holds<TalkScene_Script>(b)),
        (typeof(Level_Manager), nameof(Level_Manager.Animated_Girl), b => b.GameObject.Find("Animated_Girl") is null),

        // The brushing's pieces, on the brushing panel only.
        (typeof(ExcerciseScript), nameof(ExcerciseScript.BrushBtn), b => b is ExcerciseScript { isBrush: false }),
        (typeof(ExcerciseScript), nameof(ExcerciseScript.VFX), b => b is ExcerciseScript { isBrush: false }),
        (typeof(ExcerciseScript), nameof(ExcerciseScript.Cloth_Trigger), b => b is ExcerciseScript { isBrush: false }),
        (typeof(ExerciseMoves), nameof(ExerciseMoves.Toothbrush), b => LevelOf(b)?.GameObject.Name != "Level01"),
    ];

    public static bool MayBeEmpty(Behaviour behaviour, string field) =>
        Rules.Any(r => r.Type == behaviour.GetType() && r.Field == field && r.MayBeEmpty(behaviour));

    private static bool Always(Behaviour behaviour) => true;

    private static Level_Manager? LevelOf(Behaviour behaviour)
    {
        for (var t = behaviour.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Level_Manager>() is { } level)
            {
                return level;
            }
        }

        return null;
    }

    private static bool Holds<T>(Behaviour behaviour) where T : class =>
        behaviour.GameObject.GetComponentsInChildren<T>(includeInactive: true).Count > 0;
}
