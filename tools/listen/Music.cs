namespace Duskhold.Listen;

/// <summary>
/// A loop as the recording should hold it, from a start frame on, brought to the device's rate by straight lines
/// between its frames; and the search for where in the recording it began.
/// </summary>
internal sealed class Music(float[] loop, float[] recording, double rate, int channels)
{
    private const int LoopChannels = 2;

    private readonly long loopFrames = loop.Length / LoopChannels;
    private readonly double step = AudioClip.SampleRate / rate;

    /// <summary>Device frames of one time round the loop, not a whole number.</summary>
    private double Length => loopFrames / step;

    /// <summary>
    /// The start, within the frames searched either side of the hint, at which the loop best matches the recording
    /// over the frames matched from the end of the search on.
    /// </summary>
    public long FindStart(long hint, long searched, int matched, long earliest)
    {
        var from = Math.Max(earliest, hint + searched);
        matched = (int)Math.Clamp(recording.Length / channels - from, 0, matched);
        var scores = new double[(2 * searched) + 1];
        Parallel.For(0, scores.Length, candidate =>
        {
            var start = hint - searched + candidate;
            var (together, own) = (0.0, 0.0);
            for (var frame = from; frame < from + matched; frame++)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var expected = At(frame - start, channel);
                    together += expected * recording[(frame * channels) + channel];
                    own += expected * expected;
                }
            }

            scores[candidate] = own > 0 ? together / Math.Sqrt(own) : 0;
        });
        return hint - searched + Array.IndexOf(scores, scores.Max());
    }

    /// <summary>The level of the loop's own share of the scene, fitted by least squares, and the level of what remains.</summary>
    public (float Share, float Remainder) Share(long start, Scene scene)
    {
        var (together, own, count) = (0.0, 0.0, 0L);
        for (var frame = 0L; frame < scene.Frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var expected = Expected(scene.Start + frame - start, channel);
                together += expected * scene.Samples[(frame * channels) + channel];
                own += expected * expected;
                count++;
            }
        }

        var gain = own > 0 ? together / own : 0;
        var rest = 0.0;
        for (var frame = 0L; frame < scene.Frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var left = scene.Samples[(frame * channels) + channel] - (gain * Expected(scene.Start + frame - start, channel));
                rest += left * left;
            }
        }

        return ((float)(Math.Abs(gain) * Math.Sqrt(own / count)), (float)Math.Sqrt(rest / count));
    }

    /// <summary>The first frame, not before the frame given, at which the loop begun at the start begins again.</summary>
    public long SeamAfter(long start, long notBefore)
    {
        var turns = Math.Max(1, (long)Math.Ceiling((notBefore - start) / Length));
        return start + (long)Math.Round(turns * Length);
    }

    /// <summary>The loop's sample on the channel so many device frames after its start; silence before it.</summary>
    private float Expected(long framesIn, int channel) => framesIn < 0 ? 0 : At(framesIn, channel);

    private float At(long framesIn, int channel)
    {
        var position = framesIn * step % loopFrames;
        if (position < 0)
            position += loopFrames;
        var frame = (long)position;
        var next = (frame + 1) % loopFrames;
        var blend = (float)(position - frame);
        var mixed = Math.Min(channel, LoopChannels - 1);
        return float.Lerp(loop[(frame * LoopChannels) + mixed], loop[(next * LoopChannels) + mixed], blend);
    }
}
