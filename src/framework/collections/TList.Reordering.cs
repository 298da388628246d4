namespace Kestrum;

// Reorderings. With AsNew the receiver is left alone and the result comes back as a new list.
public sealed partial class TList<T>
{
    /// <summary>Stores a finished result as the items and hands back the receiver, or, with AsNew, a new list of it.</summary>
    private TList<T> Keep(List<T> result, bool AsNew)
    {
        if (AsNew)
            return result;

        NList = result;
        return this;
    }

    /// <summary>The items in reverse order.</summary>
    public TList<T> Rotate(bool AsNew = false)
    {
        try
        {
            return Keep(ListOrder.Reversed(NList), AsNew);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Exactly max(NCount, 0) items: the first ones kept, the rest padded with the default value.</summary>
    public TList<T> SetCount(int NCount, bool AsNew = false)
    {
        try
        {
            var sized = new List<T>(Math.Max(NCount, 0));
            for (var i = 0; i < NCount; i++)
                sized.Add(i < NList.Count ? NList[i] : default!);
            return Keep(sized, AsNew);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>The items in random order, drawn out one by one with the shared random generator.</summary>
    public TList<T> Mix(bool AsNew = false)
    {
        try
        {
            return Keep(ListOrder.DrawnOut(AsNew ? new List<T>(NList) : NList), AsNew);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Swaps the items at the two places, both read before either is written. The result is always a new list.</summary>
    public List<T> ReplaceIndexses(int Firs, int second, bool AsNew = false)
    {
        try
        {
            var target = AsNew ? new List<T>(NList) : NList;
            (target[Firs], target[second]) = (target[second], target[Firs]);
            return AsNew ? target : (List<T>)this;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
