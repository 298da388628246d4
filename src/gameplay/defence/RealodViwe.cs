namespace Duskhold.Gameplay.Defence;

/// <summary>A tower's reload bar: at its turn it fills to the share of the reload done and tells whether it is full.</summary>
public sealed class RealodViwe : OptimizedBehaver, IQueueUpdate
{
    /// <summary>Bars served each frame.</summary>
    private const int BarsPerFrame = 4;

    /// <summary>The fill bar.</summary>
    public SpriteRenderer? FillAtom;

    /// <summary>The timer shown, found once.</summary>
    public Reloder? _Reloder;

    /// <summary>Invoked at every turn with a full bar.</summary>
    public CallbackList OnFull = [];

    /// <summary>Invoked at every turn with a bar not yet full.</summary>
    public CallbackList OnReloding = [];

    public override int QueuecallCount => BarsPerFrame;

    /// <summary>The first reload timer among the children of the bar's root object.</summary>
    public Reloder? Reloder => _Reloder ??= Transform.Root.Object.GetInChildren<Reloder>(includeInactive: true);

    public void TurnUpdate()
    {
        if (Reloder is not { } timer)
            return;

        var fill = timer._ReloderTime / timer.ReloderTime;
        FillAtom?.FillAmount = fill;
        (fill >= 1 ? OnFull : OnReloding).Invoke();
    }
}
