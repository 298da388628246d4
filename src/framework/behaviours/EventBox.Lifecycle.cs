/*
 * Forwards the component's lifecycle callbacks to the box's modules. Each callback runs the
 * lifecycle blocks of its moment; creation, enabling and start also run the self-triggered blocks.
 * Repeating timers are started on enabling and stopped on disabling, and the frame callback polls
 * the pointer and the keys.
 */
namespace Kestrum.Behaviours;

public sealed partial class EventBox
{
    protected override void OnCreated()
    {
        // The self-triggered blocks run before the contact blocks know their box and before the
        // object is made persistent; the lifecycle blocks of creation run after both.
        TestCollSelf(CollYourSelf.OnAvake);
        foreach (var block in _physicBox)
            block.MyEventBox = this;
        if (DontDestroyer)
            Object.MakePersistent();
        ChekStandarEvents(StandartEvents.OnAvake);
    }

    protected override void OnEnabled()
    {
        ChekStandarEvents(StandartEvents.OnEnabled);
        TestCollSelf(CollYourSelf.OnEnabled);
        StartTimers();
    }

    // The timers are already running from the first enabling, so starting them again here starts none.
    protected override void OnStart()
    {
        ChekStandarEvents(StandartEvents.OnStart);
        StartTimers();
        TestCollSelf(CollYourSelf.OnStart);
    }

    protected override void OnFrame()
    {
        ChekStandarEvents(StandartEvents.OnUpdate);
        // Polled even with the pointer module off, because the pointer self-triggers do not depend
        // on its switch.
        PollPointer();
        if (UesKay)
            PollKeys();
    }

    protected override void OnLateFrame() => ChekStandarEvents(StandartEvents.OnLateUpdate);

    protected override void OnDisabled()
    {
        ChekStandarEvents(StandartEvents.OnDisabled);
        StopTimers();
    }

    protected override void OnDestroyed() => ChekStandarEvents(StandartEvents.OnDestroying);

    private void StartTimers()
    {
        if (!_UpdateTime)
            return;

        foreach (var block in SystemUpdate)
            block.StartTimer(this);
    }

    private void StopTimers()
    {
        if (!_UpdateTime)
            return;

        foreach (var block in SystemUpdate)
            block.StopTimer();
    }

    private void PollKeys()
    {
        foreach (var block in SystemKays)
            RunBlock(block, block.KeyID, static (block, _) => block.Poll());
    }
}
