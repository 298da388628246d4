using System.Diagnostics;

namespace Kestrum.Behaviours;

/// <summary>
/// Loads groups of packed resources by path, one group at a time, and calls back once a whole group is in. Progress
/// and the wall-clock time run on over later groups until <see cref="Cleanup"/>.
/// </summary>
public sealed partial class GroupLoader
{
    /// <summary>Milliseconds between tests of a group of plain paths.</summary>
    private const int PathGroupPollMilliseconds = 100;

    /// <summary>Milliseconds between tests of a group of requests with options.</summary>
    private const int RequestGroupPollMilliseconds = 75;

    /// <summary>Milliseconds between tests of a request waiting for another request's load of the same path.</summary>
    private const int SharedLoadPollMilliseconds = 100;

    private static GroupLoader? _instance;

    private List<LoadingResource> _resources = [];
    private Action? FinishCallback;
    private Stopwatch StopWatch = new();
    private float _progress;
    private float _numResources;
    private bool _loading;

    /// <summary>The standing listeners of every finish of a group that came with a callback of its own.</summary>
    public event Action? StaticFinishCallback;

    public static GroupLoader Instance => _instance ??= new();

    /// <summary>Each request of the current group adds its share when it is in, so one group runs from 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>Wall-clock seconds spent loading.</summary>
    public double Elapsed => StopWatch.Elapsed.TotalSeconds;

    public bool Loading => _loading;

    /// <summary>Preloads the paths. A call made while a group loads is dropped, and its callback never runs.</summary>
    public void LoadResources(IReadOnlyList<string> paths, Action? callback)
    {
        if (!BeginGroup(paths.Count, callback))
            return;

        foreach (var path in paths)
            LoadResource(path, null, cache: false, instantiate: false, parent: null);
        Poll(PathGroupPollMilliseconds, callback);
    }

    /// <summary>Loads the requests with their options. A call made while a group loads is dropped.</summary>
    public void LoadResources(IReadOnlyList<Resource> resources, Action? callback)
    {
        if (!BeginGroup(resources.Count, callback))
            return;

        foreach (var resource in resources)
            LoadResource(resource.FullPath, resource.FinishCallback, resource.CacheResult, resource.InstantiateResult, resource.Transform);
        Poll(RequestGroupPollMilliseconds, callback);
    }

    /// <summary>The first entry for the path, or none.</summary>
    public LoadingResource? GetResource(string name) => _resources.Find(entry => entry.Name == name);

    public bool HasResource(string name) => GetResource(name) is not null;

    /// <summary>An entry for the path exists and its load is in.</summary>
    public bool IsDone(string name) => GetResource(name) is { IsIn: true };

    public bool IsAllDone() => _resources.TrueForAll(static entry => entry.IsIn);

    /// <summary>Forgets every entry and starts the counts afresh. Loads still under way then count for nothing.</summary>
    public void Cleanup()
    {
        foreach (var entry in _resources)
            entry.IsAbandoned = true;
        _resources = [];
        StopWatch = new();
        (_loading, _progress, _numResources) = (false, 0, 0);
    }

    private bool BeginGroup(int requests, Action? callback)
    {
        if (_loading)
            return false;

        (FinishCallback, _loading, _numResources) = (callback, true, requests);
        StopWatch.Start();
        return true;
    }

    private void Poll(int milliseconds, Action? callback)
    {
        if (!IsAllDone())
        {
            FrameLoop.CallAfterMilliseconds(milliseconds, () => Poll(milliseconds, callback));
            return;
        }

        _loading = false;
        StopWatch.Stop();
        if (callback is null)
            return;

        callback();
        StaticFinishCallback?.Invoke();
    }
}
