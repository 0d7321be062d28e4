using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>
/// The pointer and the keys for the sliders, in the UI's input pass: a press on a slider grabs
/// it and the value follows the pointer until the press ends; a slider's keys step it when a
/// press at its centre would reach it (nothing covers it), as for the buttons' keys.
/// </summary>
internal sealed class SliderInput
{
    private readonly List<(Slider Slider, int Step)> keyed = new();
    private Slider? dragged;

    public Slider? Dragged => dragged;

    /// <summary>Moves the sliders for this frame's pointer and keys; true when one of them was moved or grabbed.</summary>
    public bool Process(UiSystem ui, InputState input, bool pointerTaken)
    {
        var acted = false;
        if (dragged is not null && (!input.GetPointer(PointerButton.Left) || !dragged.CanBeMoved))
        {
            Release();
        }
        else if (dragged is null && !pointerTaken && input.GetPointerDown(PointerButton.Left) && ui.SliderAt(input.PointerPosition) is { } grabbed)
        {
            dragged = grabbed;
            grabbed.IsDragging = true;
        }

        if (dragged is { Canvas: { } canvas })
        {
            dragged.SetByPlayer(dragged.ValueAt(ui.PointerToCanvas(canvas, input.PointerPosition).X));
            acted = true;
        }

        // The keys are collected first: a change may show or hide what the next slider's reach depends on.
        keyed.Clear();
        var list = ui.DrawList();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is Slider slider)
            {
                var step = (KeyDown(input, slider.IncreaseKey) ? 1 : 0) - (KeyDown(input, slider.DecreaseKey) ? 1 : 0);
                if (step != 0)
                {
                    keyed.Add((slider, step));
                }
            }
        }

        for (var i = 0; i < keyed.Count; i++)
        {
            var (slider, step) = keyed[i];
            if (ui.CanReach(slider))
            {
                slider.SetByPlayer(slider.Value + (step * slider.KeyStep * (slider.MaxValue - slider.MinValue)));
                acted = true;
            }
        }

        keyed.Clear();
        return acted;
    }

    public void Release()
    {
        if (dragged is not null)
        {
            dragged.IsDragging = false;
            dragged = null;
        }
    }

    private static bool KeyDown(InputState input, Key key) => key != Key.None && input.GetKeyDown(key);
}
