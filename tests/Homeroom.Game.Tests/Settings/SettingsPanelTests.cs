/*
 * Plays the settings panel as a player does, with clicks, keys and slider drags, and compares the
 * store, the mixer, the labels and the panel's visibility after each action. The panel is reached
 * from the main menu and from the pause panel, where closing it must lead back to a game that is
 * still paused. A third test starts from stored values outside their ranges. Input set directly on
 * the host takes effect only when frames are stepped, so the order of input, step and assertion
 * matters throughout.
 */
using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Fx;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

[Collection("Scenes")]
public sealed class SettingsPanelTests
{
    [Fact]
    public void From_the_menu_the_sliders_set_and_store_the_volumes_at_once_and_the_switches_flip()
    {
        using var menu = new MenuHost();
        var host = menu.Host;
        var world = host.World;
        Assert.False(menu.IsShown(SettingsPanelBuilder.PanelName));
        host.Click(SettingsPanelBuilder.OpenButtonName);
        Assert.True(menu.IsShown(SettingsPanelBuilder.PanelName));
        Assert.Equal("100 %", host.LabelText("Master_Value"));
        Assert.Equal($"{SettingsKeys.Music.Default} %", host.LabelText("Music_Value"));

        // Keys step by ten; the mixer follows at once.
        menu.Tap(Key.Alpha1);
        // Each tap takes ten off the master volume, so two bring 100 to 80, which the mixer holds
        // as 0.8.
        menu.Tap(Key.Alpha1);
        Assert.Equal(80, world.Store.GetInt(SettingsKeys.MasterVolume));
        Assert.Equal(0.8f, GameMixer.Of(world).Master.Volume, 3);
        Assert.Equal("80 %", host.LabelText("Master_Value"));

        // A drag to the track's left end silences the music; a press in its middle sets half.
        var music = host.Get<Slider>("Music_Slider");
        // The drag ends at share -0.2, left of the track, so this also checks that the value stops
        // at 0 instead of going negative.
        Drag(host, music, 0.5f, -0.2f);
        Assert.Equal(0, world.Store.GetInt(SettingsKeys.MusicVolume));
        Assert.Equal(0f, GameMixer.Music(world)!.EffectiveVolume);
        Drag(host, host.Get<Slider>("Effects_Slider"), 0.5f, 0.5f);
        Assert.Equal(50, world.Store.GetInt(SettingsKeys.EffectsVolume));
        // The effective volume is the master's times the channel's own: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.8f * 0.5f, GameMixer.Effects(world)!.EffectiveVolume, 3);

        Assert.Equal("Fullscreen: Off", host.LabelText("Fullscreen_Button/Text"));
        menu.Tap(Key.F);
        Assert.Equal(1, world.Store.GetInt(SettingsKeys.Fullscreen));
        Assert.Equal("Fullscreen: On", host.LabelText("Fullscreen_Button/Text"));
        host.Click("VSync_Button");
        Assert.Equal(0, world.Store.GetInt(SettingsKeys.VSync));
        Assert.Equal("VSync: Off", host.LabelText("VSync_Button/Text"));

        // The cover keeps the menu's buttons out of reach until Back.
        Assert.False(world.Ui.CanReach(host.Button("Play_Button")));
        menu.Tap(Key.Escape);
        Assert.False(menu.IsShown(SettingsPanelBuilder.PanelName));
        Assert.True(world.Ui.CanReach(host.Button("Play_Button")));

        // Opened again, it shows what is stored; the O key opens it too.
        menu.Tap(SettingsPanelBuilder.OpenKey);
        Assert.True(menu.IsShown(SettingsPanelBuilder.PanelName));
        Assert.Equal(80f, host.Get<Slider>("Master_Slider").Value);
        // The slider found before the panel was closed is read again here, so this relies on the
        // same object serving the reopened panel.
        Assert.Equal(0f, music.Value);
    }

    [Fact]
    public void From_the_pause_panel_settings_replace_it_with_the_music_heard_and_Back_returns_to_it_still_paused()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var host = run.Host;
        // The source is fetched while the level is running, so the same one can be followed
        // through pause, settings and back.
        var music = host.World.Audio.PlaysIn(GameMixer.Music(host.World)!).Last().Source;
        host.Click("Pause_Button");
        Assert.True(music.IsMutedInMix);

