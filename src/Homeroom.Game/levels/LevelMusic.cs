using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Levels;

/// <summary>
/// Picks the level's music each frame: the street's loop while she drives, otherwise the loop of
/// the place the level is set in; and mutes it while the pause panel is up.
/// </summary>
public sealed class LevelMusic : Behaviour
{
    public GameManager? Game;
    public PlaceMusic? Music;

    /// <summary>Where each level (0 to 12) is played when she is not driving.</summary>
    public static MusicPlace PlaceOf(int level) => level switch
    {
        <= 3 => MusicPlace.Home,
        7 => MusicPlace.Court,
        9 => MusicPlace.Pool,
        _ => MusicPlace.School,
    };

    public static LevelMusic Build(World world, GameManager game)
    {
        var music = PlaceMusic.Build(world, PlaceOf(world.Store.GetInt(StoreKeys.SelectedLevel)));
        var level = music.GameObject.AddComponent<LevelMusic>();
        level.Game = game;
        level.Music = music;
        return level;
    }

    protected override void Update()
    {
        if (Game is null || Music?.Source is null)
        {
            return;
        }

        var driving = Game.Spawned_Car?.GetComponent<VehicleController>() is { Enabled: true } car && car.GameObject.ActiveInHierarchy;
        Music.Play(driving ? MusicPlace.Street : PlaceOf(Game.selectedLevel));
        Music.Source.Mute = Game.Level_Paused_Panel?.ActiveInHierarchy ?? false;
    }
}
