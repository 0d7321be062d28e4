using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;

namespace Homeroom.Game.Fx;

/// <summary>Lets the car's wheels roll only while it is driven and moving: a parked car's wheels stand still.</summary>
public sealed class WheelSpin : Behaviour
{
    /// <summary>Below this speed (metres a second) the car counts as standing.</summary>
    public const float RollingSpeed = 0.1f;

    public VehicleController? Controller;
    public List<TireMove> Wheels = new();

    protected override void Update()
    {
        var rolling = Controller is { Enabled: true } && MathF.Abs(Controller.Speed) > RollingSpeed;
        foreach (var wheel in Wheels)
        {
            wheel.Enabled = rolling;
        }
    }
}
