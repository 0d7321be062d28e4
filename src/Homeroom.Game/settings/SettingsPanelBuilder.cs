using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Settings;

/// <summary>
/// Builds the settings panel on a canvas: a dimmed cover over the whole screen (nothing under it
/// takes the mouse or a key) with a card of three pages behind tabs (sound and screen, keys,
/// access), Back, and the Settings button that opens it. The card is small enough to stay whole
/// in the window at the largest text size. Every button also calls the scene's click sound.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string PanelName = "Settings_Panel";
    public const string OpenButtonName = "Settings_Button";
    public const Key OpenKey = Key.O;

    /// <summary>Tab moves to the next page.</summary>
    public const Key NextPageKey = Key.Tab;

    public static readonly Vector2 CardSize = new(700f, 470f);

    /// <summary>Where a page's content starts below the card's top, and how tall it may be.</summary>
    public const float PageTop = 116f;
    public const float PageHeight = 262f;

    internal static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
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
        card.AddComponent(new Panel { Color = CardColor, FitInside = UiInsets.All(4f) }).Place(Middle, Vector2.Zero, CardSize);
        UiParts.Text(card, "Title", "Settings", Top, new Vector2(0f, 10f), new Vector2(600f, 48f), 36f, UiParts.Pink)
            .Pivot = new Vector2(0.5f, 0f);

        var click = (clickTarget, clickOperation);
        AddPage(panel, card, "Sound_Page", "Sound & screen", click, page => SettingsSoundPage.Build(page, panel, click));
        AddPage(panel, card, "Keys_Page", "Keys", click, page => SettingsKeysPage.Build(page, root, click));
        AddPage(panel, card, "Access_Page", "Access", click, page => SettingsAccessPage.Build(page, click));

        var back = CardButton(card, "Settings_Back", "Back", Bottom, new Vector2(-120f, -42f), new Vector2(200f, 50f), Key.Escape, panel, nameof(SettingsPanel.Close_Settings), click);
        back.Pivot = new Vector2(0.5f, 1f);
        var next = CardButton(card, "Settings_NextPage", "Next page", Bottom, new Vector2(120f, -42f), new Vector2(200f, 50f), NextPageKey, panel, nameof(SettingsPanel.Next_Page), click);
        next.Pivot = new Vector2(0.5f, 1f);

        var controls = UiParts.Text(card, "Controls", "Click a tab or press Tab   Esc: back   F11: fullscreen anywhere", Bottom, new Vector2(0f, -10f), new Vector2(660f, 28f), 17f);
        controls.Pivot = new Vector2(0.5f, 1f);
        UiParts.SpeaksOfThePad(controls, controls.Text, "D-pad: move, \u2190 \u2192 set a slider   A: press   B: back   RB: next page");
        SettingsKeysPage.BuildPrompt(card, root, click);
        panel.Bind();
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

    /// <summary>A button on the card or a page: the click sound, then the operation; with its key, if any.</summary>
    internal static Button CardButton(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Key key, object target, string operation, (object Target, string Operation) click, float fontSize = 22f)
    {
        var button = UiParts.Button(parent, name, caption, anchor, position, size, UiParts.Sky, fontSize);
        button.Shortcut = key;
        button.BindClick(click.Target, click.Operation);
        button.BindClick(target, operation);
        return button;
    }

    /// <summary>A page under the tabs, and its tab: the tabs share the row under the title.</summary>
    private static void AddPage(SettingsPanel panel, GameObject card, string name, string caption, (object Target, string Operation) click, Action<GameObject> build)
    {
        var index = panel.Pages.Count;
        var page = card.CreateChild(name);
        page.AddComponent(new UiImage { Color = Color.Clear, RaycastTarget = false })
            .Place(TopLeft, new Vector2(0f, PageTop), new Vector2(CardSize.X, PageHeight), TopLeft);
        build(page);
        panel.Pages.Add(page);

        var tab = UiParts.Button(card, name.Replace("_Page", "_Tab", StringComparison.Ordinal), caption, Top, new Vector2((index - 1) * 220f, 62f), new Vector2(210f, 42f), UiParts.Cream, 21f);
        tab.Pivot = new Vector2(0.5f, 0f);
        tab.BindClick(click.Target, click.Operation);
        tab.BindClick(panel, nameof(SettingsPanel.Show_Page), index);
        panel.Tabs.Add(tab);
    }
}
