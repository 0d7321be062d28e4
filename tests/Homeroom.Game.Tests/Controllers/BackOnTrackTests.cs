using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Controllers;

[Collection("Scenes")]
public sealed class BackOnTrackTests
{
    [Theory]
    [InlineData(0f, 0.1f, 2.9f, false)]
    [InlineData(0f, 0.1f, 3.1f, true)]
    [InlineData(0f, 0.3f, 3.1f, false)]
    [InlineData(1.5f, 0.1f, 3.1f, false)]
    public void Stuck_means_pushed_for_three_seconds_without_moving_a_fifth_of_a_metre(float letGoAt, float moved, float seconds, bool stuck)
    {
        var watch = new StuckWatch();
        var said = false;
        for (var t = 0f; t <= seconds; t += 0.05f)
        {
            var pushing = letGoAt == 0f || MathF.Abs(t - letGoAt) > 0.03f;
            said |= watch.Step(new Vector3(moved * t / seconds, 0f, 0f), pushing, 0.05f);
        }

        Assert.Equal(stuck, said);
    }

    [Fact]
    public void A_car_that_misses_the_first_bend_stops_at_the_kerb_and_goes_back_on_the_road_facing_the_way()
    {
        using var run = InTheCar(2);
        var car = run.Game.Spawned_Car!;
        var watch = run.Host.Get<BackOnTrack>("Back_On_Track");

        // Straight on at the first bend, full throttle: the road turns east, she does not.
        car.Transform.Position = Places.Road[0] + new Vector3(0f, 0.1f, 40f);
        car.Transform.Rotation = Quaternion.Identity;
        run.Host.HoldKey(Key.W);
        var lowest = float.MaxValue;
        var furthest = float.MinValue;
        for (var frame = 0; frame < 60 * 12 && LevelToast.instance!.LastMessage.Length == 0; frame++)
        {
            run.Host.Step();
            lowest = MathF.Min(lowest, car.Transform.Position.Y);
            furthest = MathF.Max(furthest, car.Transform.Position.Z);
        }

        Assert.True(furthest < Places.Road[1].Z + (Places.RoadWidth / 2f) + 1f, $"The car left the road, as far as z = {furthest}.");
        Assert.True(lowest > -0.5f, "The car fell.");
        Assert.Equal(BackOnTrack.CarMessage, LevelToast.instance!.LastMessage);
        Assert.True(LevelToast.instance.IsShown);
        Assert.Contains(run.Host.LogLines, l => l.Text.StartsWith("The car was put back on the road", StringComparison.Ordinal));

        // Back at the corner, facing east along the road.
        var point = watch.Route[watch.LastPassed];
        Assert.True(Vector3.Distance(point, Places.Road[1]) < 8f, $"Put back at {point}, not at the bend.");
        Assert.InRange(Vector3.Dot(Vector3.Normalize(car.Transform.Forward with { Y = 0f }), Vector3.UnitX), 0.7f, 1f);
        Assert.Equal(0f, car.GetComponent<VehicleController>()!.Speed, 0.5f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void A_car_below_the_ground_is_put_back_at_the_last_point_it_passed(int level)
    {
        using var run = InTheCar(level);
        var car = run.Game.Spawned_Car!;
        var watch = run.Host.Get<BackOnTrack>("Back_On_Track");
        car.Transform.Position = Places.Road[2] + new Vector3(0f, 0.3f, 0f);
        run.Host.Step();
        var passed = watch.Route[watch.LastPassed];
        Assert.True(Vector3.Distance(passed, Places.Road[2]) < 3f);

        car.Transform.Position = new Vector3(300f, -30f, 300f);
        run.Host.Step();
        Assert.Equal(passed.X, car.Transform.Position.X, 0.01f);
        Assert.Equal(passed.Z, car.Transform.Position.Z, 0.01f);
        Assert.Equal(BackOnTrack.CarMessage, LevelToast.instance!.LastMessage);

        // The corner's road goes on north to the school; on the drive home she faces back west towards the house.
        var heading = Vector3.Normalize(car.Transform.Forward with { Y = 0f });
        var expected = level == 12 ? -Vector3.UnitX : Vector3.UnitZ;
        Assert.True(Vector3.Dot(heading, expected) > 0.7f, $"Facing {heading} after the reset.");
    }

    [Fact]
    public void The_girl_wedged_or_fallen_goes_back_to_where_she_last_walked_and_walking_freely_never_moves_her()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1.2f);
        Assert.Equal(string.Empty, LevelToast.instance!.LastMessage);
        var walked = girl.Position;

        // Pinned in place while the player keeps pushing: three seconds later she is put back.
        var frames = 0;
        for (; frames < 240 && LevelToast.instance.LastMessage.Length == 0; frames++)
        {
            girl.Position = walked;
            run.Host.Step();
        }

        Assert.InRange(frames / 60f, StuckWatch.Seconds - 0.1f, StuckWatch.Seconds + 0.1f);

        Assert.Equal(BackOnTrack.GirlMessage, LevelToast.instance.LastMessage);
        Assert.True(Vector3.Distance(girl.Position, walked) >= 1f, "She was left where she was stuck.");
        run.Host.ReleaseKey(Key.W);

        girl.Position = new Vector3(girl.Position.X, -10f, girl.Position.Z);
        run.Host.Step();
        Assert.True(girl.Position.Y > -0.5f, "She was left below the ground.");
        Assert.False(run.Host.World.Physics.CheckSphere(girl.Position + new Vector3(0f, 0.8f, 0f), 0.25f, ~(1 << Layers.Player), includeTriggers: false), "She was put back inside something.");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_car_camera_starts_outside_walls(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var bot = new LevelBot(run);
        Assert.True(bot.PlayUntil(() => run.Game.Vehicle_Camera!.ActiveInHierarchy, 120f), "She never got into the car.");
        run.Host.Step();
        var camera = run.Game.Vehicle_Camera!.Transform.Position;
        Assert.False(run.Host.World.Physics.CheckSphere(camera, 0.2f, ~(1 << Layers.Car), includeTriggers: false), $"The car camera starts in a wall at {camera}.");
        var car = run.Game.Spawned_Car!.Transform.Position;
        Assert.False(run.Host.World.Physics.Raycast(car + new Vector3(0f, 1.2f, 0f), Vector3.Normalize(camera - car - new Vector3(0f, 1.2f, 0f)), Vector3.Distance(camera, car + new Vector3(0f, 1.2f, 0f)), ~(1 << Layers.Car), out _, includeTriggers: false), "A wall stands between the car and its camera.");
    }

    private static GamePlayRun InTheCar(int level)
    {
        var run = new GamePlayRun(level);
        run.StartWalking();
        run.Game.ThirdpersonCanvas!.SetActive(false);
        run.Game.Player_Girl!.SetActive(false);
        run.Game.Vehicle_Camera!.SetActive(true);
        run.Game.Spawned_Car!.GetComponent<VehicleController>()!.Enabled = true;
        run.Host.Step();
        return run;
    }
}
