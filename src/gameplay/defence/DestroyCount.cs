using Kestrum;

namespace Duskhold.Gameplay.Defence;

/// <summary>Caps the live objects that share an id: when one too many starts, the oldest goes.</summary>
public sealed class DestroyCount : Component
{
    /// <summary>The live objects of each id, oldest first.</summary>
    public static readonly Dictionary<string, List<SceneObject>> Counts = [];

    /// <summary>The group this object counts in.</summary>
    public string ID = "";

    /// <summary>The most objects of the group alive at once.</summary>
    public int MaxCount;

    protected override void OnStart()
    {
        if (!Counts.TryGetValue(ID, out var group))
            Counts[ID] = group = [];

        group.Add(Object);
        if (group.Count <= MaxCount)
            return;

        ListTools.RemoveNulls(group);
        while (group.Count > MaxCount)
        {
            Tools.ToDestroy(group[0]);
            group.RemoveAt(0);
        }
    }

    protected override void OnDestroyed()
    {
        if (Counts.TryGetValue(ID, out var group))
            group.Remove(Object);
    }
}
