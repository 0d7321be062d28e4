using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Ads;
using Homeroom.Game.Characters;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The "MainMenu" scene: the girl on her stage, the main screen (play, outside pages, quit, cash),
/// the customisation screens, the continue / new game panel, the daily reward calendar, the flash,
/// the loading screen and the ads test panel. Object names are the paths tests and the desktop smoke test click.
/// </summary>
public static partial class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string ControllerName = "MainMenu";
    public const string CanvasName = "Menu_Canvas";
    public const string PrivacyPolicyFile = "content/privacy-policy.html";
    public const string MoreGamesUrl = "https://www.example.com/homeroom/more-games";
    public const string RateUsUrl = "https://www.example.com/homeroom/rate";

    public static void Build(World world)
    {
        var girl = BuildStage(world);

        var controller = new GameObject(world, ControllerName);
        var menu = controller.AddComponent<MainMenu>();
        menu.Src = controller.AddComponent<AudioSource>();
        menu.Btn_Sound = AudioClip.Tone("Btn_Click", 880f, 0.06f, Waveform.Triangle, 0.4f);
        menu.Hairs.AddRange(girl.Hairs);
        menu.Faces.AddRange(girl.Faces);
        menu.Glasses.AddRange(girl.Glasses);
        menu.Eye = girl.EyeMaterial;
        menu.Colors.AddRange(GirlEyes.Colors);
        menu.Camera_ = BuildCustomCamera(world);
        menu.Privacy_Url = PrivacyPolicyAddress();
        menu.MoreGames_Url = MoreGamesUrl;
        menu.RateUs_Url = RateUsUrl;

        BuildScreens(world, menu);
        BuildWardrobe(menu, girl);
        BuildDailyRewards(world, menu);
        menu.Flash_Screen = BuildFlash(world);
        LoadingManagerScreen.Build(world);
        world.Instantiate(BannerTestPanel.Template);
        PlaceMusic.Build(world, MusicPlace.Menu);
        BuildSettings(menu);
        FocusPause.Build(world, null);
    }

    /// <summary>The privacy policy page that ships beside the game, as a file:// address.</summary>
    public static string PrivacyPolicyAddress() =>
        new Uri(Path.Combine(AppContext.BaseDirectory, PrivacyPolicyFile)).AbsoluteUri;
}
