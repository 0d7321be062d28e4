using Homeroom.Game.Walking;

namespace Homeroom.Game.Flow;

/// <summary>
/// Every key the game keeps in the settings store, in one place, so a misspelt key cannot quietly
/// become a new one. Missing integers read as 0 and missing texts as empty; the game never removes
/// a key. The daily grants add to keys named by their own settings (the cash grant's must be
/// <see cref="Cash"/>), and the platform packages keep keys of their own beside these.
/// </summary>
public static class StoreKeys
{
    // Keys that carry state.

    /// <summary>The level the next load of "GamePlay" plays, and during a level the one being played: 0 to 12.</summary>
    public const string SelectedLevel = "Selected_Level";

    /// <summary>How many levels have been cleared in order: also the one level whose completion pays next.</summary>
    public const string LevelClearedCount = "Level_Cleared_Count";

    /// <summary>The player's cash: 300 on the first run.</summary>
    public const string Cash = "Cash";

    /// <summary>Index of the chosen hair.</summary>
    public const string Hair = "Hair";

    /// <summary>Index of the chosen face.</summary>
    public const string Face = "Face";

    /// <summary>Index of the chosen glasses.</summary>
    public const string Glasses = "Glasses";

    /// <summary>Index of the chosen eye colour.</summary>
    public const string Eyes = "Eyes";

    /// <summary>Index of the outfit put on at walking start: written 0 at every load of "GamePlay".</summary>
    public const string Cloths = "Cloths";

    /// <summary>Marks that the first-run seeding has been done; only its existence is ever tested.</summary>
    public const string Default = "Default";

    /// <summary>Date-time text of the last reward claim.</summary>
    public const string RewardClaimDatetime = "Reward_Claim_Datetime";

    /// <summary>Date-time text the countdown to the next reward runs to: the claim plus one day.</summary>
    public const string NextRewardDatetime = "NextReward_Datetime";

    /// <summary>Index of the calendar day claimed next.</summary>
    public const string NextRewardIndex = "Next_Reward_Index";

    /// <summary>The player's diamonds: what the calendar's diamond days grant and the wardrobe takes.</summary>
    public const string Diamonds = "Diamonds";

    // Keys of the wardrobe shop (the customisation's things to buy).

    /// <summary>Ids of the wardrobe items bought, comma-separated, in the shop's order.</summary>
    public const string WardrobeOwned = "Wardrobe_Owned";

    /// <summary>Id of the worn hair colour, empty for her style's own colour.</summary>
    public const string WardrobeHairColour = "Wardrobe_Hair_Colour";

    /// <summary>Id of the worn frames colour, empty for the glasses' own colour.</summary>
    public const string WardrobeFrames = "Wardrobe_Frames";

    /// <summary>Id of the outfit worn on the menu stage, empty for her own clothes.</summary>
    public const string WardrobeOutfit = "Wardrobe_Outfit";

    // Keys that are written and never read; every store of the game has them.

    /// <summary>First-run marks of the first face, hair, glasses and eye options: 1.</summary>
    public const string F0 = "F0";

    /// <inheritdoc cref="F0"/>
    public const string H0 = "H0";

    /// <inheritdoc cref="F0"/>
    public const string G0 = "G0";

    /// <inheritdoc cref="F0"/>
    public const string E0 = "E0";

    /// <summary>Written 0 at every load of "GamePlay".</summary>
    public const string Hairs = "Hairs";

    /// <summary>Written 0 by the splash at every start of the game.</summary>
    public const string RateUsPanel = "RateUsPanel";

    /// <inheritdoc cref="RateUsPanel"/>
    public const string ShowRatePanel = "ShowRatePanel";

    /// <inheritdoc cref="RateUsPanel"/>
    public const string GameSound = "GameSound";
}
