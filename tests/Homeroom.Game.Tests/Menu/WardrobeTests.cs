/*
 * Buys, wears and takes off wardrobe items by clicking through the menu, then checks the purse,
 * the stored ids, the shelf labels and the shirt colour on the girl. OpenWardrobe seeds the store
 * and clicks its way to the panel; one test starts from the bare menu instead, to show that a worn
 * outfit does not wait for the panel. What was bought lives in the store as an owned list and one
 * worn id per slot, so a second host seeded with those keys stands for a later start of the game.
 */
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu.Wardrobe;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;

namespace Homeroom.Game.Tests.Menu;

[Collection("Scenes")]
public sealed class WardrobeTests
{
    /// <summary>
    /// The paths nest, Confirm inside Card inside Panel, so a renamed object in the middle breaks
    /// the lookups below it.
    /// </summary>
    private const string Panel = "Menu_Canvas/" + WardrobeStage.WardrobePanelName;
    private const string Card = Panel + "/Card";
    private const string Confirm = Card + "/" + WardrobeStage.WardrobeConfirmName;

    [Fact]
    public void The_wardrobe_sells_twelve_new_items_over_hair_colours_frames_and_an_outfit_for_cash_or_diamonds()
    {
        var items = WardrobeCatalog.Items;
        Assert.True(items.Count >= 12);
        // The store keeps items by id, so two items sharing one could not be told apart after a
        // restart.
        Assert.Equal(items.Count, items.Select(i => i.Id).Distinct().Count());
        foreach (var slot in Enum.GetValues<WardrobeSlot>())
        {
            Assert.True(WardrobeCatalog.In(slot).Count() >= 3, $"The {slot} shelf is nearly empty.");
        }

        Assert.Contains(items, i => i.Currency == Currency.Cash);
        Assert.Contains(items, i => i.Currency == Currency.Diamonds);
        Assert.All(items, i => Assert.True(i.Price > 0));
    }

    /// <summary>
    /// Rose costs 150 cash, so 300 leaves 150; violet costs 5 diamonds, so 7 leaves 2. The 300
    /// would pay for rose twice, so a double charge would leave 0 and be noticed.
    /// </summary>
    [Theory]
    [InlineData("hair_rose", "Cash", 300, 150)]
    [InlineData("hair_violet", "Diamonds", 7, 2)]
    public void An_item_is_bought_only_after_the_confirm_paid_once_and_put_on(string id, string purse, int before, int after)
    {
        using var game = OpenWardrobe(s => s.SetInt(purse, before));
        var item = WardrobeCatalog.Find(id)!;

        game.Host.Click($"{Card}/Item_{id}");
        Assert.True(game.IsShown(Confirm), "No confirm step.");
        Assert.Contains(item.PriceText, game.Host.LabelText($"{Confirm}/Question_Box/Question"), StringComparison.Ordinal);
        // While the question is open nothing has been paid and nothing is owned; only Buy may
        // change either.
        Assert.Equal(before, game.Store.GetInt(purse));
        Assert.Equal(string.Empty, game.Store.GetString(StoreKeys.WardrobeOwned));

        // A double click on Buy: the second press finds nothing waiting (or the shelf under it, now owned).
        game.Host.Click($"{Confirm}/Question_Box/Buy_Button");
        game.Host.Click($"{Card}/Item_{id}");
        game.Host.Step();

        Assert.Equal(after, game.Store.GetInt(purse));
        Assert.Equal(id, game.Store.GetString(StoreKeys.WardrobeOwned));
        Assert.False(game.IsShown(Confirm));
        Assert.Contains("Wearing", game.Host.LabelText($"{Card}/Item_{id}/Text"), StringComparison.Ordinal);
        Assert.True(game.IsShown($"{Card}/Item_{id}/Worn_Mark"));
        // The mark has to leave the slot's Own_ entry, the choice that stands for her own colours,
        // or two entries would look worn at once.
        Assert.False(game.IsShown($"{Card}/Own_{item.Slot}/Worn_Mark"));

        // The cash once, on the menu's purse; the card's line gives the diamonds, which nothing else shows.
        Assert.Equal(game.Store.GetInt("Cash").ToString(System.Globalization.CultureInfo.InvariantCulture), game.Host.LabelText("Menu_Canvas/Cash_Box/Cash_Text"));
        Assert.Equal($"Diamonds: {game.Store.GetInt("Diamonds")}", game.Host.LabelText($"{Card}/Balance"));
    }

    [Fact]
    public void Cancel_buys_nothing_and_an_item_she_cannot_pay_for_offers_no_buy()
    {
        using var game = OpenWardrobe(s => s.SetInt("Cash", 100));
        game.Host.Click($"{Card}/Item_hair_rose");
        game.Host.Click($"{Confirm}/Question_Box/Cancel_Button");
        Assert.False(game.IsShown(Confirm));
        Assert.Equal(100, game.Store.GetInt("Cash"));

        // Esc, as the hint line says, backs out of the question and leaves the wardrobe open.
        game.Host.Click($"{Card}/Item_hair_rose");
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        Assert.False(game.IsShown(Confirm), "Esc did not close the buy question.");
        Assert.True(game.IsShown(Panel));
        Assert.Equal(100, game.Store.GetInt("Cash"));

        // 150 cash with 100 in the purse: the box says so and has no Buy; the purse never goes below zero.
        game.Host.Click($"{Card}/Item_hair_rose");
        Assert.Contains("You have 100", game.Host.LabelText($"{Confirm}/Question_Box/Question"), StringComparison.Ordinal);
        Assert.False(game.IsShown($"{Confirm}/Question_Box/Buy_Button"));
        var shop = game.Host.Get<Wardrobe>(Panel);
        // Calls the handler directly, past the hidden button: the purchase itself has to refuse
        // 100 against a price of 150, not just the box.
        shop.Confirm_Buy();
        Assert.Equal(100, game.Store.GetInt("Cash"));
        Assert.Equal(string.Empty, game.Store.GetString(StoreKeys.WardrobeOwned));
    }

