/*
 * Drives the car into kerbs, lamp posts, the car park's edges and the road's bends, and checks
 * that it is turned aside rather than stopped or let through. The kerb and lamp tests go through
 * KerbApproach, which brings the car up to speed, places it just short of the obstacle and records
 * its path on each frame. Its LeastSpeedNorth and LeastInASecond then find the worst stretch of
 * that path. The car park and bend tests place the car directly and hold the throttle. W stays
 * held once pressed, so a later steering key acts together with it.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Tests.Driving;

/// <summary>A kerb or a post deflects the car: it slides along with most of its speed and is never held still while the throttle is.</summary>
[Collection("Scenes")]
public sealed class KerbHitTests
{
    /// <summary>
    /// Metres per second; the slow cases swerve as soon as the car reaches this, the fast ones at
    /// its top speed.
    /// </summary>
    private const float LowSpeed = 5f;

    [Theory]
    [InlineData(10f, false)]
    [InlineData(30f, false)]
    [InlineData(60f, false)]
    [InlineData(10f, true)]
    [InlineData(30f, true)]
    [InlineData(60f, true)]
    public void A_car_meeting_the_kerb_slides_along_it_keeping_most_of_its_speed_along_the_kerb(float degrees, bool fullSpeed)
    {
        using var run = InTheCar.Start(2);
        var drive = new KerbApproach(run);
        drive.SwerveAtKerb(degrees, fullSpeed ? drive.Car.TopSpeed : LowSpeed);
        // The part of the speed that runs along the kerb. At 60° and 5 m/s it is 5 × cos 60° = 2.5
        // m/s, so the car must keep at least 1.75 m/s northwards; only the part aimed at the kerb
        // may be lost.
        var alongBefore = drive.SpeedAtSwerve * MathF.Cos(degrees * MathF.PI / 180f);
        drive.Drive(3f);

        var case_ = $"{degrees}° at {drive.SpeedAtSwerve:0.0} m/s";
        Assert.True(drive.LeastSpeedNorth() >= 0.7f * alongBefore, $"{case_}: the kerb took the car's speed along it down to {drive.LeastSpeedNorth():0.0} m/s (it came at {alongBefore:0.0} m/s along the kerb).");
        // The recording has to be longer than one second, otherwise there is no window to measure
        // and LeastInASecond returns float.MaxValue, which would pass.
        Assert.True(drive.LeastInASecond() >= 2f, $"{case_}: with the throttle held the car covered only {drive.LeastInASecond():0.00} m in a second.");

        // It ends up running along the kerb, on the road.
        var yaw = drive.Yaws[^1] > 180f ? drive.Yaws[^1] - 360f : drive.Yaws[^1];
        // Yaws above 180° were folded to negative ones, so 350° counts as 10° to the left of the
        // kerb's line.
        Assert.True(MathF.Abs(yaw) < 15f, $"{case_}: the car faces {yaw:0}° off the kerb's line.");
        // These are the positions of the car's middle: it may neither cross the east kerb's face
        // nor be thrown more than 6 m back from it.
        Assert.All(drive.Positions, p => Assert.InRange(p.X, KerbApproach.KerbFace - 6f, KerbApproach.KerbFace));
        Assert.All(drive.Positions, p => Assert.True(p.Y > -0.5f, $"{case_}: the car fell."));
    }

    [Theory]
    [InlineData(20f, false)]
    [InlineData(45f, false)]
    [InlineData(90f, false)]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(90f, true)]
    public void A_car_on_the_grass_climbs_back_over_the_kerb_and_the_kerbs_hold_it_on_the_road_again(float degrees, bool fullSpeed)
    {
        using var run = InTheCar.Start(2);
        var drive = new KerbApproach(run);
        // The angle is between the car's course and the kerb: 20 sends it mostly north along the
        // grass, 90 straight west at the kerb.
        drive.FromGrass(degrees, fullSpeed ? drive.Car.TopSpeed : LowSpeed);
        var case_ = $"{degrees}° at {drive.SpeedAtSwerve:0.0} m/s from the grass";
        var west = Places.Road[0].X - (Places.RoadWidth / 2f);
        var onRoad = -1;
        // Each Drive call lasts a single frame, so the loop stops on the very frame the car is
        // back on the road, 1.2 m inside the kerb's face. 180 frames without that leave onRoad at
        // -1.
        for (var frame = 0; frame < 180 && onRoad < 0; frame++)
        {
            drive.Drive(run.Host.FrameSeconds);
            if (drive.Positions[^1].X < KerbApproach.KerbFace - 1.2f)
            {
                onRoad = frame;
            }
        }

        Assert.True(onRoad >= 0, $"{case_}: the kerb kept the car on the grass; it is at {drive.Positions[^1]}.");

        // On the road, the far kerb holds it; then steered back at the near kerb, that one holds it too.
        drive.Drive(1.5f);
        run.Host.HoldKey(Key.D);
        // W is still held from Drive, so this records a powered turn to the right, back at the
        // kerb the car has just climbed.
        drive.Record(2f);
        // One position was recorded per frame, so an index in the list equals the frame number;
        // skipping onRoad + 1 leaves out the climb and the frame of arrival.
        var after = drive.Positions.Skip(onRoad + 1).ToList();
        // 0.9 m is kept from both faces because p is the car's middle, which would still be on the
        // road while a side was already over the kerb.
        Assert.All(after, p => Assert.True(p.X > west + 0.9f && p.X < KerbApproach.KerbFace - 0.9f, $"{case_}: back on the road, the car left it at {p}."));
    }

    [Theory]
    [InlineData(150f, 70f, 180f)]
    [InlineData(150f, 70f, 190f)]
    [InlineData(150f, 70f, 170f)]
    [InlineData(165f, 10f, 270f)]
    [InlineData(135f, 10f, 90f)]
    [InlineData(140f, 30f, 300f)]
    public void A_car_driven_on_through_the_car_park_stays_in_it(float x, float z, float yaw)
    {
        using var run = InTheCar.Start(2);
        var car = run.Game.Spawned_Car!.Transform;
        car.Position = new Vector3(x, 0.05f, z);
        car.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        run.Host.HoldKey(Key.W);
        var park = Places.CarParkCentre;
        var inside = false;
        for (var frame = 0; frame < 600; frame++)
        {
            run.Host.Step();
            var at = car.Position;
            // The park counts as a box 50 m along X and 40 m along Z round its centre, tested on
            // the car's middle.
            var inPark = MathF.Abs(at.X - park.X) < 25f && MathF.Abs(at.Z - park.Z) < 20f;
            // Tested before inside is updated, so a car that starts outside may drive in, but once
            // it has been inside a single frame outside fails.
            Assert.False(inside && !inPark, $"Driven on from {x}, {z} heading {yaw}°, the car left the car park at {at}.");
            inside |= inPark;
        }

        // Without this a car that never arrived would pass, since the check in the loop applies
        // only after it has been inside.
        Assert.True(inside, "The car never came into the car park.");
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, false)]
    [InlineData(0.9f, false)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.9f, true)]
    public void A_car_meeting_a_lamp_post_glances_off_and_drives_past_it(float offset, bool fullSpeed)
    {
        using var run = InTheCar.Start(2);
        var drive = new KerbApproach(run);
        // The offset is how far east of the post the car's middle is, so the smaller it is, the
        // more squarely the car meets the post.
        drive.AtLamp(offset, fullSpeed ? drive.Car.TopSpeed : LowSpeed);
        drive.Drive(2f);

        var case_ = $"{offset} m beside the post at {drive.SpeedAtSwerve:0.0} m/s";
        Assert.True(drive.LeastInASecond() >= 2f, $"{case_}: with the throttle held the car covered only {drive.LeastInASecond():0.00} m in a second.");
        // Covering ground is not enough, as the car could slide away or back; it must end more
        // than 3 m north of the post.
        Assert.True(drive.Positions[^1].Z > drive.Lamp.Z + 3f, $"{case_}: the car is at {drive.Positions[^1]}, not past the post at {drive.Lamp}.");
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    [InlineData(12, 4)]
    [InlineData(12, 3)]
    [InlineData(12, 2)]
    [InlineData(12, 1)]
    public void A_car_going_straight_on_at_a_bend_at_full_throttle_turns_along_the_far_kerb_and_drives_on_round_the_bend(int level, int corner)
    {
        using var run = InTheCar.Start(level);
        var car = InTheCar.Car(run);
        var road = Places.Road;
        // Level 12 takes the road the other way, so the neighbours swap: corner 1 of level 2 goes
        // from point 0 by 1 to 2, corner 4 of level 12 from point 5 by 4 to 3.
        var home = level == 12;
        var from = road[home ? corner + 1 : corner - 1];
        var bend = road[corner];
        var to = road[home ? corner - 1 : corner + 1];
        var inward = Vector3.Normalize(bend - from);
        var onward = Vector3.Normalize(to - bend);

        // Straight at the bend along the stretch before it, the throttle held, no steering.
        car.Transform.Position = bend - (inward * 35f) + new Vector3(0f, 0.05f, 0f);
        car.Transform.Rotation = MathUtil.LookRotation(inward, Vector3.UnitY);
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(6f);

        var at = car.Transform.Position with { Y = 0f };
        // Splits the car's place, seen from the bend, into metres along the next stretch and
        // metres off its middle line: 15 m on and 2 m to the side gives gone 15 and aside 2.
        var gone = Vector3.Dot(at - bend, onward);
        var aside = (at - bend - (onward * gone)).Length();
        // The car starts 35 m before the bend, so a car held at the far kerb, or one that went
        // over it, fails one of these two limits.
        Assert.True(gone > 12f && aside < Places.RoadWidth / 2f, $"Corner {corner} of level {level}: the car is at {at}, {gone:0.0} m on round the bend and {aside:0.0} m off its line.");
        Assert.True(Vector3.Dot(Vector3.Normalize(car.Transform.Forward with { Y = 0f }), onward) > 0.9f, $"Corner {corner} of level {level}: the car faces {car.Transform.Forward}.");
        // No toast may have appeared either, so the car has to get round without the game stepping
        // in with a message.
        Assert.Equal(string.Empty, LevelToast.Instance!.LastMessage);
    }
}
