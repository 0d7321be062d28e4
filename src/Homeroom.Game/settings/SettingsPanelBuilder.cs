using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Settings;

/// <summary>
/// Builds the settings panel on a canvas: a dimmed cover over the whole screen (nothing under it
/// takes the mouse or a key) with a card of three volume rows, the two switches and Back; and the
/// Settings button that opens it. The card keeps clear of the banner's strips at the top and the
/// bottom of the screen. Every button also calls the scene's click sound.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string PanelName = "Settings_Panel";
    public const string OpenButtonName = "Settings_Button";
    public const Key OpenKey = Key.O;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Vector2 Top = new(0.5f, 0f);
    private static readonly Vector2 Bottom = new(0.5f, 1f);
    private static readonly Color Cover = new(0.05f, 0.05f, 0.1f, 0.55f);
    private static readonly Color CardColor = new(1f, 0.98f, 0.95f, 0.97f);

    public static SettingsPanel Build(GameObject canvas, GameObject? returnTo, object clickTarget, string clickOperation)
    {
        var root = canvas.CreateChild(PanelName);
        root.AddComponent(new UiImage { Color = Cover }).Fill();
        var panel = root.AddComponent<SettingsPanel>();
        panel.ReturnTo = returnTo;

        var card = root.CreateChild("Card");
        card.AddComponent(new Panel { Color = CardColor }).Place(Middle, Vector2.Zero, new Vector2(660f, 490f));
        UiParts.Text(card, "Title", "Settings", Top, new Vector2(0f, 14f), new Vector2(600f, 56f), 42f, UiParts.Pink);

        (panel.Master_Slider, panel.Master_Value) = VolumeRow(card, "Master", "Volume", 0, Key.Alpha1, Key.Alpha2);
        (panel.Music_Slider, panel.Music_Value) = VolumeRow(card, "Music", "Music", 1, Key.Alpha3, Key.Alpha4);
        (panel.Effects_Slider, panel.Effects_Value) = VolumeRow(card, "Effects", "Effects", 2, Key.Alpha5, Key.Alpha6);
        panel.Bind();

        var fullscreen = CardButton(card, "Fullscreen_Button", new Vector2(-150f, 276f), Key.F, panel, nameof(SettingsPanel.Toggle_Fullscreen), clickTarget, clickOperation);
        panel.Fullscreen_Text = fullscreen.GetComponentInChildren<Label>();
        var vsync = CardButton(card, "VSync_Button", new Vector2(150f, 276f), Key.V, panel, nameof(SettingsPanel.Toggle_VSync), clickTarget, clickOperation);
        panel.VSync_Text = vsync.GetComponentInChildren<Label>();
        var back = CardButton(card, "Settings_Back", new Vector2(0f, 352f), Key.Escape, panel, nameof(SettingsPanel.Close_Settings), clickTarget, clickOperation);
        back.GetComponentInChildren<Label>()!.Text = "Back";

        UiParts.Text(card, "Controls", "Drag a slider or press its keys   F11: fullscreen anywhere   Esc: back", Bottom, new Vector2(0f, -14f), new Vector2(620f, 30f), 18f)
            .Pivot = new Vector2(0.5f, 1f);
        root.SetActive(false);
        return panel;
    }

    /// <summary>The button that opens the panel, with its key shown.</summary>
    public static Button OpenButton(GameObject parent, SettingsPanel panel, Vector2 anchor, Vector2 position, Vector2 size, Color color, object clickTarget, string clickOperation)
    {
        var button = UiParts.Button(parent, OpenButtonName, "Settings", anchor, position, size, color, 24f);
        button.Shortcut = OpenKey;
        button.BindClick(clickTarget, clickOperation);
        button.BindClick(panel, nameof(SettingsPanel.Open_Settings));
        return button;
    }

    private static (Slider, Label) VolumeRow(GameObject card, string name, string caption, int row, Key down, Key up)
    {
        var y = 84f + (row * 62f);
        UiParts.Text(card, name + "_Caption", caption, TopLeft, new Vector2(36f, y), new Vector2(170f, 44f), 26f)
            .Alignment = TextAlignment.MiddleLeft;
        var slider = card.CreateChild(name + "_Slider").AddComponent(new Slider { KeyStep = 0.1f, DecreaseKey = down, IncreaseKey = up });
        slider.Place(TopLeft, new Vector2(250f, y + 4f), new Vector2(260f, 36f), TopLeft);
        var value = UiParts.Text(card, name + "_Value", string.Empty, TopLeft, new Vector2(548f, y), new Vector2(90f, 44f), 24f);
        value.Alignment = TextAlignment.MiddleRight;
        return (slider, value);
    }

    private static Button CardButton(GameObject card, string name, Vector2 position, Key key, SettingsPanel panel, string operation, object clickTarget, string clickOperation)
    {
        var button = UiParts.Button(card, name, string.Empty, Top, position, new Vector2(260f, 58f), UiParts.Sky, 24f);
        button.Pivot = new Vector2(0.5f, 0f);
        button.Shortcut = key;
        button.BindClick(clickTarget, clickOperation);
        button.BindClick(panel, operation);
        return button;
    }
}