    [Fact]
    public void What_she_bought_is_remembered_worn_on_the_girl_and_can_be_taken_off_for_her_own_colours()
    {
        using (var first = OpenWardrobe(s => s.SetInt("Cash", 1000)))
        {
            first.Host.Click($"{Card}/Item_outfit_ocean");
            first.Host.Click($"{Confirm}/Question_Box/Buy_Button");
            first.Host.Click($"{Card}/Item_frames_gold");
            first.Host.Click($"{Confirm}/Question_Box/Buy_Button");
            // The outfit costs 350 and the frames 120, which leaves 530.
            Assert.Equal(1000 - 350 - 120, first.Store.GetInt("Cash"));
            // The outfit was bought first, yet the frames stand first: the list does not follow
            // the order of buying.
            Assert.Equal("frames_gold,outfit_ocean", first.Store.GetString(StoreKeys.WardrobeOwned));
        }

        // A store as a later start might find it, with two entries that do not fit: an owned id
        // that is not in the catalogue, and a worn hair colour that is not in the owned list.
        var saved = new Dictionary<string, string>
        {
            [StoreKeys.WardrobeOwned] = "frames_gold,outfit_ocean,not_sold_here",
            [StoreKeys.WardrobeFrames] = "frames_gold",
            [StoreKeys.WardrobeOutfit] = "outfit_ocean",
            [StoreKeys.WardrobeHairColour] = "hair_rose",
        };
        using var again = OpenWardrobe(s =>
        {
            foreach (var (key, value) in saved)
            {
                s.SetString(key, value);
            }
        });
        var shop = again.Host.Get<Wardrobe>(Panel);
        var ocean = WardrobeCatalog.Find("outfit_ocean")!;
        Assert.Same(ocean, shop.Worn(WardrobeSlot.Outfit));
        // The rose hair is stored as worn but not owned, so the slot falls back to null, which
        // means her own colour.
        Assert.Null(shop.Worn(WardrobeSlot.HairColour));
        // The unknown id is reported in the log and does not stop the owned items beside it from
        // loading.
        Assert.Contains(again.Host.LogLines, l => l.Text.Contains("not_sold_here", StringComparison.Ordinal));
        Assert.Equal(ocean.Top, ShirtColour(again));

        again.Host.Click($"{Card}/Own_{WardrobeSlot.Outfit}");
        Assert.Null(shop.Worn(WardrobeSlot.Outfit));
        Assert.NotEqual(ocean.Top, ShirtColour(again));
        // Taking an outfit off empties the worn id only. The item stays owned, which is why
        // putting it back on below asks no question.
        Assert.Equal(string.Empty, again.Store.GetString(StoreKeys.WardrobeOutfit));

        // Put back on without paying again.
        var cash = again.Store.GetInt("Cash");
        again.Host.Click($"{Card}/Item_outfit_ocean");
        Assert.False(again.IsShown(Confirm));
        Assert.Equal(ocean.Top, ShirtColour(again));
        Assert.Equal(cash, again.Store.GetInt("Cash"));
    }

    [Fact]
    public void What_she_wears_is_on_her_from_the_menu_start_before_the_wardrobe_is_ever_opened()
    {
        var ocean = WardrobeCatalog.Find("outfit_ocean")!;
        using var game = new MenuHost(s =>
        {
            s.SetInt(StoreKeys.Default, 0);
            s.SetString(StoreKeys.WardrobeOwned, ocean.Id);
            s.SetString(StoreKeys.WardrobeOutfit, ocean.Id);
        });

        // The panel has not been opened yet, so the colour checked next must have been applied by
        // the menu's own start.
        Assert.False(game.IsShown(Panel));
        Assert.Equal(ocean.Top, ShirtColour(game));

        // On the chooser too, and opening the wardrobe later puts on nothing twice.
        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        Assert.Equal(ocean.Top, ShirtColour(game));
        game.Host.Click("Menu_Canvas/Customisation_/Card/Wardrobe_Button");
        game.Host.Click($"{Card}/Own_{WardrobeSlot.Outfit}");
        // Had opening the wardrobe taken the ocean shirt for her own, this click would restore
        // ocean and the check would fail.
        Assert.NotEqual(ocean.Top, ShirtColour(game));
    }

    /// <summary>
    /// Reads the first shirt material under the menu's girl, inactive renderers included; First
    /// throws if there is none.
    /// </summary>
    private static Color ShirtColour(MenuHost game) =>
        game.Host.Find(MenuGirlStage.StageName).GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .First(r => r.Material?.Name == "Girl_TShirt").Material!.Color;

    private static MenuHost OpenWardrobe(Action<Engine.Storage.SettingsStore> store)
    {
        // A player past the first run, so the seeding leaves the purse alone.
        var game = new MenuHost(s =>
        {
            s.SetInt(StoreKeys.Default, 0);
            // The caller's settings are written last, so they win over the line above if they use
            // the same key.
            store(s);
        });
        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Wardrobe_Button");
        // Stops here with a clear message, before a failed opening turns into a puzzling lookup
        // error in the test.
        Assert.True(game.IsShown(Panel), "The wardrobe did not open.");
        return game;
    }
}
