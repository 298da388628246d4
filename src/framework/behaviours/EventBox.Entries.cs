namespace Kestrum.Behaviours;

// The entry points that designers bind, each reaching the blocks of one module whose key equals the id.
public sealed partial class EventBox
{
    public void _JustCallListFunction(string ID) => Reach(JustCallList, SystemCall, ID);

    public void _PlayAnimation(string AnimId) => Reach(UesAnimation, SystemAnimation, AnimId);

    public void _PlayCoroutineEvent(string CoroutineId) => Reach(UesCoroutine, SystemCoroutine, CoroutineId);

    public void _StartDestroyEvent(string DestroyId) => Reach(UesDestroy, SystemDestroy, DestroyId);

    /// <summary>Unlike the broadcast, this road waits out each block's delay and skips the blocks that are used up.</summary>
    public void _StartInstantiate(string NeedID)
    {
        if (!UesInstantiate)
            return;

        using var entry = Entry.Open();
        foreach (var block in SystemInstantiate)
        {
            if (block.InstalId == NeedID && !block.stoped)
                RunBlock(block, NeedID, static (block, box) => block.Start(box));
        }
    }

    public void _LoadScaneFunction(string ID) => Reach(_LoadScane, SystemScanes, ID);

    public void _CollSendMessage(string NeedId) => Reach(Message, systemSends, NeedId);

    public void _CollRandomSystem(string NeedId) => Reach(_RandomSysem, systemRandom, NeedId);

    public void _CollGroupSystem(string NeedId) => Reach(_GropeSystem, groupSystem, NeedId);

    public void _CollSavedCountUtility(string NeedId) => Reach(UesSavedCountUtility, SavedCountUtility_Call, NeedId);

    /// <summary>Plays the matching sound blocks whether or not the sound module is switched on.</summary>
    public void _PlayAudio(string ID) => Reach(true, audioPlayers, ID);

    /// <summary>Hands the id to every module in a fixed order. Pointer and lifecycle blocks have no id and are not reached.</summary>
    public void CollAllIdFunction(string NeedId)
    {
        using var entry = Entry.Open();
        Reach(JustCallList, SystemCall, NeedId);
        Reach(_UpdateTime, SystemUpdate, NeedId);
        Reach(UesAnimation, SystemAnimation, NeedId);
        Reach(UesCoroutine, SystemCoroutine, NeedId);
        Reach(UesKay, SystemKays, NeedId);
        Reach(UesDestroy, SystemDestroy, NeedId);
        Reach(UesInstantiate, SystemInstantiate, NeedId);
        Reach(_LoadScane, SystemScanes, NeedId);
        Reach(_physicFiller, _physicBox, NeedId);
        Reach(_RandomSysem, systemRandom, NeedId);
        Reach(Message, systemSends, NeedId);
        Reach(_GropeSystem, groupSystem, NeedId);
        Reach(_AudioPlayer, audioPlayers, NeedId);
        Reach(UesSavedCountUtility, SavedCountUtility_Call, NeedId);
    }

    /// <summary>Runs the blocks whose self-trigger flags hold every flag of the moment.</summary>
    public void TestCollSelf(CollYourSelf needenum)
    {
        using var entry = Entry.Open();
        ReachSelf(_RandomSysem, systemRandom, needenum);
        ReachSelf(Message, systemSends, needenum);
        ReachSelf(UesDestroy, SystemDestroy, needenum);
        ReachSelf(UesCoroutine, SystemCoroutine, needenum);
        ReachSelf(UesAnimation, SystemAnimation, needenum);
        ReachSelf(_GropeSystem, groupSystem, needenum);
        ReachSelf(_AudioPlayer, audioPlayers, needenum);
        ReachSelf(UesSavedCountUtility, SavedCountUtility_Call, needenum);
    }

    /// <summary>Runs the lifecycle blocks of exactly that moment ("check standard events").</summary>
    public void ChekStandarEvents(StandartEvents standart)
    {
        if (!_LifeCycleEvents)
            return;

        using var entry = Entry.Open();
        foreach (var block in LifeCycleEventsList)
        {
            if (block.EventTuyp == standart)
                RunBlock(block, standart, static (block, _) => block.Run());
        }
    }

    private void Reach<TBlock>(bool moduleOn, List<TBlock> blocks, string id) where TBlock : class, IBoxBlock
    {
        if (!moduleOn)
            return;

        using var entry = Entry.Open();
        foreach (var block in blocks)
        {
            if (block.Key == id)
                RunBlock(block, id, static (block, box) => block.Run(box));
        }
    }

    private void ReachSelf<TBlock>(bool moduleOn, List<TBlock> blocks, CollYourSelf moment) where TBlock : class, ISelfTriggeredBlock
    {
        if (!moduleOn)
            return;

        using var entry = Entry.Open();
        foreach (var block in blocks)
        {
            if ((block.CollWhen & moment) == moment)
                RunBlock(block, moment, static (block, box) => block.Run(box));
        }
    }
}
