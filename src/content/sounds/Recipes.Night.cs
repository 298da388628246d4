/*
 * Builds the sounds of traps, boosters, the home's upgrade and the turn of day and night, as
 * further properties of the same Recipes class. Their character rests largely on timing: At delays
 * a layer in seconds from the effect's start, so a list of layers that would otherwise sound
 * together becomes a run of notes, a strike with a tail, or a swell that ends in a bell. Moving
 * one start or envelope can open a gap or blur two notes, so check the neighbouring layers too.
 */
using static Duskhold.Content.Sounds.FilterMode;
using static Duskhold.Content.Sounds.Layer;
using static Duskhold.Content.Sounds.Wave;

namespace Duskhold.Content.Sounds;

// The traps, the boosters and the home's upgrade.
public static partial class Recipes
{
    /// <summary>
    /// Three rising blips start 0.15 s apart and last at most 0.09 s, so they stay separate, while
    /// the 0.55 s rumble beneath joins them.
    /// </summary>
    public static Effect LavaFX => new(
        Noise().Through(LowPass, 320).Shaped(0.05f, 0.5f).Times(0.6f),
        Tone(Sine, 180).To(420).Shaped(0.01f, 0.08f).Times(0.5f),
        Tone(Sine, 150).To(360).Shaped(0.01f, 0.08f).At(0.15f).Times(0.4f).Panned(0.4f),
        Tone(Sine, 210).To(480).Shaped(0.01f, 0.07f).At(0.3f).Times(0.4f).Panned(-0.4f));

    /// <summary>
    /// The modulator runs at 0.51 of 880 Hz, about 449 Hz; being just off half, it gives a rough,
    /// unsettled buzz instead of a clean octave below.
    /// </summary>
    public static Effect LazerShok => new(
        Tone(Square, 880).Ringing(0.51f, 4).Through(BandPass, 2000, 2).Shaped(0.002f, 0.3f),
        Noise().Through(BandPass, 3200, 6).Shaped(0.002f, 0.25f).Times(0.5f));

    public static Effect ZiperOnZonbe => new(
        Noise().Through(HighPass, 2200).Shaped(0.001f, 0.15f),
        Tone(Saw, 1400).To(180).Sweeping(LowPass, 5000, 800).Shaped(0.001f, 0.2f).Times(0.6f),
        Tone(Sine, 85).To(40).Shaped(0.002f, 0.3f).Times(0.7f));

    public static Effect UpGread_Home => new Effect(
        Tone(Triangle, Note(72)).Shaped(0.005f, 0.3f),
        Tone(Triangle, Note(76)).Shaped(0.005f, 0.3f).At(0.09f),
        Tone(Triangle, Note(79)).Shaped(0.005f, 0.3f).At(0.18f),
        Tone(Triangle, Note(84)).Shaped(0.005f, 0.7f, 0.1f).At(0.27f),
        Tone(Sine, Note(96)).Ringing(2, 1).Shaped(0.01f, 0.6f).At(0.27f).Times(0.3f),
        Noise().Through(HighPass, 5000).Shaped(0.3f, 0.5f).At(0.1f).Times(0.06f))
        .WithEcho(0.1f, 0.25f);

    /// <summary>
    /// The rumble enters at 0.05 s and is full at 0.1, while the 0.12 s crack is still fading, so
    /// no silence falls between them.
    /// </summary>
    public static Effect Thunder => new(
        Noise().Through(HighPass, 2500).Shaped(0.001f, 0.12f),
        Noise().Sweeping(LowPass, 450, 90).Shaped(0.05f, 1.6f).At(0.05f),
        Tone(Sine, 52).To(36).Shaped(0.05f, 1.2f).At(0.05f).Times(0.5f));

    /// <summary>
    /// Glide and whoosh both last 0.65 s, and the bell at 0.5 strikes before they end, which ties
    /// it to the rise.
    /// </summary>
    public static Effect NightSkip => new(
        Tone(Sine, 400).To(1600).Shaped(0.05f, 0.5f, 0.1f).Times(0.5f),
        Noise().Sweeping(BandPass, 300, 3000, 1.5f).Shaped(0.25f, 0.4f).Times(0.4f),
        Tone(Sine, Note(96)).Ringing(2, 0.8f).Shaped(0.005f, 0.5f).At(0.5f).Times(0.3f));

