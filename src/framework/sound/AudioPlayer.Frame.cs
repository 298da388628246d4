using Kestrum.Simpls;

namespace Kestrum;

// The per-frame step: ending finished sources, fading those that made room, and shaping volumes along the curves.
public static partial class AudioPlayer
{
    /// <summary>
    /// Volume lost each second by a fading source, times one more than its place in its fade list,
    /// so every fading source reaches silence and the later ones sooner.
    /// </summary>
    private const float FadePerSecond = 1;

    private static readonly List<string> Ids = [];

    private static void PerFrameStep()
    {
        EndOneFinished();
        FadeMadeRoom();
        Ids.Clear();
        Ids.AddRange(ObjectsComponent.Keys);
        foreach (var id in Ids)
            ForgetOneDestroyed(ObjectsComponent[id]);
        foreach (var id in Ids)
            ShapeVolumes(id);
    }

    /// <summary>Destroys the first fire-and-forget source that has finished; one a frame.</summary>
    private static void EndOneFinished()
    {
        var sources = ToDestroy_Audios;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (source.Exists() && source.IsPlaying)
                continue;

            if (source.Exists())
                Tools.ToDestroy(source.Object);
            sources.RemoveAt(i);
            return;
        }
    }

    private static void FadeMadeRoom()
    {
        Ids.Clear();
        Ids.AddRange(ToDestroy_Audios_As_Passiver.Keys);
        foreach (var id in Ids)
            FadeStep(ToDestroy_Audios_As_Passiver[id]);
    }

    /// <summary>Turns the list's sources down, up to the first one that is gone or falls silent, which leaves the list.</summary>
    private static void FadeStep(TList<AudioSource> fading)
    {
        for (var i = 0; i < fading.Count; i++)
        {
            var source = fading[i];
            if (!source.Exists())
            {
                fading.RemoveAt(i);
                return;
            }

            source.Volume = MathF.Max(0, source.Volume - (Time.Delta * FadePerSecond * (i + 1)));
            if (source.Volume == 0)
                source.Stop();
            if (!source.IsPlaying)
            {
                Tools.ToDestroy(source.Object);
                fading.RemoveAt(i);
                return;
            }
        }
    }

    private static void ForgetOneDestroyed(TList<AudioSource> live)
    {
        for (var i = 0; i < live.Count; i++)
        {
            if (!live[i].Exists())
            {
                live.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Sets the volumes of the id's newest sources along its curve: the oldest of them the first sample.</summary>
    private static void ShapeVolumes(string id)
    {
        var live = ObjectsComponent[id];
        if (!SoundResurses.ItemsDictionary.TryGetValue(id, out var product) || !product.Ues_List_Valume || live.IsEnpty())
            return;

        var shaped = ShapedCount(product);
        var samples = TMath.GetBitwinTimes(shaped, product.List_Valume_Curve!, true);

        // Sample k goes to the live source shaped - 1 - k: the newest n, oldest first, with empty places before them
        // when there are fewer. Read in place, so no working copy is made each frame.
        for (var k = 0; k < shaped; k++)
        {
            var index = shaped - 1 - k;
            if (index < live.Count && live[index].Exists())
                live[index].Volume = BaseVolume(product, live[index]) * samples[k];
        }
    }

    private static int ShapedCount(SoundProduct product) => product.CreatTuyp switch
    {
        Infinity => product.Infinity_Protsents,
        Limit => product.MaxPlayAudio,
        _ => 0,
    };

    /// <summary>The volume of the entry the source plays: the single one, or the first of the group with the source's clip.</summary>
    private static float BaseVolume(SoundProduct product, AudioSource source)
    {
        if (!product.IsGrope)
            return product.Audio!.Volume;

        foreach (var entry in product.Audio_Grope ?? [])
        {
            if (entry is not null && entry.Audio == source.Clip)
                return entry.Volume;
        }

        return 1;
    }
}
