using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;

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
        stage.AddComponent(new RenderSettings { AmbientColor = new Color(0.55f, 0.52f, 0.58f) });
        var sun = stage.CreateChild("Light");
        sun.Transform.LocalRotation = MathUtil.FromEulerDegrees(40f, 160f, 0f);
        sun.AddComponent(new Light { Color = Color.FromRgb(255, 246, 232), Intensity = 1.1f });

        Prop(stage, "Floor", PrimitiveKind.Cube, new Vector3(0f, -0.05f, -1f), new Vector3(8f, 0.1f, 8f), Color.FromRgb(232, 196, 150));
        Prop(stage, "Rug", PrimitiveKind.Cylinder, new Vector3(0f, 0.005f, 0f), new Vector3(1.8f, 0.01f, 1.8f), Color.FromRgb(255, 170, 200));
        Prop(stage, "Wall", PrimitiveKind.Cube, new Vector3(0f, 2f, -2.2f), new Vector3(8f, 4f, 0.1f), Color.FromRgb(150, 188, 232));
        Prop(stage, "Window", PrimitiveKind.Cube, new Vector3(-1.4f, 1.7f, -2.14f), new Vector3(1.2f, 1f, 0.04f), Color.FromRgb(250, 252, 255));
        Prop(stage, "Window_Sky", PrimitiveKind.Cube, new Vector3(-1.4f, 1.7f, -2.11f), new Vector3(1.05f, 0.85f, 0.03f), Color.FromRgb(140, 200, 250));
        Prop(stage, "Shelf", PrimitiveKind.Cube, new Vector3(1.6f, 0.5f, -1.9f), new Vector3(0.9f, 1f, 0.4f), Color.FromRgb(255, 255, 255));
        Prop(stage, "Books", PrimitiveKind.Cube, new Vector3(1.5f, 1.1f, -1.9f), new Vector3(0.5f, 0.22f, 0.25f), Color.FromRgb(120, 200, 140));
        Prop(stage, "Pot", PrimitiveKind.Cylinder, new Vector3(-1.9f, 0.2f, -1.6f), new Vector3(0.35f, 0.4f, 0.35f), Color.FromRgb(220, 120, 80));
        Prop(stage, "Plant", PrimitiveKind.Sphere, new Vector3(-1.9f, 0.6f, -1.6f), new Vector3(0.6f, 0.6f, 0.6f), Color.FromRgb(90, 180, 90));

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

    private static void Prop(GameObject stage, string name, PrimitiveKind kind, Vector3 position, Vector3 size, Color color)
    {
        var prop = stage.CreateChild(name, position);
        prop.Transform.LocalScale = kind is PrimitiveKind.Cylinder ? new Vector3(size.X, size.Y / 2f, size.Z) : size;
        prop.AddComponent(new MeshRenderer { Primitive = kind, Material = new Material(name, color) });
    }
}
