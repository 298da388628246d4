using System.Diagnostics.CodeAnalysis;
using Kestrum;
using Kestrum.Simpls;

/// <summary>
/// A base for components that let code find an object's transform by a key set on it in the scene. Each key type keeps
/// its own registry, filled from the loaded scenes at its first lookup, inactive objects included.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "It stands outside every namespace, so that any code names it plainly.")]
public abstract class SingletonObject<T> : Component where T : struct, Enum
{
    /// <summary>
    /// The once-guard that fills the registry: "Get" followed by the key type's name, so that each key type fills its
    /// own, and a reset of that guard fills it again.
    /// </summary>
    private static readonly string FillGuard = "Get" + typeof(T).FullName;

    private static Dictionary<T, Transform> keyValuePairs = [];

    /// <summary>The key under which this object is found (its link).</summary>
    public T Links;

    /// <summary>
    /// The transform registered under the key (link). Objects that enter the scene after the first lookup of this key
    /// type are never found, and entries are never removed.
    /// </summary>
    [SuppressMessage("Design", "CA1000", Justification = "The key type is what picks the registry.")]
    public static Transform Get(T linc)
    {
        if (!Comand.IsColled(FillGuard))
            FillRegistry();

        if (keyValuePairs.TryGetValue(linc, out var found))
            return found;

        throw Tools.ExceptionThrow(new KeyNotFoundException($"Objekt With {linc} not found"), Tools.CallerFrames);
    }

    /// <summary>Two objects with one key fail on the second; the ones before it stay registered, and the guard is spent.</summary>
    private static void FillRegistry()
    {
        keyValuePairs = [];
        foreach (var holder in Scenes.FindAll<SingletonObject<T>>(includeInactive: true))
            keyValuePairs.Add(holder.Links, holder.Transform);
    }
}
