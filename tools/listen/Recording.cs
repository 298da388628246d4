using System.Globalization;
using System.Runtime.InteropServices;

namespace Duskhold.Listen;

/// <summary>
/// What the device played, cut into its scenes. Each scene is written as a WAV file and checked: is its loop heard,
/// does it clip, and does the loop click where it starts again.
/// </summary>
internal static class Recording
{
    /// <summary>Quieter than this, the loop's own share of a recording is not heard as music.</summary>
    private const float AudibleMusic = 0.01f;

    /// <summary>
    /// Decibels by which the loop may be heard below its own level, as the limiter makes room for the effects; more, and
    /// the music is lost under them.
    /// </summary>
    private const float MostDucking = 6;

    /// <summary>
    /// Seconds either side of the scene's note of the music's start within which the start is sought: under a bar of any
    /// loop, whose bars repeat their chords and rhythm.
    /// </summary>
    private const float SearchSeconds = 1;

    /// <summary>A gap in the sound as short as this is already heard as a click.</summary>
    private const float ShortestDropoutSeconds = 0.001f;

    public static bool Check(string folder, List<string> lines, TextWriter output)
    {
        var device = lines.Single(static line => line.StartsWith("device ", StringComparison.Ordinal)).Split(' ');
        var (rate, channels) = (Number(device[1]), (int)Number(device[2]));
        var played = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(folder, "played.raw"))).ToArray();
        var fine = true;
        foreach (var line in lines.Where(static line => line.StartsWith("scene ", StringComparison.Ordinal)))
        {
            var parts = line.Split(' ');
            var (start, end, musicStart) = ((long)Number(parts[3]), (long)Number(parts[4]), (long)Number(parts[5]));
            end = Math.Min(end, played.Length / channels);
            var scene = new Scene(parts[1], played.AsSpan((int)(start * channels), (int)((end - start) * channels)).ToArray(), start, rate, channels);
            WaveFile.Write(Path.Combine(folder, $"{scene.Name}.wav"), scene.Samples, (int)rate, channels);
            var loop = Loops.Samples(parts[2]);
            var alone = Level.Rms(loop) * Loops.Volume(parts[2]);
            fine &= CheckScene(scene, new Music(loop, rate, channels), alone, musicStart, output);
            foreach (var sounding in lines.Where(line => line.StartsWith($"sounding {scene.Name} ", StringComparison.Ordinal)).Take(MostSounding))
                output.WriteLine($"# {scene.Name}: {sounding.Split(' ')[3]} sources of {sounding.Split(' ')[2]} on average");
            var heard = lines.Where(line => line.StartsWith($"heard {scene.Name} ", StringComparison.Ordinal)).Select(static line => line.Split(' '))
                .Select(static parts => $"{parts[2]} {parts[3]}x");
            output.WriteLine($"# {scene.Name}, with the way into it: heard {string.Join(", ", heard.DefaultIfEmpty("nothing"))}");
        }

        return fine;
    }

    /// <summary>The sounds most often heard in a scene that are named with its figures.</summary>
    private const int MostSounding = 8;

    /// <summary>Checks the scene, whose loop alone would be heard at the level given.</summary>
    private static bool CheckScene(Scene scene, Music music, float alone, long hint, TextWriter output)
    {
        var samples = scene.Samples;
        var begins = music.FindStart(hint, (long)(SearchSeconds * scene.Rate), scene);
        var (share, rest) = music.Share(begins, scene);
        var (peak, clipped) = (Level.Peak(samples), Level.Clipped(samples));
        var ducked = share > 0 ? 20 * MathF.Log10(alone / share) : float.PositiveInfinity;
        var ok = share >= AudibleMusic && ducked <= MostDucking && clipped == 0;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{(ok ? "ok" : "not ok")} {scene.Name}: {scene.Seconds:0.0} s, RMS {Level.Decibels(Level.Rms(samples))}, " +
            $"music {Level.Decibels(share)} (the loop's own share, {ducked:0.0} dB under its level alone; the rest {Level.Decibels(rest)}), " +
            $"peak {Level.Decibels(peak)}, {clipped} samples at or above full scale"));

        var dropouts = Level.Dropouts(samples, scene.Channels, (long)(ShortestDropoutSeconds * scene.Rate));
        ok &= dropouts.Count == 0;
        var gaps = dropouts.Select(gap => string.Create(CultureInfo.InvariantCulture, $"for {gap.Frames / scene.Rate * 1000:0} ms at {gap.Frame / scene.Rate:0.00} s"));
        output.WriteLine(dropouts.Count == 0
            ? $"ok {scene.Name}: the sound never falls silent"
            : $"not ok {scene.Name}: the sound falls silent {string.Join(", ", gaps)}");

        var ordinary = Seam.OrdinaryLargestStep(samples, scene.Channels);
        var around = (int)(Seam.AroundSeconds * scene.Rate);
        var seams = 0;
        for (var seam = music.SeamAfter(begins, scene.Start + around); seam < scene.Start + scene.Frames - around; seam = music.SeamAfter(seam, seam + 1))
        {
            var found = Seam.At(samples, scene.Channels, seam - scene.Start, Seam.OwnFrames, around);
            ok &= !found.Clicks;
            seams++;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{(found.Clicks ? "not ok" : "ok")} {scene.Name} seam at {(seam - scene.Start) / scene.Rate:0.00} s: " +
                $"jump {found.Jump:0.0000} against {found.Around:0.0000} around it and {ordinary:0.0000} ordinary"));
        }

        if (seams == 0)
            output.WriteLine($"# {scene.Name}: no seam of its loop fell within the recording");
        return ok;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
