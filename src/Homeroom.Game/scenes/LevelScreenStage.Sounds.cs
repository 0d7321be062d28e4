/*
 * Gives the level controller its AudioSource and fills the GameManager's clip fields with
 * generated sounds, so no audio file is needed for them.
 */
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Scenes;

/// <summary>The shared sound source and its clips, made from tones and noise.</summary>
public static partial class LevelScreenStage
{
    private static void AddSounds(GameManager game, GameObject controller)
    {
        game.Source = controller.AddComponent<AudioSource>();
        // EndFrequencyHz makes the pitch glide: 880 to 1320 rises by half, as does the pop-up's
        // 660 to 990, while the laugh falls and the ball hit drops an octave, 180 to 90.
        game.Checkpoint_Sound = AudioClip.FromSound("Checkpoint", new GeneratedSound(Waveform.Triangle, 880f, 0.25f, EndFrequencyHz: 1320f));
        game.Fireworks = AudioClip.Noise("Fireworks", 1.2f, 0.35f);
        game.Laugh_Sound = AudioClip.FromSound("Laugh", new GeneratedSound(Waveform.Sawtooth, 420f, 0.6f, Volume: 0.3f, EndFrequencyHz: 300f));
        game.Instruction_Popup = AudioClip.FromSound("Instruction pop-up", new GeneratedSound(Waveform.Sine, 660f, 0.2f, EndFrequencyHz: 990f));
        game.BTN_cLICK = AudioClip.Tone("Button click", 1200f, 0.05f, Waveform.Square, 0.25f);
        game.Ball_Hit_Sound = AudioClip.FromSound("Ball hit", new GeneratedSound(Waveform.Triangle, 180f, 0.15f, EndFrequencyHz: 90f));
    }
}
