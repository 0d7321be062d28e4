/*
 * Checks the car's rolling wheels and the routing, muting and resuming of its sounds in level 2.
 * The tests take the spawned car and, where it must drive, hide the girl and enable the
 * VehicleController directly. Sound is judged from the world's record of plays and from the
 * sources that VehicleAudioMixer has gathered, which takes some frames after the start.
 */
using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Fx;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Fx;

[Collection("Scenes")]
public sealed class CarTests
{
    [Fact]
    public void The_wheels_stand_while_the_car_is_parked_and_roll_five_degrees_a_frame_about_the_axle_as_it_drives()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var car = run.Game.Spawned_Car!;
        var wheels = car.GetComponentsInChildren<TireMove>();
        Assert.Equal(4, wheels.Count);
        var parked = wheels[0].Transform.Rotation;
        // W is held while the controller is still off, so the wheels must not react to the key
        // alone.
        run.Host.HoldKey(Key.W);
        run.Host.Step(10);
        Assert.Equal(parked, wheels[0].Transform.Rotation);

        run.Game.Player_Girl!.SetActive(false);
        car.GetComponent<VehicleController>()!.Enabled = true;
        run.Host.RunSeconds(0.5f);
        foreach (var wheel in wheels)
        {
            var before = wheel.Transform.Rotation;
            run.Host.Step();
            var turn = Quaternion.Normalize(wheel.Transform.Rotation * Quaternion.Inverse(before));
            // The W part of a rotation is the cosine of half its angle: 5 degrees gives about
            // 0.99905. Its sign is dropped because a quaternion and its negative are the same
            // rotation.
            var degrees = 2f * MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0f, 1f)) * MathUtil.Rad2Deg;
            Assert.Equal(TireMove.DegreesPerFrame, degrees, 0.05f);
            var axis = Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z));
            // The absolute value accepts either rolling direction; only the line of the axle
            // matters.
            Assert.True(MathF.Abs(Vector3.Dot(axis, car.Transform.Right)) > 0.999f, "The wheel does not turn about its axle.");
        }
    }

    [Fact]
    public void The_car_sounds_through_the_Driving_group_and_pause_mutes_it_without_stopping_it()
    {
        using var run = new GamePlayRun(2);
        var car = run.Game.Spawned_Car!;
        var mixer = car.GetComponent<VehicleAudioMixer>()!;
        Assert.Same(mixer, VehicleAudioMixer.instance);
        var driving = Assert.Single(mixer.group);
        Assert.Equal("Master/Effects/Driving", driving.Path);
        Assert.Same(GameMixer.Of(run.Host.World), driving.Mixer);
        // No sources are gathered yet at this point, so a child added now is present when the
        // mixer looks.
        Assert.Empty(mixer.audioSource);

        // A part hidden when the car looks for its sounds stays out of the mix and is never muted.
        var radio = car.CreateChild("Radio");
        var radioSource = radio.AddComponent<AudioSource>();
        radio.SetActive(false);
        run.Host.RunSeconds(0.25f);
        Assert.Equal(["Engine_Sound", "Skid_Sound"], mixer.audioSource.Select(s => s.GameObject.Name).Order());
        Assert.All(mixer.audioSource, s => Assert.Same(driving, s.OutputGroup));
        Assert.Null(radioSource.OutputGroup);

        run.StartWalking();
        run.Game.Player_Girl!.SetActive(false);
        car.GetComponent<VehicleController>()!.Enabled = true;
        run.Host.Step();
        var engine = run.Host.World.Audio.Plays.Last(p => p.Clip.Name == "Car engine");
        Assert.Same(driving, engine.Source.OutputGroup);
        Assert.False(engine.Muted);
        Assert.Equal(engine.Source.Volume * GameMixer.DrivingLevel, engine.Source.EffectiveVolume, 1e-5f);

        run.Host.Click("Pause_Button");
        // The radio is switched on only after the pause, which shows that the mute reaches just
        // the gathered sources.
        radio.SetActive(true);
        Assert.All(mixer.audioSource, s => Assert.True(s.Mute));
        Assert.False(radioSource.Mute);
        Assert.True(engine.Source.IsPlaying);
        Assert.Equal(0f, engine.Source.EffectiveVolume);
        // A sound that starts during the pause must come out muted as well.
        car.GetComponent<VehicleController>()!.SkidSound!.Play();
        Assert.True(run.Host.World.Audio.LastPlay!.Muted);

        // Counted before resuming: an unchanged count afterwards shows that the engine loop
        // carried on and was not started again.
        var enginePlays = run.Host.World.Audio.PlayCount("Car engine");
        run.Host.Click("Level_Paused_Panel_Resume");
        Assert.All(mixer.audioSource, s => Assert.False(s.Mute));
        Assert.True(engine.Source.IsPlaying);
        Assert.True(engine.Source.EffectiveVolume > 0f);
        Assert.Equal(enginePlays, run.Host.World.Audio.PlayCount("Car engine"));
    }

    [Fact]
    public void A_mixer_without_a_Driving_group_leaves_the_car_sounding_outside_the_mix()
    {
        // Puts an empty mixer under the game's resource name, so the search for the Driving group
        // finds nothing.
        using var run = new GamePlayRun(2, host => host.World.Resources.Add(GameMixer.ResourceName, new AudioMixer()));
        run.Host.RunSeconds(0.25f);
        var mixer = run.Game.Spawned_Car!.GetComponent<VehicleAudioMixer>()!;
        Assert.Empty(mixer.group);
        Assert.NotEmpty(mixer.audioSource);
        Assert.All(mixer.audioSource, s => Assert.Null(s.OutputGroup));
        Assert.True(run.Host.LogContains("The mixer has no \"Driving\" group: the car's sounds are not routed."));

        // Pausing works on the sources themselves, so it must mute them even without a group.
        mixer.PauseCarAudio();
        Assert.All(mixer.audioSource, s => Assert.True(s.Mute));
    }
}
