using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Controllers;
using Homeroom.Game.Menu;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Scenes;

/// <summary>The on-screen walking stick and driving buttons; both start hidden.</summary>
public static partial class LevelScreenStage
{
    public const string WalkHint = "Walk: {WalkForward} {WalkLeft} {WalkBack} {WalkRight} / arrows\nView: {ViewLeft} / {ViewRight} or right mouse";
    public const string DriveHint = "Drive: {WalkForward} {WalkLeft} {WalkBack} {WalkRight} / arrows";

    /// <summary>How far above the screen's foot the line of walking controls ends (its top); what stands over it keeps above.</summary>
    public const float WalkHintTop = 250f + 60f;

    private static GameObject BuildWalkingControls(GameObject canvas)
    {
        var controls = CornerControls(canvas, "ThirdpersonCanvas");
        var pad = controls.CreateChild("Joystick").AddComponent<UiImage>();
        pad.Place(BottomLeft, new Vector2(40f, -40f), new Vector2(200f, 200f));
        pad.Color = new Color(1f, 1f, 1f, 0.35f);
        pad.Icon = "circle";
        var knob = pad.GameObject.CreateChild("Knob").AddComponent<UiImage>();
        knob.Place(Middle, Vector2.Zero, new Vector2(90f, 90f));
        knob.Color = new Color(1f, 1f, 1f, 0.8f);
        knob.Icon = "circle";
        var stick = controls.AddComponent<VirtualJoystick>();
        stick.Pad = pad;
        stick.Knob = knob;
        // Above the stick: the bottom middle belongs to the banner.
        var hint = UiParts.HintLine(controls, "Walk_Hint", string.Empty, BottomLeft, new Vector2(40f, -(WalkHintTop - 60f)), new Vector2(290f, 60f), 20f, TextAlignment.MiddleLeft,
            "Walk: left stick\nView: right stick");
        BoundKeysText.For(hint.GetComponentInChildren<Label>(includeInactive: true)!, WalkHint);
        stick.Hint = hint.GameObject;
        controls.SetActive(false);
        return controls;
    }

    private static GameObject BuildDrivingControls(GameObject canvas)
    {
        var controls = CornerControls(canvas, "Vehicle_Canvas");
        var pedals = controls.AddComponent<DrivingPedals>();
        // Each button carries the key that drives the same way, so its badge shows it; the key holds
        // the button down as a finger would, and the arrows keep driving through the axes.
        Hold(ActionShortcut.For(AddButton(controls, "Steer_Left", "<", BottomLeft, new Vector2(40f, -40f), new Vector2(110f, 110f)), GameAction.WalkLeft), pedals, nameof(DrivingPedals.Left_Press), nameof(DrivingPedals.Steer_Release));
        Hold(ActionShortcut.For(AddButton(controls, "Steer_Right", ">", BottomLeft, new Vector2(170f, -40f), new Vector2(110f, 110f)), GameAction.WalkRight), pedals, nameof(DrivingPedals.Right_Press), nameof(DrivingPedals.Steer_Release));
        Hold(ActionShortcut.For(AddButton(controls, "Brake", "Brake", BottomRight, new Vector2(-170f, -40f), new Vector2(110f, 110f)), GameAction.WalkBack), pedals, nameof(DrivingPedals.Brake_Press), nameof(DrivingPedals.Pedal_Release));
        Hold(ActionShortcut.For(AddButton(controls, "Gas", "Gas", BottomRight, new Vector2(-40f, -40f), new Vector2(110f, 150f)), GameAction.WalkForward), pedals, nameof(DrivingPedals.Gas_Press), nameof(DrivingPedals.Pedal_Release));
        var drive = UiParts.HintLine(controls, "Drive_Hint", string.Empty, BottomLeft, new Vector2(40f, -160f), new Vector2(250f, 32f), 20f, TextAlignment.MiddleLeft, "Drive: RT, LT and the stick");
        BoundKeysText.For(drive.GetComponentInChildren<Label>(includeInactive: true)!, DriveHint);
        controls.SetActive(false);
        return controls;
    }

    /// <summary>
    /// A clear holder over the whole screen for controls in its bottom corners: at a larger text size
    /// they grow towards the middle, so they shrink as far as it takes to keep clear of the banner there.
    /// </summary>
    private static GameObject CornerControls(GameObject canvas, string name)
    {
        var controls = canvas.CreateChild(name);
        var screen = controls.AddComponent(new UiImage { Color = new Color(0f, 0f, 0f, 0f), RaycastTarget = false });
        screen.Fill();
        screen.FitPiecesInside = UiInsets.All(10f);
        return controls;
    }

    private static void Hold(Button button, DrivingPedals pedals, string press, string release)
    {
        button.BindPress(pedals, press);
        button.BindRelease(pedals, release);
    }
}
