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

    public static LevelMusic Build(World world, GameManager game)
    {
        var music = PlaceMusic.Build(world, LevelTable.Of(world).Facts(world.Store.GetInt(StoreKeys.SelectedLevel)).Music);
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
        Music.Play(driving ? MusicPlace.Street : LevelTable.Of(World).Facts(Game.selectedLevel).Music);
        Music.Source.Mute = Game.Level_Paused_Panel?.ActiveInHierarchy ?? false;
    }
}
