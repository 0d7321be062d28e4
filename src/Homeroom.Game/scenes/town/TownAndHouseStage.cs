namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The town under its sun: the ground, the house with its garden, the road and the school's
/// building (<see cref="TownMap"/>). It comes first; every other stage stands in it.
/// </summary>
public static class TownAndHouseStage
{
    public static void Build(StageContext stage) => stage.Town = TownMap.Build(stage.World, stage.Blocks);
}
