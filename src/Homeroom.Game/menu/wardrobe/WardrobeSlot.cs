namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>Where a wardrobe item goes on her: one item of each slot is worn at a time, or none.</summary>
public enum WardrobeSlot
{
    HairColour,
    Frames,
    Outfit,
}
