using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Services;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The scene the game opens with: the title on a bright card, the splash controller that loads the
/// main menu, and the ads object, which is made here once and kept alive through every later load.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(World world)
    {
        var canvas = UiParts.Canvas(world, "Splash_Canvas");
        var card = UiParts.Screen(canvas, "Background", Color.FromRgb(255, 214, 228));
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
