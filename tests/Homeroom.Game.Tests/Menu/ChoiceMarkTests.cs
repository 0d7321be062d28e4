/*
 * Checks the marks by looking up mark objects by path and collecting the numbers of those that are
 * showing. Comparing whole arrays catches a missing mark and also a stale one left on an earlier
 * pick.
 */
using Homeroom.Game.Tests.Rewards;

namespace Homeroom.Game.Tests.Menu;

/// <summary>What she has chosen and claimed is marked: the current pick of each category, the claimed calendar days.</summary>
[Collection("Scenes")]
public sealed class ChoiceMarkTests
{
    [Theory]
    [InlineData("Hair_Panel", 3)]
    [InlineData("Eyes_Panel", 2)]
    [InlineData("Face_Panel", 1)]
    [InlineData("Glasses_Panel", 2)]
    public void The_current_pick_of_a_category_is_marked_and_the_mark_follows_a_new_pick(string panel, int pick)
    {
        using var game = new MenuHost();
        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        game.Host.Click($"Menu_Canvas/Customisation_/Card/{panel.Replace("_Panel", string.Empty, StringComparison.Ordinal)}_Button");
        game.Host.Step();
        var card = $"Menu_Canvas/{panel}/Card";
        // A fresh store has option 0 picked in every category, so the mark starts there.
        Assert.Equal([0], Marked(game, card));

        game.Host.Click($"{card}/Option_{pick}");
        game.Host.Step();
        Assert.Equal([pick], Marked(game, card));
    }

    [Fact]
    public void Claimed_days_of_the_calendar_say_so_and_the_next_days_do_not()
    {
        using var game = new RewardsHost();
        game.Host.Step();
        Assert.Empty(ClaimedDays(game));

        game.Host.Click(RewardsHost.Claim);
        game.Host.Step();
        Assert.Equal([1], ClaimedDays(game));

        // Three days in on a later run.
        using var later = new RewardsHost(RewardsHost.ClaimedBefore(System.TimeSpan.FromHours(2), nextIndex: 3));
        later.Host.Step();
        Assert.Equal([1, 2, 3], ClaimedDays(later));
    }

    /// <summary>
    /// Six covers the largest category. Smaller ones, such as the three faces, have no object at
    /// the higher numbers, so TryFind gives null and the pattern skips them.
    /// </summary>
    private static int[] Marked(MenuHost game, string card) =>
        Enumerable.Range(0, 6).Where(i => game.Host.TryFind($"{card}/Option_{i}/Chosen_Mark") is { ActiveInHierarchy: true }).ToArray();

    private static int[] ClaimedDays(RewardsHost game) =>
        Enumerable.Range(1, 7).Where(d => game.Host.Find($"{RewardsHost.Day(d)}/Face/Claimed_Mark").ActiveSelf).ToArray();
}
