namespace Homeroom.Game.Levels;

/// <summary>What the girl wears in a level (her outfits: 0 her home clothes, 1 her school uniform).</summary>
public enum LevelOutfit
{
    /// <summary>Her uniform from the start.</summary>
    Uniform,

    /// <summary>Her home clothes from the start (the first morning at home).</summary>
    HomeClothes,

    /// <summary>Her uniform from the start, and the stored outfit put on as walking starts.</summary>
    UniformAndStoredOutfit,
}
