namespace Duskhold.Content.Sounds.Music;

// The night: tense but not grim. D minor over a bass in even quavers and a heartbeat kick; a bell rings a moonlit tune
// into a long echo, and the major chord on the fourth (G, with its B natural) lifts the gloom every few bars.
public static partial class Pieces
{
    public static Piece Night()
    {
        var score = new Score(beatsPerBar: 4, bars: 20);
        var chords = score.Chords("""
            Dm | Dm | Bbmaj7 | C | Dm | G | Bbmaj7 | Asus4:2 A:2 |
            Dm | F | C | G | Bbmaj7 | F | Gm7 | Asus4:2 A:2 |
            Dm | Bbmaj7 | Gm7 | Asus4:2 A7:2
            """);
        var tune = score.Melody("""
            r:4 | r:2 A4:0.5 D5:0.5 E5:1 | F5:3 E5:1 | E5:2 G4:2 |
            A4:1 D5:1 E5:1 F5:1 | G5:2 F5:1 D5:1 | D5:1.5 C5:0.5 D5:1 F5:1 | E5:3 C#5:1 |
            D5:1 F5:1 A5:2 | C6:1.5 A5:0.5 G5:1 F5:1 | E5:1 G5:1 C6:1 G5:1 | B5:2 A5:1 G5:1 |
            F5:1 D5:1 F5:1 A5:1 | C6:2 A5:2 | Bb5:1 A5:1 G5:1 F5:1 | E5:2 D5:1 C#5:1 |
            D5:4 | r:4 | r:2 Bb4:1 D5:1 | E5:2 r:2
            """);

        return new Piece(Tempo: 96, score.BeatsPerBar, score.Bars,
        [
            new Part(Instruments.MoonBell, tune).At(0.4f, 0.1f).Echoing(),
            new Part(Instruments.NightPad, chords.Held(Pitches.Parse("D3"))).At(0.2f),
            new Part(Instruments.PulseBass, chords.Figure("1:0.5 1:0.5 1:0.5 1:0.5 1:0.5 1:0.5 3:0.5 1:0.5", Pitches.Parse("A1")))
                .At(0.5f),
            new Part(Instruments.SoftKick, score.Rhythm("X x x x", step: 1)).At(0.4f),
            new Part(Instruments.Hat, score.Rhythm("..x...x...x...x.", step: 0.25f, fromBar: 9, toBar: 16)).At(0.06f, 0.4f),
            new Part(Instruments.Rim, score.Rhythm("---x", step: 1, fromBar: 5)).At(0.1f, -0.3f).Echoing(),
        ])
        .WithEcho(beats: 0.75f, feedback: 0.4f);
    }
}
