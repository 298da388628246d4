namespace Kestrum.Behaviours;

/// <summary>One resource of the group loader: asked for, loading, or in.</summary>
public sealed class LoadingResource
{
    /// <summary>The resource's path.</summary>
    public string Name = "";

    /// <summary>The loaded object; empty until the load completes, and for good when there was nothing at the path.</summary>
    public PlatformObject? Result;

    /// <summary>The entry stays after its load, to answer later requests for the path.</summary>
    public bool CacheResult;

    /// <summary>The callback gets a new scene object made from the loaded template.</summary>
    public bool InstantiateResult;
    public Action<PlatformObject?>? FinishCallback;

    /// <summary>Left empty by the loader.</summary>
    public Transform? Transform;

    /// <summary>The load has completed, with or without an object.</summary>
    internal bool IsIn { get; set; }

    /// <summary>The loader was cleaned up while the load was under way, so its completion counts for nothing.</summary>
    internal bool IsAbandoned { get; set; }
}
