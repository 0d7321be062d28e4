using Homeroom.Engine.Core;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Levels;

/// <summary>
/// The thirteen level trees under "Levels", one per level file, in order; the level controller
/// shows the stored one. Each level's content builds its own places, talks and mini-game pieces
/// through <see cref="LevelBuilder"/> and the stages' builders.
/// </summary>
public static class LevelTreesStage
{
    public static readonly Func<LevelBuilder, LevelBuilder>[] LevelContent =
    [
        Level00.Build, Level01.Build, Level02.Build, Level03.Build, Level04.Build, Level05.Build, Level06.Build,
        Level07.Build, Level08.Build, Level09.Build, Level10.Build, Level11.Build, Level12.Build,
    ];

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var levels = new GameObject(stage.World, "Levels");
        for (var i = 0; i < LevelContent.Length; i++)
        {
            var level = LevelContent[i](new LevelBuilder(levels, i, stage.Blocks, game));
            game.Levels.Add(level.Root);
            game.level_Manager.Add(level.Definition);
        }
    }
}
