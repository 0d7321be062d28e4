namespace Homeroom.Game.Flow;

/// <summary>The end panels' lines about money: what a clear or the whole day paid, and the purse after it.</summary>
public static class EarningsLine
{
    public static string For(bool paid, int cashValue, int total) => paid
        ? $"You earned +{cashValue} cash!\nCash now: {total}"
        : $"Cleared before, so no cash this time.\nCash now: {total}";

    /// <summary>The end-of-day card's line: what the day's levels paid, and the purse.</summary>
    public static string ForDay(int earned, int total) => $"What a day! From breakfast to home time.\nCash earned today: {earned}\nCash now: {total}";
}
