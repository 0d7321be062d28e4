using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The level screen's layout and parts, shared by the stages that put panels on it: the anchors,
/// the banner's clearance, placed panels and buttons with a key (labels and captions come from
/// <see cref="UiParts"/>). Stages take them in with <c>using static</c>.
/// </summary>
internal static class LevelScreen
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopMiddle = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 RightMiddle = new(1f, 0.5f);
    public static readonly Vector2 BottomMiddle = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>
    /// How far a shown piece stays from the top or bottom edge in the middle of the screen: the
    /// standard banner (320 x 50 points, 640 x 100 canvas units on a landscape phone) sits there.
    /// </summary>
    public const float BannerClearance = 110f;

    private static readonly Color PanelColor = new(1f, 0.97f, 0.9f, 0.97f);
    public static readonly Color ButtonColor = Color.FromRgb(255, 206, 84);

    public static Panel AddPanel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool shown = false)
    {
        var obj = parent.CreateChild(name);
        var panel = obj.AddComponent<Panel>();
        panel.Place(anchor, position, size);
        panel.Color = PanelColor;

        // A larger text size leaves the canvas fewer units: a panel too big for them shrinks to fit.
        panel.FitInside = UiInsets.All(10f);
        obj.SetActive(shown);
        return panel;
    }

    public static Button AddButton(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Key shortcut = Key.None)
    {
        var button = UiParts.Button(parent, name, caption, anchor, position, size, ButtonColor, 26f);
        button.Shortcut = shortcut;
        return button;
    }

    /// <summary>A button that plays the click sound and then calls the named operations in order.</summary>
    public static Button Bind(Button button, object target, params string[] operations)
    {
        foreach (var operation in operations)
        {
            button.BindClick(target, operation);
        }

        return button;
    }
}
