namespace Duskhold.Platform.Objects;

// A component is only visited for the hooks it overrides, so an unused hook costs nothing.
public abstract partial class Component
{
    /// <summary>Once, when the whole tree this component was built with stands; on inactive objects too.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component is live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after the routines: the turn of animation and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Each frame just before drawing, for components on the main camera's object.</summary>
    protected virtual void OnBeforeRender() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The game is closing; values stored now are still saved.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The pointer did something to a collider of this object that takes the pointer.</summary>
    protected virtual void OnPointer(PointerMoment moment) { }

    protected virtual void OnTrigger(ContactPhase phase, Collider other) { }

    protected virtual void OnCollision(ContactPhase phase, Collision collision) { }

    protected virtual void OnTrigger2D(ContactPhase phase, Collider2D other) { }

    protected virtual void OnCollision2D(ContactPhase phase, Collision2D collision) { }

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.Created: OnCreated(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.BeforeRender: OnBeforeRender(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    internal void ReceivePointer(PointerMoment moment) => OnPointer(moment);

    internal void ReceiveContact(ContactPhase phase, ColliderBase own, ColliderBase other)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        switch (other)
        {
            case Collider solid when isTrigger: OnTrigger(phase, solid); break;
            case Collider solid: OnCollision(phase, new Collision(solid)); break;
            case Collider2D flat when isTrigger: OnTrigger2D(phase, flat); break;
            case Collider2D flat: OnCollision2D(phase, new Collision2D(flat)); break;
        }
    }
}
