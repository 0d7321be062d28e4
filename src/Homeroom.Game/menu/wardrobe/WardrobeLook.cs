using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// Puts the worn wardrobe items on the menu's girl by recolouring her parts: a hair colour tints
/// every hair style, frames tint every pair of glasses (not the lenses), an outfit colours her
/// tops and her shorts and skirts. Taking an item off gives the part its own colour back.
/// </summary>
public sealed class WardrobeLook : Behaviour
{
    public List<GameObject> Hairs = new();
    public List<GameObject> Glasses = new();
    public List<GameObject> Outfits = new();

    private readonly Dictionary<Material, Color> ownColours = new();

    public void Apply(WardrobeSlot slot, WardrobeItem? item)
    {
        foreach (var (material, bottom) in MaterialsOf(slot))
        {
            if (!ownColours.TryGetValue(material, out var own))
            {
                own = material.Color;
                ownColours[material] = own;
            }

            material.Color = item is null ? own : bottom ? item.Bottom : item.Top;
        }
    }

    private IEnumerable<(Material Material, bool Bottom)> MaterialsOf(WardrobeSlot slot) =>
        MaterialsOf(slot, slot switch { WardrobeSlot.HairColour => Hairs, WardrobeSlot.Frames => Glasses, _ => Outfits });

    /// <summary>The materials one slot recolours on a girl's parts, each with whether it is the lower half of an outfit.</summary>
    public static IEnumerable<(Material Material, bool Bottom)> MaterialsOf(WardrobeSlot slot, IEnumerable<GameObject> parts)
    {
        Func<string, bool> wanted = slot switch
        {
            WardrobeSlot.HairColour => n => n.StartsWith("Hair_", StringComparison.Ordinal),
            WardrobeSlot.Frames => n => n.StartsWith("Girl_Frame", StringComparison.Ordinal),
            _ => n => n is "Girl_TShirt" or "Girl_Shirt" or "Girl_Shorts" or "Girl_Skirt",
        };
        var seen = new HashSet<Material>();
        foreach (var part in parts)
        {
            foreach (var renderer in part.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Material is { } material && wanted(material.Name) && seen.Add(material))
                {
                    yield return (material, material.Name is "Girl_Shorts" or "Girl_Skirt");
                }
            }
        }
    }
}
