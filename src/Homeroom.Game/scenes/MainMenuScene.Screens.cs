/*
 * Lays out the menu's screens on one canvas and wires their buttons to the MainMenu controller.
 * BuildScreens makes them in turn and stores each root on the controller, which is how handlers
 * and later build steps reach them. Card screens start hidden and share helpers: CardScreen makes
 * the card, CardButton and BackButton find it again by name, and the caller adds what a click
 * does. Most clicks call a controller operation by name, while simple showing and hiding is done
 * by lambdas here.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Menu;
using Homeroom.Game.Services;

namespace Homeroom.Game.Scenes;

/// <summary>The menu's screens: main screen, category chooser, the four category panels, mode panel.</summary>
public static partial class MainMenuScene
{
    public const string MainScreenName = "Main_Custom";
    public const string ChooserName = "Customisation_";
    public const string ModePanelName = "Mode_Panel";
    public const string DailyRewardSpotName = "DailyReward_Spot";
    public const string WatchAdButtonName = "WatchAd_Button";
    public const string FeaturedGameButtonName = "FeaturedGame_Button";
    /// <summary>
    /// Each category panel has a button of this name, so a search for one must start from its
    /// panel.
    /// </summary>
    public const string FaceViewButtonName = "FaceView_Button";

    /// <summary>
    /// As an anchor this is the top-left corner; y grows downward, so lower rows have larger
    /// offsets.
    /// </summary>
    private static readonly Vector2 Left = new(0f, 0f);
    private static readonly Vector2 Card = new(400f, 580f);
    private static readonly Color CardColor = new(1f, 0.98f, 0.95f, 0.92f);

    /// <summary>
    /// Screens made later draw over earlier ones. The category panels go into Customisation in
    /// category order, matching the index the chooser passes to Custom_Open. BuildSettings reads
    /// Main_Custom and takes its parent as the canvas, so it can only run after this.
    /// </summary>
    private static void BuildScreens(World world, MainMenu menu)
    {
        var canvas = UiParts.Canvas(world, CanvasName);
        BuildCash(canvas, menu);
        menu.Main_Custom = BuildMainScreen(canvas, menu);
        menu.Customisation_ = BuildChooser(canvas, menu);
        menu.Customisation.AddRange(BuildCategoryPanels(canvas, menu));
        menu.Mode_Panel = BuildModePanel(canvas, menu);
    }

    /// <summary>
    /// The box hangs on the canvas itself, not on a screen, so hiding the main screen or chooser
    /// leaves it showing. The text starts at "0" and is handed to the controller through Cash_Text.
    /// </summary>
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
        UiParts.Text(screen, "Title", "Homeroom", Left, new Vector2(60f, 40f), new Vector2(520f, 100f), 84f, UiParts.Pink)
            .Alignment = TextAlignment.MiddleLeft;
        UiParts.Text(screen, "Subtitle", "Her school day, your choices", Left, new Vector2(64f, 130f), new Vector2(520f, 40f), 28f)
            .Alignment = TextAlignment.MiddleLeft;

        var play = MenuButton(screen, menu, "Play_Button", "Play", 0, UiParts.Pink, nameof(MainMenu.Play_Btn));
        // Play carries three operations: Btn_Click and Play_Btn, both bound inside MenuButton, and
        // this ad load.
        play.BindClick(menu, nameof(MainMenu.Interestial_Load_AD));
        MenuButton(screen, menu, "Privacy_Button", "Privacy policy", 1, UiParts.Cream, nameof(MainMenu.Privacy_Btn));
        MenuButton(screen, menu, "MoreGames_Button", "More games", 2, UiParts.Cream, nameof(MainMenu.More_Games));
        MenuButton(screen, menu, "RateUs_Button", "Rate us", 3, UiParts.Cream, nameof(MainMenu.Rate_US));
        MenuButton(screen, menu, "Quit_Button", "Quit", 4, UiParts.Cream, nameof(MainMenu.Exit_Screen));

        // Where the daily-reward button goes once the reward calendar is in the game.
        UiParts.Group(screen, DailyRewardSpotName).GetComponent<UiImage>()!
            .Place(new Vector2(1f, 0f), new Vector2(-24f, 100f), new Vector2(220f, 90f));
        BuildAdButtons(screen, menu);

        Hint(screen, "Mouse: click a button");
        return screen;
    }

    private static GameObject BuildChooser(GameObject canvas, MainMenu menu)
    {
        var chooser = CardScreen(canvas, ChooserName, "Make her your own");
        string[] categories = ["Hair", "Eyes", "Face", "Glasses"];
        for (var i = 0; i < categories.Length; i++)
        {
            var button = CardButton(chooser, categories[i] + "_Button", categories[i], i, UiParts.Sky);
            button.BindClick(menu, nameof(MainMenu.Btn_Click));
            // The index stands for the category, so this array must keep the order of
            // CategoryPanelNames: 2 is Face in both.
            button.BindClick(menu, nameof(MainMenu.Custom_Open), i);
        }

        // The wardrobe and Done share the last row. Done plays the click itself.
        var wardrobe = CardButton(chooser, "Wardrobe_Button", "Wardrobe", 4, UiParts.Cream);
        // Two 145-wide buttons with centres at -77 and 77 leave a gap of 9 and together fill about
        // the 300 of a normal row.
        wardrobe.Size = new Vector2(145f, 60f);
        wardrobe.AnchoredPosition += new Vector2(-77f, 0f);
        wardrobe.BindClick(menu, nameof(MainMenu.Btn_Click));
        wardrobe.Click += () =>
        {
            chooser.SetActive(false);
            // The panel is looked up beside the chooser at click time, so it can be built after
            // this screen.
            chooser.Transform.Parent!.Find(WardrobePanelName)?.GameObject.SetActive(true);
        };
        var done = CardButton(chooser, "Done_Button", "Done", 4, UiParts.Pink);
        done.Size = new Vector2(145f, 60f);
        done.AnchoredPosition += new Vector2(77f, 0f);
        done.BindClick(menu, nameof(MainMenu.Finish));
        var back = BackButton(chooser, menu);
        // Leaving the chooser returns to the main screen and turns the close-up camera object off.
        // The fields are read on the click, not captured now. The category and mode panels instead
        // hide themselves and call Back_Btn.
        back.Click += () =>
        {
            chooser.SetActive(false);
            menu.Main_Custom?.SetActive(true);
            menu.Camera_?.GameObject.SetActive(false);
        };

        Hint(chooser, "Mouse: choose what to change   Esc: back");
        return chooser;
    }

    private static GameObject BuildModePanel(GameObject canvas, MainMenu menu)
    {
        var mode = CardScreen(canvas, ModePanelName, "Ready for school?");
        // Rows 0 and 2 leave row 1 free for the note: Continue spans 96 to 156 with its note at
        // 176, New game spans 256 to 316 with its note at 336.
        var resume = CardButton(mode, "Continue_Button", "Continue", 0, UiParts.Pink);
        resume.BindClick(menu, nameof(MainMenu.Btn_Click));
        resume.BindClick(menu, nameof(MainMenu.Continue_Game));
        var card = mode.Transform.Find("Card")!.GameObject;
        UiParts.Text(card, "Continue_Note", "Play on from your level", new Vector2(0.5f, 0f), new Vector2(0f, 176f), new Vector2(360f, 30f), 20f);
        var fresh = CardButton(mode, "NewGame_Button", "New game", 2, UiParts.Sky);
        fresh.BindClick(menu, nameof(MainMenu.Btn_Click));
        fresh.BindClick(menu, nameof(MainMenu.Start_Game));
        UiParts.Text(card, "NewGame_Note", "Start again at level 0 (you keep your cash)", new Vector2(0.5f, 0f), new Vector2(0f, 336f), new Vector2(360f, 30f), 20f);

        var back = BackButton(mode, menu);
        back.Click += () => mode.SetActive(false);
        back.BindClick(menu, nameof(MainMenu.Back_Btn));
        Hint(mode, "Mouse: choose how to play   Esc: back");
        return mode;
    }

    /// <summary>
    /// Under the daily reward: a rewarded ad the player may watch (the game grants nothing for it,
    /// and the button says so) and the cross-promotion's featured game (at most once a minute).
    /// </summary>
    private static void BuildAdButtons(GameObject screen, MainMenu menu)
    {
        var watch = UiParts.Button(screen, WatchAdButtonName, "Watch an ad (no reward)", new Vector2(1f, 0f), new Vector2(-24f, 210f), new Vector2(220f, 56f), UiParts.Cream, 18f);
        watch.BindClick(menu, nameof(MainMenu.Btn_Click));
        // The instance is looked up on each click, and a null one makes the click do nothing here,
        // so the menu can be built without the ads object.
        watch.Click += () => AdsManager.instance?._ShowRewardedAd();
        var featured = UiParts.Button(screen, FeaturedGameButtonName, "Featured game", new Vector2(1f, 0f), new Vector2(-24f, 280f), new Vector2(220f, 56f), UiParts.Cream, 20f);
        featured.BindClick(menu, nameof(MainMenu.Btn_Click));
        featured.Click += () => CrossPromo.instance?.Interstitial();
    }

    /// <summary>
    /// Rows are 82 apart and 64 high, so row 4 starts at 200 + 328 = 528. Row 0 gets the larger
    /// lettering. Btn_Click is bound here, so callers must not bind it again.
    /// </summary>
    private static Button MenuButton(GameObject screen, MainMenu menu, string name, string caption, int row, Color color, string operation)
    {
        var button = UiParts.Button(screen, name, caption, Left, new Vector2(60f, 200f + (row * 82f)), new Vector2(320f, 64f), color, row == 0 ? 32f : 24f);
        button.Pivot = Vector2.Zero;
        button.BindClick(menu, nameof(MainMenu.Btn_Click));
        button.BindClick(menu, operation);
        return button;
    }

    /// <summary>A card on the right of the screen (the girl stays visible on the left), hidden at first.</summary>
    private static GameObject CardScreen(GameObject canvas, string name, string title)
    {
        var screen = UiParts.Group(canvas, name, active: false);
        // CardButton, BackButton and the panel builders look this child up as "Card", so its name
        // must stay the same in all of them.
        var card = screen.CreateChild("Card");
        card.AddComponent(new Panel { Color = CardColor }).Place(new Vector2(1f, 0.5f), new Vector2(-40f, 10f), Card);
        UiParts.Text(card, "Title", title, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(360f, 50f), 34f, UiParts.Pink)
            .Pivot = new Vector2(0.5f, 0f);
        return screen;
    }

    /// <summary>
    /// Needs a screen made by CardScreen. It binds nothing, so the caller adds Btn_Click and the
    /// operation; row 4, the chooser's last, ends at 476, above Back at 510.
    /// </summary>
    private static Button CardButton(GameObject screen, string name, string caption, int row, Color color)
    {
        var card = screen.Transform.Find("Card")!.GameObject;
        var button = UiParts.Button(card, name, caption, new Vector2(0.5f, 0f), new Vector2(0f, 96f + (row * 80f)), new Vector2(300f, 60f), color);
        button.Pivot = new Vector2(0.5f, 0f);
        return button;
    }

    /// <summary>The screen's back button, pressed by Escape too.</summary>
    private static Button BackButton(GameObject screen, MainMenu menu)
    {
        // Only Btn_Click is bound here; closing the screen differs between screens, so each caller
        // adds its own handler.
        var card = screen.Transform.Find("Card")!.GameObject;
        var back = UiParts.Button(card, "Back_Button", "Back", new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(220f, 50f), UiParts.Cream, 22f);
        back.Pivot = new Vector2(0.5f, 1f);
        back.Shortcut = Key.Escape;
        back.BindClick(menu, nameof(MainMenu.Btn_Click));
        return back;
    }

    /// <summary>The screen's controls, on a light strip so they read over the 3D view.</summary>
    private static void Hint(GameObject screen, string text)
    {
        // Made before the text so that it draws beneath it, and kept out of raycasts so it doesn't
        // catch the mouse.
        var strip = screen.CreateChild("Controls_Strip");
        strip.AddComponent(new UiImage { Color = new Color(1f, 1f, 1f, 0.75f), RaycastTarget = false })
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(620f, 36f));
        UiParts.Text(screen, "Controls", text, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(900f, 32f), 22f);
    }
}
