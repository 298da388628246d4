using System.Text;

namespace Duskhold.Listen;

/// <summary>Writes interleaved samples as a WAV file of 32-bit floats, which any sound tool reads.</summary>
internal static class WaveFile
{
    private const short FloatFormat = 3;
    private const short SampleBytes = sizeof(float);

    /// <summary>Bytes of the format chunk's body, its size of extra fields (none) included.</summary>
    private const int FormatBytes = 18;

    /// <summary>Bytes of the frame count's chunk, its size field included but not its name.</summary>
    private const int FactBytes = 8;

    public static void Write(string path, float[] samples, int rate, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * SampleBytes;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // "WAVE", the format chunk, the frame count's chunk and the data chunk, each after its name and size.
        writer.Write(4 + (8 + FormatBytes) + (4 + FactBytes) + 8 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(FormatBytes);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * SampleBytes);
        writer.Write((short)(channels * SampleBytes));
        writer.Write((short)(8 * SampleBytes));
        writer.Write((short)0);

        // A format other than plain integers also says how many frames there are.
        writer.Write(Encoding.ASCII.GetBytes("fact"));
        writer.Write(FactBytes - 4);
        writer.Write(samples.Length / channels);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
