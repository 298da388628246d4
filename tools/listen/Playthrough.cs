using System.Globalization;
using Duskhold.Bench;
using Duskhold.Content.Sounds;
using Duskhold.Desktop;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using SDL;
using static SDL.SDL3;

namespace Duskhold.Listen;

/// <summary>
/// The game as the player runs it, its window and its sound device, played through the menu, a day and a heavy night of
/// the big base at cycle 40. It tells on standard output where in the device's recording each scene lies.
/// </summary>
internal static class Playthrough
{
    private const float PatienceSeconds = 180;

    /// <summary>Monsters kept fighting through the night: the heaviest the campaign brings.</summary>
    private const int Monsters = 200;

    /// <summary>The session's pop-up buttons, and the one that closes a card such as a badge earned.</summary>
    private static readonly string[] PopUpClosers = [.. Session.PopUpClosers, "Fine"];

    public static int Play(string raw, float seconds)
    {
        var folder = Directory.CreateTempSubdirectory("duskhold-listen-").FullName;
        File.WriteAllBytes(Path.Combine(folder, PreferenceFile.FileName), PreferenceFormat.Write(BigBase.Make().Stored));
        using var preferences = PreferenceFile.Open(folder)!;
        using var host = new DesktopHost(preferences);
        var device = Device();
        var recording = new Recorder(raw, device.Channels);
        var hands = new Hands(host);
        var audio = RK_Audio_Controller.W!;
        recording.Ear = Heard.Start();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"device {device.Rate} {device.Channels}"));

        var menu = recording.StartOf(hands, audio.Mine_Menu_Idle!);
        recording.Scene("menu", MusicIds.Menu, menu, () => hands.TurnFor(seconds));

        hands.Click("Continue");
        hands.TurnUntil(static () => TController.OnDay == DayTuyp.Day && Session.IsLoaded, PatienceSeconds);
        var day = recording.StartOf(hands, audio.Day_Idle!);
        DismissPopUps(hands);
        recording.Scene("day", MusicIds.Day, day, () => hands.TurnFor(seconds));

        TController.ChangeMetod(TData.Levl + 1, false);
        hands.TurnUntil(static () => TController.OnDay == DayTuyp.Night && Session.IsLoaded, PatienceSeconds);
        var night = recording.StartOf(hands, audio.Night_Idle!);
        DismissPopUps(hands);
        recording.Scene("night", MusicIds.Night, night, () => Fight(host, seconds));
        return 0;
    }

    /// <summary>The rate and channels of the device, which may differ from the mix's: the device converts.</summary>
    private static unsafe (int Rate, int Channels) Device()
    {
        SDL_AudioSpec deviceFormat;
        int frames;
        if (!SDL_GetAudioDeviceFormat(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &deviceFormat, &frames))
            throw new InvalidOperationException("The game opened no sound device.");

        if (deviceFormat.format != SDL_AudioFormat.SDL_AUDIO_F32LE)
            throw new InvalidOperationException($"The sound device records {deviceFormat.format}, not 32-bit floats.");
        return (deviceFormat.freq, deviceFormat.channels);
    }

    /// <summary>
    /// Turns the game for so many seconds, spawning monsters until there are enough and keeping the night going, and
    /// tells which sounds were heard most on average: what fills the mix of a heavy night.
    /// </summary>
    private static void Fight(DesktopHost host, float seconds)
    {
        const double CountEverySeconds = 0.25;
        Dictionary<string, int> sounding = [];
        var (began, counted, counts) = (DateTime.UtcNow, DateTime.UtcNow, 0);
        while ((DateTime.UtcNow - began).TotalSeconds < seconds)
        {
            Session.KeepFightUp(Monsters);
            host.Turn();
            if ((DateTime.UtcNow - counted).TotalSeconds < CountEverySeconds)
                continue;

            (counted, counts) = (DateTime.UtcNow, counts + 1);
            foreach (var source in Scenes.FindAll<AudioSource>().Distinct().Where(static source => source.IsPlaying && !source.Loop))
                sounding[source.Object.Name] = sounding.GetValueOrDefault(source.Object.Name) + 1;
        }

        foreach (var (name, count) in sounding.OrderByDescending(static pair => pair.Value))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sounding night {name.Replace(' ', '_')} {(double)count / counts:0.00}"));
    }

    private static void DismissPopUps(Hands hands)
    {
        for (var round = 0; round < Session.PopUpRounds && !RK_Comands.Active_Stopers.IsEnpty(); round++)
        {
            if (Array.Find(PopUpClosers, static name => ShownWidgets.Named(name) is not null) is { } closer)
                hands.Click(closer);
            hands.TurnFor(Session.PopUpSeconds);
        }
    }

    /// <summary>Where the device's file stands, in frames, as the scenes go by.</summary>
    private sealed class Recorder(string raw, int channels)
    {
        private long Frames => new FileInfo(raw).Length / (sizeof(float) * channels);

        /// <summary>What began since the last scene: the way into a scene is heard with it.</summary>
        public Heard? Ear { get; set; }

        /// <summary>Turns the game until the loop sounds, its clip made, and tells roughly where in the file it began.</summary>
        public long StartOf(Hands hands, AudioSource loop)
        {
            hands.TurnUntil(() => loop.IsPlaying && loop.Clip is { IsReady: true }, PatienceSeconds);
            return Frames;
        }

        public void Scene(string name, string musicId, long musicStart, Action play)
        {
            var start = Frames;
            play();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene {name} {musicId} {start} {Frames} {musicStart}"));
            foreach (var (id, times) in Ear?.Take() ?? [])
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heard {name} {id.Replace(' ', '_')} {times}"));
        }
    }
}
