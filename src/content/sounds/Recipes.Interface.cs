/*
 * Builds the sounds of menus, purchases and rewards as stacks of layers, each a wave or noise
 * given its filter, envelope, start, gain and pan. Nothing is rendered here: Synthesiser.Render
 * mixes the layers, adds any echo and scales the sum to one fixed peak, so Times sets the balance
 * between layers and not the loudness of the effect. Noise is seeded by a layer's position in the
 * list, so reordering layers changes its grain. Each read of a property builds a new Effect.
 */
using static Duskhold.Content.Sounds.FilterMode;
using static Duskhold.Content.Sounds.Layer;
using static Duskhold.Content.Sounds.Wave;

namespace Duskhold.Content.Sounds;

/// <summary>The design of every effect: short, warm and toy-like, each told apart by its shape as much as its pitch.</summary>
public static partial class Recipes
{
    public static Effect Button => new(
        Tone(Sine, 900).To(600).Shaped(0.001f, 0.06f),
        Noise().Through(HighPass, 4000).Shaped(0.0005f, 0.012f).Times(0.4f));

    /// <summary>
    /// Sweeps are exponential, so halfway through its layer the band stands near 938 Hz, the
    /// geometric mean of 400 and 2200, and not at 1300.
    /// </summary>
    public static Effect Open => new(
        Noise().Sweeping(BandPass, 400, 2200, 1.5f).Shaped(0.06f, 0.18f).Times(0.6f),
        Tone(Sine, Note(72)).To(Note(79)).Shaped(0.01f, 0.2f).Times(0.5f));

    /// <summary>
    /// Open turned round: the band falls and the tone drops the same seven semitones, so retuning
    /// one means retuning both.
    /// </summary>
    public static Effect Close => new(
        Noise().Sweeping(BandPass, 2200, 400, 1.5f).Shaped(0.03f, 0.16f).Times(0.6f),
        Tone(Sine, Note(79)).To(Note(72)).Shaped(0.005f, 0.16f).Times(0.5f));

    public static Effect Page => new(
        Noise().Sweeping(BandPass, 2500, 4000, 0.8f).Shaped(0.01f, 0.05f),
        Noise().Sweeping(BandPass, 3500, 1800, 0.8f).Shaped(0.015f, 0.08f).At(0.05f).Times(0.8f).Panned(0.3f));

    public static Effect Tick => new(
        Tone(Sine, 1800).Shaped(0.0005f, 0.03f),
        Tone(Triangle, 2700).Shaped(0.0005f, 0.018f).Times(0.4f));

    /// <summary>
    /// The first buzz lasts 0.005 + 0.04 + 0.07 = 0.115 s and the second starts at 0.13; the 15 ms
    /// of silence keeps them two.
    /// </summary>
    public static Effect Refuse => new(
        Tone(Square, 185).Through(LowPass, 900).Shaped(0.005f, 0.07f, 0.04f),
        Tone(Square, 155).Through(LowPass, 800).Shaped(0.005f, 0.12f, 0.05f).At(0.13f));

    public static Effect Buy => new(
        Noise().Through(HighPass, 3000).Shaped(0.001f, 0.02f).Times(0.5f),
        Tone(Sine, Note(91)).Ringing(3.5f, 1.2f).Shaped(0.002f, 0.35f).At(0.02f).Times(0.6f),
        Tone(Sine, Note(96)).Ringing(3.5f, 1.2f).Shaped(0.002f, 0.45f).At(0.09f).Times(0.6f));

    public static Effect Reward => new(
        Tone(Triangle, Note(79)).Shaped(0.004f, 0.25f),
        Tone(Triangle, Note(83)).Shaped(0.004f, 0.25f).At(0.07f).Panned(-0.2f),
        Tone(Triangle, Note(86)).Shaped(0.004f, 0.25f).At(0.14f).Panned(0.2f),
        Tone(Sine, Note(91)).Ringing(2, 1.5f).Shaped(0.004f, 0.6f).At(0.21f),
        Noise().Through(HighPass, 6000).Shaped(0.2f, 0.4f).At(0.1f).Times(0.08f));

    /// <summary>
    /// The type is spelled out because a bare new(...) has no target type once WithEcho is called
    /// on it. Echoes return every 0.12 s at 0.3, 0.09, then 0.027 of the level.
    /// </summary>
    public static Effect Badge => new Effect(
        Tone(Saw, Note(72)).Sweeping(LowPass, 3000, 1200).Shaped(0.01f, 0.25f, 0.05f).Times(0.35f),
        Tone(Saw, Note(76)).Sweeping(LowPass, 3000, 1200).Shaped(0.01f, 0.25f, 0.05f).Times(0.35f).Panned(-0.3f),
        Tone(Saw, Note(79)).Sweeping(LowPass, 3000, 1200).Shaped(0.01f, 0.25f, 0.05f).Times(0.35f).Panned(0.3f),
        Tone(Triangle, Note(84)).Shaped(0.01f, 0.7f, 0.1f).At(0.2f),
        Tone(Sine, Note(96)).Ringing(3, 1).Shaped(0.005f, 0.6f).At(0.2f).Times(0.3f))
        .WithEcho(0.12f, 0.3f);

    public static Effect NewItems => new(
        Tone(Sine, 600).To(2400).Wobbling(9, 0.5f).Shaped(0.05f, 0.45f, 0.1f).Times(0.6f),
        Tone(Sine, Note(100)).Ringing(2.5f, 1).Shaped(0.002f, 0.15f).At(0.12f).Times(0.3f).Panned(-0.5f),
        Tone(Sine, Note(103)).Ringing(2.5f, 1).Shaped(0.002f, 0.15f).At(0.25f).Times(0.3f).Panned(0.5f),
        Tone(Sine, Note(107)).Ringing(2.5f, 1).Shaped(0.002f, 0.2f).At(0.38f).Times(0.3f));

    public static Effect Tutorial => new Effect(
        Tone(Sine, Note(88)).Ringing(2, 0.6f).Shaped(0.005f, 0.5f),
        Tone(Sine, Note(83)).Ringing(2, 0.6f).Shaped(0.005f, 0.6f).At(0.14f))
        .WithEcho(0.15f, 0.25f);
}
