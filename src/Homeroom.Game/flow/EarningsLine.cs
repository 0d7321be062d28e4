namespace Homeroom.Game.Flow;

/// <summary>The completion panel's line about money: what this clear paid and the purse after it.</summary>
public static class EarningsLine
{
    public static string For(bool paid, int cashValue, int total) => paid
        ? $"You earned +{cashValue} cash!\nCash now: {total}"
        : $"Cleared before, so no cash this time.\nCash now: {total}";
}
