using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

/// <summary>Small steps of a test through a level's walk: its chains, and a body stepping into a spot.</summary>
public static class Walk
{
    public const string CheckpointSound = "Checkpoint";

    public static int CheckpointSounds(this GamePlayRun run) => run.Host.World.Audio.PlayCount(CheckpointSound);

    /// <summary>The checkpoints of a chain group, in chain order (the order they were built in).</summary>
    public static List<CheckPointScript> Chain(this GamePlayRun run, string group) =>
        run.Game.Levels[run.Game.selectedLevel].Find($"Directions/{group}")!
            .GetComponentsInChildren<CheckPointScript>(includeInactive: true);

    /// <summary>Puts the girl in the middle of a spot and lets physics see her there.</summary>
    public static void Enter(this GamePlayRun run, GameObject spot) => run.Put(run.Game.Player_Girl!, spot);

    /// <summary>Moves a body into a spot and steps twice (physics, then the frame that follows).</summary>
    public static void Put(this GamePlayRun run, GameObject body, GameObject spot)
    {
        body.Transform.Position = spot.Transform.Position;
        run.Host.Step(2);
    }

    /// <summary>A kinematic box body with a tag, standing where the test puts it.</summary>
    public static GameObject Body(this GamePlayRun run, string tag)
    {
        var body = new GameObject(run.Host.World, $"Test_{tag}") { Tag = tag };
        body.Transform.Position = new System.Numerics.Vector3(0f, -50f, 0f);
        body.AddComponent<Rigidbody>().IsKinematic = true;
        body.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(0.6f, 1.5f, 0.6f);
        run.Host.Step();
        return body;
    }
}
