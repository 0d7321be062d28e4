using System.Diagnostics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>Drives the real window the way a player does: xdotool moves the mouse, clicks and holds keys.</summary>
internal static class RealInput
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Clicks the button's centre on screen and runs frames until its handler has run.</summary>
    public static void Click(GameWindow window, World world, Button button)
    {
        var clicked = 0;
        void Count() => clicked++;
        button.Click += Count;
        try
        {
            var at = button.ScreenRect.Center + Raylib.GetWindowPosition();
            RunWhile(window, world, $"mousemove {(int)at.X} {(int)at.Y} mousedown 1 sleep 0.15 mouseup 1", () => clicked == 0);
            Assert.True(clicked > 0, $"the click on {button.Name} did not reach it");
        }
        finally
        {
            button.Click -= Count;
        }
    }

    /// <summary>
    /// A fresh install's menu opens the reward calendar, which is modal: once it is up, a click on its
    /// Close, as a first-time player does before anything else on the main screen.
    /// </summary>
    public static void CloseRewardCalendar(GameWindow window, World world)
    {
        const string calendar = "Menu_Canvas/Main_Custom/DailyRewards_Panel";
        Assert.True(RunUntil(window, world, () => Homeroom.Engine.Hosting.ObjectSearch.Find(world, calendar) is { ActiveInHierarchy: true }, 60 * 5), "the reward calendar never came up");
        Click(window, world, Homeroom.Engine.Hosting.ObjectSearch.Find(world, calendar + "/Card/Close_Button")!.GetComponent<Button>()!);
    }

    /// <summary>Holds a key for the given real seconds while the game runs.</summary>
    /// <remarks>
    /// The window is given the keyboard's focus first, as a player's window has it: the display has no
    /// window manager, and the game's other windows (the playthrough's) take it when they open; a game
    /// left unfocused rests at a few frames a second.
    /// </remarks>
    public static void HoldKey(GameWindow window, World world, string key, double seconds) =>
        RunWhile(window, world, $"windowfocus {WindowId()} keydown {key} sleep {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} keyup {key}", () => true);

    /// <summary>This process's window on the display, as xdotool names it.</summary>
    private static string WindowId()
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "search", "--pid", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start)!;
        var id = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        process.WaitForExit();
        Assert.False(string.IsNullOrEmpty(id), "xdotool found no window of this process");
        return id.Trim();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the frame budget.</summary>
    public static bool RunUntil(GameWindow window, World world, Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            window.RunFrame(world, 1f / 60f);
        }

        return condition();
    }

    private static void RunWhile(GameWindow window, World world, string xdotoolArguments, Func<bool> keepGoing)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in xdotoolArguments.Split(' '))
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        while (!process.HasExited && clock.Elapsed < Patience)
        {
            window.RunFrame(world, 1f / 60f);
        }

        // A few more frames so the release reaches the game.
        for (var i = 0; i < 30 && keepGoing() && clock.Elapsed < Patience; i++)
        {
            window.RunFrame(world, 1f / 60f);
        }

        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
