using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>
/// The game's audio mixer: the master bus with a "Driving" group for the car's sounds, a little
/// under the rest so the engine hum never covers the voices and the button clicks. One per game,
/// kept in the world's resources.
/// </summary>
public static class GameMixer
{
    public const string ResourceName = "GameMixer";
    public const float DrivingLevel = 0.8f;

    public static AudioMixer Of(World world)
    {
        if (world.Resources.Load<AudioMixer>(ResourceName) is { } mixer)
        {
            return mixer;
        }

        mixer = new AudioMixer(ResourceName);
        mixer.AddGroup(VehicleAudioMixer.GroupName).Volume = DrivingLevel;
        world.Resources.Add(ResourceName, mixer);
        return mixer;
    }
}
