namespace Duskhold.Platform.Audio;

/// <summary>
/// Keeps a stereo mix under the ceiling by turning its passing sounds down, never its bed: the looping sounds, such as
/// music, pass at their own level, and a din of effects makes room for itself in the effects alone. It delays the mix
/// a little, to turn down before a peak arrives.
/// </summary>
internal sealed class Limiter
{
    /// <summary>
    /// 6 dB short of full scale: the mix runs at 32 kHz, and a device that resamples it to 44.1 or 48 kHz rings past a
    /// held peak by up to a fifth of it, which must still leave 3 dB of room in a heavy night. The game's loops peak
    /// well under it, so that the bed alone is never cut.
    /// </summary>
    private const float Ceiling = 0.5f;

    private const int LookAheadFrames = 96;
    private const float Attack = 6f / LookAheadFrames;
    private const float Recovery = 1f / (AudioClip.SampleRate / 5);

    private readonly Vector2[] delayedSounds = new Vector2[LookAheadFrames];
    private readonly Vector2[] delayedBed = new Vector2[LookAheadFrames];
    private int cursor;
    private int heldFrames;
    private float allowed = 1;
    private float gain = 1;

    /// <summary>Mixes the bed into the sounds, the sounds turned down as far as the ceiling needs.</summary>
    public void Apply(Span<float> sounds, ReadOnlySpan<float> bed)
    {
        for (var i = 0; i < sounds.Length; i += AudioClip.Channels)
        {
            var (sound, under) = (new Vector2(sounds[i], sounds[i + 1]), new Vector2(bed[i], bed[i + 1]));
            Watch(MathF.Min(Room(sound.X, under.X), Room(sound.Y, under.Y)));
            gain += (allowed - gain) * Attack;

            var leaving = delayedBed[cursor] + (delayedSounds[cursor] * gain);
            (delayedSounds[cursor], delayedBed[cursor]) = (sound, under);
            cursor = (cursor + 1) % LookAheadFrames;
            sounds[i] = Math.Clamp(leaving.X, -Ceiling, Ceiling);
            sounds[i + 1] = Math.Clamp(leaving.Y, -Ceiling, Ceiling);
        }
    }

    /// <summary>The largest share of the sound that, added to the bed, stays within the ceiling.</summary>
    private static float Room(float sound, float bed) =>
        sound == 0 ? 1 : Math.Clamp((Ceiling - (bed * MathF.Sign(sound))) / MathF.Abs(sound), 0, 1);

    private void Watch(float needed)
    {
        if (needed <= allowed)
            (allowed, heldFrames) = (needed, LookAheadFrames);
        else if (heldFrames > 0)
            heldFrames--;
        else
            allowed = MathF.Min(needed, allowed + ((1 - allowed) * Recovery));
    }
}
