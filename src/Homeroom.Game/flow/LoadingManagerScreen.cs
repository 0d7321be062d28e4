using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Flow;

/// <summary>
/// Builds a scene's loading screen: an object with the <see cref="LoadingManager"/> and, on its own
/// canvas over the scene's UI, the hidden loading panel with its dots and progress bar. The menu and
/// the gameplay scene each call <see cref="Build"/> once while they are built.
/// </summary>
public static class LoadingManagerScreen
{
    public const string RootName = "LoadingManager";
    public const string PanelName = "LoadingPanel";
    public const string BarName = "Slider";
    public const int SortOrder = 700;
    private const int DotCount = 5;

    public static LoadingManager Build(World world)
    {
        var root = UiParts.Canvas(world, RootName, SortOrder);
        var manager = root.AddComponent<LoadingManager>();

        // The panel veils a drawn street (its own camera, shown only with the panel) in pale pink.
        var panel = UiParts.Screen(root, PanelName, Color.FromRgb(255, 236, 244, 150), active: false);
        panel.GetComponent<Panel>()!.HidesCanvasesBelow = true;
        manager.LoadingPanel = panel;
        HomeBackdrop.Build(panel, new Blocks(), cameraDepth: 90f);

        // The medium-rectangle ad stands in the top-left corner while this panel is up (about the
        // left half and upper two thirds of the screen), so the words keep to the right-hand side
        // and the dots and the bar to the strip along the bottom.
        var words = new Vector2(1f, 0f);
        UiParts.Text(panel, "Title", "Loading...", words, new Vector2(-20f, 150f), new Vector2(600f, 70f), 52f, UiParts.Pink);
        UiParts.Text(panel, "Hint", "Please wait a moment.", words, new Vector2(-20f, 230f), new Vector2(600f, 40f), 26f);
        UiParts.Text(panel, "Tip", "Tip: the glowing checkpoint shows where to go next.", words, new Vector2(-20f, 310f), new Vector2(600f, 36f), 22f);

        var dots = UiParts.Group(panel, "Dots");
        var dotsImage = dots.GetComponent<UiImage>()!;
        dotsImage.Place(new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(DotCount * 40f, 30f), new Vector2(0.5f, 0.5f));
        var image = dots.AddComponent<LoadingImage>();
        for (var i = 0; i < DotCount; i++)
        {
            var dot = dots.CreateChild("Dot_" + i);
            dot.AddComponent(new UiImage { Color = UiParts.Pink, RaycastTarget = false })
                .Place(new Vector2(0f, 0.5f), new Vector2(8f + (i * 40f), 0f), new Vector2(24f, 24f), new Vector2(0f, 0.5f));
            image.Dots.Add(dot);
        }

        var bar = panel.CreateChild(BarName).AddComponent(new ProgressBar { FillColor = UiParts.Pink });
        bar.Place(new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(640f, 28f), new Vector2(0.5f, 0.5f));
        bar.GameObject.SetActive(false);
        manager.sliderBar = bar;
        return manager;
    }
}
