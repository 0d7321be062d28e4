using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Fx;

/// <summary>
/// The game's audio mixer: the master bus with a "Music" group for the places' loops and an
/// "Effects" group for every other sound (sources without a group of their own play there), and
/// under it a "Driving" group for the car's sounds, a little under the rest so the engine hum
/// never covers the voices and the button clicks. The three volume settings set the master's,
/// the music's and the effects' levels. One per game, kept in the world's resources.
/// </summary>
public static class GameMixer
{
    public const string ResourceName = "GameMixer";
    public const string MusicGroup = "Music";
    public const string EffectsGroup = "Effects";
    public const float DrivingLevel = 0.8f;

    public static AudioMixer Of(World world)
    {
        if (world.Resources.Load<AudioMixer>(ResourceName) is { } mixer)
        {
            return mixer;
        }

        mixer = new AudioMixer(ResourceName);
        mixer.AddGroup(MusicGroup);
        var effects = mixer.AddGroup(EffectsGroup);
        mixer.AddGroup(VehicleAudioMixer.GroupName, effects).Volume = DrivingLevel;
        world.Audio.UnroutedGroup = effects;
        world.Resources.Add(ResourceName, mixer);
        ApplyStoredVolumes(world, mixer);
        return mixer;
    }

    public static AudioMixerGroup? Music(World world) => Group(world, MusicGroup);

    public static AudioMixerGroup? Effects(World world) => Group(world, EffectsGroup);

    /// <summary>Sets the groups' levels from the stored volume settings.</summary>
    public static void ApplyStoredVolumes(World world, AudioMixer mixer)
    {
        mixer.Master.Volume = SettingsKeys.Master.ReadFraction(world);
        if (Find(mixer, MusicGroup) is { } music)
        {
            music.Volume = SettingsKeys.Music.ReadFraction(world);
        }

        if (Find(mixer, EffectsGroup) is { } effects)
        {
            effects.Volume = SettingsKeys.Effects.ReadFraction(world);
        }
    }

    private static AudioMixerGroup? Group(World world, string name) => Find(Of(world), name);

    private static AudioMixerGroup? Find(AudioMixer mixer, string name) =>
        mixer.Groups.FirstOrDefault(g => g.Name == name);
}
