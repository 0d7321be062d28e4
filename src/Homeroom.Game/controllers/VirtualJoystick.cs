using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Controllers;

/// <summary>
/// The on-screen walking stick: press on its pad and drag; how far the knob is pulled from the
/// middle, up to the pad's edge, becomes the "Horizontal" and "Vertical" axes.
/// </summary>
public sealed class VirtualJoystick : Behaviour
{
    public UiImage? Pad;
    public UiImage? Knob;

    private bool held;

    public Vector2 Value { get; private set; }

    protected override void OnDisable() => Let();

    /// <summary>
    /// The pad and its hint show only while she walks: the same controls stay up during the
    /// basketball game (they stand for the on-screen controls there), where a walking stick has no use.
    /// </summary>
    public GameObject? Hint;

    protected override void LateUpdate()
    {
        var walking = GameManager.instance?.ThirdPerson_Camera is not { } camera || camera.ActiveInHierarchy;
        if (Pad is not null && Pad.GameObject.ActiveSelf != walking)
        {
            if (!walking)
            {
                Let();
            }

            Pad.GameObject.SetActive(walking);
            Hint?.SetActive(walking);
        }
    }

    protected override void Update()
    {
        if (Pad?.Canvas is not { } canvas)
        {
            return;
        }

        var pointer = World.Ui.PointerToCanvas(canvas, Input.PointerPosition);
        if (Input.GetPointerDown(PointerButton.Left) && IsUnderPointer())
        {
            held = true;
        }

        if (held && !Input.GetPointer(PointerButton.Left))
        {
            Let();
            return;
        }

        if (!held)
        {
            return;
        }

        var rect = Pad.CanvasRect;
        var radius = rect.Width / 2f;
        var pull = (pointer - rect.Center) / radius;
        if (pull.LengthSquared() > 1f)
        {
            pull = Vector2.Normalize(pull);
        }

        Set(new Vector2(pull.X, -pull.Y), pull * radius);
    }

    private bool IsUnderPointer()
    {
        var hit = World.Ui.HitAt(Input.PointerPosition);
        return hit is not null && (hit == Pad || hit == Knob);
    }

    private void Let()
    {
        held = false;
        Set(Vector2.Zero, Vector2.Zero);
    }

    private void Set(Vector2 axes, Vector2 knobOffset)
    {
        Value = axes;
        Input.SetVirtualAxis(InputState.Horizontal, axes.X);
        Input.SetVirtualAxis(InputState.Vertical, axes.Y);
        if (Knob is not null)
        {
            Knob.AnchoredPosition = knobOffset;
        }
    }
}
