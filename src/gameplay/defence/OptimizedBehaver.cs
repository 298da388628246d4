namespace Duskhold.Gameplay.Defence;

/// <summary>
/// A component that need not work every frame: a class that also implements <see cref="IQueueUpdate"/> joins its
/// round-robin queue when it starts, and any may run <see cref="PerUpdate"/> every <see cref="PerUpdateTime"/> frames.
/// </summary>
public abstract class OptimizedBehaver : Component
{
    /// <summary>A stored key that is written at every start and that nothing reads.</summary>
    private const string LastCommandKey = "LastCommand";

    /// <summary>Frames counted towards the next <see cref="PerUpdate"/>.</summary>
    public int _OnUpdate;

    /// <summary>How many members of the class the queue serves each frame.</summary>
    public virtual int QueuecallCount => 1;

    /// <summary>Counts frames towards <see cref="PerUpdate"/>.</summary>
    public virtual bool UesPerUpdate => false;

    /// <summary>Frames between two calls of <see cref="PerUpdate"/>.</summary>
    public virtual int PerUpdateTime => 1;

    /// <summary>Work done every <see cref="PerUpdateTime"/> frames while <see cref="UesPerUpdate"/> is on.</summary>
    public virtual void PerUpdate()
    {
    }

    /// <summary>A diagnostic note that goes nowhere.</summary>
    public void SelectionLog(string message) => _ = message;

    protected override void OnStart()
    {
        Preferences.SetString(LastCommandKey, "14");
        (this as IQueueUpdate)?.AddMe();
    }

    protected override void OnDestroyed() => (this as IQueueUpdate)?.RemoveMe();

    protected override void OnFrame()
    {
        if (!UesPerUpdate || ++_OnUpdate < PerUpdateTime)
            return;

        _OnUpdate = 0;
        PerUpdate();
    }
}
