using Duskhold.Platform.Maths;

namespace Kestrum;

// Reads at the ends, at random and beside an item. An item's place is that of the first equal item.
public sealed partial class TList<T>
{
    public int LastIndex
    {
        get
        {
            try
            {
                return NList.Count - 1;
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    public T Last
    {
        get
        {
            try
            {
                return NList[NList.Count - 1];
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    public T First
    {
        get
        {
            try
            {
                return NList[0];
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    /// <summary>One draw from 0 up to the count, so 0 for an empty list.</summary>
    public int RandomIndex
    {
        get
        {
            try
            {
                return RandomGenerator.Int(0, NList.Count);
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    public T RandomItem
    {
        get
        {
            try
            {
                return NList[RandomGenerator.Int(0, NList.Count)];
            }
            catch (Exception failure)
            {
                throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
            }
        }
    }

    /// <summary>True when the list holds no items.</summary>
    public bool IsEnpty()
    {
        try
        {
            return NList.Count == 0;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>The item after the first equal one: the first item when none is equal. There is no wrap-around.</summary>
    public T NextOf(T item)
    {
        try
        {
            return NList[NList.IndexOf(item) + 1];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T PreviousOf(T item)
    {
        try
        {
            return NList[NList.IndexOf(item) - 1];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>True when an equal item is present.</summary>
    public bool IsIndex(T item)
    {
        try
        {
            return NList.IndexOf(item) >= 0;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
