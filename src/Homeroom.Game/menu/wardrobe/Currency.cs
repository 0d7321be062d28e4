namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>What a wardrobe item is paid with: the cash the levels pay, or the reward calendar's diamonds.</summary>
public enum Currency
{
    Cash,
    Diamonds,
}
