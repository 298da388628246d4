using System.Diagnostics;
using System.Runtime.InteropServices;
using Duskhold.Content;
using Duskhold.Desktop.Audio;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop;

/// <summary>Runs the game in a window, against the real clock, until it is closed.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>
    /// While the screen is covered, this many seconds go to undrawn frames between two drawn ones. The cover shows
    /// nothing that moves, and each drawn frame of it costs as much as dozens of undrawn ones on a software renderer.
    /// </summary>
    private const float HurrySeconds = 0.25f;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly PreferenceFile preferences;
    private readonly PosixSignalRegistration[] signals;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private readonly DeviceSpeakers? speakers;
    private readonly Action? fullCollectionBefore;
    private long lastStep;
    private volatile bool isToldToQuit;

    public DesktopHost(PreferenceFile preferences)
    {
        this.preferences = preferences;
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];

        // The window opens with the interface's reference canvas at one pixel a unit.
        Window = new((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y);
        Host.UrlOpener = GameWindow.OpenUrl;
        speakers = DeviceSpeakers.Open();
        if (speakers is { } device)
        {
            Speakers.Connect(device);
            // A full collection as a loaded scene shows stops the sound thread too; the music plays on through it.
            var collect = fullCollectionBefore = Host.FullCollection;
            Host.FullCollection = () => device.PlayThrough(collect);
        }
        draw = () => Log.Guard(Window.DrawFrame);
        GameContent.Install();
        Scenes.LoadNow(GameContent.FirstScene);
        Window.ForeseePictures();
        lastStep = Stopwatch.GetTimestamp();
    }

    public GameWindow Window { get; }

    public void Run()
    {
        while (!isToldToQuit && !Window.IsClosed)
            Turn();
        FrameLoop.Quit();
    }

    /// <summary>Takes in events, plays and shows one frame, and waits until the next is due.</summary>
    public void Turn()
    {
        Window.TakeEvents();
        if (Window.IsMinimised)
        {
            Thread.Sleep(MinimisedNap);
            preferences.Tick(TakeElapsed());
            return;
        }

        var began = Stopwatch.GetTimestamp();
        while (FrameLoop.Hurry && Stopwatch.GetElapsedTime(began).TotalSeconds < HurrySeconds)
            Step(null);

        Step(draw);
        Window.Present();
        if (!FrameLoop.Hurry)
            pacer.WaitForNextFrame();
    }

    public void Dispose()
    {
        preferences.Flush();
        if (fullCollectionBefore is not null)
            Host.FullCollection = fullCollectionBefore;
        speakers?.Dispose();
        Window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void Step(Action? drawing)
    {
        var elapsed = TakeElapsed();
        FrameLoop.Step(elapsed, drawing);
        preferences.Tick(elapsed);
    }

    private float TakeElapsed()
    {
        var before = lastStep;
        lastStep = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, lastStep).TotalSeconds;
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => isToldToQuit = context.Cancel = true);
}
