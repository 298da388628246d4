namespace Kestrum;

// Choosing an entry and a source for one play request.
public static partial class AudioPlayer
{
    /// <summary>Plays one product ("call me"): picks its entry, then a source for it by the product's creation policy.</summary>
    private static void CallMee_System(SoundProduct product)
    {
        if (ChosenEntry(product) is not { } AudioToPley)
            return;

        if (!ObjectsComponent.TryGetValue(product.Name, out var live))
            ObjectsComponent.Add(product.Name, live = new());

        switch (product.CreatTuyp)
        {
            case Limit:
                PlayPooled(product, AudioToPley, live);
                break;
            case Infinity:
                Creat(product, AudioToPley, live);
                break;
        }
    }

    /// <summary>The entry to play, or none, logged, when the product has no clip to offer.</summary>
    private static SoundProduct_Clip? ChosenEntry(SoundProduct product)
    {
        if (!product.IsGrope)
        {
            if (product.Audio?.Audio.Exists() == true)
                return product.Audio;

            Log.Info(product.Name + "'s AudioClip NotFound");
            return null;
        }

        TList<SoundProduct_Clip> playable = new();
        foreach (var entry in product.Audio_Grope ?? [])
        {
            if (entry?.Audio.Exists() == true)
                playable.Add(entry);
        }

        if (!playable.IsEnpty())
            return playable.RandomItem;

        Log.Info(product.Name + "'s grope AudioClips NotFound");
        return null;
    }

    private static void PlayPooled(SoundProduct product, SoundProduct_Clip AudioToPley, TList<AudioSource> live)
    {
        for (var i = 0; i < live.Count; i++)
        {
            if (!live[i].IsPlaying)
            {
                Reuse(live, i, AudioToPley);
                return;
            }
        }

        if (live.Count < product.MaxPlayAudio)
        {
            Creat(product, AudioToPley, live);
            return;
        }

        switch (product.when_full)
        {
            case StopFirstAndPlay:
                MakeRoom(product.Name, live);
                Creat(product, AudioToPley, live);
                break;
            case DontCall:
                break;
            default:
                Creat(product, AudioToPley, live);
                break;
        }
    }

    /// <summary>Moves the idle source to the front and plays the entry on it; its loop and group stay as made.</summary>
    private static void Reuse(TList<AudioSource> live, int index, SoundProduct_Clip AudioToPley)
    {
        var source = live[index];
        live.RemoveAt(index);
        live.AddTo(0, source);
        source.Object.Name = SourcePrefix + AudioToPley.Audio!.Name;
        Start(source, AudioToPley);
    }

    /// <summary>Hands the id's oldest source to its fade list; it plays on while it fades.</summary>
    private static void MakeRoom(string id, TList<AudioSource> live)
    {
        var oldest = live.Last;
        if (!ToDestroy_Audios_As_Passiver.TryGetValue(id, out var fading))
            ToDestroy_Audios_As_Passiver.Add(id, fading = new());

        fading.Add(oldest);
        live.RemoveAt(live.LastIndex);
    }

    /// <summary>Creates a new persistent source for the entry, plays it and puts it first in the id's live list.</summary>
    private static void Creat(SoundProduct product, SoundProduct_Clip AudioToPley, TList<AudioSource> live)
    {
        var holder = new SceneObject(SourcePrefix + AudioToPley.Audio!.Name);
        var source = holder.Add(new AudioSource { Loop = product.Loop, Output = product.output });
        Start(source, AudioToPley);
        holder.MakePersistent();
        live.AddTo(0, source);
        if (product.CreatTuyp == Infinity)
            ToDestroy_Audios += source;
    }

    private static void Start(AudioSource source, SoundProduct_Clip entry)
    {
        source.Clip = entry.Audio;
        source.Volume = entry.Volume;
        source.Pitch = entry.Pitch;
        source.Play();
    }
}
