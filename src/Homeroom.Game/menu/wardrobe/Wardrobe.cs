using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// The wardrobe shop of the customisation. Pressing an item she owns puts it on; pressing one she
/// does not own asks first ("Buy Rose hair for 150 cash?"), and only the confirm buys it. A buy is
/// paid once: the balance is checked before it is taken from, so it never goes below zero, and a
/// second press of the confirm (a double click) finds nothing waiting and buys nothing. What she
/// owns and wears is stored under the wardrobe's own keys; the free looks of the other categories
/// are untouched.
/// </summary>
public sealed class Wardrobe : Behaviour
{
    public WardrobeLook? Look;
    public MainMenu? Menu;
    public GameObject? ConfirmBox;
    public Label? ConfirmText;
    public GameObject? BuyButton;
    public Label? Balance;

    private readonly HashSet<string> owned = new(StringComparer.Ordinal);
    private WardrobeItem? waiting;
    private bool loaded;

    /// <summary>The item the confirm box asks about, if it is open.</summary>
    public WardrobeItem? Waiting => waiting;

    protected override void Start() => Load();

    /// <summary>
    /// Reads what she owns and puts on what she wears. The menu's stage calls it as the menu starts
    /// (the wardrobe's own screen starts hidden, so its Start waits until it is first opened), so
    /// her outfit and colours are on her from the first frame; loading again changes nothing.
    /// </summary>
    public void Load()
    {
        if (loaded)
        {
            ShowBalance();
            return;
        }

        loaded = true;
        owned.Clear();
        foreach (var id in World.Store.GetString(StoreKeys.WardrobeOwned).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (WardrobeCatalog.Find(id) is null)
            {
                Log.Error($"Wardrobe: stored item \"{LogText.Cut(id)}\" is not sold here; it is left out.");
                continue;
            }

            owned.Add(id);
        }

        foreach (var slot in Enum.GetValues<WardrobeSlot>())
        {
            var worn = Worn(slot);
            Look?.Apply(slot, worn);
        }

        ShowBalance();
    }

    public bool Owns(WardrobeItem item) => owned.Contains(item.Id);

    /// <summary>The item worn in a slot; a stored item she does not own (or that is not sold) counts as none.</summary>
    public WardrobeItem? Worn(WardrobeSlot slot) =>
        WardrobeCatalog.Find(World.Store.GetString(KeyOf(slot))) is { } item && item.Slot == slot && Owns(item) ? item : null;

    public int BalanceOf(Currency currency) => World.Store.GetInt(KeyOf(currency));

    /// <summary>An item's button: put on what she owns; ask before buying what she does not.</summary>
    public void Choose(string id)
    {
        if (WardrobeCatalog.Find(id) is not { } item)
        {
            return;
        }

        if (Owns(item))
        {
            Wear(item.Slot, item);
            return;
        }

        waiting = item;
        var have = BalanceOf(item.Currency);
        var affordable = have >= item.Price;
        if (ConfirmText is not null)
        {
            ConfirmText.Text = affordable
                ? $"Buy {item.Name} {SlotName(item.Slot)} for {item.PriceText}?"
                : $"{item.Name} {SlotName(item.Slot)} costs {item.PriceText}.\nYou have {have}.";
        }

        BuyButton?.SetActive(affordable);
        ConfirmBox?.SetActive(true);
    }

    /// <summary>The confirm box's Buy: pays for the waiting item once and puts it on.</summary>
    public void Confirm_Buy()
    {
        var item = waiting;
        waiting = null;
        ConfirmBox?.SetActive(false);
        if (item is null || Owns(item))
        {
            return;
        }

        var key = KeyOf(item.Currency);
        var have = World.Store.GetInt(key);
        if (have < item.Price)
        {
            Log.Info($"Wardrobe: {item.Id} costs {item.Price}, only {have} in the purse; nothing bought.");
            return;
        }

        World.Store.SetInt(key, have - item.Price);
        owned.Add(item.Id);
        World.Store.SetString(StoreKeys.WardrobeOwned, string.Join(',', WardrobeCatalog.Items.Where(Owns).Select(i => i.Id)));
        Log.Info($"Wardrobe: bought {item.Id} for {item.PriceText}.");
        Wear(item.Slot, item);
        Menu?.Show_Cash();
        ShowBalance();
    }

    public void Cancel_Buy()
    {
        waiting = null;
        ConfirmBox?.SetActive(false);
    }

    /// <summary>Puts an owned item on, or with null takes the slot's item off.</summary>
    public void Wear(WardrobeSlot slot, WardrobeItem? item)
    {
        if (item is not null && (item.Slot != slot || !Owns(item)))
        {
            return;
        }

        World.Store.SetString(KeyOf(slot), item?.Id ?? string.Empty);
        Look?.Apply(slot, item);
    }

    public void Take_Off(int slot) => Wear((WardrobeSlot)slot, null);

    public static string SlotName(WardrobeSlot slot) => slot switch
    {
        WardrobeSlot.HairColour => "hair",
        WardrobeSlot.Frames => "frames",
        _ => "outfit",
    };

    internal static string KeyOf(WardrobeSlot slot) => slot switch
    {
        WardrobeSlot.HairColour => StoreKeys.WardrobeHairColour,
        WardrobeSlot.Frames => StoreKeys.WardrobeFrames,
        _ => StoreKeys.WardrobeOutfit,
    };

    private static string KeyOf(Currency currency) => currency == Currency.Cash ? StoreKeys.Cash : StoreKeys.Diamonds;

    /// <summary>The diamonds: the cash is on the menu's purse at the top right, over the wardrobe too, and was shown twice.</summary>
    private void ShowBalance()
    {
        if (Balance is not null)
        {
            Balance.Text = $"Diamonds: {BalanceOf(Currency.Diamonds)}";
        }
    }
}
