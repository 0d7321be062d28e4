using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Scenes.Levels;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The "GamePlay" scene: the town, the thirteen level trees (only the stored one is shown), the
/// level controller with its shared holder, panels, buttons and sounds, the girl with her camera
/// and walking controls, the driving camera and controls, the car template and the loading screen.
/// </summary>
public static partial class GamePlayScene
{
    public const string Name = "GamePlay";

    public static readonly Func<LevelBuilder, LevelBuilder>[] LevelContent =
    [
        Level00.Build, Level01.Build, Level02.Build, Level03.Build, Level04.Build, Level05.Build, Level06.Build,
        Level07.Build, Level08.Build, Level09.Build, Level10.Build, Level11.Build, Level12.Build,
    ];

    public static void Build(World world)
    {
        var blocks = new Blocks();
        var town = TownMap.Build(world, blocks);

        var controller = new GameObject(world, "GameManager");
        var game = controller.AddComponent<GameManager>();
        AddSounds(game, controller);
        game.Data_Container_ = BuildDataContainer(world, blocks);
        BuildUi(world, game);
        BuildQuiz(game, blocks);
        BuildSurpriseTest(game, blocks);
        BuildBasketballControls(world, game);
        LoadingManagerScreen.Build(world);
        BuildPlayer(world, game);
        SchoolDoors.Build(town, blocks, game.Player_Girl!);
        game.Player_Car = CarTemplate.Create(blocks);

        var levels = new GameObject(world, "Levels");
        for (var i = 0; i < LevelContent.Length; i++)
        {
            var level = LevelContent[i](new LevelBuilder(levels, i, blocks, game));
            game.Levels.Add(level.Root);
            game.level_Manager.Add(level.Definition);
        }

        BuildExerciseGames(world, game);
        BuildFx(world, game, blocks);
        BuildSwimControls(game);
        LevelMusic.Build(world, game);
        BuildSettings(game);
        FocusPause.Build(world, game);
    }
}
