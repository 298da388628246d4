/*
 * Takes items out of the list by position: a member settles the index, and ListOrder.TakeAt does
 * the reading and removing on the shared NList.
 */
using Duskhold.Platform.Maths;

namespace Kestrum;

// Members that read an item, remove it at that place and hand it back. A failed read removes nothing.
public sealed partial class TList<T>
{
    public T TakeOff(int index)
    {
        try
        {
            return ListOrder.TakeAt(NList, index);
        }
        catch (Exception failure)
        {
            // The catch has to stay in the public member itself: CallerFrames is 2, which drops
            // ExceptionThrow and this method, so a helper in between would show up in the trace.
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T RemoveFirst()
    {
        try
        {
            return ListOrder.TakeAt(NList, 0);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T RemoveLast()
    {
        try
        {
            // With 3 items the index is 2; on an empty list it is -1, which names no item.
            return ListOrder.TakeAt(NList, NList.Count - 1);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public T RemoveRandomItem()
    {
        try
        {
            return ListOrder.TakeAt(NList, RandomGenerator.Int(0, NList.Count));
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
