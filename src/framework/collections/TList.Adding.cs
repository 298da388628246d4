namespace Kestrum;

// Adders. The AddTo family inserts by rebuilding: an index outside the list inserts nothing, and Count does not append.
public sealed partial class TList<T>
{
    /// <summary>
    /// Stores a new list with the items inserted before the one at the index. The items are read only when they are
    /// inserted, and nothing is stored when that read fails.
    /// </summary>
    private TList<T> Rebuild(int index, IReadOnlyList<T>? items, bool intoEmpty)
    {
        var rebuilt = new List<T>(NList.Count + 1);
        if (intoEmpty && NList.Count == 0)
            rebuilt.AddRange(items!);
        for (var i = 0; i < NList.Count; i++)
        {
            if (i == index)
                rebuilt.AddRange(items!);
            rebuilt.Add(NList[i]);
        }

        NList = rebuilt;
        return this;
    }

    /// <summary>Appends every item of the sequence in its order.</summary>
    public void Add(IEnumerable<T> Tll)
    {
        try
        {
            NList.AddRange(Tll);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddAndReturn(T item)
    {
        try
        {
            NList.Add(item);
            return this;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public T AddAndReturnLast(T item)
    {
        try
        {
            NList.Add(item);
            return NList[NList.Count - 1];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddTo(int Index, T item)
    {
        try
        {
            return Rebuild(Index, [item], intoEmpty: true);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddTo(int Index, TList<T> items)
    {
        try
        {
            return Rebuild(Index, items?.NList, intoEmpty: true);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddTo(int Index, T[] items)
    {
        try
        {
            return Rebuild(Index, items, intoEmpty: true);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddTo(int Index, List<T> items)
    {
        try
        {
            return Rebuild(Index, items, intoEmpty: true);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    /// <summary>Appends the item HowMatch times (how many), none when that is 0 or less.</summary>
    public void AddMany(T item, int HowMatch)
    {
        try
        {
            for (var i = 0; i < HowMatch; i++)
                NList.Add(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    /// <summary>Inserts HowMatch (how many) copies of the item before the one at the index. An empty list stays empty.</summary>
    public TList<T> AddManyTo(T item, int HowMatch, int Index)
    {
        try
        {
            return Rebuild(Index, Enumerable.Repeat(item, Math.Max(HowMatch, 0)).ToArray(), intoEmpty: false);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddIf(T item, bool Test)
    {
        try
        {
            if (Test)
                NList.Add(item);
            return this;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public TList<T> AddIf(IEnumerable<T> item, bool Test)
    {
        try
        {
            if (Test)
                Add(item);
            return this;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    /// <summary>Appends the item only when no equal item is present yet.</summary>
    public TList<T> AddIfDirty(T item)
    {
        try
        {
            if (!NList.Contains(item))
                NList.Add(item);
            return this;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }
}
