/*
 * Checks the path from note text to sound: NoteText turns names into notes, an Envelope shapes
 * each one, and a Tune renders its voices into samples. Effects made with GeneratedSound are
 * checked in the same way. The sample tests render at one shared Rate and use Peak to ask how loud
 * a stretch of time is. The last test leaves synthesis and follows sources through mixer groups.
 */
using Homeroom.Engine.Audio;
using Homeroom.Engine.Audio.Music;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Turns seconds into sample positions, in the renders and in Peak alike: 0.5 s is sample 4000.
    /// </summary>
    private const int Rate = 8000;

    /// <summary>
    /// The number is 12 × (octave + 1) plus the semitones above C: F#3 is 48 + 6 = 54 and Bb2 is 36
    /// + 10 = 46.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("C0", 12)]
    public void Pitch_names_are_MIDI_numbers(string name, int pitch) => Assert.Equal(pitch, NoteText.Pitch(name));

    [Fact]
    public void Note_text_lays_notes_rests_and_chords_one_after_another()
    {
        // A note without a length lasts one beat. C4 fills 0 to 1, the rest runs to 1.5, both
        // chord notes start there and last 2, and A4 runs from 3.5 to 4, the voice's length.
        var notes = NoteText.Parse("C4 -:0.5 E4+G4:2 A4:0.5");
        Assert.Equal(
            [new Note(0f, 1f, 60), new Note(1.5f, 2f, 64), new Note(1.5f, 2f, 67), new Note(3.5f, 0.5f, 69)],
            notes);
        Assert.Equal(440f, notes[3].FrequencyHz, 3);
        Assert.Equal(4f, new TuneVoice(Waveform.Sine, 1f, Envelope.Pluck, notes).LengthBeats);
        // A length of zero and a letter that is no note are refused rather than skipped.
        Assert.Throws<FormatException>(() => NoteText.Parse("C4:0"));
        Assert.Throws<FormatException>(() => NoteText.Parse("H4"));
    }

    /// <summary>
    /// With the envelope below: 0.05 is halfway up the attack; 0.3 is halfway through the decay, 1
    /// − 0.5 × 0.5 = 0.75; 0.6 is the sustain; 0.95 is halfway through the release, 0.5 × 0.5 =
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.3f, 0.75f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.95f, 0.25f)]
    [InlineData(1f, 0f)]
    public void An_envelope_rises_falls_to_its_sustain_and_releases_at_the_end(float t, float gain)
    {
        var envelope = new Envelope(AttackSeconds: 0.1f, DecaySeconds: 0.4f, SustainLevel: 0.5f, ReleaseSeconds: 0.1f);
        Assert.Equal(gain, envelope.Gain(t, lengthSeconds: 1f), 3);
    }

    [Fact]
    public void An_envelope_without_decay_holds_full_level_until_the_release()
    {
        // The sustain level of 0.2 has no effect here, because the level falls to it only through
        // a decay.
        var held = new Envelope(0f, 0f, 0.2f, 0f);
        Assert.All([0f, 0.5f, 0.99f], t => Assert.Equal(1f, held.Gain(t, 1f)));
    }

    [Fact]
    public void Effects_fall_from_their_attack_and_carry_a_little_noise()
    {
        // Only this one turns the noise off; the effect keeps the default amount, so the two must
        // differ. A second instance with the same settings must still give equal samples.
        var plain = new GeneratedSound(Waveform.Sine, 500f, 0.5f, NoiseAmount: 0f).Render(Rate);
        var effect = new GeneratedSound(Waveform.Sine, 500f, 0.5f).Render(Rate);
        Assert.NotEqual(plain, effect);
        Assert.Equal(effect, new GeneratedSound(Waveform.Sine, 500f, 0.5f).Render(Rate));

        // Louder just after the attack than in the sustained middle.
        Assert.True(Peak(effect, 0.01f, 0.03f) > Peak(effect, 0.2f, 0.3f) * 1.2f);
        Assert.All(effect, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_tune_lasts_its_beats_at_its_tempo_and_sounds_its_notes_where_they_fall()
    {
        // Four beats at 120 a minute last 2 s, and C5 takes the first 0.5 s. With a flat envelope
        // the square wave peaks at the voice's level, 0.5.
        var tune = new Tune(120f, 4, [TuneVoice.Of(Waveform.Square, 0.5f, new Envelope(0f, 0f, 1f, 0f), "C5 - - -")]);
        Assert.Equal(2f, tune.LengthSeconds);
        var samples = tune.Render(Rate);
        Assert.Equal(2 * Rate, samples.Length);
        Assert.Equal(0.5f, Peak(samples, 0f, 0.5f), 3);
        Assert.Equal(0f, Peak(samples, 0.55f, 2f));

        var clip = AudioClip.FromSound("Tune", tune);
        Assert.Equal(2f, clip.LengthSeconds);
        // Synthesized holds the tune itself, while Generated stays null because a tune is not a
        // GeneratedSound.
        Assert.Same(tune, clip.Synthesized);
        Assert.Null(clip.Generated);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_tune_wraps_to_its_start_so_the_loop_has_no_seam()
    {
        // At 60 beats a minute the tune lasts 2 s, but A4 runs from 1.5 to 2.5 s. Its last half
        // second is mixed in at 0 to 0.5 s, and the stretch between stays silent.
        var tune = new Tune(60f, 2, [TuneVoice.Of(Waveform.Sine, 0.5f, new Envelope(0f, 0f, 1f, 0f), "-:1.5 A4:1")]);
        var samples = tune.Render(Rate);
        Assert.Equal(2 * Rate, samples.Length);
        Assert.True(Peak(samples, 0f, 0.45f) > 0.4f, "The tail did not wrap to the start.");
        Assert.Equal(0f, Peak(samples, 0.55f, 1.45f));
        Assert.True(Peak(samples, 1.5f, 2f) > 0.4f);
    }

    [Fact]
    public void Sources_without_a_group_play_into_the_worlds_unrouted_group()
    {
        using var host = new HeadlessHost();
        var mixer = new AudioMixer();
        var effects = mixer.AddGroup("Effects");
        var music = mixer.AddGroup("Music");
        var click = new GameObject(host.World, "Click").AddComponent<AudioSource>();
        var song = new GameObject(host.World, "Song").AddComponent<AudioSource>();
        song.OutputGroup = music;
        Assert.Equal(1f, click.EffectiveVolume);

        // From here click plays through Effects: 0.5 × the master's 0.5 = 0.25. The song keeps its
        // own group, at full volume, and is only halved by the master.
        host.World.Audio.UnroutedGroup = effects;
        effects.Volume = 0.5f;
        mixer.Master.Volume = 0.5f;
        Assert.Equal(0.25f, click.EffectiveVolume, 4);
        Assert.Equal(0.5f, song.EffectiveVolume, 4);

        click.PlayOneShot(AudioClip.Tone("Pop", 880f, 0.1f));
        song.PlayOneShot(AudioClip.Tone("La", 440f, 0.1f));
        Assert.Equal(["Pop"], host.World.Audio.PlaysIn(effects).Select(p => p.Clip.Name));
        Assert.Equal(["La"], host.World.Audio.PlaysIn(music).Select(p => p.Clip.Name));
        // Plays in a group include those of the groups below it, so the master counts both.
        Assert.Equal(2, host.World.Audio.PlaysIn(mixer.Master).Count());

        effects.Mute = true;
        Assert.True(click.IsMutedInMix);
        Assert.False(song.IsMutedInMix);
    }

    /// <summary>
    /// The end is cut to the array's length, so a range running past the last sample is allowed; an
    /// empty range gives 0.
    /// </summary>
    private static float Peak(float[] samples, float fromSeconds, float toSeconds)
    {
        var peak = 0f;
        for (var i = (int)(fromSeconds * Rate); i < Math.Min(samples.Length, (int)(toSeconds * Rate)); i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        return peak;
    }
}
