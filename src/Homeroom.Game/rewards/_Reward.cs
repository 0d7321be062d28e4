namespace Homeroom.Game.Rewards;

/// <summary>What a calendar day grants.</summary>
public enum _Reward
{
    Cash = 0,
    Diamond = 1,
    Special = 2,
}
