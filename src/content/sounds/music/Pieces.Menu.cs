namespace Duskhold.Content.Sounds.Music;

// The menu: warm and inviting. F major at an easy walk; a flute sings over broken chords of a soft electric piano,
// and a shaker, then a soft kick, join for the second half.
public static partial class Pieces
{
    public static Piece Menu()
    {
        var score = new Score(beatsPerBar: 4, bars: 16);
        var chords = score.Chords("""
            Fmaj7 | Am7 | Bbmaj7 | C | Dm7 | Am7 | Gm7 | C7 |
            Fmaj7 | A7 | Dm7 | Bbmaj7 | Gm7 | Am7 | Bbmaj7 | Csus4:2 C:2
            """);
        var tune = score.Melody("""
            A4:1 C5:1 F5:1.5 E5:0.5 | E5:2 D5:1 C5:1 | D5:1.5 C5:0.5 A4:1 F4:1 | G4:3 r:1 |
            A4:1 D5:1 F5:1.5 E5:0.5 | E5:1 C5:1 A4:2 | Bb4:1 D5:1 G5:1.5 F5:0.5 | E5:3 r:1 |
            F5:1 A5:1 C6:1.5 A5:0.5 | G5:1 E5:1 C#5:2 | D5:1 F5:1 A5:1.5 G5:0.5 | F5:2 D5:2 |
            Bb4:1 D5:1 F5:1 E5:1 | E5:1.5 D5:0.5 C5:2 | D5:1 C5:1 Bb4:1 A4:1 | G4:2 r:2
            """);

        return new Piece(Tempo: 82, score.BeatsPerBar, score.Bars,
        [
            new Part(Instruments.Flute, tune).At(0.55f, -0.1f).Echoing(),
            new Part(Instruments.Keys, chords.Broken("1 2 3 4 2 3 4 5", step: 0.5f, floor: Pitches.Parse("F3"))).At(0.3f, 0.25f).Echoing(),
            new Part(Instruments.WarmPad, chords.Held(Pitches.Parse("F3"))).At(0.16f),
            new Part(Instruments.RoundBass, chords.Figure("1:2 3:1.5 1:0.5", Pitches.Parse("C2"))).At(0.6f),
            new Part(Instruments.Shaker, score.Rhythm("-.-x-.-x", step: 0.5f, fromBar: 5)).At(0.1f, 0.3f),
            new Part(Instruments.SoftKick, score.Rhythm("x-------x-------", step: 0.25f, fromBar: 9)).At(0.35f),
        ])
        .WithEcho(beats: 0.75f, feedback: 0.3f);
    }
}
