using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>
/// The scene's music: one looping source in the mixer's "Music" group that plays the loop of the
/// place it is given, changing loops only when the place changes.
/// </summary>
public sealed class PlaceMusic : Behaviour
{
    public AudioSource? Source;

    /// <summary>The place whose loop starts with the scene's first frame.</summary>
    public MusicPlace StartPlace;

    /// <summary>The place whose loop plays; null before the first <see cref="Play"/>.</summary>
    public MusicPlace? Place { get; private set; }

    /// <summary>The scene's music object, its source routed into the music group, playing the place's loop from the first frame.</summary>
    public static PlaceMusic Build(World world, MusicPlace place)
    {
        var obj = new GameObject(world, "Music");
        var music = obj.AddComponent<PlaceMusic>();
        music.Source = obj.AddComponent<AudioSource>();
        music.Source.Loop = true;
        music.Source.OutputGroup = GameMixer.Music(world);
        music.StartPlace = place;
        return music;
    }

    protected override void Start() => Play(StartPlace);

    public void Play(MusicPlace place)
    {
        if (Place == place || Source is null)
        {
            return;
        }

        Place = place;
        Source.Clip = MusicLoops.For(World, place);
        Source.Play();
    }
}
