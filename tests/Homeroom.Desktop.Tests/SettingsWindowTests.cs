using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Fx;
using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>The settings panel in the real window: a key moves a slider, F11 and the panel's switch go fullscreen and back, the window's size is stored.</summary>
[Collection("Desktop")]
public sealed class SettingsWindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void The_settings_panel_sets_the_volume_F11_toggles_fullscreen_and_the_window_size_is_remembered()
    {
        fixture.SkipWithoutWindow();

        var window = fixture.Window;
        var world = fixture.StartWorld(MainMenuScene.Name);
        var place = Raylib.GetWindowPosition();
        try
        {
            Run(window, world, place);
        }
        finally
        {
            // Later tests read pixels at fixed places: the window goes back where and as it was.
            Raylib.SetWindowPosition((int)place.X, (int)place.Y);
            window.SetSize(1280, 720);
            RealInput.RunUntil(window, world, () => Raylib.GetScreenWidth() == 1280 && Raylib.GetWindowPosition() == place, 60);
        }
    }

    private static void Run(GameWindow window, World world, System.Numerics.Vector2 place)
    {
        RealInput.CloseRewardCalendar(window, world);
        window.SetSize(960, 540);
        Assert.True(RealInput.RunUntil(window, world, () => Reachable(world, SettingsPanelBuilder.OpenButtonName), 60 * 10), "the Settings button never showed");
        // A few frames for the new window size to reach the layout before the mouse goes there.
        RealInput.RunUntil(window, world, () => false, 10);
        RealInput.Click(window, world, Button(world, SettingsPanelBuilder.OpenButtonName));
        Assert.True(ObjectSearch.Find(world, SettingsPanelBuilder.PanelName)!.ActiveInHierarchy);

        RealInput.HoldKey(window, world, "1", 0.1);
        Assert.Equal(90, world.Store.GetInt(SettingsKeys.MasterVolume));
        Assert.Equal(0.9f, GameMixer.Of(world).Master.Volume, 3);

        RealInput.HoldKey(window, world, "F11", 0.1);
        RealInput.RunUntil(window, world, () => false, 5);
        Assert.Equal(1, world.Store.GetInt(SettingsKeys.Fullscreen));
        Assert.True(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode), "F11 did not make the window fullscreen");
        Assert.Equal("Fullscreen: On", ObjectSearch.Find(world, "Fullscreen_Button/Text")!.GetComponent<Label>()!.Text);

        RealInput.Click(window, world, Button(world, "Fullscreen_Button"));
        RealInput.RunUntil(window, world, () => false, 5);
        Assert.Equal(0, world.Store.GetInt(SettingsKeys.Fullscreen));
        Assert.False(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode));
        Assert.Equal((960, 540), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

        // Standing still for half a second stores the size for the next run.
        RealInput.RunUntil(window, world, () => world.Store.HasKey(SettingsKeys.WindowWidth), 60);
        Assert.Equal(960, world.Store.GetInt(SettingsKeys.WindowWidth));
        Assert.Equal(540, world.Store.GetInt(SettingsKeys.WindowHeight));
        var next = WindowSettings.StartOptions(world, new DesktopOptions());
        Assert.Equal((960, 540), (next.Width, next.Height));
        Assert.Equal((640, 360), (WindowSettings.StartOptions(world, DesktopOptions.Parse(["--size", "640x360"]).Options!).Width, 360));
        Assert.Equal(((int)place.X, (int)place.Y), (world.Store.GetInt(SettingsKeys.WindowX), world.Store.GetInt(SettingsKeys.WindowY)));
    }

    private static Button Button(World world, string path) => ObjectSearch.Find(world, path)!.GetComponent<Button>()!;

    private static bool Reachable(World world, string path) => ObjectSearch.Find(world, path)?.GetComponent<Button>() is { } b && world.Ui.CanReach(b);
}
