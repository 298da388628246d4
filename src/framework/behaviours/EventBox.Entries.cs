namespace Kestrum.Behaviours;

// The entry points that designers bind, each reaching the blocks of one module whose key equals the id.
public sealed partial class EventBox
{
    public void _JustCallListFunction(string ID) => Guarded(ID, static (box, id) => box.Reach(box.JustCallList, box.SystemCall, id));

    public void _PlayAnimation(string AnimId) =>
        Guarded(AnimId, static (box, id) => box.Reach(box.UesAnimation, box.SystemAnimation, id));

    public void _PlayCoroutineEvent(string CoroutineId) =>
        Guarded(CoroutineId, static (box, id) => box.Reach(box.UesCoroutine, box.SystemCoroutine, id));

    public void _StartDestroyEvent(string DestroyId) =>
        Guarded(DestroyId, static (box, id) => box.Reach(box.UesDestroy, box.SystemDestroy, id));

    /// <summary>Unlike the broadcast, this road waits out each block's delay and skips the blocks that are used up.</summary>
    public void _StartInstantiate(string NeedID) => Guarded(NeedID, static (box, id) =>
    {
        if (!box.UesInstantiate)
            return;

        foreach (var block in box.SystemInstantiate)
        {
            if (block.InstalId == id && !block.stoped)
                block.Start(box);
        }
    });

    public void _LoadScaneFunction(string ID) => Guarded(ID, static (box, id) => box.Reach(box._LoadScane, box.SystemScanes, id));

    public void _CollSendMessage(string NeedId) => Guarded(NeedId, static (box, id) => box.Reach(box.Message, box.systemSends, id));

    public void _CollRandomSystem(string NeedId) =>
        Guarded(NeedId, static (box, id) => box.Reach(box._RandomSysem, box.systemRandom, id));

    public void _CollGroupSystem(string NeedId) =>
        Guarded(NeedId, static (box, id) => box.Reach(box._GropeSystem, box.groupSystem, id));

    public void _CollSavedCountUtility(string NeedId) =>
        Guarded(NeedId, static (box, id) => box.Reach(box.UesSavedCountUtility, box.SavedCountUtility_Call, id));

    /// <summary>Plays the matching sound blocks whether or not the sound module is switched on.</summary>
    public void _PlayAudio(string ID) => Guarded(ID, static (box, id) => box.Reach(true, box.audioPlayers, id));

    /// <summary>Hands the id to every module in a fixed order. Pointer and lifecycle blocks have no id and are not reached.</summary>
    public void CollAllIdFunction(string NeedId) => Guarded(NeedId, static (box, id) =>
    {
        box.Reach(box.JustCallList, box.SystemCall, id);
        box.Reach(box._UpdateTime, box.SystemUpdate, id);
        box.Reach(box.UesAnimation, box.SystemAnimation, id);
        box.Reach(box.UesCoroutine, box.SystemCoroutine, id);
        box.Reach(box.UesKay, box.SystemKays, id);
        box.Reach(box.UesDestroy, box.SystemDestroy, id);
        box.Reach(box.UesInstantiate, box.SystemInstantiate, id);
        box.Reach(box._LoadScane, box.SystemScanes, id);
        box.Reach(box._physicFiller, box._physicBox, id);
        box.Reach(box._RandomSysem, box.systemRandom, id);
        box.Reach(box.Message, box.systemSends, id);
        box.Reach(box._GropeSystem, box.groupSystem, id);
        box.Reach(box._AudioPlayer, box.audioPlayers, id);
        box.Reach(box.UesSavedCountUtility, box.SavedCountUtility_Call, id);
    });

    /// <summary>Runs the blocks whose self-trigger flags hold every flag of the moment.</summary>
    public void TestCollSelf(CollYourSelf needenum) => Guarded(needenum, static (box, moment) =>
    {
        box.ReachSelf(box._RandomSysem, box.systemRandom, moment);
        box.ReachSelf(box.Message, box.systemSends, moment);
        box.ReachSelf(box.UesDestroy, box.SystemDestroy, moment);
        box.ReachSelf(box.UesCoroutine, box.SystemCoroutine, moment);
        box.ReachSelf(box.UesAnimation, box.SystemAnimation, moment);
        box.ReachSelf(box._GropeSystem, box.groupSystem, moment);
        box.ReachSelf(box._AudioPlayer, box.audioPlayers, moment);
        box.ReachSelf(box.UesSavedCountUtility, box.SavedCountUtility_Call, moment);
    });

    /// <summary>Runs the lifecycle blocks of exactly that moment ("check standard events").</summary>
    public void ChekStandarEvents(StandartEvents standart) => Guarded(standart, static (box, moment) =>
    {
        if (!box._LifeCycleEvents)
            return;

        foreach (var block in box.LifeCycleEventsList)
        {
            if (block.EventTuyp == moment)
                block.Run();
        }
    });

    private void Reach<TBlock>(bool moduleOn, List<TBlock> blocks, string id) where TBlock : IBoxBlock
    {
        if (!moduleOn)
            return;

        foreach (var block in blocks)
        {
            if (block.Key == id)
                block.Run(this);
        }
    }

    private void ReachSelf<TBlock>(bool moduleOn, List<TBlock> blocks, CollYourSelf moment) where TBlock : ISelfTriggeredBlock
    {
        if (!moduleOn)
            return;

        foreach (var block in blocks)
        {
            if ((block.CollWhen & moment) == moment)
                block.Run(this);
        }
    }
}
