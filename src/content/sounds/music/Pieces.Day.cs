/*
 * Builds the day music as data: note texts become note lists through Score, and Progression turns
 * the chords into accompaniment. Day pairs each list with an instrument, level and pan in a Piece;
 * no sound is made until that piece is rendered. The tune, chords and bar count must agree on 24
 * bars of four beats.
 */
namespace Duskhold.Content.Sounds.Music;

// The day: bright and busy, a homestead at work. G major at a brisk pace; a marimba tune in quavers over off-beat organ
// chords and a bouncing bass, a whistle joining it the second time round, and now and then a hammer on an anvil.
public static partial class Pieces
{
    /// <summary>
    /// Eight bars of four beats. Melody checks the beat only at a "|", so a wrong length in the
    /// last bar, which has none after it, would go unnoticed.
    /// </summary>
    private const string DayTune = """
        D5:0.5 G5:0.5 G5:0.5 A5:0.5 B5:1 G5:1 | E5:0.5 G5:0.5 C6:1 B5:0.5 A5:0.5 G5:1 |
        D5:0.5 G5:0.5 B5:0.5 A5:0.5 G5:1 D5:1 | F#5:0.5 A5:0.5 D6:1 C6:0.5 A5:0.5 F#5:1 |
        G5:0.5 E5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 | E5:0.5 G5:0.5 C6:0.5 B5:0.5 A5:1 G5:1 |
        F#5:0.5 G5:0.5 A5:0.5 B5:0.5 A5:1 F#5:0.5 A5:0.5 | G5:1.5 D5:0.5 G5:1 r:1
        """;

    private const string DayBridge = """
        E5:1 G5:1 E5:0.5 D5:0.5 C5:1 | D5:1 F#5:1 A5:1.5 G5:0.5 | F#5:1 D5:0.5 F#5:0.5 B5:1 A5:1 | G5:2 E5:1 r:1 |
        E5:1 G5:1 C6:1 B5:0.5 A5:0.5 | A5:1 F#5:1 D5:1 E5:0.5 F#5:0.5 | G5:1 E5:0.5 C5:0.5 A4:1 C5:1 |
        D5:0.5 E5:0.5 F#5:0.5 A5:0.5 C6:1 A5:1
        """;

    public static Piece Day()
    {
        var score = new Score(beatsPerBar: 4, bars: 24);
        var chords = score.Chords("""
            G | C | G | D | Em | C | D | G |
            G | C | G | D | Em | C | D | G |
            C | D | Bm | Em | C | D | Am7 | D7
            """);
        // Bar 9 starts at beat (9 - 1) * 4 = 32 and bar 17 at 64, so the three eight-bar texts
        // meet without gap or overlap and end at beat 96.
        List<Note> tune = [.. score.Melody(DayTune), .. score.Melody(DayTune, fromBar: 9), .. score.Melody(DayBridge, fromBar: 17)];
        List<Note> whistled = [.. score.Melody(DayTune, fromBar: 9), .. score.Melody(DayBridge, fromBar: 17)];

        // The echo repeats at gains 0.25 and 0.0625; the next, about 0.016, is under the
        // sequencer's floor.
        return new Piece(Tempo: 116, score.BeatsPerBar, score.Bars,
        [
            new Part(Instruments.Marimba, tune).At(0.5f, 0.15f).Echoing(),
            new Part(Instruments.Whistle, whistled).At(0.18f, -0.25f),
            new Part(Instruments.Stab, chords.Struck(score.Rhythm("-x-x-x-x", step: 0.5f), Pitches.Parse("G3"))).At(0.14f, -0.2f),
            new Part(Instruments.WarmPad, chords.Held(Pitches.Parse("D3"))).At(0.07f),
            new Part(Instruments.PluckedBass, chords.Figure("1:1 3:1 4:1 3:0.5 2:0.5", Pitches.Parse("A1"))).At(0.55f),
            new Part(Instruments.Kick, score.Rhythm("X-------x-------", step: 0.25f)).At(0.45f),
            new Part(Instruments.Hat, score.Rhythm("-.x.-.x.-.x.-.X.", step: 0.25f)).At(0.1f, 0.35f),
            new Part(Instruments.Clap, score.Rhythm("----x-------x---", step: 0.25f, fromBar: 9)).At(0.16f, -0.1f),
            new Part(Instruments.Anvil, score.Rhythm("-------- ------x-", step: 0.5f, fromBar: 9)).At(0.08f, 0.6f).Echoing(),
        ])
        .WithEcho(beats: 0.5f, feedback: 0.25f);
    }
}
