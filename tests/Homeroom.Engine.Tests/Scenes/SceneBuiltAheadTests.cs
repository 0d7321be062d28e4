/*
 * Checks scenes prepared in advance while another scene keeps running. Prepare starts a staged
 * scene, the host's steps advance its build, and a later load brings the same objects to life. The
 * build steps and the Recorder components write to one shared journal, so its order shows what ran
 * and when. Recorder lines have the form "label.Event" and build lines start with "build", which
 * is how the assertions tell them apart.
 */
using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Tests.Support;

namespace Homeroom.Engine.Tests.Scenes;

/// <summary>A scene built ahead of its load, a step a frame, behind the scene that still runs.</summary>
public sealed class SceneBuiltAheadTests
{
    /// <summary>"Play" is built in three steps: a room, a ball with a collider, a child left inactive.</summary>
    private static HeadlessHost MakeHost(List<string> journal) => new(world =>
    {
        world.Scenes.Register("Menu", w => new GameObject(w, "MenuRoot").AddComponent(new Recorder { Journal = journal, Label = "menu" }));
        world.Scenes.RegisterInSteps("Play", w => PlayInSteps(w, journal));
        world.Scenes.Register("Other", w => new GameObject(w, "OtherRoot").AddComponent(new Recorder { Journal = journal, Label = "other" }));
    });

    /// <summary>
    /// Each yield ends a step, so two yields make three steps. As an iterator, it runs nothing
    /// until it is first advanced, and "build room" therefore marks the first step and not the
    /// call.
    /// </summary>
    private static IEnumerable PlayInSteps(World w, List<string> journal)
    {
        journal.Add("build room");
        var room = new GameObject(w, "Room");
        room.AddComponent(new Recorder { Journal = journal, Label = "room" });
        yield return null;
        journal.Add("build ball");
        var ball = room.CreateChild("Ball");
        ball.AddComponent(new Recorder { Journal = journal, Label = "ball" });
        ball.AddComponent<SphereCollider>();
        yield return null;
        journal.Add("build hidden");
        room.CreateChild("Hidden").SetActive(false);
    }

    [Fact]
    public void Built_ahead_a_step_a_frame_the_scene_stays_unborn_until_its_load_brings_it_to_life_in_order()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        host.Step();
        host.World.Scenes.Prepare("Play");
        Assert.True(host.World.Scenes.IsChanging);
        host.Step();
        Assert.Equal(["build room"], journal.Where(j => j.StartsWith("build", StringComparison.Ordinal)));
        // More frames than the two build steps left, which gives time for the warming that follows
        // the build.
        host.Step(5);
        // Kept in a variable because Staged is null once the load is done, and the scene object is
        // compared after that.
        var staged = host.World.Scenes.Staged!;
        Assert.True(staged.IsBuilt);
        Assert.Equal(["build room", "build ball", "build hidden"], journal.Where(j => j.StartsWith("build", StringComparison.Ordinal)));

        // Built, and its behaviours' code compiled (nothing of theirs runs for it), but nobody meets
        // it: not found, not awake, not in physics, not in the active scene.
        Assert.True(staged.IsWarm);
        Assert.Null(host.World.Find("Room"));
        Assert.DoesNotContain(journal, j => j.StartsWith("room.", StringComparison.Ordinal) || j.StartsWith("ball.", StringComparison.Ordinal));
        Assert.Empty(host.World.Physics.OverlapSphere(System.Numerics.Vector3.Zero, 5f));
        Assert.Equal("Menu", host.ActiveScene.Name);
        Assert.Equal(["Room"], staged.Scene.Roots.Select(r => r.Name));
        // The menu goes on updating while the other scene waits.
        Assert.Contains("menu.Update", journal.TakeLast(3));

        // Its load runs as any load does, and the frame that switches only wakes what was built.
        var load = host.World.Scenes.LoadSceneAsync("Play")!;
        var progress = new List<float>();
        while (!load.IsDone)
        {
            host.Step();
            progress.Add(MathF.Round(load.Progress, 2));
        }

