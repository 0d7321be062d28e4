using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// One shelf button of the wardrobe: its caption says the item's price, "Owned" or "Wearing", and
/// the worn one of each shelf (or the shelf's "Own look" while none is worn) carries a mark.
/// </summary>
public sealed class WardrobeButton : Behaviour
{
    public Wardrobe? Shop;
    public WardrobeSlot Slot;

    /// <summary>The item this button sells; none for the shelf's free "Own look".</summary>
    public string? ItemId;
    public Label? Caption;
    public GameObject? Mark;

    private int shown = -1;

    protected override void LateUpdate()
    {
        if (Shop is null)
        {
            return;
        }

        var item = ItemId is null ? null : WardrobeCatalog.Find(ItemId);
        var worn = Shop.Worn(Slot);
        var wearing = worn == item;
        var state = wearing ? 2 : item is not null && Shop.Owns(item) ? 1 : 0;
        Mark?.SetActive(wearing);
        if (state == shown || Caption is null)
        {
            return;
        }

        // Written only when the state changes: the menu sits still for a long time.
        shown = state;
        var name = item?.Name ?? "Own look";
        Caption.Text = state switch
        {
            2 => $"{name}\nWearing",
            1 => $"{name}\nOwned",
            _ => item is null ? $"{name}\nFree" : $"{name}\n{item.PriceText}",
        };
        Caption.Color = UiParts.Ink;
    }
}
