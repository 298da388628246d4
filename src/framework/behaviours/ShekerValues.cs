namespace Kestrum.Behaviours;

/// <summary>A shake entry of an orientation rule ("shaker values"): fires after a window of steady turning.</summary>
public sealed class ShekerValues
{
    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count_LateUpdate;

    /// <summary>Radians a second below which a frame counts as quiet.</summary>
    public float OfsetFiller;

    /// <summary>Seconds a window lasts.</summary>
    public float Time;
    public CallbackList OnEvent = new();

    /// <summary>The running window, or none.</summary>
    public Routine? ShakeCoratine;

    /// <summary>The latch of <see cref="HowMuch.one"/>; a fired entry of one starts no more windows.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    internal void OfferEvent() =>
        CallCount.InvokeThenConsume(OnEvent, How_Much_Colls, ref ListEventsStoped, ref ListEventsTime, Time_Count_LateUpdate);
}
