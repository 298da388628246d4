using Kestrum.Simpls;
using Hosts = Kestrum.Engine.Engine;

namespace Kestrum;

/// <summary>Plays the catalogue's sounds by id, keeping each id's sources to pool, fade and shape them.</summary>
public static partial class AudioPlayer
{
    private const string HostId = "EngineAudioSettings";

    /// <summary>Every source's object is named this followed by the name of the clip it was last given, so that a listener can tell what it plays.</summary>
    public const string SourcePrefix = "AudioHaiden - ";

    private const string Limit = "Limit";
    private const string Infinity = "Infinity";
    private const string StopFirstAndPlay = "Stop_First_AndPlay";
    private const string DontCall = "Dont_Call";

    private static readonly Action Step = PerFrameStep;

    private static Dictionary<string, TList<AudioSource>>? _ObjectsComponent;
    private static TList<AudioSource>? _ToDestroy_Audios;
    private static Dictionary<string, TList<AudioSource>>? _ToDestroy_Audios_As_Passiver;

    /// <summary>The live sources of each id, newest first.</summary>
    private static Dictionary<string, TList<AudioSource>> ObjectsComponent
    {
        get => _ObjectsComponent ??= [];
        set => _ObjectsComponent = value;
    }

    /// <summary>Every source made for an "Infinity" id, oldest first; each is destroyed once it has finished.</summary>
    private static TList<AudioSource> ToDestroy_Audios
    {
        get => _ToDestroy_Audios ??= new();
        set => _ToDestroy_Audios = value;
    }

    /// <summary>The sources of each id that made room for newer ones and are fading out, in the order they left.</summary>
    private static Dictionary<string, TList<AudioSource>> ToDestroy_Audios_As_Passiver
    {
        get => _ToDestroy_Audios_As_Passiver ??= [];
        set => _ToDestroy_Audios_As_Passiver = value;
    }

    /// <summary>Plays the sound of the id. Whatever goes wrong, the caller goes on.</summary>
    public static void PlayAudio(string ID)
    {
        if (!FrameLoop.IsPlaying)
            return;

        try
        {
            Hosts.Update_Engins(HostId, Step);
            if (SoundResurses.ItemsDictionary.TryGetValue(ID, out var product))
                CallMee_System(product);
            else
                Log.Info("ID => " + ID + " not found from Audio boxes ");
        }
        catch (Exception)
        {
            // Sound must never stop play: a broken catalogue only makes the game quiet.
        }
    }

    /// <summary>Stops and destroys every live source of the id. Fading and finishing sources play on.</summary>
    public static void StopAudio(string ID)
    {
        if (!FrameLoop.IsPlaying)
            return;

        try
        {
            StopLive(ID);
        }
        catch (Exception)
        {
            // As with playing: silence is the worst a failure here may cause.
        }
    }

    /// <summary>Stops and destroys the live sources of every id, as before a scene change.</summary>
    public static void StopAllAudio()
    {
        if (!FrameLoop.IsPlaying)
            return;

        try
        {
            foreach (var id in ObjectsComponent.Keys.ToArray())
                StopLive(id);
        }
        catch (Exception)
        {
            // As with playing: silence is the worst a failure here may cause.
        }
    }

    private static void StopLive(string id)
    {
        if (!ObjectsComponent.TryGetValue(id, out var live))
            return;

        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].Exists())
            {
                live[i].Stop();
                Tools.ToDestroy(live[i].Object);
            }
        }

        ObjectsComponent[id] = new();
    }
}
