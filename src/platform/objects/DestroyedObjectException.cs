namespace Duskhold.Platform.Objects;

/// <summary>
/// Raised by a read that must not go on with something already destroyed, where the reference is still there but
/// what it stood for is gone.
/// </summary>
public sealed class DestroyedObjectException(PlatformObject subject)
    : InvalidOperationException($"{subject.Name} ({subject.GetType().Name}) has been destroyed, and is read as if it were not.");
