/*
 * Times four scene changes by stepping a headless host by hand. Each round starts a fresh host in
 * the old scene, calls Prepare and steps until the staged scene is warm, then calls LoadScene and
 * times the one step that makes the switch. Stopwatch and the thread's allocation counter are read
 * around the two phases separately, and the results of a change's rounds are folded into one
 * printed row.
 */
using System.Diagnostics;
using System.Globalization;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Scenes;

namespace Homeroom.Bench;

/// <summary>
/// What a change of scene costs the frame thread, headless: the scene built ahead a step a frame
/// (the longest step and all of them), then the frame that switches to it (the old scene destroyed,
/// the new one brought to life and started), and the bytes each allocates. Best of five rounds.
/// Usage: <c>scenes</c>.
/// </summary>
internal static class SceneChangeBench
{
    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine("scenes: a change of scene on the frame thread, headless (best of 5 rounds)");
        Console.WriteLine("change               steps  longest step ms  all steps ms  switch frame ms  steps MB  switch MB");
        foreach (var (name, from, to, level) in new[]
        {
            ("splash -> menu", SplashScene.Name, MainMenuScene.Name, 0),
            ("menu -> level 0", MainMenuScene.Name, GamePlayScene.Name, 0),
            ("level 2 -> level 3", GamePlayScene.Name, GamePlayScene.Name, 3),
            ("level 12 -> menu", GamePlayScene.Name, MainMenuScene.Name, 12),
        })
        {
            // The times start at the largest double so the first round replaces them. Each keeps
            // its own minimum, so a row can mix rounds, while the step count and the megabytes are
            // those of the latest round.
            var best = (Steps: 0, Longest: double.MaxValue, All: double.MaxValue, Switch: double.MaxValue, StepsMb: 0.0, SwitchMb: 0.0);
            for (var round = 0; round < 5; round++)
            {
                using var host = new HeadlessHost(GameScenes.Register);
                host.World.Store.SetInt("Selected_Level", level);
                host.Start(from);
                // Thirty steps in the old scene come before any measuring, so its start-up isn't
                // charged to the change.
                host.Step(30);
                host.World.Scenes.Prepare(to);
                var steps = 0;
                var longest = 0.0;
                var all = 0.0;
                // Counts what this thread allocates, so work done on other threads doesn't show.
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                // Ends when the staged scene is warm or when none is staged; if that holds at
                // once, the steps and their times stay zero.
                while (host.World.Scenes.Staged is { IsWarm: false })
                {
                    var started = Stopwatch.GetTimestamp();
                    host.Step();
                    var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                    longest = Math.Max(longest, ms);
                    all += ms;
                    steps++;
                }

                var stepsMb = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1048576.0;
                host.World.Scenes.LoadScene(to);
                // The baseline is taken again after LoadScene, so the request itself falls in
                // neither phase and only the step is counted.
                allocated = GC.GetAllocatedBytesForCurrentThread();
                var switchStarted = Stopwatch.GetTimestamp();
                host.Step();
                var switchMs = Stopwatch.GetElapsedTime(switchStarted).TotalMilliseconds;
                var switchMb = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1048576.0;
                // Without this check, a switch that didn't happen in that one step would be
                // reported as a very quick one.
                if (host.ActiveScene.Name != to)
                {
                    throw new InvalidOperationException($"{name}: still in {host.ActiveScene.Name}.");
                }

                best = (steps, Math.Min(best.Longest, longest), Math.Min(best.All, all), Math.Min(best.Switch, switchMs), stepsMb, switchMb);
            }

            Console.WriteLine(string.Create(inv, $"{name,-20} {best.Steps,5} {best.Longest,16:0.0} {best.All,13:0.0} {best.Switch,16:0.0} {best.StepsMb,9:0.0} {best.SwitchMb,10:0.0}"));
        }

        return 0;
    }
}
