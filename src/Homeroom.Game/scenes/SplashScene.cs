using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Services;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The scene the game opens with: the title on a bright card over a drawn street, the splash controller that loads the
/// main menu, and the ads object, which is made here once and kept alive through every later load.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(World world)
    {
        // Her street in the morning behind the title, under a light pink veil so the words stay clear.
        HomeBackdrop.Build(new GameObject(world, "Splash_Scene"), new Blocks(), cameraDepth: 0f);
        var canvas = UiParts.Canvas(world, "Splash_Canvas");
        var card = UiParts.Screen(canvas, "Background", Color.FromRgb(255, 214, 228, 70));
        var titleCard = card.CreateChild("Title_Card").AddComponent(new Panel { Color = Color.FromRgb(255, 250, 244, 225) });
        titleCard.Place(new Vector2(0.5f, 0.35f), new Vector2(0f, 40f), new Vector2(980f, 260f), new Vector2(0.5f, 0.5f));
        UiParts.Text(card, "Title", "Homeroom", new Vector2(0.5f, 0.35f), Vector2.Zero, new Vector2(900f, 120f), 96f, UiParts.Pink);
        UiParts.Text(card, "Subtitle", "A school day, one level at a time", new Vector2(0.5f, 0.35f), new Vector2(0f, 90f), new Vector2(900f, 50f), 32f);

        var splash = new GameObject(world, "Splash").AddComponent<Splash>();
        splash.LoadingSceneName = MainMenuScene.Name;
        var bar = card.CreateChild("Slider").AddComponent(new ProgressBar { FillColor = UiParts.Pink });
        bar.Place(new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(640f, 28f), new Vector2(0.5f, 0.5f));
        bar.GameObject.SetActive(false);
        splash.sliderBar = bar;
        splash.loadingText = UiParts.Text(card, "LoadingText", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(300f, 40f), 30f);

        PlaceKeptServices(world);
    }

    /// <summary>
    /// The ads object, the cross-promotion and the analytics hook, all kept through every later
    /// load: the menu and the levels reach them by their instances.
    /// </summary>
    private static void PlaceKeptServices(World world)
    {
        world.Instantiate(AdsObject.Template).AddComponent<DontDestroy>();
        new GameObject(world, "CrossPromo").AddComponent<CrossPromo>();
        var analytics = new GameObject(world, "Analytics");
        analytics.AddComponent<AnalyticsManager>();
        analytics.AddComponent<DontDestroy>();
    }
}
