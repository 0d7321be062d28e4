using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Ads;

/// <summary>
/// The banner test panel for a scene: a small "Ads" button in the bottom left corner (or F9)
/// opens and closes a panel with the store-data alias, the show-banner button, the six
/// position buttons and Close (Esc, the pad's B, as on the game's other panels); the focus
/// goes into it as it opens. Place it with <c>world.Instantiate(BannerTestPanel.Template)</c>. It keeps out of
/// the way of the settings panel and the loading screen (<see cref="BannerTestPanelGuard"/>).
/// </summary>
public static class BannerTestPanel
{
    public const string Name = "BannerTestPanel";
    public const string PanelName = "Panel";
    public const string ToggleName = "AdsTestToggle";
    public const string CloseName = "CloseAdsTest";
    public const Key ToggleKey = Key.F9;

    /// <summary>How far above the screen's foot the toggle in the bottom-left corner reaches, in its canvas's units.</summary>
    public const float ToggleTop = 8f + 28f;

    private static readonly (string Button, string Label, string Operation)[] Buttons =
    [
        ("ShowBanner", "Show banner", nameof(test.ShowBanner)),
        ("TopCenter", "Top centre", nameof(test.SetBanner_TopCenter)),
        ("TopLeft", "Top left", nameof(test.SetBanner_TopLeft)),
        ("TopRight", "Top right", nameof(test.SetBanner_TopRight)),
        ("BottomCenter", "Bottom centre", nameof(test.SetBanner_BottomCenter)),
        ("BottomLeft", "Bottom left", nameof(test.SetBanner_BottomLeft)),
        ("BottomRight", "Bottom right", nameof(test.SetBanner_BottomRight)),
    ];

    public static Template Template { get; } = new(Name, Build);

    private static void Build(GameObject root)
    {
        root.AddComponent<Canvas>().SortOrder = 800;

        var toggle = root.CreateChild(ToggleName);
        var toggleButton = toggle.AddComponent(new Button { Shortcut = ToggleKey, NormalColor = new Color(1f, 1f, 1f, 0.35f) });
        toggleButton.Place(new Vector2(0f, 1f), new Vector2(8f, -8f), new Vector2(56f, ToggleTop - 8f));
        AddText(toggle, "Ads", 16f);

        var panel = root.CreateChild(PanelName);
        panel.AddComponent(new Panel { FitInside = UiInsets.All(10f) }).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 520f));
        var component = panel.AddComponent<test>();
        var buttons = new List<Button>();
        toggleButton.Click += () => Show(panel, !panel.ActiveSelf, buttons);

        var alias = panel.CreateChild("StoreText");
        component.storeText = alias.AddComponent(new Label { Text = "(no store data)", FontSize = 22f });
        alias.GetComponent<Label>()!.Place(new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(380f, 40f));

        for (var i = 0; i < Buttons.Length; i++)
        {
            var (name, text, operation) = Buttons[i];
            var buttonObject = panel.CreateChild(name);
            var button = buttonObject.AddComponent<Button>();
            button.Place(new Vector2(0.5f, 0f), new Vector2(0f, 72f + (i * 56f)), new Vector2(300f, 46f));
            button.BindClick(component, operation);
            AddText(buttonObject, text, 20f);
            buttons.Add(button);
        }

        var close = panel.CreateChild(CloseName).AddComponent(new Button { Shortcut = Key.Escape });
        close.Place(new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(200f, 46f), new Vector2(0.5f, 1f));
        close.Click += () => Show(panel, false, buttons);
        AddText(close.GameObject, "Close", 20f);

        panel.SetActive(false);
        var guard = root.AddComponent<BannerTestPanelGuard>();
        guard.Panel = panel;
        guard.Toggle = toggle;
    }

    /// <summary>Opens the panel with the focus on its first button, or closes it (the focus goes back to the screen under it).</summary>
    private static void Show(GameObject panel, bool open, List<Button> buttons)
    {
        panel.SetActive(open);
        if (open && buttons.Count > 0)
        {
            panel.World.Ui.SetFocus(buttons[0]);
        }
    }

    private static void AddText(GameObject parent, string text, float size) =>
        parent.CreateChild("Text").AddComponent(new Label { Text = text, FontSize = size }).Fill();
}
