namespace Homeroom.Game.Controllers;

/// <summary>Physics layers the game gives its moving bodies, so view rays can look past them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int Car = 9;
}
