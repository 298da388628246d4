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

    /// <summary>Seconds either side of the scene's note of the music's start within which the start is sought.</summary>
    private const float SearchSeconds = 1;

    /// <summary>Seconds of the recording matched against the loop to find where it stands.</summary>
    private const float MatchSeconds = 0.5f;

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
            fine &= CheckScene(scene, new Music(Loops.Samples(parts[2]), played, rate, channels), musicStart, output);
        }

        return fine;
    }

    private static bool CheckScene(Scene scene, Music music, long hint, TextWriter output)
    {
        var samples = scene.Samples;
        var begins = music.FindStart(hint, (long)(SearchSeconds * scene.Rate), (int)(MatchSeconds * scene.Rate), scene.Start);
        var (share, rest) = music.Share(begins, scene);
        var (peak, clipped) = (Level.Peak(samples), Level.Clipped(samples));
        var ok = share >= AudibleMusic && clipped == 0;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{(ok ? "ok" : "not ok")} {scene.Name}: {scene.Seconds:0.0} s, RMS {Level.Decibels(Level.Rms(samples))}, " +
            $"music {Level.Decibels(share)} (the loop's own share; the rest {Level.Decibels(rest)}), " +
            $"peak {Level.Decibels(peak)}, {clipped} samples at or above full scale"));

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
