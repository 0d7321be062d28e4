/*
 * Holds the fixed stock of the wardrobe, with prices and colours, as one shared list. Stored ids
 * are turned back into items through Find, and In narrows the list to one slot. Both scan the list
 * from the top, so its order decides what they give.
 */
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>Everything the wardrobe sells, in the order of its shelves. The first-run looks stay free and are not here.</summary>
public static class WardrobeCatalog
{
    /// <summary>
    /// Ids must be unique and free of commas, because the owned ones are read from one
    /// comma-separated string; names may repeat, as "Mint" does. Hair and frames repeat their
    /// colour since only an outfit's shorts and skirts take the second one.
    /// </summary>
    public static readonly IReadOnlyList<WardrobeItem> Items =
    [
        new("hair_rose", WardrobeSlot.HairColour, "Rose", Currency.Cash, 150, Color.FromRgb(236, 120, 160), Color.FromRgb(236, 120, 160)),
        new("hair_mint", WardrobeSlot.HairColour, "Mint", Currency.Cash, 200, Color.FromRgb(120, 214, 180), Color.FromRgb(120, 214, 180)),
        new("hair_silver", WardrobeSlot.HairColour, "Silver", Currency.Cash, 300, Color.FromRgb(206, 210, 222), Color.FromRgb(206, 210, 222)),
        new("hair_violet", WardrobeSlot.HairColour, "Violet", Currency.Diamonds, 5, Color.FromRgb(140, 90, 210), Color.FromRgb(140, 90, 210)),
        new("frames_gold", WardrobeSlot.Frames, "Gold", Currency.Cash, 120, Color.FromRgb(222, 180, 60), Color.FromRgb(222, 180, 60)),
        new("frames_mint", WardrobeSlot.Frames, "Mint", Currency.Cash, 100, Color.FromRgb(90, 200, 160), Color.FromRgb(90, 200, 160)),
        new("frames_white", WardrobeSlot.Frames, "White", Currency.Cash, 180, Color.FromRgb(248, 248, 250), Color.FromRgb(248, 248, 250)),
        new("frames_purple", WardrobeSlot.Frames, "Purple", Currency.Diamonds, 3, Color.FromRgb(150, 70, 190), Color.FromRgb(150, 70, 190)),
        new("outfit_sunny", WardrobeSlot.Outfit, "Sunny", Currency.Cash, 250, Color.FromRgb(255, 214, 90), Color.FromRgb(250, 250, 245)),
        new("outfit_ocean", WardrobeSlot.Outfit, "Ocean", Currency.Cash, 350, Color.FromRgb(90, 170, 230), Color.FromRgb(40, 80, 150)),
        new("outfit_forest", WardrobeSlot.Outfit, "Forest", Currency.Cash, 400, Color.FromRgb(120, 190, 110), Color.FromRgb(90, 70, 50)),
        new("outfit_party", WardrobeSlot.Outfit, "Party", Currency.Diamonds, 8, Color.FromRgb(255, 110, 170), Color.FromRgb(60, 40, 90)),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown id gives null, which WornInLevels.Worn
    /// treats as nothing worn.
    /// </summary>
    public static WardrobeItem? Find(string id) => Items.FirstOrDefault(i => i.Id == id);

    /// <summary>
    /// Filters lazily in list order: Frames yields Gold, Mint, White, Purple.
    /// </summary>
    public static IEnumerable<WardrobeItem> In(WardrobeSlot slot) => Items.Where(i => i.Slot == slot);
}
