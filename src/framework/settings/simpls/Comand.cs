using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrum.Simpls;

/// <summary>
/// Call-count guards by key: a guard answers false for its first n calls and true after them, so that code runs
/// once (or n times) per process, per owner, per frame, or ever across launches.
/// </summary>
public static partial class Comand
{
    /// <summary>The stored counters of the persistent guard live under this text followed by "/" and the id.</summary>
    private const string StoredCounterPrefix = "Kestrum/IsColled/";

    /// <summary>The in-memory guards by key.</summary>
    public static Dictionary<string, IsColled_Values> IsColled_Resurses = new(StringComparer.Ordinal);

    /// <summary>The frame of each key's latest <see cref="OneFream"/> call.</summary>
    public static Dictionary<string, int> _OneFreamValue = new(StringComparer.Ordinal);

    /// <summary>False on the first call under the id in the process, true on every later one.</summary>
    public static bool IsColled(string ID) => IsColled(ID, 1, null);

    public static bool IsColled(string ID, int Last_call) => IsColled(ID, Last_call, null);

    public static bool IsColled(string ID, Component? owner) => IsColled(ID, 1, owner);

    /// <summary>A guard of its own for the owner, keyed by the owner's hash text.</summary>
    public static bool IsColled(Component owner) => IsColled(HashText(owner), 1, owner);

    /// <summary>
    /// False for the first <paramref name="Last_call"/> calls under the key (below 2 counts as 1), true afterwards.
    /// An alive owner gets a guard of its own; a destroyed one counts as none.
    /// </summary>
    public static bool IsColled(string ID, int Last_call, Component? owner)
    {
        var key = IsAlive(owner) ? ID + HashText(owner) : ID;
        if (IsColled_Resurses.TryGetValue(key, out var entry) && Matches(entry, owner))
        {
            if (entry.First == entry.Last)
                return true;

            entry.First++;
            return false;
        }

        IsColled_Resurses[key] = new IsColled_Values(1, CountOf(Last_call), owner);
        return false;
    }

    /// <summary>Forgets the guard under the id, so that its next call answers false again.</summary>
    public static void Reset_IsColled(string ID) => IsColled_Resurses.Remove(ID);

    /// <summary>Forgets the owner's guard under the id.</summary>
    public static void Reset_IsColled(string ID, Component owner) => IsColled_Resurses.Remove(ID + HashText(owner));

    /// <summary>Rewinds every guard of an alive owner to its start, keeping each guard's count.</summary>
    public static void Reset_IsColled(Component owner)
    {
        if (!IsAlive(owner))
            return;

        foreach (var entry in IsColled_Resurses.Values)
        {
            if (entry.IsUsing_ID_owner && entry.ID_owner == owner)
                entry.First = 0;
        }
    }

    /// <summary>Forgets every in-memory guard; the once-a-frame guards and the stored counters stay.</summary>
    public static void Reset_All_IsColled() => IsColled_Resurses = new(StringComparer.Ordinal);

    /// <summary>
    /// False for the first <paramref name="Last_call"/> calls under the id over all launches (below 2 counts as 1),
    /// true afterwards. Each id has a stored counter of its own.
    /// </summary>
    public static bool IsColled_Player_Prefes(string ID, int Last_call)
    {
        var key = StoredCounterKey(ID);
        var counted = Preferences.GetInt(key);
        if (counted >= CountOf(Last_call))
            return true;

        Preferences.SetInt(key, counted + 1);
        return false;
    }

    /// <summary>The stored key of the persistent guard's counter for the id.</summary>
    public static string StoredCounterKey(string ID) => StoredCounterPrefix + ID;

    /// <summary>True for the first call under the id within a frame, false for the later ones in that frame.</summary>
    public static bool OneFream(string ID)
    {
        var previous = _OneFreamValue.GetValueOrDefault(ID, -1);
        _OneFreamValue[ID] = Time.FrameCount;
        return previous != Time.FrameCount;
    }

    /// <summary>Detaches and destroys every child of the parent: at the end of the frame in play, at once when editing.</summary>
    public static void ClearChilds(Transform? parent)
    {
        if (!parent.Exists())
            return;

        // Detaching is what ends the loop: a child destroyed in play stays a child until the frame ends.
        while (parent.ChildCount > 0)
        {
            var child = parent.Child(0);
            child.SetParent(null);
            if (FrameLoop.IsPlaying)
                child.Object.Destroy();
            else
                child.Object.DestroyNow();
        }
    }

    internal static bool IsAlive([NotNullWhen(true)] Component? owner) => owner.Exists() && owner.Object.Exists();

    private static int CountOf(int lastCall) => Math.Max(lastCall, 1);

    private static bool Matches(IsColled_Values entry, Component? owner) =>
        IsAlive(owner) ? IsAlive(entry.ID_owner) && entry.ID_owner == owner : !entry.IsUsing_ID_owner;

    private static string HashText(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return owner.GetHashCode().ToString(CultureInfo.InvariantCulture);
    }
}
