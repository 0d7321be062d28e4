/*
 * Checks calls scheduled by method name on a behaviour: one-off, repeating, cancelled and unknown.
 * Bell notes the game time of each ring, and the tests run the host just short of a due time and
 * then just past it. These calls follow the time scale and, unlike coroutines, go on while their
 * object is hidden. They end when they are cancelled or their owner is destroyed.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Timing;

public sealed class TimedCallTests
{
    private sealed class Bell : Behaviour
    {
        public List<float> RangAt { get; } = new();

        public void Ring() => RangAt.Add(Time.Time);
    }

    private static (HeadlessHost Host, Bell Bell) Make()
    {
        var host = new HeadlessHost();
        var bell = new GameObject(host.World, "bell").AddComponent<Bell>();
        return (host, bell);
    }

    [Fact]
    public void A_timed_call_fires_once_after_its_delay_in_game_time()
    {
        var (host, bell) = Make();
        using var _ = host;
        // The method is found by its name at run time; nameof keeps the string right if the method
        // is renamed.
        bell.Invoke(nameof(Bell.Ring), 0.5f);
        Assert.True(bell.IsInvoking(nameof(Bell.Ring)));
        host.RunSeconds(0.45f);
        Assert.Empty(bell.RangAt);
        // Brings the total to 0.51 seconds, just past the delay of 0.5. The 2 seconds after that
        // show it doesn't repeat.
        host.RunSeconds(0.06f);
        Assert.Single(bell.RangAt);
        host.RunSeconds(2f);
        Assert.Single(bell.RangAt);
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));
    }

    [Fact]
    public void A_timed_call_keeps_running_while_its_object_is_hidden_or_the_behaviour_disabled()
    {
        var (host, bell) = Make();
        using var _ = host;
        bell.Invoke(nameof(Bell.Ring), 1f);
        bell.Enabled = false;
        bell.GameObject.SetActive(false);
        // Both the behaviour and its object are off for the whole wait, and the call still comes.
        host.RunSeconds(1.05f);
        Assert.Single(bell.RangAt);
    }

    [Fact]
    public void A_timed_call_waits_while_the_time_scale_is_zero_and_resumes_with_it()
    {
        var (host, bell) = Make();
        using var _ = host;
        bell.Invoke(nameof(Bell.Ring), 1f);
        host.RunSeconds(0.5f);
        host.World.Time.TimeScale = 0f;
        // Five real seconds at scale 0 add no game time, so the count stays at 0.5 of 1 second.
        // The 0.51 run later completes it.
        host.RunRealSeconds(5f);
        Assert.Empty(bell.RangAt);
        host.World.Time.TimeScale = 1f;
        host.RunSeconds(0.51f);
        Assert.Single(bell.RangAt);
    }

    [Fact]
    public void Repeating_calls_fire_at_their_rate_until_cancelled_and_destroying_the_owner_ends_them()
    {
        var (host, bell) = Make();
        using var _ = host;
        // The first ring is due at 0.1 seconds, then 0.35, 0.6 and 0.85. The fifth would be at
        // 1.1, past the 1.01 that are run, so four are counted.
        bell.InvokeRepeating(nameof(Bell.Ring), 0.1f, 0.25f);
        host.RunSeconds(1.01f);
        Assert.Equal(4, bell.RangAt.Count);
        bell.CancelInvoke(nameof(Bell.Ring));
        host.RunSeconds(1f);
        Assert.Equal(4, bell.RangAt.Count);

        bell.Invoke(nameof(Bell.Ring), 0.5f);
        // The call is still pending when its owner is destroyed, and must not ring afterwards.
        host.World.Destroy(bell.GameObject);
        host.RunSeconds(1f);
        Assert.Equal(4, bell.RangAt.Count);
    }

    [Fact]
    public void Invoking_an_unknown_operation_logs_an_error_and_schedules_nothing()
    {
        var (host, bell) = Make();
        using var _ = host;
        // Misspelt on purpose, so that no method of Bell matches.
        bell.Invoke("Rnig", 0.1f);
        Assert.False(bell.IsInvoking());
        Assert.True(host.LogContains("Trying to Invoke method: Bell.Rnig couldn't be called."));
    }
}
