using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Menu;
using Homeroom.Game.Services;
using static Homeroom.Game.Scenes.Menu.MenuCards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The menu's canvas and its main screen: the cash bar, the title, Play, the outside pages and
/// Quit down the left, the daily reward's spot and the ad buttons under the cash.
/// </summary>
public static class MainScreenStage
{
    public const string MainScreenName = "Main_Custom";
    public const string DailyRewardSpotName = "DailyReward_Spot";
    public const string WatchAdButtonName = "WatchAd_Button";
    public const string FeaturedGameButtonName = "FeaturedGame_Button";

    private static readonly Vector2 Left = new(0f, 0f);

    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        var canvas = UiParts.Canvas(stage.World, MainMenuScene.CanvasName);
        stage.Canvas = canvas;
        BuildCash(canvas, menu);
        menu.Main_Custom = BuildMainScreen(canvas, menu);
    }

    private static void BuildCash(GameObject canvas, MainMenu menu)
    {
        var box = canvas.CreateChild("Cash_Box");
        box.AddComponent(new Panel { Color = new Color(1f, 0.95f, 0.7f, 0.95f) })
            .Place(new Vector2(1f, 0f), new Vector2(-24f, 20f), new Vector2(220f, 56f));
        UiParts.Text(box, "Caption", "Cash", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(80f, 40f), 24f);
        menu.Cash_Text = UiParts.Text(box, "Cash_Text", "0", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, 40f), 30f, UiParts.Ink);
        menu.Cash_Text.Alignment = TextAlignment.MiddleRight;
    }

    private static GameObject BuildMainScreen(GameObject canvas, MainMenu menu)
    {
        var screen = UiParts.Group(canvas, MainScreenName);

        // At a larger text size the title, the buttons down the left, those on the right and the strip
        // of controls shrink about their corners as far as they must to stay on the screen and apart
        // (and above the ads toggle in the corner, on a canvas of its own that grows a fifth more in a 5:4 window).
        screen.GetComponent<UiImage>()!.FitPiecesInside = new UiInsets(10f, 10f, 10f, (BannerTestPanel.ToggleTop * 1.2f) + 6f);
        UiParts.Text(screen, "Title", "Homeroom", Left, new Vector2(60f, 40f), new Vector2(520f, 100f), 84f, UiParts.Pink)
            .Alignment = TextAlignment.MiddleLeft;
        UiParts.Text(screen, "Subtitle", "Her school day, your choices", Left, new Vector2(64f, 130f), new Vector2(520f, 40f), 28f)
            .Alignment = TextAlignment.MiddleLeft;

        var play = MenuButton(screen, menu, "Play_Button", "Play", 0, UiParts.Pink, nameof(MainMenu.Play_Btn));
        play.BindClick(menu, nameof(MainMenu.Interestial_Load_AD));
        MenuButton(screen, menu, "Privacy_Button", "Privacy policy", 1, UiParts.Cream, nameof(MainMenu.Privacy_Btn));
        MenuButton(screen, menu, "MoreGames_Button", "More games", 2, UiParts.Cream, nameof(MainMenu.More_Games));
        MenuButton(screen, menu, "RateUs_Button", "Rate us", 3, UiParts.Cream, nameof(MainMenu.Rate_US));
        MenuButton(screen, menu, "Quit_Button", "Quit", 4, UiParts.Cream, nameof(MainMenu.Exit_Screen));

        // Where the daily-reward button goes once the reward calendar is in the game.
        UiParts.Group(screen, DailyRewardSpotName).GetComponent<UiImage>()!
            .Place(new Vector2(1f, 0f), new Vector2(-24f, 100f), new Vector2(220f, 90f));
        BuildAdButtons(screen, menu);

        Hint(screen, "Click a button, or move with the arrows and press Enter", "D-pad or left stick: move   A: press");
        return screen;
    }

    /// <summary>
    /// Under the daily reward: a rewarded ad the player may watch (the game grants nothing for it,
    /// and the button says so) and the cross-promotion's featured game (at most once a minute).
    /// </summary>
    private static void BuildAdButtons(GameObject screen, MainMenu menu)
    {
        var watch = UiParts.Button(screen, WatchAdButtonName, "Watch an ad (no reward)", new Vector2(1f, 0f), new Vector2(-24f, 210f), new Vector2(220f, 56f), UiParts.Cream, 18f);
        watch.BindClick(menu, nameof(MainMenu.Btn_Click));
        watch.Click += () => AdsManager.instance?._ShowRewardedAd();
        var featured = UiParts.Button(screen, FeaturedGameButtonName, "Featured game", new Vector2(1f, 0f), new Vector2(-24f, 280f), new Vector2(220f, 56f), UiParts.Cream, 20f);
        featured.BindClick(menu, nameof(MainMenu.Btn_Click));
        featured.Click += () => CrossPromo.instance?.Interstitial();
    }

    private static Button MenuButton(GameObject screen, MainMenu menu, string name, string caption, int row, Color color, string operation)
    {
        var button = UiParts.Button(screen, name, caption, Left, new Vector2(60f, 200f + (row * 82f)), new Vector2(320f, 64f), color, row == 0 ? 32f : 24f);
        button.Pivot = Vector2.Zero;
        button.BindClick(menu, nameof(MainMenu.Btn_Click));
        button.BindClick(menu, operation);
        return button;
    }
}
