using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The menu's 3D stage: a cosy corner of her bedroom, the girl in the middle, a light and the main
/// camera; and the customisation camera (<see cref="CustomCamera"/>) with its shots of her.
/// </summary>
public static class MenuGirlStage
{
    public const string StageName = "Menu_Stage";
    public const string MainCameraName = "Main_Camera";
    public const string CustomCameraName = "Custom_Camera";

    public static void Build(MenuContext menu)
    {
        var stage = new GameObject(menu.World, StageName);
        // The bedroom's morning light, soft enough that her face keeps its colour in the close shots.
        stage.AddComponent(new RenderSettings { AmbientColor = new Color(0.62f, 0.58f, 0.62f), SunColor = Color.FromRgb(255, 236, 206) });
        var sun = stage.CreateChild("Light");
        sun.Transform.LocalRotation = MathUtil.FromEulerDegrees(40f, 160f, 0f);
        sun.AddComponent(new Light { Color = Color.FromRgb(255, 246, 232), Intensity = 0.62f });

        MenuCorner.Build(stage, new Blocks());
        menu.Girl = GirlModel.Build(stage);

        var main = new GameObject(menu.World, MainCameraName);
        main.AddComponent(new Camera { Depth = 0f, FieldOfViewDegrees = 45f, ClearColor = Color.FromRgb(190, 222, 250) });
        MenuCameraShots.MainView.Apply(main);
    }

    /// <summary>The customisation camera, hidden until customising starts; it draws over the main camera.</summary>
    public static Animator CustomCamera(World world)
    {
        var custom = new GameObject(world, CustomCameraName);
        custom.AddComponent(new Camera { Depth = 1f, FieldOfViewDegrees = 40f, ClearColor = Color.FromRgb(190, 222, 250) });
        MenuCameraShots.MainView.Apply(custom);
        var animator = MenuCameraShots.Build(custom, MainMenu.ChooserShot);
        custom.SetActive(false);
        return animator;
    }
}
