/*
 * Checks what PlayerHandler switches on from the values in the store: outfit and bag from the
 * selected level, hair, face and glasses from the stored picks. Each test fills the store through
 * the callback given to GirlHost and then reads which objects are active.
 */
namespace Homeroom.Game.Tests.Characters;

[Collection("Scenes")]
public sealed class PlayerHandlerTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(11, 1, false)]
    [InlineData(12, 1, true)]
    public void The_level_picks_her_outfit_and_whether_she_carries_her_bag(int level, int outfit, bool bag)
    {
        using var girl = new GirlHost(store => store.SetInt("Selected_Level", level));

        var handler = girl.Handler;
        Assert.Same(handler, Homeroom.Game.Menu.PlayerHandler.instance);
        // Both outfits are checked, so exactly one may be on: level 3 expects Cloths[0] off,
        // Cloths[1] on and the bag shown.
        Assert.Equal(outfit == 0, handler.Cloths[0].ActiveSelf);
        Assert.Equal(outfit == 1, handler.Cloths[1].ActiveSelf);
        Assert.Equal(bag, handler.Bag!.ActiveSelf);
        Assert.False(handler.Car_Key!.ActiveSelf);
    }

    [Fact]
    public void She_wears_the_picks_stored_by_the_menu_and_option_0_where_none_is_stored()
    {
        using var girl = new GirlHost(store =>
        {
            store.SetInt("Hair", 4);
            store.SetInt("Glasses", 2);
        });

        var handler = girl.Handler;
        // Whole lists are compared, so a second option left on would fail too. No face is stored,
        // hence option 0 there.
        Assert.Equal([false, false, false, false, true], handler.Hairs.ConvertAll(h => h.ActiveSelf));
        Assert.Equal([true, false, false], handler.Faces.ConvertAll(f => f.ActiveSelf));
        Assert.Equal([false, false, true], handler.Glasses.ConvertAll(g => g.ActiveSelf));
    }

    /// <summary>
    /// Hair has options 0 to 4 and glasses 0 to 2, so 5 and 3 are the first indices past the end;
    /// -2 covers the negative side.
    /// </summary>
    [Theory]
    [InlineData("Hair", 5)]
    [InlineData("Face", -2)]
    [InlineData("Glasses", 3)]
    public void A_stored_index_outside_her_options_shows_option_0_and_logs_one_line(string key, int value)
    {
        using var girl = new GirlHost(store => store.SetInt(key, value));

        var handler = girl.Handler;
        Assert.True(handler.Hairs[0].ActiveSelf);
        Assert.True(handler.Faces[0].ActiveSelf);
        Assert.True(handler.Glasses[0].ActiveSelf);
        Assert.Single(girl.Host.LogLines, l => l.Text.Contains($"\"{key}\" = {value}", StringComparison.Ordinal));
    }
}
