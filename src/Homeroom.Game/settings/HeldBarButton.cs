using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// Marks a button that fills a held bar (the exercises, the brushing, the cheat, the swim): with
/// the access option "press to start, press to stop" on, the button latches, so one press starts
/// the filling and the next stops it; otherwise it fills while held, as it always has. A key pressed
/// while the ad loading overlay is up and still held as it goes starts the filling as a fresh press would.
/// </summary>
public sealed class HeldBarButton : Behaviour
{
    public static Button For(Button button)
    {
        button.GameObject.AddComponent<HeldBarButton>();
        button.TakesPressMadeUnderCover = true;
        return button;
    }

    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Latching = AccessOptions.HoldToToggle(World);
        }
    }
}
