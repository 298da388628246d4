namespace Kestrum.Behaviours;

/// <summary>The touch moment that fires a <see cref="TouchEvent"/> ("touch mode").</summary>
public enum TuchMode
{
    /// <summary>A touch begins inside a circle.</summary>
    OnTouchDown = 0,

    /// <summary>A touch ends inside a circle.</summary>
    OnTouchUp = 1,

    /// <summary>A button made of the circles: down, drag, up inside, or exit.</summary>
    OnTouchUpAsButton = 2,

    /// <summary>A touch moves or rests inside a circle.</summary>
    OnTouchDrag = 3,

    /// <summary>A touch begins outside every circle.</summary>
    OnInputDown = 4,

    /// <summary>A touch ends outside every circle.</summary>
    OnInputUp = 5,

    /// <summary>A touch moves or rests, anywhere.</summary>
    OnInputDrag = 6,

    /// <summary>Fires nothing.</summary>
    OnTouchCount = 7,

    /// <summary>Fires nothing.</summary>
    OnInputCount = 8,
}

/// <summary>How a design tool draws a touch rule's circles; the zone test is always the flat one.</summary>
public enum TouchCheakMods
{
    _2D = 0,
    _3D = 1,
}

/// <summary>A touch rule of a <see cref="MobilEventBox"/>: circles around the box's object and what touches on them do.</summary>
public sealed class TouchEvent
{
    public TuchMode tuchMode = TuchMode.OnTouchDown;
    public TouchCheakMods ChekMode = TouchCheakMods._2D;
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Count_LateUpdate;
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    /// <summary>The rule's event, for every mode but the button.</summary>
    public CallbackList OnEvent = new();

    /// <summary>The button's events, invoked without a gate.</summary>
    public CallbackList OnDown = new(), OnDrag = new(), OnUp = new(), OnExit = new();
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
