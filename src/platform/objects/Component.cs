namespace Duskhold.Platform.Objects;

/// <summary>A piece of data or behaviour on a scene object.</summary>
public abstract partial class Component : PlatformObject
{
    private bool enabled = true;
    private bool created;
    private bool startQueued;

    /// <summary>The scene object that carries this component; set when the component is added.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            RefreshLiveness();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy: only then do hooks reach it.</summary>
    public bool IsLive { get; private set; }

    internal ComponentKind Kind { get; private set; } = null!;

    internal bool HasStarted { get; private set; }

    /// <summary>Live and past its start hook. One flag, because the frame walks test it for every component.</summary>
    internal bool IsTicking { get; private set; }

    internal int RosterIndex { get; set; } = -1;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>
    /// Runs the routine up to its first wait. It ends with the component or when the object is deactivated,
    /// and does not start at all on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        Object.ActiveInHierarchy && !IsDestroyed ? Scheduler.Start(this, steps) : default;

    /// <summary>Runs the action after the delay, unless the component has been destroyed by then.</summary>
    public Routine CallAfter(float seconds, Action action) => Scheduler.CallAfter(this, seconds, action);

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        Object = owner;
        Kind = ComponentKind.Of(GetType());
    }

    internal void Create()
    {
        if (IsDestroyed)
            return;

        created = true;
        Run(Hooks.Created);
    }

    internal void RefreshLiveness() => SetLive(created && enabled && Object.ActiveInHierarchy);

    internal void StartIfLive()
    {
        startQueued = false;
        if (!IsLive || HasStarted)
            return;

        HasStarted = IsTicking = true;
        Run(Hooks.Start);
    }

    private protected override void TearDown()
    {
        var wasCreated = created;
        created = false;
        SetLive(false);
        if (wasCreated)
            Run(Hooks.Destroyed);

        Kind.NoteDestroyed();
        Object.Forget(this);
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;

        IsLive = live;
        IsTicking = live && HasStarted;
        if (live && !HasStarted && !startQueued)
        {
            startQueued = true;
            HookWalks.QueueStart(this);
        }

        Run(live ? Hooks.Enabled : Hooks.Disabled);
    }
}
