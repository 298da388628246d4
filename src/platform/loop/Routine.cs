namespace Duskhold.Platform.Loop;

/// <summary>A handle to a timed routine or delayed call. It is as good as empty once that has ended.</summary>
public readonly struct Routine
{
    private readonly Scheduler.Job? job;

    internal Routine(Scheduler.Job job) => this.job = job;

    public bool IsRunning => job is { IsRunning: true };

    public void Stop() => job?.End();
}
