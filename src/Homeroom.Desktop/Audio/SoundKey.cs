using Homeroom.Engine.Audio;

namespace Homeroom.Desktop.Audio;

/// <summary>
/// What makes two clips the same sound: the description they are made from (a generated sound is a
/// record, equal when its values are), or the file they are read from. Every load of a scene makes
/// its clips anew, so keeping rendered sounds per clip would keep one more copy of each sound per load.
/// </summary>
internal static class SoundKey
{
    public static object Of(AudioClip clip) => clip.Synthesized ?? (object?)clip.WavPath ?? clip;
}
