using System.Diagnostics.CodeAnalysis;

namespace Duskhold.Platform.Objects;

/// <summary>Anything the platform can destroy: scene objects, components and assets.</summary>
public abstract class PlatformObject
{
    private static readonly Queue<PlatformObject> Doomed = new();

    private bool dying;

    public virtual string Name { get; set; } = "";

    public HideFlags HideFlags { get; set; }

    /// <summary>True once destruction has taken effect. References stay readable, but no hook runs again.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public void DestroyAfter(float seconds) => Scheduler.CallAfter(null, seconds, Destroy);

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private protected virtual void TearDown()
    {
    }
}

public static class Existence
{
    /// <summary>The platform's null test: false for a missing reference and for something already destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this PlatformObject? subject) => subject is { IsDestroyed: false };

    /// <summary>
    /// The subject itself, for a read whose contract is to fail on a destroyed object as it does on a missing one:
    /// destroyed references stay readable elsewhere, so that cleanup code may still look at what it is letting go.
    /// </summary>
    /// <exception cref="NullReferenceException">The reference is missing.</exception>
    /// <exception cref="DestroyedObjectException">It has been destroyed.</exception>
    public static T Existing<T>(this T subject) where T : PlatformObject =>
        subject.IsDestroyed ? throw new DestroyedObjectException(subject) : subject;
}
