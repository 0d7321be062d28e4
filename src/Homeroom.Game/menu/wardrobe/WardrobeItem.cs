using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// One thing to buy in the wardrobe. Its id is what the store remembers, so it never changes once
/// shipped. A hair colour tints whichever hair style she wears, frames tint whichever glasses she
/// wears, and an outfit colours her clothes on the menu stage (Top, and Bottom for the lower half).
/// </summary>
public sealed record WardrobeItem(string Id, WardrobeSlot Slot, string Name, Currency Currency, int Price, Color Top, Color Bottom)
{
    public string PriceText => Currency == Currency.Cash ? $"{Price} cash" : $"{Price} diamonds";
}