    /// <summary>
    /// A ratio of 2.01 puts the modulator at 884.4 Hz, so it makes a partial at 1324.4 Hz that
    /// beats about four times a second against the 1320 Hz layer. An exact 2 would stand still.
    /// </summary>
    public static Effect Shield => new(
        Tone(Sine, 440).Ringing(2.01f, 1.5f).Shaped(0.12f, 0.7f, 0.05f),
        Tone(Triangle, 880).Shaped(0.15f, 0.6f).Times(0.3f).Panned(-0.3f),
        Tone(Triangle, 1320).Shaped(0.2f, 0.5f).Times(0.2f).Panned(0.3f));

    public static Effect Potion => new(
        Tone(Sine, 400).To(900).Shaped(0.005f, 0.08f),
        Tone(Sine, 450).To(1000).Shaped(0.005f, 0.08f).At(0.1f).Panned(0.3f),
        Tone(Sine, 500).To(1150).Shaped(0.005f, 0.1f).At(0.2f).Panned(-0.3f),
        Noise().Through(LowPass, 600).Shaped(0.02f, 0.3f).Times(0.3f));

    /// <summary>
    /// The 0.8 Hz mistuning grows with each harmonic: the tenth lies at 1100 and 1108 Hz and beats
    /// eight times a second, which the band-pass brings out as a hum.
    /// </summary>
    public static Effect LaserWall => new(
        Tone(Saw, 110).Sweeping(BandPass, 400, 1600, 3).Shaped(0.15f, 0.6f, 0.1f),
        Tone(Saw, 110.8f).Sweeping(BandPass, 400, 1600, 3).Shaped(0.15f, 0.6f, 0.1f).Panned(0.5f),
        Tone(Square, 220).Through(LowPass, 1200).Shaped(0.15f, 0.5f).Times(0.2f));

    public static Effect NightStart => new(
        Tone(Sine, 110).Ringing(1.41f, 4).Shaped(0.003f, 2),
        Tone(Sine, 55).Shaped(0.01f, 2).Times(0.6f),
        Noise().Through(LowPass, 220).Shaped(0.8f, 1).Times(0.3f));

    /// <summary>
    /// Later notes fall sooner, so the strummed chord dies nearly together: the four end at 1.21,
    /// 1.17, 1.13 and 1.19 s.
    /// </summary>
    public static Effect DayStart => new(
        Tone(Triangle, Note(72)).Shaped(0.01f, 1.2f),
        Tone(Triangle, Note(76)).Shaped(0.01f, 1.1f).At(0.06f).Panned(-0.3f),
        Tone(Triangle, Note(79)).Shaped(0.01f, 1).At(0.12f).Panned(0.3f),
        Tone(Sine, Note(84)).Ringing(2, 1).Shaped(0.01f, 1).At(0.18f).Times(0.5f));

    public static Effect Win => new Effect(
        Tone(Saw, Note(72)).Through(LowPass, 2500).Shaped(0.005f, 0.12f, 0.02f).Times(0.5f),
        Tone(Saw, Note(76)).Through(LowPass, 2500).Shaped(0.005f, 0.12f, 0.02f).At(0.12f).Times(0.5f),
        Tone(Saw, Note(79)).Through(LowPass, 2500).Shaped(0.005f, 0.12f, 0.02f).At(0.24f).Times(0.5f),
        Tone(Saw, Note(84)).Sweeping(LowPass, 3000, 1500).Shaped(0.005f, 0.8f, 0.2f).At(0.36f).Times(0.5f),
        Tone(Triangle, Note(60)).Shaped(0.01f, 0.8f, 0.2f).At(0.36f).Times(0.5f))
        .WithEcho(0.13f, 0.25f);

    /// <summary>
    /// Each of the first three notes lasts 0.32 s against a step of 0.3, so they just overlap as
    /// they sink by semitones; the last slides down two more.
    /// </summary>
    public static Effect Lose => new(
        Tone(Saw, Note(67)).Through(LowPass, 1200).Wobbling(5, 0.2f).Shaped(0.02f, 0.25f, 0.05f).Times(0.5f),
        Tone(Saw, Note(66)).Through(LowPass, 1100).Wobbling(5, 0.2f).Shaped(0.02f, 0.25f, 0.05f).At(0.3f).Times(0.5f),
        Tone(Saw, Note(65)).Through(LowPass, 1000).Wobbling(5, 0.2f).Shaped(0.02f, 0.25f, 0.05f).At(0.6f).Times(0.5f),
        Tone(Saw, Note(64)).To(Note(62)).Sweeping(LowPass, 900, 400).Wobbling(4, 0.3f).Shaped(0.02f, 1, 0.3f).At(0.9f).Times(0.5f));
}
