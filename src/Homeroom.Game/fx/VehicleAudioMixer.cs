using System.Collections;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Fx;

/// <summary>
/// On the player's car: routes the car's own sound sources (engine, tyres) into the mixer's
/// "Driving" group, so the mix sets their level together, and mutes or unmutes them all. The
/// sources are looked up once, a moment after the car appears, when its parts are all in place.
/// </summary>
public sealed class VehicleAudioMixer : Behaviour
{
    public const string GroupName = "Driving";

    public static VehicleAudioMixer? instance;

    public AudioMixer? Mixer;
    public AudioMixerGroup[] group = [];
    public AudioSource[] audioSource = [];

    protected override void Awake()
    {
        instance = this;
        StartCoroutine(FindAudioSources());
        group = Mixer?.FindMatchingGroups(GroupName) ?? [];
    }

    public IEnumerator FindAudioSources()
    {
        yield return new WaitForSeconds(0.2f);
        audioSource = GameObject.GetComponentsInChildren<AudioSource>().ToArray();
        if (group.Length == 0)
        {
            // Without the group the car still sounds, only outside the mix.
            Log.Error($"The mixer has no \"{GroupName}\" group: the car's sounds are not routed.");
            yield break;
        }

        foreach (var source in audioSource)
        {
            source.OutputGroup = group[0];
        }
    }

    /// <summary>Silences the car; its sounds keep running, so they carry on from there when unmuted.</summary>
    public void PauseCarAudio() => SetMute(true);

    public void ResumeCarAudio() => SetMute(false);

    private void SetMute(bool mute)
    {
        foreach (var source in audioSource)
        {
            source.Mute = mute;
        }
    }
}
