namespace Kestrum.Behaviours;

/// <summary>A delayed destroy of an event box. It has no call-count gate.</summary>
public sealed class DestroyBlock : ISelfTriggeredBlock
{
    public string? DestroyId;

    /// <summary>The box's own moments (of its life or under the pointer) at which the block runs uncalled.</summary>
    public CollYourSelf CollWhen;

    /// <summary>Seconds before the destroy.</summary>
    public float DetryoTime;

    /// <summary>A scene object or a component.</summary>
    public PlatformObject? DestroyObject;
    public CallbackList OnDestroyed = new();

    string? IBoxBlock.Key => DestroyId;

    CollYourSelf ISelfTriggeredBlock.CollWhen => CollWhen;

    void IBoxBlock.Run(EventBox box) => box.StartRoutine(DestroyLater(box));

    private IEnumerator<Wait> DestroyLater(EventBox box)
    {
        yield return Wait.Seconds(DetryoTime);
        if (!DestroyObject.Exists())
        {
            box.LogError($"you trayed to start destroy but Object with ID({DestroyId})dosnt have!");
            yield break;
        }

        DestroyObject.Destroy();
        OnDestroyed.Invoke();
    }
}
