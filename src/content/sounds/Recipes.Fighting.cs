/*
 * Describes the sounds of the night's fighting as layers of tone and filtered noise, which
 * GameSounds turns into clips with their volume and pool size. Layer calls return changed copies
 * and mostly set separate properties, so their order rarely matters, but a second filter call
 * would replace the first. The whole effect is scaled to one peak, so Times only balances a layer
 * against its neighbours. Arrays hold variants of one sound, and Group makes a clip of each.
 */
using static Duskhold.Content.Sounds.FilterMode;
using static Duskhold.Content.Sounds.Layer;
using static Duskhold.Content.Sounds.Wave;

namespace Duskhold.Content.Sounds;

// The night: the towers' shots, the monsters' attacks and deaths, and what they break.
public static partial class Recipes
{
    /// <summary>The groan of the monsters coming, in three voices so that a crowd does not drone.</summary>
    public static Effect[] Monsters => [Groan(98, 82), Groan(123, 104), Groan(82, 65)];

    /// <summary>
    /// The voice drops two octaves in 0.46 s, while the noise enters at 0.1 s and is gone by 0.405
    /// s.
    /// </summary>
    public static Effect ZonbiDie => new(
        Tone(Saw, 220).To(55).Sweeping(LowPass, 1400, 200, 1.5f).Shaped(0.01f, 0.45f).Wobbling(7, 0.6f),
        Noise().Sweeping(LowPass, 2200, 300).Shaped(0.005f, 0.3f).At(0.1f).Times(0.5f));

    /// <summary>
    /// The pitch stays at 196 Hz; the movement comes from the cutoff, which at resonance 4 rings
    /// audibly as it falls.
    /// </summary>
    public static Effect Bolt => new(
        Tone(Saw, 196).Sweeping(LowPass, 3200, 400, 4).Shaped(0.001f, 0.25f),
        Noise().Through(HighPass, 1800).Shaped(0.01f, 0.12f).Times(0.3f));

    /// <summary>
    /// Both the noise's cutoff and the tone's pitch climb, and the slow attacks make it swell
    /// rather than strike.
    /// </summary>
    public static Effect Rocket => new(
        Noise().Sweeping(LowPass, 400, 3500, 1.2f).Shaped(0.12f, 0.55f),
        Tone(Saw, 80).To(170).Through(LowPass, 600).Shaped(0.08f, 0.4f).Times(0.4f));

    /// <summary>
    /// Two clicks 0.1 s apart, each a burst of noise with a short tone. The first is over by 0.041
    /// s, so a silence parts them.
    /// </summary>
    public static Effect Reloaded => new(
        Noise().Through(HighPass, 2500).Shaped(0.001f, 0.025f),
        Tone(Triangle, 1150).Shaped(0.001f, 0.04f).Times(0.5f),
        Noise().Through(HighPass, 2000).Shaped(0.001f, 0.03f).At(0.1f),
        Tone(Triangle, 1500).Shaped(0.001f, 0.06f).At(0.1f).Times(0.5f));

    public static Effect Explosion => new(
        Noise().Sweeping(LowPass, 1800, 120).Shaped(0.003f, 1.1f),
        Noise().Through(HighPass, 2500).Shaped(0.0005f, 0.04f).Times(0.4f),
        Tone(Sine, 75).To(30).Shaped(0.003f, 0.8f));

    /// <summary>
    /// The low-pass at 450 Hz strips most overtones from the square, leaving weight without buzz.
    /// </summary>
    public static Effect MineExplosion => new(
        Noise().Through(HighPass, 3000).Shaped(0.0005f, 0.03f).Times(0.6f),
        Noise().Sweeping(BandPass, 1600, 200, 1.4f).Shaped(0.002f, 0.7f),
        Tone(Square, 110).To(38).Through(LowPass, 450).Shaped(0.002f, 0.5f).Times(0.6f));

    /// <summary>
    /// Two rising blips at 0.2 and 0.28 s, right then left, sound over the tail of the noise.
    /// </summary>
    public static Effect MonsterBurst => new(
        Tone(Sine, 320).To(80).Shaped(0.002f, 0.15f),
        Noise().Sweeping(LowPass, 1300, 180).Shaped(0.01f, 0.5f).At(0.04f),
        Tone(Sine, 500).To(900).Shaped(0.002f, 0.05f).At(0.2f).Times(0.3f).Panned(0.4f),
        Tone(Sine, 420).To(760).Shaped(0.002f, 0.05f).At(0.28f).Times(0.25f).Panned(-0.4f));

    /// <summary>A blow on a monster, in two voices.</summary>
    public static Effect[] MonsterHit =>
    [
        new(Noise().Through(BandPass, 900, 1.5f).Shaped(0.001f, 0.08f), Tone(Sine, 180).To(110).Shaped(0.001f, 0.1f)),
        new(Noise().Through(BandPass, 1200, 1.5f).Shaped(0.001f, 0.07f), Tone(Sine, 150).To(95).Shaped(0.001f, 0.11f)),
    ];

