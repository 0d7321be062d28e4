namespace Homeroom.Engine.Audio;

/// <summary>Something the sound device must do this frame.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, AudioSource Source, AudioClip? Clip, float VolumeScale, int Frame);
