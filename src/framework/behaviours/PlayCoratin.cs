namespace Kestrum.Behaviours;

/// <summary>A delayed callback list of an event box ("play coroutine"). Each call starts a wait of its own.</summary>
public sealed class PlayCoratin : ISelfTriggeredBlock
{
    public string CoroutineID = "null";

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>How the delay is picked.</summary>
    public RandomFloat randomTime;

    /// <summary>Seconds.</summary>
    public float WAitTime, MinTime, MaxTime;

    /// <summary>Invoked when a delay ends.</summary>
    public CallbackList OnTimeEnt = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool PlayCoratinStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int PlayCoratinTime;

    string? IBoxBlock.Key => CoroutineID;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    /// <summary>The delay of one call, in seconds, drawn anew for <see cref="RandomFloat.Random"/>.</summary>
    public float GiveTime() => randomTime == RandomFloat.Random ? RandomGenerator.Float(MinTime, MaxTime) : WAitTime;

    void IBoxBlock.Run(EventBox box)
    {
        if (CallCount.Pass(How_Much_Colls, ref PlayCoratinStoped, ref PlayCoratinTime, Coll_Cunt))
            box.StartRoutine(InvokeLater());
    }

    private IEnumerator<Wait> InvokeLater()
    {
        yield return Wait.Seconds(GiveTime());
        OnTimeEnt.Invoke();
    }
}
