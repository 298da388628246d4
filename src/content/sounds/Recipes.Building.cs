/*
 * Describes the sounds of building and of the farm's coins as layers that the synthesiser sums and
 * brings to one peak. Gains therefore only balance layers within a sound; its loudness is set in
 * GameSounds. Each property builds a new Effect whenever it is read.
 */
using static Duskhold.Content.Sounds.FilterMode;
using static Duskhold.Content.Sounds.Layer;
using static Duskhold.Content.Sounds.Wave;

namespace Duskhold.Content.Sounds;

// Picking, placing, selling and clearing, and the farm's coins.
public static partial class Recipes
{
    /// <summary>
    /// A sweep spans its own layer's envelope, so the triangle starts an octave up but ends its
    /// glide at 0.051 s, the sine at 0.092 s.
    /// </summary>
    public static Effect Select => new(
        Tone(Sine, 420).To(720).Shaped(0.002f, 0.09f),
        Tone(Triangle, 840).To(1440).Shaped(0.002f, 0.05f).Times(0.25f));

    public static Effect Place => new(
        Tone(Sine, 150).To(55).Shaped(0.002f, 0.22f),
        Noise().Sweeping(LowPass, 900, 200).Shaped(0.001f, 0.12f).Times(0.6f),
        Tone(Triangle, 330).To(300).Shaped(0.001f, 0.08f).Times(0.4f));

    /// <summary>
    /// Notes 96, 91 and 84 step down an octave, about 2093 to 1047 Hz, each starting before the
    /// last has died.
    /// </summary>
    public static Effect Sell => new(
        Tone(Sine, Note(96)).Ringing(3.5f, 1).Shaped(0.002f, 0.2f).Times(0.6f),
        Tone(Sine, Note(91)).Ringing(3.5f, 1).Shaped(0.002f, 0.25f).At(0.08f).Times(0.6f),
        Tone(Sine, Note(84)).Ringing(3.5f, 1).Shaped(0.002f, 0.35f).At(0.16f).Times(0.6f));

    public static Effect Clear => new(
        Noise().Sweeping(BandPass, 1400, 600, 1.2f).Shaped(0.002f, 0.09f),
        Noise().Sweeping(BandPass, 1200, 500, 1.2f).Shaped(0.002f, 0.09f).At(0.12f).Panned(-0.3f),
        Noise().Sweeping(LowPass, 2500, 300).Shaped(0.05f, 0.35f).At(0.22f).Times(0.5f),
        Tone(Sine, 110).To(60).Shaped(0.002f, 0.2f).At(0.22f).Times(0.7f));

    /// <summary>
    /// Rises five semitones; the second note enters at 0.07 s, under the first's last 0.021 s.
    /// </summary>
    public static Effect Coin => new(
        Tone(Square, Note(83)).Through(LowPass, 5000).Shaped(0.001f, 0.06f, 0.03f).Times(0.4f),
        Tone(Square, Note(88)).Sweeping(LowPass, 5000, 2500).Shaped(0.001f, 0.3f, 0.02f).At(0.07f).Times(0.4f),
        Tone(Sine, Note(100)).Ringing(2, 0.5f).Shaped(0.001f, 0.25f).At(0.07f).Times(0.2f));
}
