/*
 * Checks the marker that lies on the floor ahead of her and points to the next spot of her walk.
 * The marker brings its target, place and shape up to date as the game steps, so each test changes
 * the world, steps once and only then looks. It is out only while she walks and is not already
 * close to the spot.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Fx;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

[Collection("Scenes")]
public sealed class CheckpointMarkerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(12)]
    public void On_foot_a_marker_at_her_feet_points_at_the_shown_spot_of_her_walk(int level)
    {
        using var run = new GamePlayRun(level);
        var marker = run.Host.Get<CheckpointMarker>("Checkpoint_Marker");
        var shape = run.Host.Find("Checkpoint_Marker/Marker_Shape");
        Assert.False(shape.ActiveInHierarchy, "The marker is out before the walk.");

        run.StartWalking();
        run.Host.Step();
        // The bot works out the shown spot on its own, which gives the marker's Target something
        // to be compared with.
        var spot = new LevelBot(run).ShownSpots().First();
        Assert.Same(spot, marker.Target);
        Assert.True(shape.ActiveInHierarchy, "The marker is not out while she walks.");

        var at = marker.Transform.Position;
        var towards = Vector3.Normalize((spot.Transform.Position - run.GirlPosition) with { Y = 0f });
        // Both directions are flattened to the floor and made unit length, so the dot product is
        // the cosine of the angle between them: above 0.999 means less than about 2.6° off.
        Assert.True(Vector3.Dot(Vector3.Normalize(marker.Transform.Forward with { Y = 0f }), towards) > 0.999f, "The marker does not point at the spot.");
        Assert.Equal(CheckpointMarker.Ahead, Vector3.Distance(at with { Y = 0f }, run.GirlPosition with { Y = 0f }), 0.01f);

        // It lies on the floor, below her knees, so it cannot stand between her and the camera.
        Assert.InRange(at.Y - run.GirlPosition.Y, 0f, 0.15f);
    }

    [Fact]
    public void The_marker_follows_the_chain_and_goes_away_when_she_stops_walking()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        run.Host.Step();
        var marker = run.Host.Get<CheckpointMarker>("Checkpoint_Marker");
        var shape = run.Host.Find("Checkpoint_Marker/Marker_Shape");
        var first = marker.Target!;

        // Almost at the spot: its own glow is guide enough.
        run.Game.Player_Girl!.Transform.Position = first.Transform.Position + new Vector3(1.5f, 0f, 0f);
        run.Host.Step();
        Assert.False(shape.ActiveInHierarchy, "The marker still lies at her feet beside the spot.");

        first.SetActive(false);
        run.Host.Step();
        Assert.NotSame(first, marker.Target);

        // Switching off the walking camera is enough to end the guidance, though she herself is
        // still active.
        run.Game.ThirdPerson_Camera!.SetActive(false);
        run.Host.Step();
        Assert.Null(marker.Target);
        Assert.False(shape.ActiveInHierarchy);
    }
}
