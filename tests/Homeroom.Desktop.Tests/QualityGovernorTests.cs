using Homeroom.Desktop.Rendering;

namespace Homeroom.Desktop.Tests;

/// <summary>The adaptive look's rules: frame times in, steps out (no window, no clock: the times are given).</summary>
public sealed class QualityGovernorTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>Feeds frames of the given busy time for so many seconds; the steps the look was at, one a frame.</summary>
    private static List<int> Run(QualityGovernor governor, double seconds, Func<int, double> busyAtStep)
    {
        var steps = new List<int>();
        for (var t = 0.0; t < seconds; t += Frame)
        {
            governor.FrameTook(busyAtStep(governor.Step), Frame);
            steps.Add(governor.Step);
        }

        return steps;
    }

    [Fact]
    public void Long_frames_step_the_look_down_one_step_at_a_time_holding_each_and_stopping_at_the_cheapest()
    {
        var governor = new QualityGovernor();
        var steps = Run(governor, 60, _ => 40);

        Assert.Equal(LookSteps.Cheapest, governor.Step);
        Assert.Equal(Enumerable.Range(0, LookSteps.All.Length), steps.Distinct());
        foreach (var step in Enumerable.Range(1, LookSteps.Cheapest - 1))
        {
            var held = steps.Count(s => s == step) * Frame;
            Assert.InRange(held, QualityGovernor.HoldDownSeconds - 0.05, QualityGovernor.HoldDownSeconds + 0.6);
        }

        Assert.Equal(LookSteps.Cheapest, governor.Taken.Count);
        Assert.Contains("down to 1 (shadows drawn every third frame), frames 40.0 ms at the 90th percentile", governor.Taken[0]);
    }

    [Fact]
    public void Frames_with_room_step_it_back_up_slower_than_it_went_down_and_frames_near_the_budget_keep_it()
    {
        var governor = new QualityGovernor();
        Run(governor, 30, _ => 40);
        var up = Run(governor, 60, _ => 8);
        Assert.Equal(LookSteps.Full, governor.Step);
        foreach (var step in Enumerable.Range(1, LookSteps.Cheapest - 1))
        {
            Assert.True(up.Count(s => s == step) * Frame >= QualityGovernor.HoldUpSeconds - 0.05, $"step {step} was held {up.Count(s => s == step) * Frame:0.0} s");
        }

        // Between the room and the budget nothing changes, however long it lasts.
        var before = governor.Taken.Count;
        Run(governor, 120, _ => QualityGovernor.BudgetMs * 0.85);
        Assert.Equal(before, governor.Taken.Count);
    }

    [Fact]
    public void A_step_found_too_slow_is_not_tried_again_for_a_while_so_the_look_does_not_swing()
    {
        // Step 2 has plenty of room; step 1 just misses the budget: a look that went back up at
        // once would swing between them every few seconds.
        var governor = new QualityGovernor();
        double Busy(int step) => step <= 1 ? 18 : 9;
        var steps = Run(governor, 120, Busy);

        var changes = steps.Zip(steps.Skip(1)).Count(p => p.First != p.Second);
        Assert.Equal(2, steps.Max());
        Assert.InRange(changes, 2, 2 + (2 * 3));
        var firstAtTwo = steps.IndexOf(2) * Frame;
        var backToOne = steps.FindIndex(steps.IndexOf(2), s => s == 1) * Frame;
        Assert.True(backToOne - firstAtTwo >= QualityGovernor.RetrySeconds - 0.1, $"step 1 was tried again after {backToOne - firstAtTwo:0.0} s");

        // Each new failure doubles the wait: the last two minutes hold fewer swings than the first.
        var late = Run(governor, 240, Busy);
        Assert.True(late.Zip(late.Skip(1)).Count(p => p.First != p.Second) <= 4);
    }

    [Theory]
    [InlineData("High")]
    [InlineData("Low")]
    public void High_and_Low_draw_their_look_whatever_the_frames_take(string choice)
    {
        var mode = Enum.Parse<QualityMode>(choice);
        var step = mode == QualityMode.High ? LookSteps.Full : LookSteps.Cheapest;
        var governor = new QualityGovernor(QualityMode.Auto);
        Run(governor, 10, _ => 40);
        governor.Mode = mode;
        Assert.Equal(step, governor.Step);
        Assert.All(Run(governor, 20, _ => mode == QualityMode.High ? 60 : 1), s => Assert.Equal(step, s));
        Assert.Equal(LookSteps.All[step], governor.Look);
    }

    [Fact]
    public void Hitches_alone_change_nothing()
    {
        // One frame in ten takes three budgets (a scene change, a collection): under the 90th percentile.
        var governor = new QualityGovernor();
        var frame = 0;
        Run(governor, 30, _ => frame++ % 10 == 0 ? 50 : 10);
        Assert.Equal(LookSteps.Full, governor.Step);
        Assert.Empty(governor.Taken);
    }
}
