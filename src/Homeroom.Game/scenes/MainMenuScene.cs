using Homeroom.Engine.Core;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The "MainMenu" scene, built by feature: each stage builds its world pieces, its screens and its
/// wiring from the <see cref="MenuContext"/>, and leaves there what the stages after it use.
/// Object names are the paths tests and the desktop smoke test click.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string ControllerName = "MainMenu";
    public const string CanvasName = "Menu_Canvas";
    public const string PrivacyPolicyFile = "content/privacy-policy.html";
    public const string MoreGamesUrl = "https://www.example.com/homeroom/more-games";
    public const string RateUsUrl = "https://www.example.com/homeroom/rate";

    /// <summary>
    /// The stages in build order. The order is the scene's: later stages wire themselves to what
    /// earlier ones made, and the canvas draws its screens in the order they were made.
    /// </summary>
    private static readonly Action<MenuContext>[] Stages =
    [
        MenuGirlStage.Build,
        MenuControllerStage.Build,
        MainScreenStage.Build,
        CustomisationStage.Build,
        ModePanelStage.Build,
        WardrobeStage.Build,
        DailyRewardsStage.Build,
        FlashStage.Build,
        stage => LoadingManagerScreen.Build(stage.World),
        stage => stage.World.Instantiate(BannerTestPanel.Template),
        stage => PlaceMusic.Build(stage.World, MusicPlace.Menu),
        MenuSettingsStage.Build,
        stage => FocusPause.Build(stage.World, null),
    ];

    public static void Build(World world)
    {
        foreach (var _ in InSteps(world))
        {
        }
    }

    /// <summary>The scene built a stage at a time (it yields after each), so it can be built ahead over frames.</summary>
    public static IEnumerable<string> InSteps(World world)
    {
        var stage = new MenuContext(world);
        foreach (var build in Stages)
        {
            build(stage);
            yield return build.Method.Name;
        }
    }

    /// <summary>The privacy policy page that ships beside the game, as a file:// address.</summary>
    public static string PrivacyPolicyAddress() =>
        new Uri(Path.Combine(AppContext.BaseDirectory, PrivacyPolicyFile)).AbsoluteUri;
}
