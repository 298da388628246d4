namespace Duskhold.Listen;

/// <summary>A stretch of the device's recording, from its frame in the whole: interleaved samples at the device's rate.</summary>
internal sealed record Scene(string Name, float[] Samples, long Start, double Rate, int Channels)
{
    public long Frames => Samples.Length / Channels;

    public double Seconds => Frames / Rate;
}
