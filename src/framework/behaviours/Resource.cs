namespace Kestrum.Behaviours;

/// <summary>A request of a group with its own options.</summary>
public sealed class Resource
{
    /// <summary>The resource's path.</summary>
    public string FullPath = "";

    /// <summary>The entry stays after its load, to answer later requests for the path.</summary>
    public bool CacheResult;

    /// <summary>Gets the loaded object; a request that starts the load with <see cref="InstantiateResult"/> gets a new instance.</summary>
    public Action<PlatformObject?>? FinishCallback;

    /// <summary>The callback gets a new scene object made from the loaded template.</summary>
    public bool InstantiateResult;

    /// <summary>The parent of the created instance, or none.</summary>
    public Transform? Transform;
}
