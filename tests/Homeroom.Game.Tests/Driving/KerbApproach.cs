using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Driving;

/// <summary>
/// The car driven up the road's first stretch (north from the driveway) with the throttle held,
/// then swerving at the east kerb or at a street lamp: what happens from the swerve on, frame by frame.
/// </summary>
public sealed class KerbApproach(GamePlayRun run)
{
    /// <summary>The face of the first stretch's east kerb, where a car on the road meets it.</summary>
    public static readonly float KerbFace = Places.Road[0].X + (Places.RoadWidth / 2f);

    public VehicleController Car { get; } = InTheCar.Car(run);

    public List<Vector3> Positions { get; } = new();

    public List<float> Yaws { get; } = new();

    /// <summary>Where the car's camera stood each frame, from the car: how far behind it (flat), how high over it, how steeply it looked down (degrees).</summary>
    public List<(float Back, float Up, float Pitch)> Camera { get; } = new();

    /// <summary>The car's speed at the swerve.</summary>
    public float SpeedAtSwerve { get; private set; }

    private Vector3 Half => run.Game.Spawned_Car!.GetComponent<BoxCollider>()!.Size / 2f;

    /// <summary>Up the stretch with W held until the car goes at speed; then it turns degrees to the right, its front corner 0.3 m short of the kerb.</summary>
    public void SwerveAtKerb(float degrees, float speed)
    {
        RunUp(speed);
        var yaw = degrees * MathUtil.Deg2Rad;
        var x = KerbFace - 0.3f - (Half.Z * MathF.Sin(yaw)) - (Half.X * MathF.Cos(yaw));
        Place(new Vector3(x, Car.Transform.Position.Y, Car.Transform.Position.Z), degrees);
    }

    /// <summary>
    /// Up the stretch with W held until the car goes at speed; then on the grass beyond the east kerb,
    /// heading back at the road at degrees to the kerb (and on north), its front corner 0.3 m short of the kerb.
    /// </summary>
    public void FromGrass(float degrees, float speed)
    {
        RunUp(speed);
        var yaw = degrees * MathUtil.Deg2Rad;
        var x = KerbFace + Road.KerbWidth + 0.3f + (Half.Z * MathF.Sin(yaw)) + (Half.X * MathF.Cos(yaw));
        Place(new Vector3(x, Car.Transform.Position.Y, Places.Road[0].Z + 6f), 360f - degrees);
    }

    /// <summary>The first street lamp of the stretch, beyond the east kerb.</summary>
    public Vector3 Lamp => run.Host.Find("Road/Stretch_0/Street_Lamp").GetComponentsInChildren<BoxCollider>()[0].Transform.Position with { Y = 0f };

    /// <summary>Stands the car on the stretch, then holds S (and the given steering key) for the given seconds.</summary>
    public void Reverse(float seconds, Key? steer = null)
    {
        Place(Places.Road[0] + new Vector3(0f, 0.05f, 40f), 0f);
        run.Host.Step();
        // Switched on again, the camera starts straight behind the car.
        run.Game.Vehicle_Camera!.SetActive(false);
        run.Game.Vehicle_Camera.SetActive(true);
        run.Host.HoldKey(Key.S);
        if (steer is { } key)
        {
            run.Host.HoldKey(key);
        }

        Record(seconds);
    }

    /// <summary>Up the stretch at speed, then on the grass beyond the kerb heading north at the lamp, its middle offset metres east of the post, its nose 0.3 m short.</summary>
    public void AtLamp(float offset, float speed)
    {
        RunUp(speed);
        Place(Lamp + new Vector3(offset, Car.Transform.Position.Y, -Half.Z - 0.1f - 0.3f), 0f);
    }

    /// <summary>Holds W for the given seconds, keeping the car's path.</summary>
    public void Drive(float seconds)
    {
        run.Host.HoldKey(Key.W);
        Record(seconds);
    }

    /// <summary>Steps the given seconds with whatever is held, keeping the car's path.</summary>
    public void Record(float seconds)
    {
        for (var t = 0f; t < seconds; t += run.Host.FrameSeconds)
        {
            run.Host.Step();
            Positions.Add(Car.Transform.Position);
            Yaws.Add(Car.Transform.EulerAngles.Y);
            var lens = run.Game.Vehicle_Camera!.Transform;
            var toCar = Car.Transform.Position - lens.Position;
            var pitch = MathF.Asin(Math.Clamp(-lens.Forward.Y, -1f, 1f)) * MathUtil.Rad2Deg;
            Camera.Add(((toCar with { Y = 0f }).Length(), -toCar.Y, pitch));
        }
    }

    /// <summary>The least distance the car covers in any second of what was recorded.</summary>
    public float LeastInASecond()
    {
        var frames = (int)MathF.Round(1f / run.Host.FrameSeconds);
        var least = float.MaxValue;
        for (var i = 0; i + frames < Positions.Count; i++)
        {
            least = MathF.Min(least, Vector3.Distance(Positions[i] with { Y = 0f }, Positions[i + frames] with { Y = 0f }));
        }

        return least;
    }

    /// <summary>The least speed northwards (along the stretch) over any tenth of a second of what was recorded.</summary>
    public float LeastSpeedNorth()
    {
        var frames = (int)MathF.Round(0.1f / run.Host.FrameSeconds);
        var least = float.MaxValue;
        for (var i = 0; i + frames < Positions.Count; i++)
        {
            least = MathF.Min(least, (Positions[i + frames].Z - Positions[i].Z) / (frames * run.Host.FrameSeconds));
        }

        return least;
    }

    private void RunUp(float speed)
    {
        Place(Places.Road[0] + new Vector3(-2f, 0.05f, 3f), 0f);
        run.Host.HoldKey(Key.W);
        Assert.True(run.Host.RunUntil(() => Car.Speed >= speed, 10f), $"The car never reached {speed} m/s.");
        SpeedAtSwerve = Car.Speed;
    }

    private void Place(Vector3 at, float yawDegrees)
    {
        Car.Transform.Position = at;
        Car.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
    }
}
