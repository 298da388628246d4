namespace Kestrum.Behaviours;

/// <summary>A callback list that runs at one lifecycle moment of its event box.</summary>
public sealed class LifeCycleEvents
{
    /// <summary>The moment the block answers.</summary>
    public StandartEvents EventTuyp = StandartEvents.None;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;
    public CallbackList OnEvent = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool Stoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int BlockTime;

    internal void Run()
    {
        if (CallCount.Pass(How_Much_Colls, ref Stoped, ref BlockTime, Coll_Cunt))
            OnEvent.Invoke();
    }
}
