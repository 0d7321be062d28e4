/*
 * Routes supplies a level number and its waypoints, and the test walks them in order under one
 * running clock. Each frame it turns the direction to the next point into the two input axes,
 * using the camera's current view, then steps the game. A blocked way shows up as the clock
 * running past its limit.
 */
using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Controllers;

/// <summary>
/// Walks each level's way from its spawn point to where the level leads her, through the doors
/// of the house and the school, steering with the axes relative to the view as a player does.
/// </summary>
[Collection("Scenes")]
public sealed class WalkRouteTests
{
    /// <summary>
    /// She heads straight for each point with no path finding, so a route needs a point wherever a
    /// straight line would meet a wall. Points belong at ground level: her own height is zeroed
    /// before measuring, and a point more than 0.6 up could never be reached.
    /// </summary>
    public static TheoryData<int, Vector3[]> Routes => new()
    {
        { 0, [new(-5f, 0f, 1.5f), new(-3f, 0f, 6f), Places.FrontStep, Places.Lawn] },
        { 1, [Places.Sink + new Vector3(-1f, 0f, 1.2f)] },
        { 2, [Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f)] },
        { 3, [Places.KitchenTable + new Vector3(-1.5f, 0f, -1.5f), new(-3f, 0f, 6.5f), Places.FrontStep, Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f)] },
        { 4, [Places.SchoolEntrance, Places.Corridor, Places.Corridor with { X = 120f }, Places.OfficeDoor, Places.PrincipalDesk + new Vector3(0f, 0f, 3f)] },
        { 6, [Places.Corridor with { X = 174f }, Places.CanteenDoor, Places.Canteen + new Vector3(-2f, 0f, 4f)] },
        { 7, [Places.Court + new Vector3(0f, 0f, 4f)] },
        { 8, [Places.GirlSeat + new Vector3(1.2f, 0f, 0f)] },
        { 9, [Places.PoolNear] },
        { 11, [Places.SchoolEntrance, Places.SchoolGarden + new Vector3(2f, 0f, 0f), Places.SchoolGate, Places.SchoolGate + new Vector3(0f, 0f, 4f)] },
        { 12, [Places.SchoolGate + new Vector3(-4f, 0f, 3f), Places.CarSpawnSchool + new Vector3(-2.2f, 0f, 0f)] },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Her_way_through_the_level_is_open(int level, Vector3[] route)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();

        // Only the way is walked here: the level's checkpoints and talks would take her over.
        run.Level.Directions!.SetActive(false);
        var girl = run.Game.Player_Girl!.Transform;
        var view = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var input = run.Host.World.Input;
        // Simulated seconds for the whole route; it is not reset at each point.
        var seconds = 0f;
        foreach (var point in route)
        {
            // Stopping 0.6 short also keeps the vector normalized below from being zero.
            while (Vector3.Distance(girl.Position with { Y = 0f }, point) > 0.6f)
            {
                // Without this limit a blocked walk would loop for ever; the message tells where
                // she stuck.
                Assert.True(seconds < 60f, $"Stuck at {girl.Position} on the way to {point}.");
                var to = Vector3.Normalize(point - (girl.Position with { Y = 0f }));
                // Read again each frame, because the view can turn as she walks.
                var ahead = view.ViewForward;
                // A quarter turn of the view on the ground: looking along +Z, right is +X. A point
                // due +X then gives horizontal 1 and vertical 0.
                var right = new Vector3(ahead.Z, 0f, -ahead.X);
                input.SetAxis(InputState.Horizontal, Vector3.Dot(to, right));
                input.SetAxis(InputState.Vertical, Vector3.Dot(to, ahead));
                run.Host.Step();
                seconds += run.Host.FrameSeconds;
            }
        }

        // The level's timer must still be running when she arrives.
        Assert.True(run.Game.timerIsRunning);
        Assert.True(seconds < run.Level.Timer / 2f, "The walk takes more than half the level's time.");
    }
}
