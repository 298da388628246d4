using System.Globalization;

namespace Duskhold.Listen;

/// <summary>Loudness figures of a signal, in decibels of full scale.</summary>
internal static class Level
{
    /// <summary>A sample this far from zero or further has been clamped by the device: the sound clipped.</summary>
    public const float FullScale = 1;

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var power = 0.0;
        foreach (var sample in samples)
            power += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(power / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static int Clipped(ReadOnlySpan<float> samples)
    {
        var count = 0;
        foreach (var sample in samples)
            count += MathF.Abs(sample) >= FullScale ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Each stretch of at least so many frames in which every channel is exactly zero, between the first sound of the
    /// recording and its last: the device ran out of sound, which the player hears as a click and a gap. A scene's
    /// music sounds throughout, so nothing else falls that silent.
    /// </summary>
    public static List<(long Frame, long Frames)> Dropouts(ReadOnlySpan<float> samples, int channels, long atLeast)
    {
        List<(long, long)> dropouts = [];
        long? silentSince = null;
        var sounded = false;
        for (var frame = 0; frame < samples.Length / channels; frame++)
        {
            var silent = !samples.Slice(frame * channels, channels).ContainsAnyExcept(0f);
            if (silent)
            {
                silentSince ??= frame;
                continue;
            }

            if (sounded && silentSince is { } since && frame - since >= atLeast)
                dropouts.Add((since, frame - since));
            (silentSince, sounded) = (null, true);
        }

        return dropouts;
    }

    public static string Decibels(float level) =>
        level > 0 ? (20 * MathF.Log10(level)).ToString("0.0 'dBFS'", CultureInfo.InvariantCulture) : "silence";
}
