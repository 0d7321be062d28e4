/*
 * Checks when coroutines advance, wait and stop. Runner supplies routines that note their progress
 * in Steps, and the tests start one, move the host's time on and compare the list. A routine
 * depends on its game object being active, but not on its behaviour being enabled. Waits in
 * seconds follow either game time or real time.
 */
using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Timing;

namespace Homeroom.Engine.Tests.Timing;

public sealed class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public List<string> Steps { get; } = new();

        /// <summary>
        /// Started in frame 1, it writes start@1 at once and next@2 a frame later. Inner begins in
        /// that same frame 2, waits, and writes inner@3; the outer routine goes on within frame 3
        /// and writes end@3.
        /// </summary>
        public IEnumerator Frames()
        {
            Steps.Add($"start@{Time.FrameCount}");
            yield return null;
            Steps.Add($"next@{Time.FrameCount}");
            yield return Inner();
            Steps.Add($"end@{Time.FrameCount}");
        }

        public IEnumerator HideSelfAfterOneFrame()
        {
            yield return null;
            Steps.Add("hid");

            // The routine's last step hides its object, which stops the routine mid-step.
            GameObject.SetActive(false);
        }

        public IEnumerator Seconds(float s, bool realTime)
        {
            yield return realTime ? new WaitForSecondsRealtime(s) : new WaitForSeconds(s);
            Steps.Add("done");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Steps.Add($"inner@{Time.FrameCount}");
        }
    }

    /// <summary>
    /// The caller owns the host and must dispose it, which the tests do through a discard-named
    /// using variable.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Make()
    {
        var host = new HeadlessHost();
        return (host, new GameObject(host.World, "runner").AddComponent<Runner>());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_one_step_per_frame_through_nested_routines()
    {
        var (host, r) = Make();
        using var _ = host;
        host.Step();
        r.StartCoroutine(r.Frames());
        Assert.Equal(["start@1"], r.Steps);
        // The routine is finished after two of these frames; the third shows that nothing more is
        // written.
        host.Step(3);
        Assert.Equal(["start@1", "next@2", "inner@3", "end@3"], r.Steps);
    }

    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(true, 1f, true)]
    public void Game_time_waits_stop_at_time_scale_zero_and_real_time_waits_do_not(bool realTime, float timeScale, bool expectDone)
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Seconds(2f, realTime));
        // The routine is already waiting when the scale changes, so the wait must follow the scale
        // as it runs and not fix its end at the start.
        host.World.Time.TimeScale = timeScale;
        // 1.9 seconds fall short of the 2 second wait and the next 0.2 pass it. Time is run in
        // real seconds because game time stands still at scale 0.
        host.RunRealSeconds(1.9f);
        Assert.Empty(r.Steps);
        host.RunRealSeconds(0.2f);
        Assert.Equal(expectDone, r.Steps.Contains("done"));
    }

    [Fact]
    public void Hiding_the_object_stops_its_routines_for_good_and_a_hidden_object_cannot_start_one()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Seconds(0.5f, realTime: false));
        r.GameObject.SetActive(false);
        // Showing the object again doesn't revive the routine: a full second, twice its wait,
        // passes without a step.
        r.GameObject.SetActive(true);
        host.RunSeconds(1f);
        Assert.Empty(r.Steps);

        r.GameObject.SetActive(false);
        Assert.Null(r.StartCoroutine(r.Seconds(0.1f, realTime: false)));
        Assert.True(host.LogContains("Coroutine couldn't be started because the game object 'runner' is inactive!"));
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_ends_there_without_harm()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.HideSelfAfterOneFrame());
        // The object is hidden in the first of these frames; the others show that the host carries
        // on and logs no error.
        host.Step(3);
        Assert.Equal(["hid"], r.Steps);
        Assert.DoesNotContain(host.LogLines, l => l.Level == Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void Disabling_the_behaviour_does_not_stop_its_routine_but_stopping_it_does()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Seconds(0.5f, realTime: false));
        // Unlike hiding the object, disabling the behaviour leaves the routine running, so it
        // finishes once 0.5 seconds have passed.
        r.Enabled = false;
        host.RunSeconds(0.6f);
        Assert.Equal(["done"], r.Steps);

        var second = r.StartCoroutine(r.Seconds(0.5f, realTime: false));
        r.StopCoroutine(second);
        host.RunSeconds(1f);
        // The single entry comes from the first routine; the stopped one adds none.
        Assert.Equal(["done"], r.Steps);
    }
}
