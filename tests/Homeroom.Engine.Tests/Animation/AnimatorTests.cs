/*
 * Checks how an Animator picks its state from parameters, moves its targets and fires clip events.
 * Make builds a small hierarchy with an Animator and an EventLog on the root; tests add states,
 * set parameters and step a headless host. The parameters take effect only when a frame runs, so
 * each change is followed by a step before the state is read. Events arrive as calls on EventLog,
 * whose list shows their number and order.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Clip events name these methods as text, so renaming one here means changing the strings in
    /// the clips too.
    /// </summary>
    private sealed class EventLog : Behaviour
    {
        public List<string> Calls { get; } = new();

        public void Shot() => Calls.Add($"Shot@{World.Time.FrameCount}");

        public void End() => Calls.Add("End");

        /// <summary>
        /// Hides the animator's own object from inside the event, so the animator is switched off
        /// while it is still handling that event.
        /// </summary>
        public void Deactive()
        {
            Calls.Add("Deactive");
            GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Clip paths such as "Cam/Lens" start below the root that carries the Animator.
    /// </summary>
    private static (GameObject Root, Animator Animator, EventLog Log) Make(HeadlessHost host)
    {
        var root = new GameObject(host.World, "camera rig");
        root.CreateChild("Cam").CreateChild("Lens");
        return (root, root.AddComponent<Animator>(), root.AddComponent<EventLog>());
    }

    [Fact]
    public void The_parameters_pick_the_state_and_its_clip_moves_turns_scales_and_fades_the_target()
    {
        using var host = new HeadlessHost();
        var (root, animator, _) = Make(host);
        var lens = root.Find("Cam/Lens")!;
        var fade = lens.AddComponent<MeshRenderer>();
        animator.AddInteger("Value");
        // Idle has no condition, so it is the state to fall back on when no other condition holds.
        animator.AddState("Idle", new AnimationClip("Idle").Move("Cam/Lens", KeyInterpolation.Linear, new Keyframe(0f, Vector3.Zero)));
        animator.AddState("Shot1", new AnimationClip("Shot1")
            .Move("Cam/Lens", KeyInterpolation.Linear, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0f, 0f, 10f)))
            .Turn("Cam/Lens", KeyInterpolation.Linear, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0f, 90f, 0f)))
            .Scale("Cam/Lens", KeyInterpolation.Smooth, new Keyframe(0f, Vector3.One), new Keyframe(1f, new Vector3(3f)))
            .Fade("Cam/Lens", KeyInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(1f, 0f)), "Value == 1");
        animator.AddState("Talk", new AnimationClip("Talk"), "Value == 2 && Talk == true");

        host.Step(3);
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetInteger("Value", 1);
        // Halfway through the one-second clip: Z is 5, the turn 45 degrees, the scale 1 + 2 × 0.5
        // = 2 (smoothing passes through the middle too) and alpha 0.5. The tolerances allow for
        // time moving in whole frames.
        host.RunSeconds(0.5f);
        Assert.Equal("Shot1", animator.CurrentStateName);
        Assert.Equal(5f, lens.Transform.LocalPosition.Z, 0.2f);
        Assert.Equal(45f, lens.Transform.LocalEulerAngles.Y, 2f);
        Assert.Equal(2f, lens.Transform.LocalScale.X, 0.15f);
        Assert.Equal(0.5f, fade.Alpha, 0.02f);

        // Now 1.5 s in, past the last key, whose values are held exactly; hence no tolerance.
        host.RunSeconds(1f);
        Assert.Equal(new Vector3(0f, 0f, 10f), lens.Transform.LocalPosition);
        Assert.Equal(0f, fade.Alpha);

        // Value 2 ends Shot1's condition but meets only half of Talk's, so Idle takes over until
        // Talk is true as well.
        animator.SetInteger("Value", 2);
        host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetBool("Talk", true);
        host.Step();
        Assert.Equal("Talk", animator.CurrentStateName);
    }

    [Fact]
    public void Events_fire_once_at_their_time_and_the_end_event_survives_a_frame_that_jumps_past_it()
    {
        using var host = new HeadlessHost();
        var (_, animator, log) = Make(host);
        // End sits exactly at the clip's length, where a long frame could step over it.
        animator.AddState("Cut", new AnimationClip("Cut") { Length = 2f }.Event(0.5f, "Shot").Event(2f, "End"));
        host.Step();
        host.RunSeconds(0.45f);
        Assert.Empty(log.Calls);
        host.RunSeconds(0.1f);
        Assert.Single(log.Calls);

        // Without the higher limit the 5 s frame would be cut short. The three further steps are
        // just as long and would show an End that fired twice.
        host.World.Time.MaximumDeltaTime = 10f;
        host.FrameSeconds = 5f;
        host.Step();
        host.Step(3);
        Assert.Equal(2, log.Calls.Count);
        Assert.Equal("End", log.Calls[1]);
        Assert.True(animator.StateFinished);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_on_every_pass()
    {
        using var host = new HeadlessHost();
        var (_, animator, log) = Make(host);
        // Three seconds hold the passes at 0.25, 1.25 and 2.25 s; the next event would come at
        // 3.25 s.
        animator.AddState("Loop", new AnimationClip("Loop", loop: true) { Length = 1f }.Event(0.25f, "Shot"));
        host.Step();
        host.RunSeconds(3f);
        Assert.Equal(3, log.Calls.Count);
    }

    [Fact]
    public void A_flash_that_hides_itself_at_its_end_plays_again_each_time_it_is_shown()
    {
        using var host = new HeadlessHost();
        var (root, animator, log) = Make(host);
        // The event comes at 0.5 s and hides the root for the rest of the second. Showing it again
        // restarts the clip, so two rounds give two calls.
        animator.AddState("Flash", AnimationClip.Wait("Flash", 0.5f, "Deactive"));
        host.RunSeconds(1f);
        Assert.False(root.ActiveSelf);
        root.SetActive(true);
        host.RunSeconds(1f);
        Assert.Equal(["Deactive", "Deactive"], log.Calls);
    }

    [Fact]
    public void Unknown_parameters_log_one_error_each_and_change_nothing()
    {
        using var host = new HeadlessHost();
        var (_, animator, _) = Make(host);
        animator.AddBool("Open");
        // The misspelt name is deliberate. Setting it twice must log one line, since Assert.Single
        // fails on a second match, and reading it gives 0.
        animator.SetInteger("Valeu", 3);
        animator.SetInteger("Valeu", 4);
        Assert.Equal(0, animator.GetInteger("Valeu"));
        animator.SetInteger("Open", 2);
        Assert.False(animator.GetBool("Open"));
        host.Step();
        Assert.Single(host.LogLines, l => l.Text.Contains("'Valeu' does not exist", StringComparison.Ordinal));
        Assert.Single(host.LogLines, l => l.Text.Contains("'Open' is a Bool", StringComparison.Ordinal));
    }
}
