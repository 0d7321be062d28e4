namespace Homeroom.Game.Levels;

/// <summary>The hold-a-button game that the last checkpoint of a level's walk starts.</summary>
public enum HoldGame
{
    None,

    /// <summary>The morning exercises on the lawn.</summary>
    Exercise,

    /// <summary>Brushing her teeth at the bathroom sink.</summary>
    Brushing,
}
