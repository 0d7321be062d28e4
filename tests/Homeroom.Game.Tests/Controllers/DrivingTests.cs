/*
 * Plays level 2 with simulated keys and on-screen buttons and checks how the car's position, speed
 * and heading answer. Apart from the parked-car test, which stays on foot, the tests begin with
 * InTheCar, which hands back the run together with the car's controller. A test then holds an
 * input, lets the host run for a set time and reads the state; an input stays held until it is
 * released, so the order of holds, releases and runs is what each test describes.
 */
using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Controllers;

[Collection("Scenes")]
public sealed class DrivingTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it. A tuple cannot go into a using
    /// declaration, so the tests put the run into one of their own.
    /// </summary>
    private static (GamePlayRun Run, VehicleController Car) InTheCar()
    {
        var run = Driving.InTheCar.Start(2);
        return (run, Driving.InTheCar.Car(run));
    }

    [Fact]
    public void A_parked_car_stays_put_whatever_is_pressed()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        run.Host.Step(10);
        var car = run.Game.Spawned_Car!.Transform;
        var parked = car.Position;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1f);
        // Only Z is compared, to within a centimetre.
        Assert.Equal(parked.Z, car.Position.Z, 0.01f);
    }

    [Fact]
    public void Holding_the_throttle_drives_the_car_forward_and_the_camera_follows()
    {
        var (run, car) = InTheCar();
        using var _ = run;
        var start = car.Transform.Position;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(3f);

        // 20 to 40 units in 3 seconds is an average of about 7 to 13 a second, below the final
        // speed because the car pulls away from rest.
        Assert.InRange(car.Transform.Position.Z - start.Z, 20f, 40f);
        Assert.InRange(car.Speed, 16f, car.TopSpeed);
        var camera = run.Game.Vehicle_Camera!.Transform.Position;
        // The car starts at yaw 0 and drives towards +Z, so behind it means a smaller Z.
        Assert.True(camera.Z < car.Transform.Position.Z - 4f, "The driving camera is not behind the car.");
        Assert.True(run.Host.World.Audio.WasPlayed("Car engine"));

        run.Host.ReleaseKey(Key.W);
        run.Host.HoldKey(Key.S);
        run.Host.RunSeconds(1.5f);
        // Speed is signed and negative in reverse, so a car that has already begun to roll back
        // passes too.
        Assert.True(car.Speed <= 0f, "Braking did not stop the car.");
    }

    [Theory]
    [InlineData(Key.D, 1f)]
    [InlineData(Key.RightArrow, 1f)]
    [InlineData(Key.A, -1f)]
    public void Steering_turns_the_moving_car_the_way_pressed(Key steer, float sign)
    {
        var (run, car) = InTheCar();
        using var _ = run;
        run.Host.HoldKey(Key.W);
        // The car must be moving before the side key goes down, since steering does not turn a
        // standing car.
        run.Host.RunSeconds(1f);
        run.Host.HoldKey(steer);
        run.Host.RunSeconds(0.5f);

        var yaw = car.Transform.EulerAngles.Y;
        // Folds the yaw to a signed angle around the starting heading of 0: 330 becomes -30, which
        // times the sign -1 for A gives 30, inside the range.
        var turned = yaw > 180f ? yaw - 360f : yaw;
        Assert.InRange(turned * sign, 15f, 60f);
    }

    [Theory]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.A, -1f, 0.5f)]
    public void After_reversing_the_throttle_and_a_side_key_turn_the_nose_that_way_at_once(Key steer, float sign, float coastSeconds)
    {
        var (run, car) = InTheCar();
        using var _ = run;
        car.Transform.Position = Places.Road[0] + new Vector3(0f, 0.05f, 40f);
        run.Host.HoldKey(Key.S);
        run.Host.RunSeconds(2f);
        run.Host.ReleaseKey(Key.S);
        run.Host.RunSeconds(coastSeconds);
        // Guards the setup: if the coasting had used up the backward speed, the checks below would
        // no longer cover a car that is still reversing.
        Assert.True(car.Speed < -2f, "The car was not rolling back.");

        // Still rolling back, she presses forward and to one side.
        var start = car.Transform.EulerAngles.Y;
        run.Host.HoldKey(Key.W);
        run.Host.HoldKey(steer);
        var wrongWay = 0f;
        var turned = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            run.Host.Step();
            // Signed shortest turn since the keys went down, positive towards the pressed side.
            // From 0 to 350 with A: 890 % 360 is 170, less 180 is -10, times -1 is 10.
            turned = (((car.Transform.EulerAngles.Y - start + 540f) % 360f) - 180f) * sign;
            // Keeps the largest swing against the key over all frames, because the final angle
            // alone would hide a brief turn the wrong way.
            wrongWay = MathF.Max(wrongWay, -turned);
        }

        Assert.True(wrongWay < 0.5f, $"W and {steer} turned the nose {wrongWay:0.0} degrees the other way first.");
        Assert.True(turned > 5f, $"W and {steer} turned the nose only {turned:0.0} degrees in a second.");
    }

    [Fact]
    public void Steering_alone_does_not_turn_a_standing_car()
    {
        var (run, car) = InTheCar();
        using var _ = run;
        run.Host.HoldKey(Key.D);
        run.Host.RunSeconds(1f);
        Assert.Equal(0f, car.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void The_on_screen_gas_pedal_drives_the_car_while_held()
    {
        var (run, car) = InTheCar();
        using var _ = run;
        var start = car.Transform.Position.Z;
        run.Host.Press("Gas");
        run.Host.RunSeconds(1f);
        Assert.True(car.Transform.Position.Z - start > 2f);

        run.Host.Release("Gas");
        // Read without a step in between, so the axis has to drop to zero on release itself.
        Assert.Equal(0f, run.Host.World.Input.GetAxis(InputState.Vertical));
    }

    [Theory]
    [InlineData("Gas", Key.W)]
    [InlineData("Brake", Key.S)]
    [InlineData("Steer_Left", Key.A)]
    [InlineData("Steer_Right", Key.D)]
    public void Each_on_screen_driving_button_carries_its_key_and_the_key_holds_it_down(string button, Key key)
    {
        var (run, _) = InTheCar();
        using var __ = run;
        var shown = run.Host.Button(button);
        Assert.True(shown.IsShown);
        Assert.Equal(key, shown.Shortcut);

        run.Host.HoldKey(key);
        run.Host.Step(2);
        Assert.True(shown.IsPressed, $"{key} does not hold {button} down.");
        run.Host.ReleaseKey(key);
        run.Host.Step(2);
        Assert.False(shown.IsPressed);
        // The steering buttons feed the horizontal axis and the pedals the vertical one, so the
        // button's name picks the axis that must be back at zero.
        Assert.Equal(0f, run.Host.World.Input.GetAxis(button.StartsWith("Steer", StringComparison.Ordinal) ? InputState.Horizontal : InputState.Vertical));
    }
}
