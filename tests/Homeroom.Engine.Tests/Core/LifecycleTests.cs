/*
 * Checks when the world calls a behaviour's lifecycle methods and which objects its lookups can
 * see. The lifecycle tests attach Recorder behaviours to objects in a HeadlessHost, step frames by
 * hand and compare the journal of callback names with the expected order. A Recorder with a Label
 * prefixes its entries, as in "ball.Awake", so several can share one list and show the order
 * between objects. Frames advance only through Step, so entries found before it came from the
 * building or switching call itself.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Tests.Support;

namespace Homeroom.Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_behaviour_wakes_enables_starts_then_updates_and_late_updates_each_frame()
    {
        using var host = new HeadlessHost();
        var r = new GameObject(host.World, "thing").AddComponent<Recorder>();
        Assert.Equal(["Awake", "OnEnable"], r.Journal);
        // Two frames give one Start but two Update and LateUpdate pairs: Start belongs to the
        // first frame only.
        host.Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], r.Journal);
    }

    [Fact]
    public void An_object_built_hidden_wakes_only_when_first_shown_and_starts_the_next_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        Recorder? late = null;
        // Waking waits until the Build callback ends. The object is hidden by then, so adding the
        // Recorder leaves no Awake in the journal.
        host.World.Build(() =>
        {
            var obj = new GameObject(host.World, "late");
            late = obj.AddComponent(new Recorder { Journal = journal });
            obj.SetActive(false);
        });
        host.Step(3);
        Assert.Empty(journal);

        // Awake and OnEnable run inside SetActive, before another frame; Start waits for the next
        // Step.
        late!.GameObject.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], journal);
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], journal);

        // Hiding and showing again repeats only the enable pair; Awake stays a once-in-a-lifetime
        // call.
        late.GameObject.SetActive(false);
        late.GameObject.SetActive(true);
        Assert.Equal(["OnDisable", "OnEnable"], journal.TakeLast(2));
        Assert.Single(journal, "Awake");
    }

    [Fact]
    public void A_parent_hidden_stops_its_children_and_showing_it_again_resumes_them()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "parent");
        var child = parent.CreateChild("child").AddComponent<Recorder>();
        host.Step();
        parent.SetActive(false);
        // ActiveInHierarchy takes the parents into account, while ActiveSelf keeps the child's own
        // switch, which is how the child comes back when the parent does.
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.True(child.GameObject.ActiveSelf);
        var before = child.Journal.Count(c => c == "Update");
        host.Step(3);
        Assert.Equal(before, child.Journal.Count(c => c == "Update"));
        // OnDisable being the last entry also rules out a LateUpdate during the three hidden
        // frames.
        Assert.Equal("OnDisable", child.Journal[^1]);

        parent.SetActive(true);
        host.Step();
        Assert.Equal(before + 1, child.Journal.Count(c => c == "Update"));
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_update_and_no_start_until_enabled()
    {
        using var host = new HeadlessHost();
        var r = new GameObject(host.World, "thing").AddComponent<Recorder>();
        // Switched off before its first frame, the behaviour still owes its Start, which must come
        // after the second OnEnable and before the first Update.
        r.Enabled = false;
        host.Step(2);
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], r.Journal);

        r.Enabled = true;
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate"], r.Journal);
    }

    [Fact]
    public void A_template_copied_during_update_wakes_at_once_complete_and_first_updates_the_next_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var ball = new Template("Ball", root =>
        {
            root.AddComponent(new Recorder { Journal = journal, Label = "ball" });
            root.CreateChild("shell").AddComponent(new Recorder { Journal = journal, Label = "shell" });
        });
        var spawned = 0;
        var spawner = new GameObject(host.World, "spawner").AddComponent(new Recorder
        {
            Label = "spawner",
            Journal = journal,
            OnUpdate = self =>
            {
                // Only the first Update spawns, so the second frame shows the copy's callbacks
                // without another copy mixed in.
                if (spawned++ == 0)
                {
                    var copy = self.World.Instantiate(ball, new Vector3(1, 2, 3), Quaternion.Identity);
                    Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
                }
            },
        });
        host.Step();
        // The copy wakes inside the spawner's Update, parent before child, and gets no LateUpdate
        // in that frame because it has not started.
        Assert.Equal(
            ["spawner.Awake", "spawner.OnEnable", "spawner.Start", "spawner.Update",
             "ball.Awake", "ball.OnEnable", "shell.Awake", "shell.OnEnable", "spawner.LateUpdate"],
            journal);
        journal.Clear();
        host.Step();
        // Pending Starts run before any Update, and each phase then visits the behaviours in the
        // order they were created.
        Assert.Equal(
            ["ball.Start", "shell.Start", "spawner.Update", "ball.Update", "shell.Update",
             "spawner.LateUpdate", "ball.LateUpdate", "shell.LateUpdate"],
            journal);
        // Two means the ball and its shell from the one copy; the template itself adds no
        // behaviours to the world.
        Assert.Equal(2, spawner.World.Behaviours.Count(b => b is Recorder r && r.Label != "spawner"));
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_calls_on_destroy_once()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var victim = new GameObject(host.World, "victim");
        victim.AddComponent(new Recorder { Journal = journal, Label = "v" });
        new GameObject(host.World, "killer").AddComponent(new Recorder
        {
            OnUpdate = self =>
            {
                // The killer runs in both frames, so Destroy is called four times, twice on an
                // object already gone, yet the journal may hold one OnDestroy. The victim still
                // gets its LateUpdate in the frame that destroys it.
                self.World.Destroy(victim);
                self.World.Destroy(victim);
            },
        });
        host.Step(2);
        Assert.Equal(["v.Awake", "v.OnEnable", "v.Start", "v.Update", "v.LateUpdate", "v.OnDisable", "v.OnDestroy"], journal);
        Assert.True(victim.IsDestroyed);
        Assert.Null(host.World.Find("victim"));
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost();
        // The throwing behaviour is created first, so its Update fails before the good one has had
        // its turn.
        new GameObject(host.World, "bad").AddComponent(new Recorder { OnUpdate = _ => throw new InvalidOperationException("boom") });
        var good = new GameObject(host.World, "good").AddComponent<Recorder>();
        host.Step();
        Assert.Contains("Update", good.Journal);
        Assert.Contains(host.LogLines, l => l.Level == Diagnostics.LogLevel.Error && l.Text.StartsWith("InvalidOperationException: boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Find_with_tag_and_find_by_name_see_active_objects_only()
    {
        using var host = new HeadlessHost();
        var hidden = new GameObject(host.World, "girl") { Tag = "Player" };
        hidden.SetActive(false);
        Assert.Null(host.World.FindWithTag("Player"));
        Assert.Null(host.World.Find("girl"));
        // The host's TryFind reaches inactive objects, unlike the world's Find and FindWithTag.
        Assert.Same(hidden, host.TryFind("girl"));

        var school = new GameObject(host.World, "School");
        // CreateChild returns the new child, so the chain nests Door under Corridor under School,
        // matching the path looked up below.
        var door = school.CreateChild("Corridor").CreateChild("Door");
        door.Tag = "Stop";
        hidden.SetActive(true);
        Assert.Same(hidden, host.World.FindWithTag("Player"));
        Assert.Same(door, host.World.Find("School/Corridor/Door"));
        Assert.Same(door, host.World.FindWithTag("Stop"));
    }
}
