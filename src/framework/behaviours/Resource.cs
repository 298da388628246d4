namespace Kestrum.Behaviours;

/// <summary>A request of a group with its own options.</summary>
public sealed class Resource
{
    public string FullPath = "";
    public bool CacheResult;
    public Action<PlatformObject?>? FinishCallback;
    public bool InstantiateResult;

    /// <summary>The parent of the created instance, or none.</summary>
    public Transform? Transform;
}
