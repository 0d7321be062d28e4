namespace Homeroom.Game.Settings;

/// <summary>
/// What the player does in a level with a key of her own choosing: walk (also the car's pedals and
/// steering), turn the view, the action button of the mini-games (hold, shoot, swim, cheat), pause,
/// and the end panels' Restart and Home. The order is the order of the settings panel's rows.
/// </summary>
public enum GameAction
{
    WalkForward,
    WalkBack,
    WalkLeft,
    WalkRight,
    ViewLeft,
    ViewRight,
    Action,
    Pause,
    Restart,
    Home,
}
