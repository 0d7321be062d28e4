using Homeroom.Engine.Core;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Levels;

/// <summary>
/// The level trees under "Levels", one per row of the world's <see cref="LevelTable"/>, in order;
/// the level controller shows the stored one. Each level's content builds its own places, talks and
/// mini-game pieces through <see cref="LevelBuilder"/> and the stages' builders.
/// </summary>
public static class LevelTreesStage
{
    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var levels = new GameObject(stage.World, "Levels");
        var table = LevelTable.Of(stage.World);
        for (var i = 0; i < table.Count; i++)
        {
            var level = table[i].Build(new LevelBuilder(levels, i, table[i], stage.Blocks, game));
            game.Levels.Add(level.Root);
            game.level_Manager.Add(level.Definition);
        }
    }
}
