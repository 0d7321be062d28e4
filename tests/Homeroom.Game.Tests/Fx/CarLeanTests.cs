/*
 * Drives level 2's car straight, through a right turn and straight again, and reads the lean and
 * steer angles from CarLean after each stretch.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Fx;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Fx;

[Collection("Scenes")]
public sealed class CarLeanTests
{
    [Fact]
    public void The_body_leans_out_of_a_bend_and_the_front_wheels_turn_into_it_then_both_settle_on_the_straight()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var car = run.Game.Spawned_Car!;
        var lean = car.GetComponent<CarLean>()!;
        Assert.Equal(2, lean.Steering.Count);
        // Hiding the girl and enabling the controller puts the car under the keys without walking
        // to it.
        run.Game.Player_Girl!.SetActive(false);
        car.GetComponent<VehicleController>()!.Enabled = true;

        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1.5f);
        Assert.Equal(0f, lean.LeanDegrees, 1);
        Assert.Equal(0f, lean.SteerDegrees, 1);

        // A right turn (yaw growing): the wheels point right, the body leans left, out of the bend.
        run.Host.HoldKey(Key.D);
        run.Host.RunSeconds(0.8f);
        Assert.True(lean.SteerDegrees > 5f, $"steer {lean.SteerDegrees}");
        Assert.True(lean.LeanDegrees < -0.5f, $"lean {lean.LeanDegrees}");
        // The reported angle must also be the yaw of the wheel itself.
        Assert.Equal(lean.SteerDegrees, lean.Steering[0].LocalEulerAngles.Y, 1);

        run.Host.ReleaseKey(Key.D);
        run.Host.RunSeconds(1.5f);
        // Precision 0 rounds to whole degrees, so a remainder below half a degree passes here,
        // whereas the first straight is held to one decimal.
        Assert.Equal(0f, lean.LeanDegrees, 0);
        Assert.Equal(0f, lean.SteerDegrees, 0);
    }
}
