using Homeroom.Engine.Core;
using Homeroom.Game.Driving;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Levels;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Minigames.Swimming;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The "GamePlay" scene, built by feature: each stage builds its world pieces, its panels and its
/// wiring from the <see cref="StageContext"/>, and leaves there what the stages after it use.
/// </summary>
public static partial class GamePlayScene
{
    public const string Name = "GamePlay";

    /// <summary>
    /// The stages in build order. The order is the scene's: later stages wire themselves to what
    /// earlier ones made, and the canvas draws its panels in the order they were made.
    /// </summary>
    private static readonly Action<StageContext>[] Stages =
    [
        TownAndHouseStage.Build,
        SchoolStage.Build,
        LevelScreenStage.Build,
        ClassroomQuizStage.Build,
        SurpriseTestStage.Build,
        BasketballCourtStage.Build,
        stage => LoadingManagerScreen.Build(stage.World),
        GirlStage.Build,
        SchoolStage.Doors,
        LevelTreesStage.Build,
        ExerciseStage.Build,
        DriveStage.Build,
        PoolStage.Build,
        FeedbackStage.Build,
        stage => LevelMusic.Build(stage.World, stage.Game),
        stage => BuildSettings(stage.Game),
        stage => FocusPause.Build(stage.World, stage.Game),
        ModalStage.Build,
    ];

    public static void Build(World world)
    {
        foreach (var _ in InSteps(world))
        {
        }
    }

    /// <summary>The scene built a stage at a time (it yields after each), so it can be built ahead over frames.</summary>
    public static IEnumerable<string> InSteps(World world)
    {
        var stage = new StageContext(world);
        foreach (var build in Stages)
        {
            build(stage);
            yield return build.Method.Name;
            while (stage.NextPart() is { } part)
            {
                part();
                yield return part.Method.Name;
            }
        }
    }
}
