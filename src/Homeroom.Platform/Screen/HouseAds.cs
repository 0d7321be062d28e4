/*
 * Holds a fixed list of in-game promotions and maps a running turn number onto it, so a caller can
 * keep counting up and the entries repeat in list order.
 */
namespace Homeroom.Platform.Screen;

/// <summary>The game's own content that the simulated ads advertise, taken in turn.</summary>
public static class HouseAds
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Shoot some hoops!", "Five baskets wins the game. Can you do it before the bell?"),
        new("Pop quiz time", "Five questions, two answers each. Get four right to pass."),
        new("Swim day", "Jump in and cross the pool before the timer runs out."),
        new("Good morning!", "Wake up, stretch and do your exercises on the lawn."),
        new("The school run", "Drive from the house to the school gate in time."),
        new("Dress her your way", "New hair, glasses and eye colours in the wardrobe."),
        new("Daily rewards", "Come back every day for seven days of cash gifts."),
    ];

    /// <summary>
    /// The cast to uint keeps the index in range for negative turns: with seven entries, turn 7
    /// gives entry 0 and turn -1 becomes 4294967295, which gives entry 3.
    /// </summary>
    public static HouseAd At(int turn) => All[(int)((uint)turn % (uint)All.Count)];
}
