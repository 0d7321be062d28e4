namespace Homeroom.Engine.Audio;

/// <summary>A record of one play: what played, from which source, in which frame, and whether it was muted.</summary>
public sealed record AudioPlay(AudioClip Clip, AudioSource Source, int Frame, bool OneShot, bool Muted);
