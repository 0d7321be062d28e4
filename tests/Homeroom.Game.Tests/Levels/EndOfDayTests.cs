using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// The end of the school day: after the last level, Next shows the end-of-day card (the day done,
/// the cash its levels paid), and the card's own Next starts the day over at level 0 as the game
/// always has.
/// </summary>
[Collection("Scenes")]
public sealed class EndOfDayTests
{
    private const int Last = 12;

    private const string CardNext = "End_Of_Day_Panel_New day";

    [Fact]
    public void Driving_home_then_Next_shows_the_days_card_and_its_Next_starts_the_day_over_at_level_0()
    {
        using var run = new GamePlayRun(Last, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", Last);
            h.World.Store.SetInt("Cash", 4800);
        });
        run.StartWalking();
        Assert.True(new LevelBot(run).PlayUntilComplete(run.Level.Timer), "The drive home did not end.");
        var game = run.Game;
        var cash = run.Host.World.Store.GetInt("Cash");
        Assert.Equal(4800 + run.Level.Cash_Value, cash);

        run.Host.PressKey(Key.Enter);
        run.Host.Step();

        // The card, on top, and nothing stored or loaded yet.
        var card = game.End_Of_Day_Panel!;
        Assert.True(card.ActiveInHierarchy, "Next after the last level did not show the end-of-day card.");
        run.Host.Step();
        Assert.Same(card, run.Host.Get<ModalPanels>("Modal_Panels").Top);
        Assert.Equal("The day is done!", card.Find("Title")!.GetComponent<Label>()!.Text);
        var line = game.End_Of_Day_Text!.Text;
        Assert.Contains($"Cash earned today: {DayPay(game, Last + 1)}", line, StringComparison.Ordinal);
        Assert.Contains($"Cash now: {cash}", line, StringComparison.Ordinal);
        Assert.True(run.Host.World.Ui.CanReach(run.Host.Button(CardNext)));
        Assert.False(run.Host.World.Ui.CanReach(run.Host.Button("Level_Complete_Panel_Next")));
        Assert.Equal(Last, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(Last + 1, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.False(run.Host.Find("LoadingPanel").ActiveInHierarchy);

        // A while on the card changes nothing; its Next goes on as the last level's Next always did.
        run.Host.RunSeconds(3f);
        Assert.True(card.ActiveInHierarchy);
        run.Host.PressKey(Key.Enter);
        run.Host.Step();
        Assert.Equal(0, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(0, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(cash, run.Host.World.Store.GetInt("Cash"));
        Assert.True(run.Host.Find("LoadingPanel").ActiveInHierarchy);
        Assert.True(run.Host.RunUntil(() => GameManager.instance is { selectedLevel: 0 } next && next != game, maxSeconds: 8f));
        Assert.True(GameManager.instance!.Levels[0].ActiveSelf);
        Assert.False(GameManager.instance.End_Of_Day_Panel!.ActiveSelf);
    }

    /// <summary>The day's cash is what the levels cleared in order since the count last started at 0 paid.</summary>
    [Theory]
    [InlineData(Last, Last + 1)]
    [InlineData(Last + 1, Last + 1)]
    [InlineData(5, 5)]
    [InlineData(0, 0)]
    public void The_card_counts_the_cash_of_the_levels_cleared_in_order_this_day(int clearedBefore, int levelsPaid)
    {
        using var run = new GamePlayRun(Last, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", clearedBefore);
            h.World.Store.SetInt("Cash", 300);
        });
        run.Game.Level_Complete();
        run.Host.RunSeconds(2.1f);
        run.Host.Click("Level_Complete_Panel_Next");

        Assert.True(run.Game.End_Of_Day_Panel!.ActiveInHierarchy);
        Assert.Contains($"Cash earned today: {DayPay(run.Game, levelsPaid)}", run.Game.End_Of_Day_Text!.Text, StringComparison.Ordinal);
        Assert.Contains($"Cash now: {run.Host.World.Store.GetInt("Cash")}", run.Game.End_Of_Day_Text.Text, StringComparison.Ordinal);
        Assert.Equal(Last, run.Host.World.Store.GetInt("Selected_Level"));

        run.Host.Click(CardNext);
        Assert.Equal(0, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(0, run.Host.World.Store.GetInt("Level_Cleared_Count"));
    }

    [Fact]
    public void Next_after_any_other_level_goes_straight_on()
    {
        using var run = new GamePlayRun(Last - 1, h => h.World.Store.SetInt("Level_Cleared_Count", Last - 1));
        run.Game.Level_Complete();
        run.Host.RunSeconds(2.1f);
        run.Host.Click("Level_Complete_Panel_Next");

        Assert.False(run.Game.End_Of_Day_Panel!.ActiveInHierarchy);
        Assert.Equal(Last, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.True(run.Host.Find("LoadingPanel").ActiveInHierarchy);
    }

    /// <summary>What the first <paramref name="levels"/> levels pay, each once.</summary>
    private static int DayPay(GameManager game, int levels) => Enumerable.Range(0, levels).Sum(level => game.level_Manager[level].Cash_Value);
}
