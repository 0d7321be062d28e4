using Homeroom.Engine.Input;

namespace Homeroom.Game.Tests.Driving;

/// <summary>The car's camera stays behind the car at its distance and height, whatever the car meets and when it reverses.</summary>
[Collection("Scenes")]
public sealed class ChaseCameraTests
{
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
                Assert.True(drive.Car.Speed < -4f, "The car did not reverse.");
                break;
            default:
                drive.Reverse(3f, Key.D);
                break;
        }

        var nearest = drive.Camera.Min(c => c.Back);
        var lowest = drive.Camera.Min(c => c.Up);
        var highest = drive.Camera.Max(c => c.Up);
        var steepest = drive.Camera.Max(c => c.Pitch);
        Assert.True(nearest > Behind * 0.9f, $"After {after} the camera came within {nearest:0.0} m of the car (it keeps {Behind} m).");
        Assert.True(lowest > Over - 0.4f && highest < Over + 0.4f, $"After {after} the camera stood {lowest:0.0} to {highest:0.0} m over the car (it keeps {Over} m).");
        Assert.True(steepest < 25f, $"After {after} the camera looked down at {steepest:0} degrees.");
    }
}
