using System.Numerics;
using Homeroom.Game.Minigames.Swimming;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

/// <summary>Swim day: to the pool edge, jump in and swim to the far side.</summary>
public static class Level09
{
    /// <summary>Where she stands on the edge, just short of the water, facing across it (+X).</summary>
    public static readonly Vector3 Edge = Places.PoolNear + new Vector3(1.1f, 0f, 0f);

    /// <summary>The finish point in the water at the far end.</summary>
    public static readonly Vector3 FarEnd = Places.PoolFar - new Vector3(3.7f, 0f, 0f);

    /// <summary>As far as her feet get: her head then touches the far wall.</summary>
    private const float Reach = 27.8f;

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 550)
            .Instructions(
                "It's swim day! Walk to the edge of the pool.",
                "Press Jump (Space) to dive in, then hold Swim (Space) to cross to the far side. Splash!")
            .SpawnAt(Places.BackYard + new Vector3(2f, 0f, 0f), yawDegrees: 180f)
            .Opening(4f,
                Shot.At(Places.PoolNear + new Vector3(17.5f, 8f, 12f)).Looking(Places.PoolNear),
                Shot.At(Places.PoolFar + new Vector3(2.5f, 4f, 8f)).Looking(Places.PoolFar));

        // The pool edge brings out the swimming girl; the far end of the pool completes the level.
        var swim = level.Group("Swimming");
        // At the far end the view turns to her from the far deck, looking back down the pool: she rests at
        // the wall on the left of the picture, clear of the completion panel in its middle, the water behind.
        PoolStage.SwimmingGirl(level, swim, Edge, yawDegrees: 90f, Reach,
            new Shot(FarEnd + new Vector3(5.2f, 3f, 4f), FarEnd + new Vector3(-4.8f, -0.4f, 4f)));
        level.FinishOnFoot(swim, FarEnd).GameObject.SetActive(true);
        level.Walk(swim, Places.PoolNear);
        return level;
    }
}
