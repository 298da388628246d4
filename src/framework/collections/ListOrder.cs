using Duskhold.Platform.Maths;

namespace Kestrum;

/// <summary>The orderings and the insertion by rebuild that the framework's list and the plain-list helpers share.</summary>
internal static class ListOrder
{
    public static List<T> Reversed<T>(List<T> items)
    {
        var reversed = new List<T>(items.Count);
        for (var i = items.Count - 1; i >= 0; i--)
            reversed.Add(items[i]);
        return reversed;
    }

    /// <summary>Empties the pool by random draws, bounded by the count still left, and lists the items as they were drawn.</summary>
    public static List<T> DrawnOut<T>(List<T> pool)
    {
        var drawn = new List<T>(pool.Count);
        while (pool.Count > 0)
            drawn.Add(TakeAt(pool, RandomGenerator.Int(0, pool.Count)));
        return drawn;
    }

    /// <summary>Reads the item at the index and only then removes it there, so a bad index removes nothing.</summary>
    public static T TakeAt<T>(List<T> items, int index)
    {
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>
    /// The items with the new ones inserted before the one at the index; an index outside the list inserts nothing.
    /// The new items are read only when they are inserted, which an empty list does only when asked to.
    /// </summary>
    public static List<T> Rebuilt<T>(List<T> items, int index, IReadOnlyList<T>? inserted, bool intoEmpty)
    {
        var rebuilt = new List<T>(items.Count + 1);
        if (intoEmpty && items.Count == 0)
            rebuilt.AddRange(inserted!);
        for (var i = 0; i < items.Count; i++)
        {
            if (i == index)
                rebuilt.AddRange(inserted!);
            rebuilt.Add(items[i]);
        }

        return rebuilt;
    }

    /// <summary>Hands each item and its index to the action, the count read once, so items added on the way are not visited.</summary>
    public static void WalkIndexed<T>(List<T> items, Action<T, int> action)
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
            action(items[i], i);
    }

    /// <summary>HowMatch (how many) copies of the item; none when that is 0 or less.</summary>
    public static T[] Copies<T>(T item, int HowMatch) => Enumerable.Repeat(item, Math.Max(HowMatch, 0)).ToArray();
}
