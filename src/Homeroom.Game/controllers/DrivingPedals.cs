using Homeroom.Engine.Core;
using Homeroom.Engine.Input;

namespace Homeroom.Game.Controllers;

/// <summary>
/// The on-screen driving buttons: held pedals and steering buttons set the car's axes, and
/// letting go (or hiding the controls) returns them to rest. Bound to the buttons' press and release.
/// </summary>
public sealed class DrivingPedals : Behaviour
{
    private float throttle;
    private float steer;

    protected override void OnDisable()
    {
        throttle = 0f;
        steer = 0f;
        Apply();
    }

    public void Gas_Press() => SetThrottle(1f);

    public void Brake_Press() => SetThrottle(-1f);

    public void Pedal_Release() => SetThrottle(0f);

    public void Left_Press() => SetSteer(-1f);

    public void Right_Press() => SetSteer(1f);

    public void Steer_Release() => SetSteer(0f);

    private void SetThrottle(float value)
    {
        throttle = value;
        Apply();
    }

    private void SetSteer(float value)
    {
        steer = value;
        Apply();
    }

    private void Apply()
    {
        Input.SetVirtualAxis(InputState.Vertical, throttle);
        Input.SetVirtualAxis(InputState.Horizontal, steer);
    }
}
