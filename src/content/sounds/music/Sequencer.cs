namespace Duskhold.Content.Sounds.Music;

/// <summary>
/// Renders a piece into stereo frames as one turn of a loop: the tails of the last notes and the echo's repeats wrap
/// round into the start, so the last frame flows into the first as any frame flows into the next.
/// </summary>
public static class Sequencer
{
    /// <summary>The echo is cut off once its repeats have fallen this far.</summary>
    private const float EchoFloor = 0.02f;

    /// <summary>The noise repeats from one run to the next, so that a piece always sounds the same.</summary>
    private const int NoiseSeed = 104729;

    public static void Render(Piece piece, float[] signal)
    {
        var echoed = new float[signal.Length];
        var noise = new Random(NoiseSeed);
        foreach (var part in piece.Parts)
            AddPart(piece, part, part.Echoes ? echoed : signal, noise);

        for (var i = 0; i < signal.Length; i++)
            signal[i] += echoed[i];
        AddEcho(piece, echoed, signal);
        Synthesiser.BringToPeak(signal, Piece.Peak);
        LimitLoudness(signal);
    }

    /// <summary>Turns down a piece louder on average than the loudest the others reach, so that no change of music jumps out.</summary>
    private static void LimitLoudness(float[] signal)
    {
        var power = 0.0;
        foreach (var sample in signal)
            power += sample * sample;
        var loudness = (float)Math.Sqrt(power / signal.Length);
        if (loudness <= Piece.Loudness)
            return;

        for (var i = 0; i < signal.Length; i++)
            signal[i] *= Piece.Loudness / loudness;
    }

    private static void AddPart(Piece piece, Part part, float[] signal, Random noise)
    {
        foreach (var note in part.Notes)
        {
            var (start, seconds) = (note.Beat * piece.SecondsPerBeat, note.Beats * piece.SecondsPerBeat);
            foreach (var layer in part.Instrument.Play(note, start, seconds, part.Level, part.Pan))
                Synthesiser.AddLayer(layer, signal, new Random(noise.Next()), wraps: true);
        }
    }

    /// <summary>
    /// Adds the repeats of the source, each quieter than the last and on the other side, counted round the loop
    /// so that the repeats of the last bars sound over the first.
    /// </summary>
    private static void AddEcho(Piece piece, float[] source, float[] signal)
    {
        var frames = signal.Length / AudioClip.Channels;
        var delay = (int)(piece.EchoBeats * piece.SecondsPerBeat * AudioClip.SampleRate);
        if (delay <= 0 || piece.EchoFeedback <= 0)
            return;

        var gain = piece.EchoFeedback;
        for (var repeat = 1; gain >= EchoFloor; repeat++, gain *= piece.EchoFeedback)
        {
            var swapped = repeat % 2 == 1;
            var offset = (int)((long)repeat * delay % frames);
            for (var frame = 0; frame < frames; frame++)
            {
                var from = (frame - offset + frames) % frames * AudioClip.Channels;
                var to = frame * AudioClip.Channels;
                signal[to] += gain * source[swapped ? from + 1 : from];
                signal[to + 1] += gain * source[swapped ? from : from + 1];
            }
        }
    }
}
