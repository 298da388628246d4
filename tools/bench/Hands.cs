using System.Diagnostics;
using Duskhold.Desktop;

namespace Duskhold.Bench;

/// <summary>Plays the desktop host by its input queue, as the window's events do, turning it frame by frame.</summary>
public sealed class Hands(DesktopHost host)
{
    private const float PatienceSeconds = 10;

    /// <summary>Frames the host has drawn through these hands.</summary>
    public int Turns { get; private set; }

    public void TurnUntil(Func<bool> condition, float withinSeconds)
    {
        var began = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(began).TotalSeconds > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s.");
            Turn();
        }
    }

    public void TurnFor(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalSeconds < seconds)
            Turn();
    }

    /// <summary>Waits for a shown widget of that name and clicks its middle: a press and a release, a frame each.</summary>
    public void Click(string name)
    {
        Widget? widget = null;
        TurnUntil(() => (widget = ShownWidgets.Named(name)) is not null, PatienceSeconds);
        var point = widget!.ScreenRect.Center;
        InputQueue.Move(point);
        InputQueue.Down(point);
        Turn();
        InputQueue.Up(point);
        Turn();
    }

    private void Turn()
    {
        host.Turn();
        Turns++;
    }
}
