using SDL;
using static SDL.SDL3;

namespace Duskhold.Desktop.Audio;

/// <summary>
/// Plays the game's mix on the default sound device. A thread of its own keeps a short queue filled, so that a slow frame
/// on the main thread is never heard.
/// </summary>
public sealed unsafe class DeviceSpeakers : IAudioOutput, IDisposable
{
    /// <summary>Sound frames mixed at a time: 10 ms.</summary>
    private const int ChunkFrames = AudioClip.SampleRate / 100;

    /// <summary>
    /// How much is kept waiting in the device's queue, 100 ms: short enough to feel prompt, and enough to ride out a
    /// pause of the garbage collector, which stops this thread too. A heavy night pauses it for 60 ms at times, which
    /// half as long a queue could not cover: the music fell silent for a moment and went on late.
    /// </summary>
    private const int QueuedBytesWanted = ChunkFrames * 10 * AudioClip.Channels * sizeof(float);

    /// <summary>
    /// How much is queued ahead of a pause the game makes itself, 400 ms: a full collection of a loaded scene stops
    /// every thread for about 100 ms on a fast machine, and a slow one may take three times as long.
    /// </summary>
    private const int QueuedBytesForPause = ChunkFrames * 40 * AudioClip.Channels * sizeof(float);

    /// <summary>The longest wait for the queue to fill before a pause, should the device have stopped taking sound.</summary>
    private static readonly TimeSpan FillPatience = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(4);

    private readonly SDL_AudioStream* stream;
    private readonly CancellationTokenSource stopping = new();
    private Thread? feeder;
    private readonly ManualResetEventSlim filledForPause = new();
    private volatile int queuedBytesWanted = QueuedBytesWanted;

    private DeviceSpeakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The speakers, or none when this machine has no sound device: the game then runs silent.</summary>
    public static DeviceSpeakers? Open()
    {
        LeaveOutMissingSoundCards();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var mixFormat = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &mixFormat, null, IntPtr.Zero);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    /// <summary>
    /// On Linux without a sound card, only a sound server can play; the card's own driver would just print its
    /// complaints to the terminal. A driver chosen by the player is left alone.
    /// </summary>
    private static void LeaveOutMissingSoundCards()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is null && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }

    public void Start(SoundMix mix)
    {
        feeder = new Thread(() => Feed(mix, stopping.Token)) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>
    /// Runs something that stops the whole process for a moment, such as a full collection, with enough sound queued
    /// ahead that the device plays on through it. Sounds that start just after it are heard that much later.
    /// </summary>
    public void PlayThrough(Action pause)
    {
        if (feeder is not null)
        {
            filledForPause.Reset();
            queuedBytesWanted = QueuedBytesForPause;
            filledForPause.Wait(FillPatience);
        }

        try
        {
            pause();
        }
        finally
        {
            queuedBytesWanted = QueuedBytesWanted;
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
        stopping.Dispose();
        filledForPause.Dispose();
    }

    private void Feed(SoundMix mix, CancellationToken token)
    {
        var chunk = new float[ChunkFrames * AudioClip.Channels];
        while (!token.IsCancellationRequested)
        {
            var wanted = queuedBytesWanted;
            while (SDL_GetAudioStreamQueued(stream) < wanted)
            {
                mix.Read(chunk);
                fixed (float* samples = chunk)
                    SDL_PutAudioStreamData(stream, (IntPtr)samples, chunk.Length * sizeof(float));
            }

            if (wanted == QueuedBytesForPause)
                filledForPause.Set();

            Thread.Sleep(Nap);
        }
    }
}
