using Homeroom.Desktop.Rendering;
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Scenes;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>What the window draws on the badges and in the lines of controls: the pad's buttons while the pad is in use, the keys again after a key.</summary>
[Collection("Desktop")]
public sealed class PadBadgeWindowTests(WindowFixture fixture)
{
    private const string Calendar = "Menu_Canvas/Main_Custom/DailyRewards_Panel";

    [Fact]
    public void While_the_pad_is_in_use_the_badges_and_the_lines_name_its_buttons_and_a_key_brings_the_keys_back()
    {
        if (fixture.Skip)
        {
            return;
        }

        var world = fixture.StartWorld(MainMenuScene.Name);
        for (var i = 0; i < 60 * 5 && ObjectSearch.Find(world, Calendar) is not { ActiveInHierarchy: true }; i++)
        {
            world.Step(1f / 60f);
        }

        Assert.True(ObjectSearch.Find(world, Calendar)!.ActiveInHierarchy, "the reward calendar never came up");
        using var painter = new UiPainter(fixture.Log.Add);
        var keys = Drawn(painter, world);
        Assert.Contains("Enter", keys);
        Assert.Contains("Esc", keys);
        Assert.Contains("Click a button, or move with the arrows and press Enter", keys);

        // A pad plugged in and its d-pad pressed: Claim shows A, Close shows B, the line speaks of the pad.
        world.Input.SetPadConnected(true);
        Tap(world, () => world.Input.SetPadButton(PadButton.DpadDown, true), () => world.Input.SetPadButton(PadButton.DpadDown, false));
        var pad = Drawn(painter, world);
        Assert.Contains("A", pad);
        Assert.Contains("B", pad);
        Assert.Contains("Back", pad);
        Assert.DoesNotContain("Enter", pad);
        Assert.DoesNotContain("Esc", pad);
        Assert.DoesNotContain("F9", pad);
        Assert.Contains("D-pad or left stick: move   A: press", pad);

        // A key, and the keys are back.
        Tap(world, () => world.Input.SetKey(Key.DownArrow, true), () => world.Input.SetKey(Key.DownArrow, false));
        Assert.Equal(keys.Order(), Drawn(painter, world).Order());
    }

    private static void Tap(World world, Action down, Action up)
    {
        down();
        world.Step(1f / 60f);
        up();
        world.Step(1f / 60f);
    }

    /// <summary>The texts one frame of the UI draws.</summary>
    private static List<string> Drawn(UiPainter painter, World world)
    {
        painter.Recording = new DrawRecording();
        Raylib.BeginDrawing();
        painter.Draw(world);
        Raylib.EndDrawing();
        var texts = painter.Recording.Draws.Where(d => d.Kind == RecordedKind.Text).Select(d => d.Text!).ToList();
        painter.Recording = null;
        return texts;
    }
}
