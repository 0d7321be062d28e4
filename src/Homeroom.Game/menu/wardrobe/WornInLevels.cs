using Homeroom.Engine.Core;
using Homeroom.Engine.Storage;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// The hair colour and the frames she bought and wears, put on the girl of the levels too (the
/// player's girl and her copies in cut scenes and talks). Outfits stay on the menu stage: in the
/// levels she wears her home clothes or her uniform.
/// </summary>
public static class WornInLevels
{
    public static void PutOn(World world, IEnumerable<GameObject> hairs, IEnumerable<GameObject> glasses)
    {
        Recolour(Worn(world.Store, WardrobeSlot.HairColour), WardrobeLook.MaterialsOf(WardrobeSlot.HairColour, hairs));
        Recolour(Worn(world.Store, WardrobeSlot.Frames), WardrobeLook.MaterialsOf(WardrobeSlot.Frames, glasses));
    }

    /// <summary>The stored item of a slot, when it is sold and she owns it; otherwise none, as in the wardrobe.</summary>
    public static WardrobeItem? Worn(SettingsStore store, WardrobeSlot slot)
    {
        var owned = store.GetString(StoreKeys.WardrobeOwned).Split(',', StringSplitOptions.RemoveEmptyEntries);
        return WardrobeCatalog.Find(store.GetString(Wardrobe.KeyOf(slot))) is { } item && item.Slot == slot && owned.Contains(item.Id, StringComparer.Ordinal)
            ? item
            : null;
    }

    private static void Recolour(WardrobeItem? item, IEnumerable<(Engine.Rendering.Material Material, bool Bottom)> materials)
    {
        if (item is null)
        {
            return;
        }

        foreach (var (material, _) in materials)
        {
            material.Color = item.Top;
        }
    }
}
