namespace Kestrum.Behaviours;

/// <summary>A pointer block of an event box: a callback list fired by one pointer moment.</summary>
public sealed class SystemInput
{
    /// <summary>Read by nobody; blocks are chosen by their mode.</summary>
    public string? ID;
    public InputMode inputMode = InputMode.OnMouseUpAsButton;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int NeedCount;

    /// <summary>False: the block does not fire while the pointer is over the interface.</summary>
    public bool IgnorUI = true;
    public CallbackList NeedEvent = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool Stoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int MouseTime;

    /// <summary>The double-tap window: 1 open, 0 closed.</summary>
    public int OnClick;

    /// <summary>A press on the interface element armed the release-as-button mode.</summary>
    public bool Downded;

    /// <summary>Fires the block ("call me"): closes its double-tap window, then acts through its gate.</summary>
    internal void CallMe()
    {
        OnClick = 0;
        if (!IgnorUI && InterfacePointer.IsOverInterface)
            return;

        CallCount.InvokeThenConsume(NeedEvent, How_Much, ref Stoped, ref MouseTime, NeedCount);
    }
}
