namespace Kestrum.Behaviours;

/// <summary>A sound block of an event box: plays a sound of the catalogue by its id.</summary>
public sealed class AudioEvent : ISelfTriggeredBlock
{
    public string? ID;

    /// <summary>The id of the sound in the catalogue.</summary>
    public string NeedIDAudio = "N_ID";

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen = CollYourSelf.None;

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

        AudioPlayer.PlayAudio(NeedIDAudio);
        CallCount.ConsumeLatch(How_Much_Colls, ref stoped);
    }
}
