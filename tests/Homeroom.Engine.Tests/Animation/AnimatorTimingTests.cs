/*
 * Checks which clock an Animator follows and how a triggered state begins and ends. Both tests use
 * Slider, which makes a door whose only state slides it one unit along X in one second, so its X
 * shows how long it has played. One test stops game time; the other interrupts the slide with a
 * second clip.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Animation;

public sealed class AnimatorTimingTests
{
    /// <summary>
    /// The state has no condition, so it starts by itself and is also the one returned to when
    /// another state ends.
    /// </summary>
    private static Animator Slider(HeadlessHost host, out GameObject obj)
    {
        obj = new GameObject(host.World, "door");
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Slide", new AnimationClip("Slide").Move(string.Empty, KeyInterpolation.Linear, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, Vector3.UnitX)));
        return animator;
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void While_the_game_is_paused_only_an_animator_on_real_time_moves(bool unscaled, float expectedX)
    {
        using var host = new HeadlessHost();
        var animator = Slider(host, out var door);
        animator.UseUnscaledTime = unscaled;
        // Game time now stands still, so the wait below has to be counted in real seconds; only
        // the unscaled case reaches X = 0.5.
        host.World.Time.TimeScale = 0f;
        host.Step();
        host.RunRealSeconds(0.5f);
        Assert.Equal(expectedX, door.Transform.LocalPosition.X, 0.02f);
    }

    [Fact]
    public void A_state_chosen_by_a_trigger_plays_to_its_end_and_a_glide_from_current_starts_where_the_last_left_off()
    {
        using var host = new HeadlessHost();
        var animator = Slider(host, out var door);
        animator.AddTrigger("Knock");
        // With FromCurrent the glide starts from where the door is, not from the first key's zero,
        // so X stays near 0.5 instead of jumping back.
        var knock = animator.AddState("Knock", new AnimationClip("Knock")
            .Add(new AnimationTrack(TrackKind.Move, string.Empty, [new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0f, 2f, 0f))]) { FromCurrent = true }), "Knock");
        Assert.True(knock.PlayToEnd);
        host.Step();
        host.RunSeconds(0.5f);
        var leftAt = door.Transform.LocalPosition;

        animator.SetTrigger("Knock");
        host.Step();
        Assert.Equal("Knock", animator.CurrentStateName);
        // Entering the state uses up the trigger. Its condition is then false, and only PlayToEnd
        // keeps the state running.
        Assert.False(animator.GetBool("Knock"));
        Assert.Equal(leftAt.X, door.Transform.LocalPosition.X, 0.05f);

        // After 0.5 s the one-second clip is still playing; 0.6 s more takes it past its end and
        // Slide returns.
        host.RunSeconds(0.5f);
        Assert.Equal("Knock", animator.CurrentStateName);
        host.RunSeconds(0.6f);
        Assert.Equal("Slide", animator.CurrentStateName);
    }
}
