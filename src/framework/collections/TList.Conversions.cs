/*
 * Lets a TList stand in for an array or a plain list, and the reverse, without a cast. Keep and
 * ReplaceIndexses rely on these operators when they hand back a List as a TList or the receiver as
 * a List. A null operand on the TList side fails inside the try, so it is raised through
 * Tools.ExceptionThrow.
 */
namespace Kestrum;

// Each conversion makes a copy; + and - change their left list and hand it back.
public sealed partial class TList<T>
{
    public static implicit operator T[](TList<T> list)
    {
        try
        {
            return list.NList.ToArray();
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static implicit operator TList<T>(T[] array)
    {
        try
        {
            return new TList<T>(array);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static implicit operator TList<T>(List<T> list)
    {
        try
        {
            return new TList<T>(list);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static implicit operator List<T>(TList<T> list)
    {
        try
        {
            // Sized to the present count, so AddRange fills it without growing.
            var copy = new List<T>(list.NList.Count);
            copy.AddRange(list.NList);
            return copy;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Chains work on one list: list + a + b appends a, then b, to list itself.
    /// </summary>
    public static TList<T> operator +(TList<T> left, T right)
    {
        try
        {
            left.NList.Add(right);
            return left;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>
    /// Takes out the first equal item; without one, the list comes back unchanged.
    /// </summary>
    public static TList<T> operator -(TList<T> left, T right)
    {
        try
        {
            left.NList.Remove(right);
            return left;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }
}
