/*
 * Plays the first minutes of a new game in one continuous run, so each step depends on the screen
 * the previous one left. RunUntil advances the window until a condition holds, Visible decides
 * when a button may be clicked, and ButtonAt fetches it for the click. The run ends with a held W
 * key, judged by the distance the girl moved, and a screenshot judged by its number of colours.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>A first-time player in the real window: splash, menu, a new game, level 0's opening and a walk.</summary>
[Collection("Desktop")]
public sealed class GameFlowWindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void A_new_player_clicks_from_the_splash_into_level_zero_and_walks_the_girl()
    {
        fixture.SkipWithoutWindow();

        var window = fixture.Window;
        var world = fixture.StartWorld(GameScenes.First);

        Assert.True(RealInput.RunUntil(window, world, () => world.Scenes.ActiveScene.Name == "MainMenu", 60 * 12), "the splash never reached the menu");
        // The calendar has to be closed before waiting for Play, which it would otherwise cover.
        RealInput.CloseRewardCalendar(window, world);
        Assert.True(RealInput.RunUntil(window, world, () => Visible(world, "Menu_Canvas/Main_Custom/Play_Button"), 60 * 10), "the menu's Play button never showed");
        RealInput.Click(window, world, ButtonAt(world, "Menu_Canvas/Main_Custom/Play_Button"));
        Assert.True(RealInput.RunUntil(window, world, () => Visible(world, "Menu_Canvas/Customisation_/Card/Done_Button"), 60 * 5));
        RealInput.Click(window, world, ButtonAt(world, "Menu_Canvas/Customisation_/Card/Done_Button"));
        Assert.True(RealInput.RunUntil(window, world, () => Visible(world, "Menu_Canvas/Mode_Panel/Card/NewGame_Button"), 60 * 5));
        RealInput.Click(window, world, ButtonAt(world, "Menu_Canvas/Mode_Panel/Card/NewGame_Button"));

        Assert.True(RealInput.RunUntil(window, world, () => world.Scenes.ActiveScene.Name == "GamePlay", 60 * 10), "the new game never loaded");
        Assert.Equal(0, world.Store.GetInt("Selected_Level"));

        // The opening cut scene ends in the instructions; each Next shows a page until the girl is placed.
        Assert.True(RealInput.RunUntil(window, world, () => Visible(world, "Instruction_Next"), 60 * 20), "the instructions never showed");
        // Ten clicks at most, so a Next button that never goes away ends in the failed check below
        // and not in an endless loop.
        for (var page = 0; page < 10 && Visible(world, "Instruction_Next"); page++)
        {
            RealInput.Click(window, world, ButtonAt(world, "Instruction_Next"));
            // The condition is never true, so the call runs its full limit and gives the page time
            // to change before Next is looked for again.
            RealInput.RunUntil(window, world, () => false, 10);
        }

        var girl = ObjectSearch.Find(world, "Player_Girl")!;
        Assert.True(girl.ActiveInHierarchy, "the girl was not placed after the instructions");
        // Vector3 is a value type, so this keeps the starting point while the girl moves.
        var before = girl.Transform.Position;
        RealInput.HoldKey(window, world, "w", 1.0);
        var walked = Vector3.Distance(before, girl.Transform.Position);
        Assert.True(walked > 0.5f, $"holding W moved her only {walked} m (window focused {Raylib_cs.Raylib.IsWindowFocused()}, minimised {Raylib_cs.Raylib.IsWindowMinimized()}, resting {window.Pacer.Resting})");

        var shot = fixture.TemporaryFile("level0-walk.png");
        window.ScreenshotNextFrame(shot);
        window.RunFrame(world, 1f / 60f);
        Assert.True(DistinctColours(shot) > 20, "the screenshot of the walk is nearly blank");
    }

    /// <summary>
    /// An object that is missing, inactive through any parent, without a Button or not interactable
    /// counts as not visible, so waiting on a path that does not exist yet is fine.
    /// </summary>
    private static bool Visible(World world, string path) => ObjectSearch.Find(world, path) is { ActiveInHierarchy: true } o &&
        o.GetComponent<Button>() is { Interactable: true };

    /// <summary>
    /// Fails with the path in the message, where a null would only surface later inside the click.
    /// </summary>
    private static Button ButtonAt(World world, string path) =>
        ObjectSearch.Find(world, path)?.GetComponent<Button>() ?? throw new InvalidOperationException($"no button at {path}");

    /// <summary>
    /// Samples every eighth pixel both ways; a 1280 by 720 image gives 160 times 90, or 14400
    /// samples.
    /// </summary>
    private static int DistinctColours(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var colours = new HashSet<int>();
            for (var y = 0; y < image.Height; y += 8)
            {
                for (var x = 0; x < image.Width; x += 8)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Packs a colour into one number without its alpha: 255, 128, 0 becomes
                    // 0xFF8000.
                    colours.Add((c.R << 16) | (c.G << 8) | c.B);
                }
            }

            return colours.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
