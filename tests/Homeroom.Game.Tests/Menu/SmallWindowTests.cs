/*
 * Resizes the UI to several window sizes and checks that the buttons of the menu and of level 7
 * fit. Both theories set the size after the scene is up, then hand their canvas to AssertInside.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Menu;

/// <summary>Small and oddly shaped windows: every button of the menu and of the level screen stays whole inside the window.</summary>
[Collection("Scenes")]
public sealed class SmallWindowTests
{
    public static TheoryData<int, int> Sizes => new() { { 960, 540 }, { 1280, 400 }, { 800, 600 }, { 1280, 720 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void No_menu_button_is_cut_off(int width, int height)
    {
        using var game = new MenuHost();
        game.Host.World.Ui.SetScreenSize(width, height);
        AssertInside(game.Host.Find(MainMenuScene.CanvasName), width, height);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void No_level_screen_button_is_cut_off(int width, int height)
    {
        using var run = new GamePlayRun(7);
        run.Host.World.Ui.SetScreenSize(width, height);
        AssertInside(run.Host.Find("Canvas"), width, height);
    }

    private static void AssertInside(Engine.Core.GameObject canvas, int width, int height)
    {
        var screen = new UiRect(0, 0, width, height);
        // Inactive buttons count too, so panels that are closed at the start are measured as well.
        var buttons = canvas.GetComponentsInChildren<Button>(includeInactive: true);
        // Assert.All passes on an empty list, so a canvas without buttons would otherwise go
        // unnoticed.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.True(b.ScreenRect.IsInside(screen), $"{b.Name} at {b.ScreenRect} is cut off in {width} x {height}."));
    }
}
