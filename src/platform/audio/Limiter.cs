namespace Duskhold.Platform.Audio;

/// <summary>Keeps a stereo signal under the ceiling. It delays the signal a little, to turn down before a peak arrives.</summary>
internal sealed class Limiter
{
    /// <summary>
    /// About 2 dB short of full scale: the mix runs at 32 kHz, and a device that resamples it to 44.1 or 48 kHz rings
    /// past a held peak by up to a tenth of it, which at a higher ceiling was heard as clipping in a heavy night.
    /// </summary>
    private const float Ceiling = 0.8f;

    private const int LookAheadFrames = 96;
    private const float Attack = 6f / LookAheadFrames;
    private const float Recovery = 1f / (AudioClip.SampleRate / 5);

    private readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    private int cursor;
    private int heldFrames;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i += AudioClip.Channels)
        {
            Watch(MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1])));
            gain += (allowed - gain) * Attack;

            var leaving = delayed[cursor] * gain;
            delayed[cursor] = new(buffer[i], buffer[i + 1]);
            cursor = (cursor + 1) % LookAheadFrames;
            buffer[i] = Math.Clamp(leaving.X, -Ceiling, Ceiling);
            buffer[i + 1] = Math.Clamp(leaving.Y, -Ceiling, Ceiling);
        }
    }

    private void Watch(float peak)
    {
        if (peak * allowed >= Ceiling)
            (allowed, heldFrames) = (Ceiling / peak, LookAheadFrames);
        else if (heldFrames > 0)
            heldFrames--;
        else
            allowed += (1 - allowed) * Recovery;
    }
}
