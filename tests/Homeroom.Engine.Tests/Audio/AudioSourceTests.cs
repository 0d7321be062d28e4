/*
 * Checks what an AudioSource records when it plays, without a sound device. Each play goes into
 * the world's audio history, which tests read by clip name, and into an event queue, which
 * DrainEvents copies out and empties. Other tests cover hidden and muted sources, the volumes and
 * paths of mixer groups, and the samples of generated clips.
 */
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The lengths matter: Pop is over after 0.2 s, and Engine lasts 1 s unless it loops.
    /// </summary>
    private static readonly AudioClip Pop = AudioClip.Tone("Pop", 880f, 0.2f);
    private static readonly AudioClip Engine = AudioClip.Noise("Engine", 1f);

    [Fact]
    public void One_shots_are_recorded_with_their_source_and_frame_and_queued_for_the_device()
    {
        using var host = new HeadlessHost();
        var source = new GameObject(host.World, "Source").AddComponent<AudioSource>();
        host.Step(2);
        source.PlayOneShot(Pop);
        source.PlayOneShot(Pop);

        Assert.Equal(2, host.World.Audio.PlayCount("Pop"));
        var play = host.World.Audio.LastPlay!;
        Assert.Same(source, play.Source);
        // Two frames have run before the plays, so both carry frame 2.
        Assert.Equal(2, play.Frame);
        Assert.True(play.OneShot);
        Assert.True(source.IsPlaying);

        var events = new List<AudioEvent>();
        host.World.Audio.DrainEvents(events);
        Assert.Equal([AudioEventKind.PlayOneShot, AudioEventKind.PlayOneShot], events.Select(e => e.Kind));
        Assert.Empty(host.World.Audio.PendingEvents);

        // 0.3 s is longer than Pop's 0.2 s, so the source counts the clip as finished with no
        // device to say so.
        host.RunRealSeconds(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_enable_starts_the_clip_each_time_the_source_is_shown_and_stops_when_hidden()
    {
        using var host = new HeadlessHost();
        var car = new GameObject(host.World, "Car");
        // Hidden before the source is added, so that setting PlayOnEnable plays nothing yet and
        // the first start comes from SetActive(true), when the clip is already in place.
        car.SetActive(false);
        var source = car.AddComponent<AudioSource>();
        source.Clip = Engine;
        source.Loop = true;
        source.PlayOnEnable = true;
        Assert.False(host.World.Audio.WasPlayed("Engine"));

        car.SetActive(true);
        // Three seconds outlast the one-second clip, so only the loop keeps it playing.
        host.RunRealSeconds(3f);
        Assert.True(source.IsPlaying);
        car.SetActive(false);
        Assert.False(source.IsPlaying);
        car.SetActive(true);

        Assert.Equal(2, host.World.Audio.PlayCount("Engine"));
        var kinds = new List<AudioEvent>();
        host.World.Audio.DrainEvents(kinds);
        // No test line calls Play or Stop: the three events come from showing, hiding and showing
        // the car.
        Assert.Equal([AudioEventKind.Play, AudioEventKind.Stop, AudioEventKind.Play], kinds.Select(e => e.Kind));
    }

    [Fact]
    public void A_hidden_source_refuses_to_play()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject(host.World, "Speaker");
        var source = obj.AddComponent<AudioSource>();
        // The component stays on the object; being inactive is enough for a play to be refused and
        // left out of the history.
        obj.SetActive(false);
        source.PlayOneShot(Pop);
        Assert.False(host.World.Audio.WasPlayed("Pop"));
    }

    [Fact]
    public void Muted_sources_and_groups_still_record_plays_but_marked_muted()
    {
        using var host = new HeadlessHost();
        var mixer = new AudioMixer();
        var driving = mixer.AddGroup("Driving");
        var source = new GameObject(host.World, "Car").AddComponent<AudioSource>();
        source.OutputGroup = driving;
        source.Volume = 0.8f;
        driving.Volume = 0.5f;
        // The source's 0.8 × the group's 0.5 × the untouched master's 1 = 0.4.
        Assert.Equal(0.4f, source.EffectiveVolume, 4);

        // The three plays are muted by the source, muted by the master above its group, and not
        // muted, which gives true, true, false.
        source.Mute = true;
        source.PlayOneShot(Pop);
        source.Mute = false;
        mixer.Master.Mute = true;
        source.PlayOneShot(Pop);
        mixer.Master.Mute = false;
        source.PlayOneShot(Pop);

        Assert.Equal([true, true, false], host.World.Audio.Plays.Select(p => p.Muted));
        Assert.Equal(0.4f, source.EffectiveVolume, 4);
    }

    [Fact]
    public void Mixer_groups_are_found_by_their_path()
    {
        var mixer = new AudioMixer("Game");
        var sfx = mixer.AddGroup("Sfx");
        var driving = mixer.AddGroup("Driving", sfx);
        mixer.AddGroup("Music");

        Assert.Equal("Master/Sfx/Driving", driving.Path);
        Assert.Equal([driving], mixer.FindMatchingGroups("Driving"));
        // A group matches by its path, so "Sfx" also finds Driving below it. The count of 4 on the
        // next line is Master, Sfx, Driving and Music; the mixer's own name "Game" is not part of
        // a path.
        Assert.Equal([sfx, driving], mixer.FindMatchingGroups("Sfx"));
        Assert.Equal(4, mixer.FindMatchingGroups(string.Empty).Length);
        Assert.Empty(mixer.FindMatchingGroups("Voice"));
    }

    [Fact]
    public void Generated_clips_render_the_same_samples_every_time()
    {
        var sound = Engine.Generated!;
        // Engine is noise, so equal arrays mean that its random values repeat from one render to
        // the next. One second at 22050 samples a second gives the length.
        var a = sound.Render(22050);
        var b = sound.Render(22050);
        Assert.Equal(22050, a.Length);
        Assert.Equal(a, b);
        Assert.All(a, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(0f, a[0]);
        // Silence would pass the range check above, so this makes sure that a tone is really
        // heard.
        Assert.Contains(Pop.Generated!.Render(8000), s => MathF.Abs(s) > 0.3f);
    }
}
