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

        // A level a part: the scene built ahead takes one a frame.
        for (var i = 0; i < table.Count; i++)
        {
            var n = i;
            stage.Part(() =>
            {
                var level = table[n].Build(new LevelBuilder(stage, levels, n, table[n]));
                stage.Levels.Add(level);
                game.Levels.Add(level.Root);
                game.level_Manager.Add(level.Definition);
            });
        }
    }
}