    public static Effect BuildingHit => new(
        Noise().Through(BandPass, 500, 1.2f).Shaped(0.001f, 0.15f),
        Tone(Triangle, 210).To(170).Shaped(0.001f, 0.12f).Times(0.6f),
        Tone(Square, 95).Through(LowPass, 500).Shaped(0.001f, 0.1f).Times(0.3f));

    /// <summary>
    /// The modulator runs at 1.4 times the pitch, 308 Hz against 220, so the overtones fall off the
    /// harmonic series and ring like metal.
    /// </summary>
    public static Effect HomeHit => new(
        Tone(Sine, 92).To(60).Shaped(0.002f, 0.35f),
        Tone(Sine, 220).Ringing(1.4f, 3).Shaped(0.002f, 0.45f).Times(0.4f),
        Noise().Through(LowPass, 700).Shaped(0.001f, 0.12f).Times(0.5f));

    public static Effect Prick => new(
        Noise().Through(HighPass, 5000).Shaped(0.0005f, 0.04f),
        Tone(Sine, 2500).To(1800).Shaped(0.0005f, 0.05f).Times(0.4f));

    public static Effect MonsterAttack => new(
        Noise().Sweeping(BandPass, 800, 2600, 1.3f).Shaped(0.02f, 0.14f),
        Tone(Saw, 140).To(120).Through(LowPass, 700).Shaped(0.01f, 0.18f).Times(0.5f));

    /// <summary>
    /// The sine and noise carry the long, low weight; the triangle, higher and gone in 0.202 s,
    /// marks the moment of the blow.
    /// </summary>
    public static Effect GiantAttack => new(
        Tone(Sine, 58).To(30).Shaped(0.004f, 0.7f),
        Noise().Through(LowPass, 260).Shaped(0.004f, 0.6f).Times(0.8f),
        Tone(Saw, 70).To(50).Through(LowPass, 300).Shaped(0.01f, 0.4f).Times(0.4f),
        Tone(Triangle, 140).To(90).Shaped(0.002f, 0.2f).Times(0.5f));

    public static Effect Spit => new(
        Noise().Sweeping(BandPass, 1500, 600, 3).Shaped(0.004f, 0.12f),
        Tone(Sine, 520).To(200).Shaped(0.004f, 0.1f).Times(0.5f));

    public static Effect Splat => new(
        Noise().Sweeping(LowPass, 2000, 300).Shaped(0.002f, 0.22f),
        Tone(Sine, 210).To(90).Shaped(0.002f, 0.12f).Times(0.6f));

    /// <summary>
    /// Four bursts, each duller than the last, with gaps widening from 0.11 to 0.14 s. The sine
    /// outlasts them and sets the length at 1.01 s.
    /// </summary>
    public static Effect BuildingFalls => new(
        Noise().Sweeping(LowPass, 1800, 400).Shaped(0.005f, 0.2f),
        Noise().Sweeping(LowPass, 1500, 350).Shaped(0.005f, 0.2f).At(0.11f).Times(0.8f).Panned(-0.4f),
        Noise().Sweeping(LowPass, 1200, 300).Shaped(0.005f, 0.25f).At(0.24f).Times(0.7f).Panned(0.4f),
        Noise().Sweeping(LowPass, 900, 200).Shaped(0.005f, 0.35f).At(0.38f).Times(0.6f),
        Tone(Sine, 70).To(35).Shaped(0.01f, 1));

    /// <summary>
    /// The type is spelled out because WithEcho is called on the new Effect. At feedback 0.35 the
    /// echo needs four repeats to fall below 0.02, adding 4 × 0.09 = 0.36 s to the longest layer's
    /// 0.42, so the clip lasts 0.78 s.
    /// </summary>
    public static Effect Teleport => new Effect(
        Tone(Sine, 300).To(1800).Wobbling(14, 1.5f).Shaped(0.02f, 0.35f, 0.05f).Times(0.6f),
        Tone(Triangle, 1800).To(300).Wobbling(11, 1).Shaped(0.02f, 0.35f).Times(0.3f).Panned(0.4f))
        .WithEcho(0.09f, 0.35f);

    /// <summary>
    /// The second saw starts one percent sharp and does not wobble, so the two drift against each
    /// other like a rough throat before gliding to the same pitch. The attacks of 0.15 s and more
    /// let the groan swell in.
    /// </summary>
    private static Effect Groan(float fromHz, float toHz) => new(
        Tone(Saw, fromHz).To(toHz).Wobbling(5, 0.7f).Sweeping(LowPass, 700, 300, 2).Shaped(0.15f, 0.6f, 0.1f),
        Tone(Saw, fromHz * 1.01f).To(toHz).Through(LowPass, 500).Shaped(0.2f, 0.5f, 0.1f).Times(0.5f).Panned(0.3f),
        Noise().Through(BandPass, 420, 2).Shaped(0.2f, 0.5f).Times(0.3f));
}
