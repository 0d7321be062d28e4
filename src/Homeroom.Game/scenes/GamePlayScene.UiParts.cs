using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Scenes;

/// <summary>Small builders for the gameplay scene's panels, labels and buttons.</summary>
public static partial class GamePlayScene
{
    private static readonly Color PanelColor = new(1f, 0.97f, 0.9f, 0.95f);
    private static readonly Color ButtonColor = Color.FromRgb(255, 206, 84);
    private static readonly Color TextColor = Color.FromRgb(60, 52, 70);

    private static Panel AddPanel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool shown = false)
    {
        var obj = parent.CreateChild(name);
        var panel = obj.AddComponent<Panel>();
        panel.Place(anchor, position, size);
        panel.Color = PanelColor;
        obj.SetActive(shown);
        return panel;
    }

    private static Label AddLabel(GameObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.Place(anchor, position, size);
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = TextColor;
        return label;
    }

    private static Button AddButton(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Key shortcut = Key.None)
    {
        var obj = parent.CreateChild(name);
        var button = obj.AddComponent<Button>();
        button.Place(anchor, position, size);
        button.NormalColor = ButtonColor;
        button.Shortcut = shortcut;
        var label = obj.CreateChild("Caption").AddComponent<Label>();
        label.Fill(4f);
        label.Text = caption;
        label.FontSize = 26f;
        label.Color = TextColor;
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
