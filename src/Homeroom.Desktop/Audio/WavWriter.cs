namespace Homeroom.Desktop.Audio;

/// <summary>
/// A mono 16-bit WAV file written as the sound is made, so a run of any length takes no more
/// memory than a frame's sound. The header's lengths are brought up to date about once a second
/// and at the end: a game that is killed leaves a file that plays up to a second before the kill.
/// </summary>
internal sealed class WavWriter : IDisposable
{
    private readonly FileStream stream;
    private readonly BinaryWriter writer;
    private readonly int sampleRate;
    private int samples;
    private int sinceHeader;

    /// <summary>Creates (or empties) the file at once: a name that cannot be written fails here, before any sound.</summary>
    public WavWriter(string path, int sampleRate)
    {
        this.sampleRate = sampleRate;
        stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        writer = new BinaryWriter(stream);
        WavFile.WriteHeader(writer, sampleRate, 0);
    }

    public int SampleCount => samples;

    public void Append(ReadOnlySpan<float> sound)
    {
        foreach (var s in sound)
        {
            writer.Write((short)(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }

        samples += sound.Length;
        sinceHeader += sound.Length;
        if (sinceHeader >= sampleRate)
        {
            sinceHeader = 0;
            UpdateHeader();
        }
    }

    public void Dispose()
    {
        UpdateHeader();
        writer.Dispose();
    }

    private void UpdateHeader()
    {
        var end = stream.Position;
        stream.Position = 0;
        WavFile.WriteHeader(writer, sampleRate, samples * 2);
        stream.Position = end;
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }
}
