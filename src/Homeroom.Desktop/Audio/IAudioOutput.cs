using Homeroom.Engine.Core;

namespace Homeroom.Desktop.Audio;

/// <summary>Where the game's sound goes each frame: the sound device, or a WAV file.</summary>
internal interface IAudioOutput : IDisposable
{
    /// <summary>Takes the frame's audio events and follows the sources' volumes.</summary>
    void Update(World world);
}
