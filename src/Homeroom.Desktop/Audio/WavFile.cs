using System.Text;

namespace Homeroom.Desktop.Audio;

/// <summary>Mono 16-bit PCM WAV files: their header (the sound is written by <see cref="WavWriter"/>) and reading them back.</summary>
internal static class WavFile
{
    public const int HeaderBytes = 44;

    /// <summary>The 44-byte header of a file whose sound takes the given number of bytes.</summary>
    public static void WriteHeader(BinaryWriter writer, int sampleRate, int dataBytes)
    {
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
    }

    /// <summary>The samples (-1 to 1) and rate of a file this class wrote.</summary>
    public static (float[] Samples, int SampleRate) Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RIFF")
        {
            throw new InvalidDataException($"{path} is not a WAV file.");
        }

        reader.ReadBytes(4 + 4 + 4 + 4 + 2 + 2);
        var rate = reader.ReadInt32();
        reader.ReadBytes(4 + 2 + 2 + 4);
        var count = reader.ReadInt32() / 2;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = reader.ReadInt16() / (float)short.MaxValue;
        }

        return (samples, rate);
    }
}
