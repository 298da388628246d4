namespace Kestrum.Behaviours;

/// <summary>A contact block of an event box ("system on physics"): acts on contacts with objects of the listed tags.</summary>
public sealed class SystemOnPhiscs : IBoxBlock
{
    /// <summary>The id that the box's entries reach the block by.</summary>
    public string OnPhiscID = "null";

    /// <summary>The contact notifications the block answers.</summary>
    public physicFiller physicFiller;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>Tags of the other objects that may set the block off; none lets nothing through.</summary>
    [TagSelector]
    public List<string> _Tags = [];

    /// <summary>Invoked for each contact that passes the filter.</summary>
    public CallbackList _Event = new();

    /// <summary>Also hand the contact to the typed event of its kind.</summary>
    public bool UesToolEvent;

    // The typed events, one per kind of contact: 3D and 2D triggers, then 2D and 3D collisions.
    public EventWithCollider EventColider = new();
    public EventWithCollider2D EventColider2D = new();
    public EventWithCollision2D EventCollision2D = new();
    public EventWithCollision EventCollision = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool stoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int leftCount;

    /// <summary>Also broadcast <see cref="Massage"/> on the owner box.</summary>
    public bool UesMassege;

    /// <summary>The id broadcast on the owner box when <see cref="UesMassege"/> is on.</summary>
    public string Massage = "";

    /// <summary>The owner box, set when the box is created.</summary>
    public EventBox? MyEventBox;

    string? IBoxBlock.Key => OnPhiscID;

    // Without a contact the filter takes the first listed tag, so any tag list lets the broadcast through.
    void IBoxBlock.Run(EventBox box)
    {
        if (_Tags.Count > 0 && CanCollMe(_Tags[0]))
            Act();
    }

    /// <summary>Hands a contact of one kind to the block. The typed event runs only when the filter passed.</summary>
    internal bool Answers(physicFiller notification, string otherTag)
    {
        if ((physicFiller & notification) == 0 || !CanCollMe(otherTag))
            return false;

        Act();
        return UesToolEvent;
    }

    private bool CanCollMe(string tag) => _Tags.Contains(tag) && CallCount.Pass(How_Much_Colls, ref stoped, ref leftCount, Coll_Cunt);

    private void Act()
    {
        _Event.Invoke();
        if (UesMassege && MyEventBox is not null)
            MyEventBox.CollAllIdFunction(Massage);
    }
}
