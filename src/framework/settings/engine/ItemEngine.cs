namespace Kestrum.Engine;

/// <summary>
/// A per-frame host: the scene component that gives a static class a frame tick, a late tick and a place to run
/// its routines. Only <see cref="Engine.Get_Engine"/> makes them; one made any other way keeps empty slots.
/// </summary>
public sealed class ItemEngine : Component
{
    /// <summary>Called every frame while set.</summary>
    public Action? update;

    /// <summary>Called every frame after all of the frame's updates, while set.</summary>
    public Action? lateUpdate;

    // A failure in a slot goes to the frame loop, which logs it; the slot stays and is called again next frame.
    protected override void OnFrame() => update?.Invoke();

    protected override void OnLateFrame() => lateUpdate?.Invoke();
}
