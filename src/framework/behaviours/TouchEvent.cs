namespace Kestrum.Behaviours;

/// <summary>A touch rule of a <see cref="MobilEventBox"/>: circles around the box's object and what touches on them do.</summary>
public sealed class TouchEvent
{
    /// <summary>The touch moment that fires the rule.</summary>
    public TuchMode tuchMode = TuchMode.OnTouchDown;

    /// <summary>How a design tool draws the circles; the test is always flat.</summary>
    public TouchCheakMods ChekMode = TouchCheakMods._2D;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count_LateUpdate;

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    /// <summary>The rule's event, for every mode but the button.</summary>
    public CallbackList OnEvent = new();

    /// <summary>The button's events, invoked without a gate.</summary>
    public CallbackList OnDown = new(), OnDrag = new(), OnUp = new(), OnExit = new();

    /// <summary>The rule's circles.</summary>
    public List<TouchFillers> Fillers = [];

    /// <summary>Indices, in the current touch list, of the touches the button holds.</summary>
    public List<int> MyTouchIndex = [];

    internal void OfferEvent() =>
        CallCount.InvokeThenConsume(OnEvent, How_Much_Colls, ref ListEventsStoped, ref ListEventsTime, Time_Count_LateUpdate);

    /// <summary>Invokes one of the button's events by its name: "Down", "Drag", "Up" or "Exit" ("call me as button").</summary>
    internal void CollMeeAssButton(string moment)
    {
        var events = moment switch
        {
            "Down" => OnDown,
            "Drag" => OnDrag,
            "Up" => OnUp,
            _ => OnExit,
        };
        events.Invoke();
    }

    internal bool Hits(Vector2 touchPoint, Vector2 center)
    {
        foreach (var circle in Fillers)
        {
            if (Vector2.Distance(touchPoint, center + circle.SentorPos.AsVector2()) <= circle.Radius)
                return true;
        }

        return false;
    }

    /// <summary>Lets go of a touch: the held indices above it move down one, as the touches behind it do.</summary>
    internal void Release(int index, int touchCount)
    {
        MyTouchIndex.Remove(index);
        for (var later = index; later < touchCount; later++)
        {
            var held = MyTouchIndex.IndexOf(later);
            if (held >= 0)
                MyTouchIndex[held]--;
        }
    }
}
