using System.Globalization;
using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Listen;

/// <summary>Each music loop of the catalogue as the synthesiser makes it: its level, its peak and its seam.</summary>
internal static class Loops
{
    public static readonly string[] Ids = [MusicIds.Menu, MusicIds.Day, MusicIds.Night];

    /// <summary>The loop's samples, left and right in turn, from -1 to 1.</summary>
    public static float[] Samples(string id)
    {
        var packed = Entry(id).Audio!.Samples;
        var samples = new float[packed.Length];
        for (var i = 0; i < packed.Length; i++)
            samples[i] = packed[i] / (float)short.MaxValue;
        return samples;
    }

    /// <summary>The volume the loop plays at, with the music slider at full.</summary>
    public static float Volume(string id) => Entry(id).Volume;

    private static SoundProduct_Clip Entry(string id) => GameSounds.Catalogue().Get_SavedItems.Single(product => product.Name == id).Audio!;

    /// <summary>Prints a line for each loop; false when one clips or clicks at its seam.</summary>
    public static bool Check(TextWriter output)
    {
        var loops = Ids.AsParallel().AsOrdered().Select(static id => (Id: id, Samples: Samples(id))).ToList();
        var fine = true;
        foreach (var (id, samples) in loops)
        {
            const int Channels = 2;
            var seam = Seam.At(samples, Channels, 0, ownFrames: 0, (int)(Seam.AroundSeconds * AudioClip.SampleRate));
            var clipped = Level.Peak(samples) >= 1 - (1f / short.MaxValue);
            var ok = !seam.Clicks && !clipped;
            fine &= ok;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{(ok ? "ok" : "not ok")} loop {id} as made: {samples.Length / Channels / (float)AudioClip.SampleRate:0.0} s, " +
                $"RMS {Level.Decibels(Level.Rms(samples))}, peak {Level.Decibels(Level.Peak(samples))}, " +
                $"seam jump {seam.Jump:0.0000} against {seam.Around:0.0000} around it and {Seam.OrdinaryLargestStep(samples, Channels):0.0000} ordinary"));
        }

        return fine;
    }
}