        // The load goes through its usual stages although the scene is already built. Progress
        // waits at 0.9 until the frame that switches, then jumps to 1.
        Assert.Equal([0.3f, 0.6f, 0.9f, 0.9f, 1f], progress);
        Assert.Equal("Play", host.ActiveScene.Name);
        // The same scene object, so the staged work was used and not built a second time.
        Assert.Same(staged.Scene, host.ActiveScene);
        Assert.NotNull(host.World.Find("Room/Ball"));
        Assert.Single(host.World.Physics.OverlapSphere(System.Numerics.Vector3.Zero, 5f));
        // The old scene is destroyed before the new one wakes. Each object gets Awake and OnEnable
        // together, parent before child, and Start comes only after both are awake. The filter
        // drops the update and build lines, which are not part of this order.
        Assert.Equal(["menu.OnDestroy", "room.Awake", "room.OnEnable", "ball.Awake", "ball.OnEnable", "room.Start", "ball.Start"],
            journal.SkipWhile(j => j != "menu.OnDestroy").Where(j => !j.Contains("Update", StringComparison.Ordinal) && !j.StartsWith("build", StringComparison.Ordinal)));
        Assert.False(host.World.Scenes.IsChanging);
        Assert.Null(host.World.Scenes.Staged);
    }

    [Fact]
    public void A_load_that_comes_before_the_build_is_done_finishes_it_and_the_same_steps_run_once()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        host.World.Scenes.Prepare("Play");
        host.Step();
        host.World.Scenes.LoadScene("Play");
        // This single frame has to run the steps still open and then switch. Each build line
        // appearing once shows that the build went on from where it stood and did not start over.
        host.Step();
        Assert.Equal("Play", host.ActiveScene.Name);
        Assert.Equal(["build room", "build ball", "build hidden"], journal.Where(j => j.StartsWith("build", StringComparison.Ordinal)));
        Assert.Contains("ball.Start", journal);

        // Loaded at once, without being asked ahead, the scene takes every step in its frame.
        journal.Clear();
        // Works without a host step, which is why the list below ends at OnEnable: the Start calls
        // have not run yet.
        host.World.Scenes.LoadSceneNow("Play");
        Assert.Equal(["build room", "build ball", "build hidden"], journal.Where(j => j.StartsWith("build", StringComparison.Ordinal)));
        Assert.Equal(["room.Awake", "room.OnEnable", "ball.Awake", "ball.OnEnable"], journal.SkipWhile(j => j != "room.Awake").Where(j => !j.StartsWith("build", StringComparison.Ordinal)));
    }

    [Fact]
    public void Asked_for_another_scene_the_first_one_built_ahead_is_dropped_unborn()
    {
        var journal = new List<string>();
        using var host = MakeHost(journal).Start("Menu");
        host.World.Scenes.Prepare("Play");
        // Two frames are enough for the room and the ball, so there is something half built to
        // drop.
        host.Step(2);
        var dropped = host.World.Scenes.Staged!.Scene.Roots[0];
        host.World.Scenes.Prepare("Other");
        // Destroyed within the Prepare call, with no step in between, and "Other" is staged at
        // once in its place.
        Assert.True(dropped.IsDestroyed);
        Assert.Equal("Other", host.World.Scenes.Staged!.Name);
        host.World.Scenes.LoadScene("Other");
        host.Step();
        Assert.Equal("Other", host.ActiveScene.Name);
        // Rules out OnDestroy as well as Awake: behaviours that were never woken are not told of
        // their end.
        Assert.DoesNotContain(journal, j => j.StartsWith("room.", StringComparison.Ordinal) || j.StartsWith("ball.", StringComparison.Ordinal));
        Assert.Contains("other.Start", journal);

        // An unknown name is reported in the log and does not throw.
        host.World.Scenes.Prepare("Nowhere");
        Assert.True(host.LogContains("Scene 'Nowhere' couldn't be prepared because it has not been added to the build settings."));
    }
}
