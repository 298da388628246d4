/*
 * Starts the single loads of a group and books their results. A new path gets an entry and an
 * asynchronous load that ends in Complete; a path already listed waits on that entry through
 * AwaitShared.
 */
namespace Kestrum.Behaviours;

public sealed partial class GroupLoader
{
    private void LoadResource(string name, Action<PlatformObject?>? callback, bool cache, bool instantiate, Transform? parent)
    {
        if (GetResource(name) is { } known)
        {
            // A shared request counts at once, even while its load is under way; in a group of
            // four it adds 0.25.
            _progress += 1 / _numResources;
            AwaitShared(known, callback);
            return;
        }

        var entry = new LoadingResource { Name = name, FinishCallback = callback, CacheResult = cache, InstantiateResult = instantiate };
        _resources.Add(entry);
        Resources.LoadAsync(name, loaded => Complete(entry, loaded, parent));
    }

    private void Complete(LoadingResource entry, PlatformObject? loaded, Transform? parent)
    {
        if (entry.IsAbandoned)
            return;

        var handed = entry.InstantiateResult && loaded is Template template ? template.Instantiate(parent) : loaded;
        entry.FinishCallback?.Invoke(handed);
        (entry.Result, entry.IsIn) = (loaded, true);
        // Dropping the entry makes a later request load the path again; requests already waiting
        // hold the entry itself and still read its result.
        if (!entry.CacheResult)
            _resources.Remove(entry);
        _progress += 1 / _numResources;
    }

    // A second request for a path shares the first one's load and gets the loaded object itself, never an instance.
    private static void AwaitShared(LoadingResource entry, Action<PlatformObject?>? callback)
    {
        if (entry.IsAbandoned)
            return;

        if (entry.IsIn)
            callback?.Invoke(entry.Result);
        else
            FrameLoop.CallAfterMilliseconds(SharedLoadPollMilliseconds, () => AwaitShared(entry, callback));
    }
}
