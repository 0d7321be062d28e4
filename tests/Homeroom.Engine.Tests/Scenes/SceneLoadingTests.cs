/*
 * Checks how a world changes scenes, asynchronously and directly, on a headless host that the test
 * advances frame by frame. MakeHost registers two scenes whose recorders write into the journal
 * the caller passes in, so the order of lifecycle calls across both can be read from one list. The
 * tests start in "Menu", ask for another scene and then step, because the active scene is replaced
 * during a later frame and not by the load call itself.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Tests.Support;

namespace Homeroom.Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// The callback registers the scenes while the host is being built, so their names are known by
    /// the time a test calls Start.
    /// </summary>
    private static HeadlessHost MakeHost(List<string> journal) => new(world =>
    {
        world.Scenes.Register("Menu", w =>
        {
            new GameObject(w, "MenuRoot").AddComponent(new Recorder { Journal = journal, Label = "menu" });
        });
        world.Scenes.Register("Play", w =>
        {
            var root = new GameObject(w, "PlayRoot");
            root.AddComponent(new Recorder { Journal = journal, Label = "play" });
            // This child carries no recorder, so the journal holds only the root's calls.
            root.CreateChild("Hidden").SetActive(false);
        });
    });

    [Fact]
    public void An_async_load_reports_progress_over_several_frames_then_replaces_the_scene()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        host.Step();
        var load = host.World.Scenes.LoadSceneAsync("Play")!;
        // The first sample is taken before any step and gives the leading 0 in the expected list;
        // five steps add the rest.
        var seen = new List<float> { load.Progress };
        var completed = 0;
        load.Completed += _ => completed++;
        while (!load.IsDone)
        {
            host.Step();
            seen.Add(load.Progress);
            // Bounds the loop: with one sample taken beforehand, the ninth step makes ten and
            // fails the test instead of hanging it.
            Assert.True(seen.Count < 10, "the load never finished");
        }

        // It sits at 0.9 through one whole frame (drawn with the bar full) before the scene changes.
        Assert.Equal([0f, 0.3f, 0.6f, 0.9f, 0.9f, 1f], seen.Select(p => MathF.Round(p, 2)));
        Assert.Equal(1, completed);
        Assert.Equal("Play", host.ActiveScene.Name);
        Assert.Null(host.TryFind("MenuRoot"));
        Assert.Contains("menu.OnDestroy", journal);
        // The new scene is drawn at the end of the frame that switched to it, already started.
        Assert.Equal(["play.Awake", "play.OnEnable", "play.Start"], journal.SkipWhile(j => j != "play.Awake"));
    }

    [Fact]
    public void A_load_with_activation_held_waits_at_ninety_percent()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        var load = host.World.Scenes.LoadSceneAsync("Play")!;
        load.AllowSceneActivation = false;
        // Ten frames are twice what the unheld load above needs, so only the hold can be keeping
        // "Menu" active.
        host.Step(10);
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        Assert.Equal("Menu", host.ActiveScene.Name);
        load.AllowSceneActivation = true;
        // The loading is already behind it, so a single frame is enough to switch once activation
        // is allowed.
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal("Play", host.ActiveScene.Name);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_timers_and_everything_else_is_destroyed()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        var ads = new GameObject(host.World, "Ads");
        // No journal is passed in, so this recorder keeps its own list, apart from the scenes'
        // entries.
        var keeper = ads.AddComponent(new Recorder { Label = "ads" });
        host.World.DontDestroyOnLoad(ads);
        host.World.Scenes.LoadScene("Play");
        host.Step();
        Assert.Equal("Play", host.ActiveScene.Name);
        Assert.False(ads.IsDestroyed);
        Assert.Same(ads, host.World.Find("Ads"));
        Assert.DoesNotContain("ads.OnDestroy", keeper.Journal);
        host.Step();
        // "ads.LateUpdate" also ends in "Update" and has to be filtered out. Last throws when
        // nothing matches, so this fails if the kept object was never updated.
        Assert.Equal("ads.Update", keeper.Journal.Last(j => j.EndsWith("Update", StringComparison.Ordinal) && !j.Contains("Late", StringComparison.Ordinal)));
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_an_error_and_changes_nothing()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        Assert.Null(host.World.Scenes.LoadSceneAsync("Nowhere"));
        // The frames give a load queued by mistake the time to take effect before the scene is
        // checked.
        host.Step(5);
        Assert.Equal("Menu", host.ActiveScene.Name);
        Assert.True(host.LogContains("Scene 'Nowhere' couldn't be loaded because it has not been added to the build settings."));
    }
}
