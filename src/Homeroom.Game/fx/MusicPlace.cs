namespace Homeroom.Game.Fx;

/// <summary>Where the girl is, as far as the music goes: each place has a loop of its own.</summary>
public enum MusicPlace
{
    Menu,
    Home,
    Street,
    School,
    Court,
    Pool,
}
