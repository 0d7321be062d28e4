namespace Homeroom.Engine.Audio;

public enum AudioEventKind
{
    /// <summary>The source's own clip starts (from the beginning).</summary>
    Play,

    /// <summary>A clip plays once over whatever the source is playing.</summary>
    PlayOneShot,

    /// <summary>The source's own clip stops.</summary>
    Stop,
}
