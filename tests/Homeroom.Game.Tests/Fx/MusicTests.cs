/*
 * Checks which music loop plays where, how pausing and stored volumes act on the mix, and that
 * each tune can be heard. Menu tests run on a MenuHost and level tests on a GamePlayRun; both read
 * the world's record of plays, filtered by mixer group. The last test needs no host, as it renders
 * the tunes directly.
 */
using Homeroom.Engine.Audio;
using Homeroom.Game.Controllers;
using Homeroom.Game.Fx;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Fx;

[Collection("Scenes")]
public sealed class MusicTests
{
    [Fact]
    public void The_menu_plays_its_own_loop_in_the_music_group_from_its_first_frame()
    {
        using var menu = new MenuHost();
        var audio = menu.Host.World.Audio;
        var music = GameMixer.Music(menu.Host.World)!;
        // Single fails on a second play as well as on none, so a loop that is started twice is
        // caught.
        var play = Assert.Single(audio.PlaysIn(music));
        Assert.Equal(MusicLoops.ClipName(MusicPlace.Menu), play.Clip.Name);
        Assert.True(play.Source.Loop);
        Assert.False(play.Muted);
        Assert.Equal("Master/Music", music.Path);

        // The menu's clicks are effects, not music.
        menu.Host.Click("Play_Button");
        // Still one music play after the click, whose sound must turn up in the effects group
        // instead.
        Assert.Single(audio.PlaysIn(music));
        Assert.Contains(audio.PlaysIn(GameMixer.Effects(menu.Host.World)!), p => p.Clip.Name == "Btn_Click");
    }

    [Theory]
    [InlineData(0, MusicPlace.Home)]
    [InlineData(3, MusicPlace.Home)]
    [InlineData(4, MusicPlace.School)]
    [InlineData(5, MusicPlace.School)]
    [InlineData(7, MusicPlace.Court)]
    [InlineData(9, MusicPlace.Pool)]
    [InlineData(12, MusicPlace.School)]
    public void Each_level_starts_with_the_loop_of_its_place(int level, MusicPlace place)
    {
        using var run = new GamePlayRun(level);
        // The loop of the place must be the only music begun, with no other loop started before
        // it.
        var play = Assert.Single(run.Host.World.Audio.PlaysIn(GameMixer.Music(run.Host.World)!));
        Assert.Equal(MusicLoops.ClipName(place), play.Clip.Name);
    }

    [Fact]
    public void Driving_switches_to_the_street_loop_and_the_pause_mutes_the_music_until_resume()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var audio = run.Host.World.Audio;
        var music = GameMixer.Music(run.Host.World)!;
        // Taken while the home loop plays but checked again after the switch, so this source is
        // expected to keep playing once the street loop has begun.
        var source = audio.PlaysIn(music).Last().Source;

        run.Game.Player_Girl!.SetActive(false);
        run.Game.Spawned_Car!.GetComponent<VehicleController>()!.Enabled = true;
        run.Host.Step();
        Assert.Equal(
            [MusicLoops.ClipName(MusicPlace.Home), MusicLoops.ClipName(MusicPlace.Street)],
            audio.PlaysIn(music).Select(p => p.Clip.Name));
        // Thirty more frames of driving must not start the street loop again.
        run.Host.Step(30);
        Assert.Equal(2, audio.PlaysIn(music).Count());

        run.Host.Click("Pause_Button");
        Assert.True(source.IsMutedInMix);
        // Muted but still playing: the pause silences the loop without stopping it, and the
        // unchanged count after resuming shows it was not restarted.
        Assert.True(source.IsPlaying);
        run.Host.Click("Level_Paused_Panel_Resume");
        Assert.False(source.IsMutedInMix);
        Assert.Equal(2, audio.PlaysIn(music).Count());
    }

    [Fact]
    public void The_stored_volumes_set_the_mix_and_an_out_of_range_one_falls_back_with_one_log_line()
    {
        using var menu = new MenuHost(store =>
        {
            store.SetInt(SettingsKeys.MasterVolume, 50);
            store.SetInt(SettingsKeys.MusicVolume, 250);
            store.SetInt(SettingsKeys.EffectsVolume, 20);
        });
        var world = menu.Host.World;
        var mixer = GameMixer.Of(world);
        Assert.Equal(0.5f, mixer.Master.Volume, 3);
        // 250 lies outside 0 to 100, so the default is used, while the two valid settings become
        // plain fractions: 50 gives 0.5 and 20 gives 0.2.
        Assert.Equal(SettingsKeys.Music.Default / 100f, GameMixer.Music(world)!.Volume, 3);
        Assert.Equal(0.2f, GameMixer.Effects(world)!.Volume, 3);
        // Volumes multiply down the groups, so the car's group ends at master times effects times
        // its own level: 0.1 times DrivingLevel here.
        Assert.Equal(0.5f * 0.2f * GameMixer.DrivingLevel, mixer.FindMatchingGroups("Driving")[0].EffectiveVolume, 3);

        // Applying the volumes again must not log the bad value a second time, and the stored 250
        // must stay as it is.
        GameMixer.ApplyStoredVolumes(world, mixer);
        Assert.Equal(1, menu.Host.World.Log.Count($"Stored \"{SettingsKeys.MusicVolume}\" = 250 is outside 0 to 100; using {SettingsKeys.Music.Default}."));
        Assert.Equal(250, world.Store.GetInt(SettingsKeys.MusicVolume));
    }

    [Fact]
    public void Every_place_has_a_short_loop_of_eight_beats_that_is_not_silent()
    {
        foreach (var place in Enum.GetValues<MusicPlace>())
        {
            var tune = MusicLoops.Tune(place);
            Assert.InRange(tune.LengthSeconds, 3f, 8f);
            Assert.All(tune.Voices, v => Assert.True(v.LengthBeats <= MusicLoops.Beats, $"{place}: a voice runs past the loop."));
            var samples = tune.Render(8000);
            // At least one sample must be louder than 0.1, and none may reach full scale in either
            // direction.
            Assert.Contains(samples, s => MathF.Abs(s) > 0.1f);
            Assert.DoesNotContain(samples, s => MathF.Abs(s) >= 1f);
        }
    }
}
