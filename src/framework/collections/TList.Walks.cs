namespace Kestrum;

public sealed partial class TList<T>
{
    /// <summary>Hands each item to the action in order. A change to the list during the walk stops it with a failure.</summary>
    public void ForEach(Action<T> action)
    {
        try
        {
            NList.ForEach(action);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Hands each item and its index to the action. The count is read once: items added on the way are not visited.</summary>
    public void ForEach(Action<T, int> action)
    {
        try
        {
            ListOrder.WalkIndexed(NList, action);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
