using System.Runtime.InteropServices;

namespace Duskhold.Platform.Objects;

/// <summary>
/// The live components of one class, in no order, for systems that visit them all every frame.
/// A component joins when enabled and leaves when disabled, and can be on one roster only.
/// </summary>
public static class Roster<T> where T : Component
{
    private static readonly List<T> Members = [];

#pragma warning disable CA1000 // One roster per class is the point of the type parameter.
    /// <summary>Valid until the next component joins or leaves.</summary>
    public static ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(Members);

    public static void Add(T member)
    {
        member.RosterIndex = Members.Count;
        Members.Add(member);
    }

    public static void Remove(T member)
    {
        var last = Members[^1];
        Members[member.RosterIndex] = last;
        last.RosterIndex = member.RosterIndex;
        Members.RemoveAt(Members.Count - 1);
        member.RosterIndex = -1;
    }
#pragma warning restore CA1000
}
