namespace Kestrum.Behaviours;

/// <summary>A keyboard block of an event box.</summary>
public sealed class KeysBlock : IBoxBlock
{
    /// <summary>Matched only by the broadcast, which then fires the block without testing the key.</summary>
    public string? KeyID;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Coll_Cunt;

    /// <summary>Which state of the key fires the block.</summary>
    public UesKeyTuyp UesTuyp;

    /// <summary>The key.</summary>
    public Key NeedKay;
    public CallbackList OnKeyEvent = new();

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool KeysBlockStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int KeysBlockTime;

    string? IBoxBlock.Key => KeyID;

    void IBoxBlock.Run(EventBox box) => Fire();

    internal void Poll()
    {
        var happened = UesTuyp switch
        {
            UesKeyTuyp.OnDown => Input.KeyPressed(NeedKay),
            UesKeyTuyp.OnDrag => Input.KeyHeld(NeedKay),
            UesKeyTuyp.OnUp => Input.KeyReleased(NeedKay),
            _ => false,
        };
        if (happened)
            Fire();
    }

    private void Fire()
    {
        if (CallCount.Pass(How_Much_Colls, ref KeysBlockStoped, ref KeysBlockTime, Coll_Cunt))
            OnKeyEvent.Invoke();
    }
}
