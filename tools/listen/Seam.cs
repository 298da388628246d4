namespace Duskhold.Listen;

/// <summary>
/// The sample-to-sample jump where a loop starts again, beside the largest step its music takes in the 10 ms either
/// side. A jump that stands above every step around it is heard as a click.
/// </summary>
internal readonly record struct Seam(float Jump, float Around)
{
    /// <summary>Frames either side of the seam whose steps show how fast the music moves there: 10 ms at 32 kHz.</summary>
    public const float AroundSeconds = 0.01f;

    /// <summary>
    /// Frames either side of the seam whose steps count as the seam's own: in a recording the seam is known to a frame
    /// or two, and the device's resampling spreads a jump over a few frames.
    /// </summary>
    public const int OwnFrames = 2;

    public bool Clicks => Jump > Around;

    /// <summary>The seam of interleaved frames at the frame, whose own steps are those within the frames given either side.</summary>
    public static Seam At(ReadOnlySpan<float> samples, int channels, long frame, int ownFrames, int aroundFrames)
    {
        var (jump, around) = (0f, 0f);
        for (var at = frame - aroundFrames; at <= frame + aroundFrames; at++)
        {
            var step = StepAt(samples, channels, at);
            if (Math.Abs(at - frame) <= ownFrames)
                jump = MathF.Max(jump, step);
            else
                around = MathF.Max(around, step);
        }

        return new(jump, around);
    }

    /// <summary>The largest change on any channel from the frame before to the frame, counted round the end of a loop.</summary>
    public static float StepAt(ReadOnlySpan<float> samples, int channels, long frame)
    {
        var frames = samples.Length / channels;
        var (here, before) = (Wrap(frame, frames), Wrap(frame - 1, frames));
        var step = 0f;
        for (var channel = 0; channel < channels; channel++)
            step = MathF.Max(step, MathF.Abs(samples[(here * channels) + channel] - samples[(before * channels) + channel]));
        return step;
    }

    /// <summary>The step that all but the rarest thousandth of the frames stay within: the loop's ordinary largest step.</summary>
    public static float OrdinaryLargestStep(ReadOnlySpan<float> samples, int channels)
    {
        const float Kept = 0.999f;
        var frames = samples.Length / channels;
        var steps = new float[frames - 1];
        for (var frame = 1; frame < frames; frame++)
            steps[frame - 1] = StepAt(samples, channels, frame);
        Array.Sort(steps);
        return steps[(int)(Kept * (steps.Length - 1))];
    }

    private static int Wrap(long frame, int frames) => (int)(((frame % frames) + frames) % frames);
}
