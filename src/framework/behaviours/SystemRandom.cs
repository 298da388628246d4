namespace Kestrum.Behaviours;

/// <summary>A random routing block of an event box: broadcasts one id on one box drawn from its list.</summary>
public sealed class SystemRandom : ISelfTriggeredBlock
{
    public string? ID;

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;
    public RandomManeger RandomMode;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>The boxes to draw from.</summary>
    public List<EventBox?> eventBoxes = [];

    /// <summary>The id broadcast on the drawn box.</summary>
    public string ListOfOneMasage = "";

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool stoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int leftCount;

    string? IBoxBlock.Key => ID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    void IBoxBlock.Run(EventBox box)
    {
        if (!CallCount.PassCountingFirst(How_Much_Colls, stoped, ref leftCount, Coll_Cunt))
            return;

        Route();
        CallCount.ConsumeLatch(How_Much_Colls, ref stoped);
    }

    private void Route()
    {
        if (eventBoxes.Count == 0)
            Log.Error($"Error Random WithId <{ID}> List.Count == 0");
        else if (!eventBoxes.Exists(static box => box.Exists()))
            Log.Error($"Error Random WithId <{ID}> All List is null");
        else
            DrawLiveBox().CollAllIdFunction(ListOfOneMasage);
    }

    private EventBox DrawLiveBox()
    {
        while (true)
        {
            if (eventBoxes[RandomGenerator.Int(0, eventBoxes.Count)] is { IsDestroyed: false } drawn)
                return drawn;
        }
    }
}
