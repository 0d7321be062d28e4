namespace Homeroom.Game.Controllers;

/// <summary>Physics layers the game gives its moving bodies, so view rays can look past them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int Car = 9;

    /// <summary>The basketball court's floor mark, where the aiming line ends.</summary>
    public const int Court = 10;
}
