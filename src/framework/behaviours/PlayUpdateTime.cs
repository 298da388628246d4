namespace Kestrum.Behaviours;

/// <summary>A repeating timer of an event box: its first tick comes after the first delay and the period, later ticks each period.</summary>
public sealed class PlayUpdateTime : IBoxBlock
{
    public string? UpdateID;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>Seconds of the first delay.</summary>
    public float StartTime;

    /// <summary>When the first delay is served.</summary>
    public UpdateFirswaiterTuyp FirstWaiter = UpdateFirswaiterTuyp.ResetOnDisabset;

    /// <summary>Seconds between ticks; 0 ticks once a frame.</summary>
    public float OffsideTime = 0.1f;
    public CallbackList OnUpdate = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>; it also ends the timer for good.</summary>
    public bool Stoped;

    /// <summary>The first delay has been served.</summary>
    public bool FistWaited;

    /// <summary>The running timer, or none.</summary>
    public Routine? MyWaiter;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int LeftTime;

    string? IBoxBlock.Key => UpdateID;

    void IBoxBlock.Run(EventBox box) => Tick();

    internal void StartTimer(EventBox box)
    {
        if (MyWaiter is null && !Stoped)
            MyWaiter = box.StartRoutine(Ticking(box));
    }

    internal void StopTimer()
    {
        MyWaiter?.Stop();
        MyWaiter = null;
    }

    private void Tick()
    {
        if (CallCount.Pass(How_Much_Colls, ref Stoped, ref LeftTime, Coll_Cunt))
            OnUpdate.Invoke();
    }

    private IEnumerator<Wait> Ticking(EventBox box)
    {
        var first = false;
        while (!Stoped)
        {
            var delayServed = FistWaited && (FirstWaiter == UpdateFirswaiterTuyp.WaitOnlyOnStart || first);
            if (!delayServed && StartTime > 0)
                yield return Wait.Seconds(StartTime);

            FistWaited = first = true;
            yield return Wait.Seconds(OffsideTime);
            box.RunBlock(this, UpdateID, static (block, _) => block.Tick());
        }
    }
}
