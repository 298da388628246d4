namespace Kestrum;

public static partial class ListTools
{
    /// <summary>
    /// Removes every entry that refers to nothing, keeping the order of the rest. The test is a plain null test:
    /// an entry whose object has been destroyed stays.
    /// </summary>
    public static void RemoveNulls<T>(List<T> list) where T : class?
    {
        try
        {
            list.RemoveAll(static item => item is null);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>As for a plain list.</summary>
    public static void RemoveNulls<T>(TList<T> list) where T : class?
    {
        try
        {
            list.RemoveAll(static item => item is null);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
