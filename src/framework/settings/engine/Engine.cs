namespace Kestrum.Engine;

/// <summary>The registry of per-frame hosts, each a persistent scene object named "Engine" followed by its id.</summary>
public static class Engine
{
    private const string ObjectNamePrefix = "Engine";

    private static Dictionary<string, ItemEngine>? _Engins;
    private static Action? stoppedUpdate;
    private static Action? stoppedLateUpdate;

    /// <summary>The hosts by id, compared exactly. Reading creates an empty registry when there is none.</summary>
    public static Dictionary<string, ItemEngine> Engins
    {
        get => _Engins ??= new(StringComparer.Ordinal);
        set => _Engins = value;
    }

    /// <summary>The host registered under the id, created and kept across scene loads on first use.</summary>
    public static ItemEngine Get_Engine(string ID)
    {
        // A host destroyed behind the registry's back is replaced, so callers always get a live one.
        if (Engins.TryGetValue(ID, out var host) && host.Exists())
            return host;

        var created = new SceneObject(ObjectNamePrefix + ID).Add<ItemEngine>();
        Engins[ID] = created;
        created.Object.MakePersistent();
        return created;
    }

    /// <summary>Makes the action the host's per-frame call, replacing the one before; none empties the slot.</summary>
    public static void Update_Engins(string ID, Action? action) => Get_Engine(ID).update = action;

    /// <summary>Makes the action the host's call after each frame's updates, replacing the one before.</summary>
    public static void LateUpdate_Engins(string ID, Action? action) => Get_Engine(ID).lateUpdate = action;

    /// <summary>Fills the per-frame slot with a call that does nothing; the host and its routines go on.</summary>
    public static void Stop_Update_Engins(string ID) => Get_Engine(ID).update = stoppedUpdate ??= DoNothing;

    /// <summary>Fills the late slot with a call that does nothing; the host and its routines go on.</summary>
    public static void Stop_LateUpdate_Engins(string ID) => Get_Engine(ID).lateUpdate = stoppedLateUpdate ??= DoNothing;

    /// <summary>Unregisters the host at once; its object, and with it its routines, goes at the end of the frame.</summary>
    public static void Destroy_Engine(string ID)
    {
        if (Engins.Remove(ID, out var host))
            host.Object.Destroy();
    }

    private static void DoNothing()
    {
    }
}
