namespace Kestrum;

// Array operations. Each returns an array, and their failures reach the caller as they are.
public static partial class ListTools
{
    /// <summary>A new array with the items and then the item; a missing array gives a one-item array.</summary>
    public static T[] Add<T>(T[]? array, T item)
    {
        if (array is null)
            return [item];

        var longer = new T[array.Length + 1];
        array.CopyTo(longer, 0);
        longer[array.Length] = item;
        return longer;
    }

    /// <summary>A new array without the first item equal to the one given, or the very array when there is none.</summary>
    public static T[] Remove<T>(T[] array, T itemToRemove)
    {
        var index = Array.IndexOf(array, itemToRemove);
        return index < 0 ? array : [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
    }

    /// <summary>
    /// An array one shorter, without the item at the index. The items after it also move one place to the front inside
    /// the array given, whose last slot keeps its old item. An index outside the array fails and changes nothing.
    /// </summary>
    public static T[] RemoveAt<T>(T[] arr, int index)
    {
        var length = arr.Length;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);

        for (var i = index; i < length - 1; i++)
            arr[i] = arr[i + 1];
        return arr[..(length - 1)];
    }
}