        host.Click(SettingsPanelBuilder.OpenButtonName);
        Assert.True(host.Find(SettingsPanelBuilder.PanelName).ActiveInHierarchy);
        Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        host.Step();
        // The music is muted on the pause panel but must be heard here, so that a volume change
        // can be judged by ear; the mute is read after a step with the panel open.
        Assert.False(music.IsMutedInMix);
        Assert.False(host.World.Ui.CanReach(host.Button("Pause_Button")));
        // Only the music comes back: game time stays stopped while frames, input and the panel go
        // on working.
        Assert.Equal(0f, host.World.Time.TimeScale);

        host.PressKey(Key.Alpha4);
        host.Step();
        Assert.Equal(SettingsKeys.Music.Default + 10, host.World.Store.GetInt(SettingsKeys.MusicVolume));

        host.PressKey(Key.Escape);
        host.Step(2);
        Assert.False(host.Find(SettingsPanelBuilder.PanelName).ActiveInHierarchy);
        Assert.True(run.Game.Level_Paused_Panel.ActiveInHierarchy);
        Assert.True(music.IsMutedInMix);
        // Leaving the settings must not resume the level; the time scale returns to 1 only through
        // the Resume click below.
        Assert.Equal(0f, host.World.Time.TimeScale);
        host.Click("Level_Paused_Panel_Resume");
        Assert.Equal(1f, host.World.Time.TimeScale);
    }

    [Fact]
    public void Stored_switches_out_of_range_read_as_their_defaults_with_one_log_line_each()
    {
        using var menu = new MenuHost(store =>
        {
            store.SetInt(SettingsKeys.Fullscreen, 7);
            store.SetInt(SettingsKeys.VSync, -1);
            // A window position has no usable number to fall back on, so a bad one reads as
            // Unplaced and is logged in different words from the switches.
            store.SetInt(SettingsKeys.WindowX, int.MinValue);
        });
        Assert.Equal(SettingsKeys.Unplaced, SettingsKeys.X.Read(menu.Host.World));
        Assert.Equal(1, menu.Host.World.Log.Count($"Stored \"Window_X\" = {int.MinValue} is outside -100000 to 100000; it counts as not set."));
        menu.Host.Click(SettingsPanelBuilder.OpenButtonName);
        // Several frames run with the panel open, so the counts below would catch a warning
        // written again on each frame.
        menu.Host.Step(5);
        Assert.Equal("Fullscreen: Off", menu.Host.LabelText("Fullscreen_Button/Text"));
        Assert.Equal("VSync: On", menu.Host.LabelText("VSync_Button/Text"));
        Assert.Equal(1, menu.Host.World.Log.Count("Stored \"Fullscreen\" = 7 is outside 0 to 1; using 0."));
        Assert.Equal(1, menu.Host.World.Log.Count("Stored \"VSync\" = -1 is outside 0 to 1; using 1."));

        // Flipping a bad value stores a good one.
        menu.Tap(Key.F);
        // The stored 7 reads as 0, so the flip goes from off to on and writes 1; it does not work
        // from the raw 7.
        Assert.Equal(1, menu.Store.GetInt(SettingsKeys.Fullscreen));
    }

    /// <summary>Presses the slider at a share of its track and lets go at another, as a player drags.</summary>
    private static void Drag(HeadlessHost host, Slider slider, float from, float to)
    {
        var canvas = slider.Canvas!;
        Vector2 At(float share)
        {
            // The rectangle is read anew on each call, so the point follows the current layout.
            // Shares outside 0 to 1 land beyond the track: with X 100 and width 200, share 0.5
            // gives 200 and -0.2 gives 60.
            var rect = slider.CanvasRect;
            return host.World.Ui.CanvasToPointer(canvas, new Vector2(rect.X + (rect.Width * share), rect.Center.Y));
        }

        var input = host.World.Input;
        input.PointerPosition = At(from);
        input.SetPointer(PointerButton.Left, true);
        // Press, move and release each get a frame of their own; without this step the slider
        // would not see the press at the starting point before the pointer moved on.
        host.Step();
        input.PointerPosition = At(to);
        host.Step();
        input.SetPointer(PointerButton.Left, false);
        host.Step();
    }
}
