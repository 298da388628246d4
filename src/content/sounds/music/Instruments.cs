using static Duskhold.Content.Sounds.FilterMode;
using static Duskhold.Content.Sounds.Layer;
using static Duskhold.Content.Sounds.Wave;

namespace Duskhold.Content.Sounds.Music;

/// <summary>
/// The instruments of the music. Pitched layers give their hertz as multiples of the note; a slight mistuning between
/// layers (1.004) makes them beat slowly against each other, which warms a held chord.
/// </summary>
public static class Instruments
{
    /// <summary>
    /// A filter that neither rings nor dulls its cutoff. A sweep gives it outright: with three numbers the filter reads
    /// the third as its resonance.
    /// </summary>
    private const float Flat = 0.7f;

    /// <summary>Soft mistuned saws behind a closing filter, swelling in and dying slowly: the chords of the menu.</summary>
    public static Instrument WarmPad => new Instrument(
        Tone(Saw, 1).Sweeping(LowPass, 1400, 700, Flat).Shaped(0.5f, 1.2f).Times(0.5f).Panned(-0.4f),
        Tone(Saw, 1.004f).Sweeping(LowPass, 1400, 700, Flat).Shaped(0.6f, 1.2f).Times(0.5f).Panned(0.4f))
        .Sustaining();

    /// <summary>A bell-like electric piano: a sine whose phase is bent by a sine of its own pitch, fading as it rings.</summary>
    public static Instrument Keys => new(
        Tone(Sine, 1).Ringing(1, 1.2f).Shaped(0.003f, 1.2f),
        Tone(Sine, 2).Shaped(0.002f, 0.5f).Times(0.25f));

    /// <summary>A breathy flute with a gentle vibrato.</summary>
    public static Instrument Flute => new Instrument(
        Tone(Triangle, 1).Through(LowPass, 2800).Wobbling(5, 0.1f).Shaped(0.07f, 0.35f),
        Tone(Sine, 2).Wobbling(5, 0.1f).Shaped(0.1f, 0.3f).Times(0.12f),
        Noise().Through(BandPass, 2200, 1.2f).Shaped(0.05f, 0.2f).Times(0.05f))
        .Sustaining();

    /// <summary>A round, soft bass held for its note.</summary>
    public static Instrument RoundBass => new Instrument(
        Tone(Triangle, 1).Through(LowPass, 500).Shaped(0.01f, 0.3f),
        Tone(Sine, 1).Shaped(0.01f, 0.3f).Times(0.8f))
        .Sustaining();

    /// <summary>A plucked wooden bar, bright at the strike: the busy tune of the day.</summary>
    public static Instrument Marimba => new(
        Tone(Sine, 1).Shaped(0.002f, 0.6f),
        Tone(Sine, 3.93f).Shaped(0.001f, 0.09f).Times(0.3f),
        Tone(Saw, 1).Sweeping(LowPass, 3500, 500, Flat).Shaped(0.002f, 0.25f).Times(0.25f));

    /// <summary>A whistled line that doubles the tune.</summary>
    public static Instrument Whistle => new Instrument(
        Tone(Sine, 1).Wobbling(6, 0.15f).Shaped(0.04f, 0.15f),
        Noise().Through(BandPass, 3500, 2).Shaped(0.03f, 0.1f).Times(0.03f))
        .Sustaining();

    /// <summary>A short, reedy organ chord struck off the beat.</summary>
    public static Instrument Stab => new(
        Tone(Square, 1).Sweeping(LowPass, 2200, 900, Flat).Shaped(0.004f, 0.16f).Times(0.5f),
        Tone(Square, 2.003f).Sweeping(LowPass, 2500, 1000, Flat).Shaped(0.004f, 0.12f).Times(0.2f));

    /// <summary>A plucked bass that bounces, its filter closing at once.</summary>
    public static Instrument PluckedBass => new(
        Tone(Saw, 1).Sweeping(LowPass, 1100, 250, 1.2f).Shaped(0.004f, 0.35f).Times(0.6f),
        Tone(Sine, 1).Shaped(0.004f, 0.4f));

    /// <summary>A dark bass played in even quavers: the steady pulse of the night.</summary>
    public static Instrument PulseBass => new(
        Tone(Saw, 1).Sweeping(LowPass, 800, 200, 1.5f).Shaped(0.004f, 0.3f).Times(0.5f),
        Tone(Square, 0.5f).Through(LowPass, 300).Shaped(0.004f, 0.25f).Times(0.3f),
        Tone(Sine, 1).Shaped(0.004f, 0.3f).Times(0.7f));

    /// <summary>Dim mistuned saws with a faint shimmer above them: the night's held chords.</summary>
    public static Instrument NightPad => new Instrument(
        Tone(Saw, 1).Sweeping(LowPass, 900, 500, Flat).Shaped(1.2f, 1.3f).Times(0.5f).Panned(-0.5f),
        Tone(Saw, 0.997f).Sweeping(LowPass, 900, 500, Flat).Shaped(1.4f, 1.3f).Times(0.5f).Panned(0.5f),
        Tone(Sine, 2).Wobbling(0.4f, 0.06f).Shaped(1.5f, 1).Times(0.12f))
        .Sustaining();

    /// <summary>A glassy bell that rings long: the moonlit tune.</summary>
    public static Instrument MoonBell => new(
        Tone(Sine, 1).Ringing(3.5f, 1).Shaped(0.002f, 1.8f),
        Tone(Sine, 2).Shaped(0.002f, 0.9f).Times(0.25f),
        Tone(Sine, 1).Shaped(0.01f, 2.4f).Times(0.5f));

    public static Instrument Kick => new Instrument(
        Tone(Sine, 150).To(48).Shaped(0.001f, 0.26f),
        Noise().Through(LowPass, 1500).Shaped(0.001f, 0.01f).Times(0.3f))
        .Unpitched();

    /// <summary>A muffled, low kick, as soft as a heartbeat.</summary>
    public static Instrument SoftKick => new Instrument(Tone(Sine, 95).To(42).Shaped(0.004f, 0.34f)).Unpitched();

    public static Instrument Hat => new Instrument(Noise().Through(HighPass, 7500).Shaped(0.001f, 0.045f)).Unpitched();

    public static Instrument Shaker => new Instrument(Noise().Through(BandPass, 6000, 1.2f).Shaped(0.012f, 0.07f)).Unpitched();

    /// <summary>A hand clap: a short burst of mid noise over a faint knock.</summary>
    public static Instrument Clap => new Instrument(
        Noise().Through(BandPass, 1600, 1.1f).Shaped(0.002f, 0.12f),
        Tone(Triangle, 200).To(160).Shaped(0.001f, 0.05f).Times(0.4f))
        .Unpitched();

    /// <summary>A light rim tick.</summary>
    public static Instrument Rim => new Instrument(
        Tone(Triangle, 950).Shaped(0.001f, 0.03f),
        Noise().Through(BandPass, 2600, 2).Shaped(0.001f, 0.025f).Times(0.5f))
        .Unpitched();

    /// <summary>A hammer on an anvil somewhere on the farm: odd overtones ring like struck metal.</summary>
    public static Instrument Anvil => new Instrument(
        Tone(Sine, 1250).Ringing(2.76f, 2).Shaped(0.001f, 0.45f),
        Tone(Sine, 3480).Shaped(0.001f, 0.15f).Times(0.3f))
        .Unpitched();
}
