using System.Diagnostics;
using static SDL.SDL3;

namespace Duskhold.Desktop.Windowing;

/// <summary>Holds the game to 60 frames a second whatever the monitor's rate, because several rules count frames.</summary>
public sealed class FramePacer
{
    private static readonly long TicksPerFrame = Stopwatch.Frequency / 60;

    private long due = Stopwatch.GetTimestamp();

    public void WaitForNextFrame()
    {
        var now = Stopwatch.GetTimestamp();

        // Time lost to a slow frame is not made up by a rush of quick ones.
        due = Math.Max(due + TicksPerFrame, now);
        if (due > now)
            SDL_DelayPrecise((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
