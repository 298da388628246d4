namespace Kestrum.Behaviours;

/// <summary>A plain callback list of an event box, run by its id.</summary>
public sealed class ListEvents : IBoxBlock
{
    public string EventID = "null";

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count_LateUpdate;
    public CallbackList ListEvent = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    string? IBoxBlock.Key => EventID;

    void IBoxBlock.Run(EventBox box) =>
        CallCount.InvokeThenConsume(ListEvent, How_Much_Colls, ref ListEventsStoped, ref ListEventsTime, Time_Count_LateUpdate);
}
