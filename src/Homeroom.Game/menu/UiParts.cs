using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Menu;

/// <summary>Small builders for the menu's and loading screen's UI: text, boxes, buttons with a caption.</summary>
internal static class UiParts
{
    public static readonly Color Ink = Color.FromRgb(46, 42, 70);
    public static readonly Color Pink = Color.FromRgb(255, 120, 160);
    public static readonly Color Sky = Color.FromRgb(120, 190, 250);
    public static readonly Color Cream = Color.FromRgb(255, 250, 240);

    public static GameObject Canvas(World world, string name, int sortOrder = 0)
    {
        var root = new GameObject(world, name);
        root.AddComponent(new Canvas { SortOrder = sortOrder, KeepReferenceInside = true });
        return root;
    }

    public static Label Text(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color? color = null)
    {
        var label = parent.CreateChild(name).AddComponent(new Label { Text = text, FontSize = fontSize, Color = color ?? Ink });
        label.Place(anchor, position, size);
        return label;
    }

    /// <summary>The light strip under a line of controls that stands over the 3D view.</summary>
    public static readonly Color HintStrip = new(1f, 1f, 1f, 0.75f);

    /// <summary>
    /// A line of controls over the 3D view ("Walk: W A S D / arrows"), on a light strip the size of
    /// its box so it reads over water, grass or a dark wall alike. The strip carries the name and
    /// is what shows and hides; its text is the child "Text".
    /// </summary>
    public static UiImage HintLine(GameObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment, string padText = "")
    {
        var strip = parent.CreateChild(name).AddComponent(new UiImage { Color = HintStrip, RaycastTarget = false });
        strip.Place(anchor, position, size);
        var label = strip.GameObject.CreateChild("Text").AddComponent(new Label { Text = text, FontSize = fontSize, Color = Ink, Alignment = alignment, RaycastTarget = false });
        label.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(16f, 0f));
        SpeaksOfThePad(label, text, padText);
        return strip;
    }

    /// <summary>Gives a line of controls its words for the pad, shown while the pad is in use.</summary>
    public static ControlsHint SpeaksOfThePad(Label label, string keysText, string padText) =>
        label.GameObject.AddComponent(new ControlsHint { KeysText = keysText, PadText = padText });

    /// <summary>A full-size panel over its parent that blocks the pointer from what lies behind it.</summary>
    public static GameObject Screen(GameObject parent, string name, Color background, bool active = true)
    {
        var screen = parent.CreateChild(name);
        screen.AddComponent(new Panel { Color = background }).Fill();
        screen.SetActive(active);
        return screen;
    }

    /// <summary>An area that groups elements without drawing or blocking anything.</summary>
    public static GameObject Group(GameObject parent, string name, bool active = true)
    {
        var group = parent.CreateChild(name);
        group.AddComponent(new UiImage { Color = Color.Clear, RaycastTarget = false }).Fill();
        group.SetActive(active);
        return group;
    }

    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, float fontSize = 24f) =>
        Button(parent, name, caption, anchor, position, size, color, out _, fontSize);

    /// <summary>A button with its caption on a child ("Text"), which it gives too.</summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, out Label label, float fontSize = 24f)
    {
        var obj = parent.CreateChild(name);
        var button = obj.AddComponent(new Button
        {
            NormalColor = color,
            HoverColor = Color.Lerp(color, Color.White, 0.25f),
            PressedColor = Color.Lerp(color, Color.Black, 0.2f),
        });
        button.Place(anchor, position, size);
        label = obj.CreateChild("Text").AddComponent(new Label { Text = caption, FontSize = fontSize, Color = Ink });
        label.Fill();
        return button;
    }
}
