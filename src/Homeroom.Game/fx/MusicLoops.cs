/*
 * Builds a looping clip for each music place from note text and hands it out on request. A lookup
 * goes through the full set: the first call writes and converts the tunes of all places and stores
 * the dictionary in the world's resources, and later calls for that world get the stored one.
 * Nothing is kept in static state except the envelopes, so the clips belong to the world they were
 * made for.
 */
using Homeroom.Engine.Audio;
using Homeroom.Engine.Audio.Music;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>
/// The game's music: one short loop per place, written as notes and made into clips once per
/// game (kept in the world's resources, so the device renders each loop only once). Every loop is
/// eight beats: a melody, a bass line and chords or a beat, each with its own envelope.
/// </summary>
public static class MusicLoops
{
    public const string ResourceName = "MusicLoops";
    /// <summary>
    /// The voices of a tune must each fill this length. The menu melody does so with
    /// 0.5+0.5+1+0.5+0.5+1+2+1+1 = 8, a note without a number counting as one beat.
    /// </summary>
    public const int Beats = 8;

    private static readonly Envelope Lead = new(0.01f, 0.15f, 0.6f, 0.08f);
    private static readonly Envelope Bass = new(0.01f, 0.1f, 0.8f, 0.05f);
    private static readonly Envelope Pad = new(0.08f, 0.3f, 0.7f, 0.2f);
    /// <summary>
    /// Used only with the noise voices of the street and the court.
    /// </summary>
    private static readonly Envelope Drum = new(0.002f, 0.05f, 0f, 0.02f);

    /// <summary>
    /// The enum member's name becomes part of the clip name, so the menu's clip is "Music: Menu"
    /// and renaming a member renames its clip.
    /// </summary>
    public static string ClipName(MusicPlace place) => $"Music: {place}";

    /// <summary>
    /// Asking for one place builds them all if none are stored yet. A value outside the enum has no
    /// entry and throws.
    /// </summary>
    public static AudioClip For(World world, MusicPlace place) => All(world)[place];

    public static IReadOnlyDictionary<MusicPlace, AudioClip> All(World world)
    {
        if (world.Resources.Load<Dictionary<MusicPlace, AudioClip>>(ResourceName) is { } clips)
        {
            return clips;
        }

        // The keys come from the enum itself, so a new place gets a clip without a change here.
        clips = Enum.GetValues<MusicPlace>().ToDictionary(p => p, p => AudioClip.FromSound(ClipName(p), Tune(p)));
        world.Resources.Add(ResourceName, clips);
        return clips;
    }

    /// <summary>
    /// A place without a case of its own falls to the last tune, so a new enum member plays that
    /// one until it is given a case.
    /// </summary>
    public static Tune Tune(MusicPlace place) => place switch
    {
        MusicPlace.Menu => new Tune(116f, Beats,
        [
            TuneVoice.Of(Waveform.Triangle, 0.22f, Lead, "E5:0.5 G5:0.5 C6 B5:0.5 G5:0.5 A5 G5:2 E5 D5"),
            TuneVoice.Of(Waveform.Square, 0.08f, Bass, "C3:2 A2:2 F2:2 G2:2"),
            TuneVoice.Of(Waveform.Sine, 0.07f, Pad, "C4+E4+G4:2 A3+C4+E4:2 F3+A3+C4:2 G3+B3+D4:2"),
        ]),
        MusicPlace.Home => new Tune(96f, Beats,
        [
            TuneVoice.Of(Waveform.Sine, 0.25f, Lead, "A4 C5 F5:2 E5 C5 D5:2"),
            TuneVoice.Of(Waveform.Triangle, 0.18f, Bass, "F2:2 C3:2 Bb2:2 C3:2"),
            TuneVoice.Of(Waveform.Sine, 0.07f, Pad, "F3+A3+C4:4 Bb3+D4+F4:2 C4+E4+G4:2"),
        ]),
        MusicPlace.Street => new Tune(136f, Beats,
        [
            TuneVoice.Of(Waveform.Square, 0.1f, Lead, "G4:0.5 B4:0.5 D5:0.5 B4:0.5 G4:0.5 B4:0.5 D5 E5:0.5 D5:0.5 B4:0.5 A4:0.5 G4:2"),
            TuneVoice.Of(Waveform.Sawtooth, 0.1f, Bass, "G2:0.5 G2:0.5 G3:0.5 G2:0.5 G2:0.5 G2:0.5 G3:0.5 G2:0.5 E2:0.5 E2:0.5 E3:0.5 E2:0.5 D2:0.5 D2:0.5 D3:0.5 D2:0.5"),
            TuneVoice.Of(Waveform.Noise, 0.08f, Drum, Repeat("C4:0.25 -:0.75", 8)),
        ]),
        MusicPlace.School => new Tune(108f, Beats,
        [
            TuneVoice.Of(Waveform.Triangle, 0.22f, Lead, "D5 F5 A5 G5 F5:0.5 E5:0.5 D5 C#5 D5"),
            TuneVoice.Of(Waveform.Triangle, 0.16f, Bass, "D3:2 Bb2:2 A2:2 D3:2"),
            TuneVoice.Of(Waveform.Sine, 0.07f, Pad, "D4+F4+A4:2 Bb3+D4+F4:2 A3+C#4+E4:2 D4+F4+A4:2"),
        ]),
        MusicPlace.Court => new Tune(128f, Beats,
        [
            TuneVoice.Of(Waveform.Square, 0.1f, Lead, "C5:0.5 C5:0.5 G4:0.5 C5:0.5 Eb5 C5 F5:0.5 Eb5:0.5 C5:0.5 Bb4:0.5 C5:2"),
            TuneVoice.Of(Waveform.Sawtooth, 0.1f, Bass, "C3 C3 Eb3 F3 C3 C3 Bb2 G2"),
            TuneVoice.Of(Waveform.Noise, 0.09f, Drum, Repeat("C4:0.25 -:0.25", 16)),
        ]),
        _ => new Tune(92f, Beats,
        [
            TuneVoice.Of(Waveform.Sine, 0.25f, Lead, "E5:1.5 G#5:0.5 B5:2 A5:1.5 F#5:0.5 E5:2"),
            TuneVoice.Of(Waveform.Triangle, 0.16f, Bass, "E3:4 A2:2 B2:2"),
            TuneVoice.Of(Waveform.Triangle, 0.06f, Pad, "E4:0.5 G#4:0.5 B4:0.5 G#4:0.5 E4:0.5 G#4:0.5 B4:0.5 G#4:0.5 A4:0.5 C#5:0.5 E5:0.5 C#5:0.5 B4:0.5 D#5:0.5 F#5:0.5 D#5:0.5"),
        ]),
    };

    /// <summary>
    /// The space between copies keeps the last token of one bar apart from the first of the next.
    /// The street's bar lasts 0.25+0.75 = 1 beat and is repeated 8 times; the court's lasts half a
    /// beat and needs 16.
    /// </summary>
    private static string Repeat(string bar, int times) => string.Join(' ', Enumerable.Repeat(bar, times));
}
