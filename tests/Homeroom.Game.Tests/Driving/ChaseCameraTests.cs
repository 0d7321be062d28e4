/*
 * Drives the car through kerbs, a lamp post, reversing, turns and a house's garden while checking
 * where its camera stands. The first test lets KerbApproach do the driving and judges the extremes
 * of the camera samples it records on each frame. The other two place the car themselves, switch
 * the camera off and on so that it starts behind the new position, and then step and measure frame
 * by frame. They look at the line of sight past a house and at the angle between the view and the
 * car's heading.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;

using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Tests.Driving;

/// <summary>The car's camera stays behind the car at its distance and height, whatever the car meets and when it reverses.</summary>
[Collection("Scenes")]
public sealed class ChaseCameraTests
{
    /// <summary>
    /// Expected flat distance and height of the camera in metres. They are the test's own figures,
    /// so a change to the camera's settings has to be repeated here.
    /// </summary>
    private const float Behind = 8f;
    private const float Over = 3.6f;

    [Theory]
    [InlineData("a kerb at 60 degrees, full speed")]
    [InlineData("a kerb at 30 degrees, slowly")]
    [InlineData("a lamp post, full speed")]
    [InlineData("reversing")]
    [InlineData("reversing with the wheel turned")]
    public void The_car_camera_keeps_its_distance_and_height(string after)
    {
        using var run = InTheCar.Start(2);
        var drive = new KerbApproach(run);
        // The case's text picks the manoeuvre and also appears in the failure messages, so a label
        // here must match its InlineData exactly; one that does not falls through to the default,
        // reversing with D held.
        switch (after)
        {
            case "a kerb at 60 degrees, full speed":
                drive.SwerveAtKerb(60f, drive.Car.TopSpeed);
                drive.Drive(3f);
                break;
            case "a kerb at 30 degrees, slowly":
                drive.SwerveAtKerb(30f, 5f);
                drive.Drive(3f);
                break;
            case "a lamp post, full speed":
                drive.AtLamp(0.3f, drive.Car.TopSpeed);
                drive.Drive(2f);
                break;
            case "reversing":
                drive.Reverse(3f);
                // Speed is negative in reverse. Without this check a car that stood still would
                // pass the camera limits trivially.
                Assert.True(drive.Car.Speed < -4f, "The car did not reverse.");
                break;
            default:
                drive.Reverse(3f, Key.D);
                break;
        }

        // The samples begin at the swerve or the reversing, since KerbApproach records nothing
        // during the run-up.
        var nearest = drive.Camera.Min(c => c.Back);
        var lowest = drive.Camera.Min(c => c.Up);
        var highest = drive.Camera.Max(c => c.Up);
        var steepest = drive.Camera.Max(c => c.Pitch);
        // Flat distance only, with a lower limit of 7.2 m; falling further back is not checked
        // here.
        Assert.True(nearest > Behind * 0.9f, $"After {after} the camera came within {nearest:0.0} m of the car (it keeps {Behind} m).");
        Assert.True(lowest > Over - 0.4f && highest < Over + 0.4f, $"After {after} the camera stood {lowest:0.0} to {highest:0.0} m over the car (it keeps {Over} m).");
        // From 3.6 m up and 8 m back, the car's own position lies atan(3.6 / 8) = 24.2° below the
        // horizontal, so 25° leaves little room for the camera to tip further.
        Assert.True(steepest < 25f, $"After {after} the camera looked down at {steepest:0} degrees.");
    }

    /// <summary>The first house west of the road's first stretch, facing the road (its walls 6.5 m along X, 8 m along Z).</summary>
    private static readonly Vector3 House = Places.DrivewayEnd + new Vector3(-19f, 0f, 14f);

    [Theory]
    [InlineData("past a house's corner on the grass, then round behind it")]
    [InlineData("across the grass straight at a house's side")]
    public void The_car_camera_never_stands_in_a_house_or_looks_through_one(string drive)
    {
        using var run = InTheCar.Start(2);
        var car = run.Game.Spawned_Car!.Transform;
        // Picks this one house's walls by name and place among the street's meshes. Single throws
        // if no match or more than one is found, so moving the house breaks the test here rather
        // than letting it check nothing.
        var walls = run.Host.Find("Street_Props").GetComponentsInChildren<MeshRenderer>()
            .Select(r => r.Transform).Single(t => t.GameObject.Name == "Walls" && Vector3.Distance(t.Position with { Y = 0f }, House) < 1f);
        var round = drive.StartsWith("past", StringComparison.Ordinal);
        // The walls reach 3.25 m from the middle along X and 4 m along Z. The first drive
        // therefore starts 1.25 m east of the wall's line and 5 m short of the house, heading
        // north; the second starts 6.75 m from the east side, heading west at it.
        car.Position = round ? House + new Vector3(4.5f, 0.05f, -9f) : House + new Vector3(10f, 0.05f, 1f);
        car.Rotation = MathUtil.FromEulerDegrees(0f, round ? 0f : 270f, 0f);
        run.Game.Vehicle_Camera!.SetActive(false);
        run.Game.Vehicle_Camera.SetActive(true);
        run.Host.HoldKey(Key.W);
        var through = new List<string>();
        for (var frame = 0; frame < 300; frame++)
        {
            // One metre past the north wall she steers left, round behind the house. The key is
            // not released again, so the car keeps circling.
            if (round && car.Position.Z > House.Z + 5f)
            {
                run.Host.HoldKey(Key.A);
            }

            run.Host.Step();
            var lens = run.Game.Vehicle_Camera.Transform.Position;
            var seen = car.Position + new Vector3(0f, 1.2f, 0f);
            // Samples the line from the lens to a point 1.2 m above the car's position in steps of
            // 2 %, about 17 cm apart at the usual distance. The first sample is the lens itself,
            // which covers the camera standing inside the house.
            for (var s = 0f; s <= 1f; s += 0.02f)
            {
                // In the walls' own space their box runs from -0.5 to 0.5 on each axis whatever
                // its size. A point 3 m east of the middle lies at 3 / 6.5 = 0.46 of the width,
                // inside; one at 3.5 m lies at 0.54, outside.
                var local = walls.InverseTransformPoint(Vector3.Lerp(lens, seen, s));
                if (MathF.Abs(local.X) < 0.5f && MathF.Abs(local.Y) < 0.5f && MathF.Abs(local.Z) < 0.5f)
                {
                    through.Add($"{frame / 60f:0.00} s: lens {lens}, car {car.Position}");
                    // One hit is enough for a frame, so the list's length is the number of bad
                    // frames.
                    break;
                }
            }
        }

        Assert.True(through.Count == 0, $"Driving {drive}, the camera stood in the house or looked through it at {through.Count} frames, first at {through.FirstOrDefault()}.");
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void In_a_turn_at_speed_the_car_camera_keeps_close_behind_the_car(Key wheel)
    {
        using var run = InTheCar.Start(2);
        var car = run.Game.Spawned_Car!.Transform;
        // Open grass inside the road's loop.
        car.Position = new Vector3(90f, 0.05f, 70f);
        car.Rotation = Quaternion.Identity;
        run.Game.Vehicle_Camera!.SetActive(false);
        run.Game.Vehicle_Camera.SetActive(true);
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(2f);
        run.Host.HoldKey(wheel);
        // The turn gets 1.5 s to build up before measuring, so the figure is for a turn under way
        // and not for its start.
        run.Host.RunSeconds(1.5f);
        var widest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.Step();
            var view = Vector3.Normalize((car.Position - run.Game.Vehicle_Camera.Transform.Position) with { Y = 0f });
            var heading = Vector3.Normalize(car.Forward with { Y = 0f });
            // Rounding can push the dot product of two unit vectors just past 1, where Acos gives
            // NaN, hence the clamp. The angle has no sign, so left and right turns share one
            // limit.
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(Vector3.Dot(view, heading), -1f, 1f)) * MathUtil.Rad2Deg);
        }

        // At 8 m behind, 22° means the camera is about 3 m to the side of the car's line (8 × sin
        // 22°).
        Assert.True(widest < 22f, $"Turning with {wheel} held, the camera looked at the car from up to {widest:0} degrees off its heading.");
    }
}
