using System.Numerics;

namespace Duskhold.Listen;

/// <summary>
/// A loop as the recording should hold it, from a start frame on, brought to the device's rate by straight lines
/// between its frames; and the search for where in the recording it began.
/// </summary>
internal sealed class Music(float[] loop, double rate, int channels)
{
    private const int LoopChannels = 2;

    private readonly long loopFrames = loop.Length / LoopChannels;
    private readonly double step = AudioClip.SampleRate / rate;

    /// <summary>The recording's channel read as the right: the second, or the only one of a mono recording.</summary>
    private readonly int rightChannel = Math.Min(1, channels - 1);

    /// <summary>Device frames of one time round the loop, not a whole number.</summary>
    private double Length => loopFrames / step;

    /// <summary>
    /// The start, within the frames searched either side of the hint, at which the loop best matches the whole scene.
    /// Matched over all of it, the music is found under any din of effects: they share nothing with the tune, so their
    /// part of the match grows only as the square root of its length, while the tune's grows with the length itself.
    /// </summary>
    public long FindStart(long hint, long searched, Scene scene)
    {
        // The loop as it would sound from the latest start sought, over the scene and the search's width beyond.
        // Its match at each lag j with the scene is the start latest - j.
        var latest = hint + searched;
        var width = (2 * searched) + 1;
        var span = scene.Frames + width;
        var size = (int)BitOperations.RoundUpToPowerOf2((ulong)span);
        var (heard, tune) = (new Complex[size], new Complex[size]);
        for (var frame = 0L; frame < scene.Frames; frame++)
            heard[frame] = Stereo(scene.Samples, frame);

        var offset = scene.Start - latest;
        var energy = new double[span + 1];
        for (var frame = 0L; frame < span; frame++)
        {
            tune[frame] = new(At(offset + frame, 0), At(offset + frame, rightChannel));
            energy[frame + 1] = energy[frame] + (tune[frame].Real * tune[frame].Real) + (tune[frame].Imaginary * tune[frame].Imaginary);
        }

        // The real part of the heard signal's conjugate against the tune, summed, is left times left plus right times right.
        Fourier.Transform(heard);
        Fourier.Transform(tune);
        for (var i = 0; i < size; i++)
            tune[i] *= Complex.Conjugate(heard[i]);
        Fourier.Transform(tune, inverse: true);

        var (best, bestScore) = (0L, double.NegativeInfinity);
        for (var lag = 0L; lag < width; lag++)
        {
            var own = energy[lag + scene.Frames] - energy[lag];
            var score = own > 0 ? tune[lag].Real / Math.Sqrt(own) : 0;
            if (score > bestScore)
                (best, bestScore) = (lag, score);
        }

        return latest - best;
    }

    /// <summary>The frame's left and right, as the real and imaginary parts; a single channel stands for both.</summary>
    private Complex Stereo(float[] samples, long frame) =>
        new(samples[frame * channels], samples[(frame * channels) + rightChannel]);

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
