/*
 * Drives the car between house and school with a simple steering loop to time the trip, and checks
 * separately where the drive home ends. The loop aims at one waypoint after another, sets the
 * input axes, steps one frame and adds up game time until the last point is reached or 120 seconds
 * have passed.
 */
using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Driving;

/// <summary>A driver who follows the road's centre line, slowing for the corners, as a careful player would.</summary>
[Collection("Scenes")]
public sealed class RoadTripTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_drive_between_house_and_school_takes_half_a_minute_to_a_minute(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var car = run.Game.Spawned_Car!.GetComponent<VehicleController>()!;
        car.Enabled = true;

        var route = new List<Vector3> { Places.CarSpawnHouse + new Vector3(0f, 0f, 12f) };
        route.AddRange(Places.Road);
        route.Add(Places.CarDropSchool);
        if (level == 12)
        {
            // Level 12 goes the other way. After the reversal the last point is the one near the
            // car's spawn, so it is replaced by the drop point at the house.
            route.Reverse();
            route[^1] = Places.CarDropHouse;
        }

        var input = run.Host.World.Input;
        var next = 0;
        var seconds = 0f;
        while (next < route.Count && seconds < 120f)
        {
            var at = car.Transform.Position with { Y = 0f };
            var to = route[next] - at;
            // A waypoint counts as reached within 6 m, the final one only within 3 m. Moving on
            // takes no frame, so close points can be passed together.
            if (to.Length() < (next == route.Count - 1 ? 3f : 6f))
            {
                next++;
                continue;
            }

            var forward = car.Transform.Forward with { Y = 0f };
            // Signed angle from the car's nose to the waypoint, positive to the right. Steering
            // grows with it: 10 degrees off gives half lock, 20 or more gives full lock.
            var turn = MathF.Atan2(Vector3.Cross(forward, to).Y, Vector3.Dot(forward, to)) * 180f / MathF.PI;
            var slowFor = to.Length() < 25f ? 7f : car.TopSpeed;
            input.SetAxis(InputState.Horizontal, Math.Clamp(turn / 20f, -1f, 1f));
            // Within 25 m of a waypoint the driver brakes whenever the speed is above 7, and
            // otherwise keeps full throttle.
            input.SetAxis(InputState.Vertical, car.Speed > slowFor ? -0.6f : 1f);
            run.Host.Step();
            seconds += run.Host.FrameSeconds;
        }

        Assert.True(next == route.Count, $"The car got stuck near {car.Transform.Position} on its way to point {next}.");
        Assert.InRange(seconds, 30f, 60f);
    }

    [Fact]
    public void The_drive_home_ends_on_the_road_outside_the_garden_fence()
    {
        using var run = new GamePlayRun(12);
        var finish = run.Host.Find("Levels/Level12/CarFinsh_Point").Transform.Position;
        var gate = Places.Road[0];

        // The road starts where the driveway leaves the garden's front fence: the finish lies past it,
        // on the road, so the car never has to squeeze in among the fences.
        Assert.True(finish.Z > gate.Z + 2f, $"The drive home ends at {finish}, inside the garden (its gate at {gate}).");
        Assert.InRange(finish.X, Places.Road[0].X - Places.RoadWidth / 2f, Places.Road[0].X + Places.RoadWidth / 2f);
    }
}
