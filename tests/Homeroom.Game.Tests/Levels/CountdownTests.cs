
/*
 * Checks the level countdown from its start to its end: it stands still until walking starts, then
 * writes the remaining time to timeText and fails the level once at zero. The tests set
 * timeRemaining by hand to reach the end without playing a whole level.
 */
namespace Homeroom.Game.Tests.Levels;

[Collection("Scenes")]
public sealed class CountdownTests
{
    /// <summary>
    /// The rows fit adding one second and dropping the fraction: 125.3 becomes 126.3 and shows
    /// 02:06, and -0.01 becomes 0.99 and shows 00:00. Minutes do not roll over into hours, so 6000
    /// shows 100:01.
    /// </summary>
    [Theory]
    [InlineData(125.3f, "02:06")]
    [InlineData(59.2f, "01:00")]
    [InlineData(0.4f, "00:01")]
    [InlineData(-0.01f, "00:00")]
    [InlineData(-1f, "00:00")]
    [InlineData(6000f, "100:01")]
    public void The_display_counts_the_running_second_as_whole(float secondsLeft, string shown)
    {
        using var run = new GamePlayRun(0);
        run.Game.DisplayTime(secondsLeft);
        Assert.Equal(shown, run.Game.timeText!.Text);
    }

    [Fact]
    public void The_countdown_starts_with_walking_and_shows_the_level_time()
    {
        using var run = new GamePlayRun(0);
        run.Host.RunSeconds(1f);
        Assert.False(run.Game.timerIsRunning);
        Assert.Equal(180f, run.Game.timeRemaining);
        Assert.False(run.Game.Timer_Panel!.ActiveSelf);

        run.StartWalking();
        run.Host.Step();
        Assert.True(run.Game.timerIsRunning);
        Assert.True(run.Game.Timer_Panel.ActiveSelf);
        Assert.True(run.Game.Paused_Btn_!.ActiveSelf);
        Assert.Equal("03:00", run.Game.timeText!.Text);
        run.Host.RunSeconds(2f);
        Assert.Equal("02:58", run.Game.timeText.Text);
    }

    [Fact]
    public void A_zero_countdown_fails_the_level_on_the_first_frame_without_writing_the_display()
    {
        using var run = new GamePlayRun(0);
        // Set before the opening is watched, so the countdown is already at zero when walking
        // starts it.
        run.Game.timeRemaining = 0f;
        run.WatchOpening();
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);

        // The last page starts walking; the countdown fails in that same frame.
        run.StartWalking();
        Assert.True(run.Game.Level_Failed_Panel.ActiveSelf);
        Assert.False(run.Game.timerIsRunning);
        Assert.Equal(string.Empty, run.Game.timeText!.Text);
        // A further second shows that the failure is not logged again on later frames.
        run.Host.RunSeconds(1f);
        Assert.Equal(1, run.Host.World.Log.Count("Time has run out!"));
    }

    [Fact]
    public void Running_out_of_time_fails_the_level_once_and_stops_at_zero()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        run.Game.timeRemaining = 1f;
        // Half a second beyond the end: the time must rest at exactly 0, not go negative, and the
        // message must stay at one.
        run.Host.RunSeconds(1.5f);

        Assert.True(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(0f, run.Game.timeRemaining);
        Assert.Equal("00:00", run.Game.timeText!.Text);
        Assert.Equal(1, run.Host.World.Log.Count("Time has run out!"));
    }
}
