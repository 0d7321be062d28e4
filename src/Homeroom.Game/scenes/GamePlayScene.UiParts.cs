using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>The gameplay scene's placed panels and its buttons with a key (labels and captions come from <see cref="UiParts"/>).</summary>
public static partial class GamePlayScene
{
    private static readonly Color PanelColor = new(1f, 0.97f, 0.9f, 0.95f);
    private static readonly Color ButtonColor = Color.FromRgb(255, 206, 84);

    private static Panel AddPanel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool shown = false)
    {
        var obj = parent.CreateChild(name);
        var panel = obj.AddComponent<Panel>();
        panel.Place(anchor, position, size);
        panel.Color = PanelColor;
        obj.SetActive(shown);
        return panel;
    }

    private static Button AddButton(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Key shortcut = Key.None)
    {
        var button = UiParts.Button(parent, name, caption, anchor, position, size, ButtonColor, 26f);
        button.Shortcut = shortcut;
        return button;
    }

    /// <summary>A button that plays the click sound and then calls the named operations in order.</summary>
    private static Button Bind(Button button, object target, params string[] operations)
    {
        foreach (var operation in operations)
        {
            button.BindClick(target, operation);
        }

        return button;
    }
}
