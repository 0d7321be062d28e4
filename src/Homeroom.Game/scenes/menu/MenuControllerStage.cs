using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The menu's controller: its click sound, the girl's parts it dresses her with, the customisation
/// camera it moves, and the outside pages its buttons open.
/// </summary>
public static class MenuControllerStage
{
    public static void Build(MenuContext stage)
    {
        var girl = stage.Girl;
        var controller = new GameObject(stage.World, MainMenuScene.ControllerName);
        var menu = controller.AddComponent<MainMenu>();
        stage.Menu = menu;
        menu.Src = controller.AddComponent<AudioSource>();
        menu.Btn_Sound = AudioClip.Tone("Btn_Click", 880f, 0.06f, Waveform.Triangle, 0.4f);
        menu.Hairs.AddRange(girl.Hairs);
        menu.Faces.AddRange(girl.Faces);
        menu.Glasses.AddRange(girl.Glasses);
        menu.Eye = girl.EyeMaterial;
        menu.Colors.AddRange(GirlEyes.Colors);

        // The camera is the girl stage's, made here after the controller: roots start in the order they are made.
        menu.Camera_ = MenuGirlStage.CustomCamera(stage.World);
        menu.Privacy_Url = MainMenuScene.PrivacyPolicyAddress();
        menu.MoreGames_Url = MainMenuScene.MoreGamesUrl;
        menu.RateUs_Url = MainMenuScene.RateUsUrl;
    }
}
