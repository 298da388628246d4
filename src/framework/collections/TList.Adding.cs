namespace Kestrum;

// Adders. The AddTo family inserts by rebuilding: an index outside the list inserts nothing, and Count does not append.
public sealed partial class TList<T>
{
    /// <summary>Stores the items rebuilt with the new ones before the one at the index, once the rebuild is complete.</summary>
    private TList<T> Rebuild(int index, IReadOnlyList<T>? items, bool intoEmpty)
    {
        NList = ListOrder.Rebuilt(NList, index, items, intoEmpty);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Inserts HowMatch (how many) copies of the item before the one at the index. An empty list stays empty.</summary>
    public TList<T> AddManyTo(T item, int HowMatch, int Index)
    {
        try
        {
            return Rebuild(Index, ListOrder.Copies(item, HowMatch), intoEmpty: false);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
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
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
