namespace Homeroom.Platform.Ads;

/// <summary>What a rewarded ad grants when the player has watched it.</summary>
public sealed class RewardEventArgs(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
