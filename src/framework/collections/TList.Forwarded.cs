/*
 * Gives TList the searching, editing and sorting members of List by passing each call to the
 * current NList. Results, index rules and argument checks are therefore those of List. A failure,
 * including one thrown by a caller's predicate or comparer, is caught here, and what
 * Tools.ExceptionThrow returns is thrown in its place. Edits here change the list held in NList,
 * while the AddTo family, Rotate and SetCount put a new list there.
 */
namespace Kestrum;

// The members of the growable list, handed to the items as they are.
public sealed partial class TList<T>
{
    /// <summary>
    /// Shares its name with the overload that takes a sequence. On a TList of object, passing a
    /// List of object picks that overload and appends the items one by one; use Insert at Count to
    /// append the sequence as a single item.
    /// </summary>
    public void Add(T item)
    {
        try
        {
            NList.Add(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void AddRange(IEnumerable<T> collection)
    {
        try
        {
            NList.AddRange(collection);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Needs the items already sorted by the default order; on unsorted items the answer means
    /// nothing. A miss gives a negative number, the bitwise complement of the place where the item
    /// would go: looking for 4 in 1, 3, 5 gives ~2, which is -3, and ~(-3) is the index to insert
    /// at.
    /// </summary>
    public int BinarySearch(T item)
    {
        try
        {
            return NList.BinarySearch(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// The comparer must be the one the items were sorted by; null means the default order.
    /// </summary>
    public int BinarySearch(T item, IComparer<T>? comparer)
    {
        try
        {
            return NList.BinarySearch(item, comparer);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Only the stretch of count items from index has to be sorted. The result still counts from
    /// the start of the whole list.
    /// </summary>
    public int BinarySearch(int index, int count, T item, IComparer<T>? comparer)
    {
        try
        {
            return NList.BinarySearch(index, count, item, comparer);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Drops the items but keeps the capacity; TrimExcess afterwards gives the memory back.
    /// </summary>
    public void Clear()
    {
        try
        {
            NList.Clear();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Uses the default equality of T, as IndexOf does, and walks the items one by one.
    /// </summary>
    public bool Contains(T item)
    {
        try
        {
            return NList.Contains(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Here index is the place in this list and arrayIndex the place in the target. The target must
    /// already have room for count items, as it is not grown.
    /// </summary>
    public void CopyTo(int index, T[] array, int arrayIndex, int count)
    {
        try
        {
            NList.CopyTo(index, array, arrayIndex, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        try
        {
            NList.CopyTo(array, arrayIndex);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void CopyTo(T[] array)
    {
        try
        {
            NList.CopyTo(array);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Stops at the first match, and is false for an empty list.
    /// </summary>
    public bool Exists(Predicate<T> match)
    {
        try
        {
            return NList.Exists(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// A miss gives the default of T, so for a list of int a result of 0 may be a found 0 or no
    /// match. FindIndex tells the two apart.
    /// </summary>
    public T? Find(Predicate<T> match)
    {
        try
        {
            return NList.Find(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// The matches come in list order in a new plain list, empty when nothing matches.
    /// </summary>
    public List<T> FindAll(Predicate<T> match)
    {
        try
        {
            return NList.FindAll(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Looks at startIndex up to startIndex + count - 1. The result is an index into the whole
    /// list, or -1.
    /// </summary>
    public int FindIndex(int startIndex, int count, Predicate<T> match)
    {
        try
        {
            return NList.FindIndex(startIndex, count, match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// A startIndex equal to Count is allowed and gives -1.
    /// </summary>
    public int FindIndex(int startIndex, Predicate<T> match)
    {
        try
        {
            return NList.FindIndex(startIndex, match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int FindIndex(Predicate<T> match)
    {
        try
        {
            return NList.FindIndex(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T? FindLast(Predicate<T> match)
    {
        try
        {
            return NList.FindLast(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Walks backwards from startIndex: with startIndex 4 and count 3 it tests places 4, 3 and 2,
    /// in that order.
    /// </summary>
    public int FindLastIndex(int startIndex, int count, Predicate<T> match)
    {
        try
        {
            return NList.FindLastIndex(startIndex, count, match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int FindLastIndex(int startIndex, Predicate<T> match)
    {
        try
        {
            return NList.FindLastIndex(startIndex, match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int FindLastIndex(Predicate<T> match)
    {
        try
        {
            return NList.FindLastIndex(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// A new list with a shallow copy of the stretch: adding to it leaves this list alone, but
    /// objects in it are shared.
    /// </summary>
    public List<T> GetRange(int index, int count)
    {
        try
        {
            return NList.GetRange(index, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int IndexOf(T item, int index, int count)
    {
        try
        {
            return NList.IndexOf(item, index, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int IndexOf(T item, int index)
    {
        try
        {
            return NList.IndexOf(item, index);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Gives the first equal item's place, or -1 when there is none.
    /// </summary>
    public int IndexOf(T item)
    {
        try
        {
            return NList.IndexOf(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// An index equal to Count appends, whereas AddTo inserts nothing there. Later items move up by
    /// one.
    /// </summary>
    public void Insert(int index, T item)
    {
        try
        {
            NList.Insert(index, item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Keeps the order of the collection, and like Insert takes an index equal to Count as an
    /// append.
    /// </summary>
    public void InsertRange(int index, IEnumerable<T> collection)
    {
        try
        {
            NList.InsertRange(index, collection);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public int LastIndexOf(T item)
    {
        try
        {
            return NList.LastIndexOf(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Searches from index back to the start, so index is the highest place looked at.
    /// </summary>
    public int LastIndexOf(T item, int index)
    {
        try
        {
            return NList.LastIndexOf(item, index);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Covers index down to index - count + 1. An empty list gives -1.
    /// </summary>
    public int LastIndexOf(T item, int index, int count)
    {
        try
        {
            return NList.LastIndexOf(item, index, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Removes only the first equal item; false means nothing was removed.
    /// </summary>
    public bool Remove(T item)
    {
        try
        {
            return NList.Remove(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Returns how many items went. Those left keep their order, and one call avoids the repeated
    /// shifting of RemoveAt in a loop.
    /// </summary>
    public int RemoveAll(Predicate<T> match)
    {
        try
        {
            return NList.RemoveAll(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Later items move down by one, so a forward loop that removes as it goes must not advance
    /// after a removal.
    /// </summary>
    public void RemoveAt(int index)
    {
        try
        {
            NList.RemoveAt(index);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// The whole stretch must lie inside the list; a count of 0 removes nothing.
    /// </summary>
    public void RemoveRange(int index, int count)
    {
        try
        {
            NList.RemoveRange(index, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void Reverse(int index, int count)
    {
        try
        {
            NList.Reverse(index, count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Works in place on the present NList, whereas Rotate builds a reversed list and can leave the
    /// receiver alone.
    /// </summary>
    public void Reverse()
    {
        try
        {
            NList.Reverse();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// The sort is not stable: items that compare as equal may change their order among themselves.
    /// The same holds for the other Sort overloads.
    /// </summary>
    public void Sort(Comparison<T> comparison)
    {
        try
        {
            NList.Sort(comparison);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void Sort(int index, int count, IComparer<T>? comparer)
    {
        try
        {
            NList.Sort(index, count, comparer);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Needs items that can be compared by the default order; with two or more that cannot, it
    /// fails.
    /// </summary>
    public void Sort()
    {
        try
        {
            NList.Sort();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public void Sort(IComparer<T>? comparer)
    {
        try
        {
            NList.Sort(comparer);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T[] ToArray()
    {
        try
        {
            return NList.ToArray();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Does nothing when the list already fills about nine tenths of its capacity or more.
    /// </summary>
    public void TrimExcess()
    {
        try
        {
            NList.TrimExcess();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Stops at the first item that fails the test, and is true for an empty list.
    /// </summary>
    public bool TrueForAll(Predicate<T> match)
    {
        try
        {
            return NList.TrueForAll(match);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
