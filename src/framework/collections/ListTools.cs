using Duskhold.Platform.Maths;

namespace Kestrum;

/// <summary>
/// The framework list's vocabulary for plain lists and arrays. The list members change the very list they are given and
/// raise their failures as the framework's failure; the three array operations let failures pass as they are.
/// </summary>
public static partial class ListTools
{
    /// <summary>For the two members whose failure traces begin at themselves.</summary>
    private const int OwnFrames = 1;

    /// <summary>Clears the list and fills it again with the result, so that every holder of the list sees the change.</summary>
    private static List<T> Refill<T>(List<T> list, List<T> result)
    {
        list.Clear();
        list.AddRange(result);
        return list;
    }

    /// <summary>The items in reverse order.</summary>
    public static List<T> Rotate<T>(List<T> list, bool AsNew = false)
    {
        try
        {
            var reversed = ListOrder.Reversed(list);
            return AsNew ? reversed : Refill(list, reversed);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, OwnFrames);
        }
    }

    /// <summary>The items in random order, drawn out one by one with the shared random generator.</summary>
    public static List<T> Mix<T>(List<T> list, bool AsNew = false)
    {
        try
        {
            var drawn = ListOrder.DrawnOut(AsNew ? new List<T>(list) : list);
            return AsNew ? drawn : Refill(list, drawn);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Swaps the items at the two places, both read before either is written.</summary>
    public static List<T> ReplaceIndexses<T>(List<T> list, int Firs, int second, bool AsNew = false)
    {
        try
        {
            var target = AsNew ? new List<T>(list) : list;
            (target[Firs], target[second]) = (target[second], target[Firs]);
            return target;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>The first item.</summary>
    public static T Firs<T>(List<T> list)
    {
        try
        {
            return list[0];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static T Last<T>(List<T> list)
    {
        try
        {
            return list[list.Count - 1];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static int LastIndex<T>(List<T> list)
    {
        try
        {
            return list.Count - 1;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>True when the list holds no items.</summary>
    public static bool IsEnpty<T>(List<T> list)
    {
        try
        {
            return list.Count == 0;
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>One draw from 0 up to the count, so 0 for an empty list.</summary>
    public static int RandomIndex<T>(List<T> list)
    {
        try
        {
            return RandomGenerator.Int(0, list.Count);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static T RandomItem<T>(List<T> list)
    {
        try
        {
            return list[RandomGenerator.Int(0, list.Count)];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static T TakeOff<T>(List<T> list, int index)
    {
        try
        {
            return ListOrder.TakeAt(list, index);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static T RemoveRandomItem<T>(List<T> list)
    {
        try
        {
            return ListOrder.TakeAt(list, RandomGenerator.Int(0, list.Count));
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static void RemoveFirst<T>(List<T> list)
    {
        try
        {
            list.RemoveAt(0);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static void RemoveLast<T>(List<T> list)
    {
        try
        {
            list.RemoveAt(list.Count - 1);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Appends the item and returns the item then last, which is the one appended.</summary>
    public static T AddReturn<T>(List<T> list, T item)
    {
        try
        {
            list.Add(item);
            return list[list.Count - 1];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Appends the item HowMatch (how many) times, none when that is 0 or less.</summary>
    public static void AddMany<T>(List<T> list, T item, int HowMatch)
    {
        try
        {
            for (var i = 0; i < HowMatch; i++)
                list.Add(item);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Inserts the item before the one at the index and returns the item then at the index. Outside the list it inserts nothing and fails.</summary>
    public static T AddTo<T>(List<T> list, T item, int Index)
    {
        try
        {
            Refill(list, ListOrder.Rebuilt(list, Index, [item], intoEmpty: false));
            return list[Index];
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static void AddTo<T>(List<T> list, int Index, T[] items)
    {
        try
        {
            Refill(list, ListOrder.Rebuilt(list, Index, items?.ToArray(), intoEmpty: false));
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static void AddTo<T>(List<T> list, int Index, List<T> items)
    {
        try
        {
            Refill(list, ListOrder.Rebuilt(list, Index, items, intoEmpty: false));
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Hands each item and its index to the action. The count is read once: items added on the way are not visited.</summary>
    public static void ForEach<T>(List<T> list, Action<T, int> action)
    {
        try
        {
            ListOrder.WalkIndexed(list, action);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    public static void ForEach<T>(T[] list, Action<T, int> action)
    {
        try
        {
            for (var i = 0; i < list.Length; i++)
                action(list[i], i);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, Tools.CallerFrames);
        }
    }

    /// <summary>Inserts HowMatch (how many) copies of the item before the one at the index. An empty list stays empty.</summary>
    public static void AddManyTo<T>(List<T> list, T item, int HowMatch, int Index)
    {
        try
        {
            Refill(list, ListOrder.Rebuilt(list, Index, ListOrder.Copies(item, HowMatch), intoEmpty: false));
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, OwnFrames);
        }
    }
}
