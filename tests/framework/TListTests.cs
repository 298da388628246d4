/*
 * Checks TList<T> against the habits of List<T> and against its own departures from them: failures
 * arrive as CustomException, plus and minus change the list in place, and enumeration is refused.
 * Each test builds its own lists, so no state passes between tests. Contents are compared through
 * Items, which copies them out by the implicit conversion to an array because the list gives no
 * enumerator. ReadPastTheEnd and ConvertMissingArray make the failing calls as named methods, so
 * that the first frame of a trace can be checked.
 */
using System.Runtime.CompilerServices;
using Kestrum;
using Kestrum.Editor;

namespace Duskhold.Tests.Framework;

public class TListTests
{
    [Fact]
    public void A_failure_keeps_its_message_and_traces_from_the_caller_of_the_list()
    {
        var list = new TList<int>(new[] { 1, 2 });

        var failure = Assert.Throws<CustomException>(() => ReadPastTheEnd(list));

        // The expected text is taken from a real List<T> failure at run time, so the check does
        // not depend on the runtime's wording or language.
        Assert.Equal(Record.Exception(static () => new List<int> { 1, 2 }[5])!.Message, failure.Message);
        Assert.Null(failure.InnerException);
        // The first line of a trace is the innermost frame, so it must name the method that used
        // the list and not a member of the list.
        var firstFrame = failure.StackTrace!.Split('\n')[0];
        Assert.Contains(nameof(ReadPastTheEnd), firstFrame, StringComparison.Ordinal);
        Assert.DoesNotContain(nameof(Tools.ExceptionThrow), failure.StackTrace, StringComparison.Ordinal);
        Assert.Null(new CustomException("made directly").StackTrace);
    }

    [Fact]
    public void A_failure_met_in_a_nested_member_is_traced_anew_from_the_outer_caller()
    {
        var failure = Assert.Throws<CustomException>(() => ConvertMissingArray());

        Assert.Contains(nameof(ConvertMissingArray), failure.StackTrace!.Split('\n')[0], StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_list_answers_every_question_without_failing_except_for_items()
    {
        var empty = new TList<int>();

        // Find returns default(int), 0, when nothing matches. BinarySearch gives -1 here, which is
        // also ~0, the form in which List<T> says the value belongs at index 0.
        Assert.Equal((0, 0, -1, -1, -1), (empty.Count, empty.Find(static _ => true), empty.FindIndex(static _ => true),
            empty.IndexOf(3), empty.BinarySearch(3)));
        Assert.Equal((false, false, true, false, 0), (empty.Contains(3), empty.Exists(static _ => true),
            empty.TrueForAll(static _ => false), empty.Remove(3), empty.RemoveAll(static _ => true)));
        Assert.Empty(empty.ToArray());
        Assert.Same(empty, empty - 3);
        Assert.Throws<CustomException>(() => empty[0]);
    }

    [Fact]
    public void A_bad_index_fails_and_leaves_the_items_as_they_were()
    {
        var list = new TList<int>(new[] { 1, 2, 3 });

        // With three items the valid indexes are 0 to 2. Of these calls only Insert also takes 3,
        // the count, and then appends, as the last step shows. RemoveRange(2, 5) asks for five
        // items where one is left and must remove none.
        Assert.Throws<CustomException>(() => list[-1]);
        Assert.Throws<CustomException>(() => list[3] = 9);
        Assert.Throws<CustomException>(() => list.RemoveAt(3));
        Assert.Throws<CustomException>(() => list.Insert(4, 9));
        Assert.Throws<CustomException>(() => list.RemoveRange(2, 5));
        Assert.Equal([1, 2, 3], Items(list));

        list.Insert(3, 4);
        Assert.Equal([1, 2, 3, 4], Items(list));
    }

    [Fact]
    public void Building_from_a_missing_source_fails_but_a_missing_item_is_an_item()
    {
        Assert.Throws<CustomException>(() => new TList<string>((List<string>)null!));
        Assert.Throws<CustomException>(() => new TList<string>((TList<string>)null!));
        Assert.Throws<CustomException>(() => new TList<string>((string[])null!));
        Assert.Throws<CustomException>(() => new TList<string>((IEnumerable<string>)null!));
        Assert.Throws<CustomException>(() => (TList<string>)null! + "a");

        // This null is typed as a string, so it is stored as one item. The tuple is evaluated from
        // left to right, so count and index are read before Remove takes the item out.
        var holdsNothing = new TList<string?>((string?)null);
        Assert.Equal((1, 0, true), (holdsNothing.Count, holdsNothing.IndexOf(null), holdsNothing.Remove(null)));
    }

    [Fact]
    public void Plus_and_minus_change_the_left_list_and_hand_it_back()
    {
        var list = new TList<string>(new[] { "a", "b", "a" });

        var same = list - "a";
        Assert.Same(list, same);
        Assert.Equal(["b", "a"], Items(list));

        // The compound form assigns the operator's result back to the variable, so the Same check
        // shows that plus returned its left operand and not a new list.
        list += "c";
        Assert.Same(same, list);
        Assert.Same(list, list - "z");
        Assert.Equal(["b", "a", "c"], Items(list));
    }

    [Fact]
    public void Every_way_in_and_out_copies_the_items()
    {
        var source = new List<int> { 1, 2 };
        var array = new[] { 1, 2 };
        TList<int> fromList = source;
        TList<int> fromArray = array;
        var fromTList = new TList<int>(fromList);
        var fromSequence = new TList<int>(Enumerable.Range(1, 2));
        source.Add(3);
        array[0] = 9;
        fromList.Add(4);

        int[] outArray = fromTList;
        List<int> outList = fromTList;
        outArray[0] = 7;
        outList.Add(8);

        Assert.Equal([1, 2, 4], Items(fromList));
        Assert.Equal([1, 2], Items(fromArray));
        Assert.Equal([1, 2], Items(fromTList));
        Assert.Equal([1, 2], Items(fromSequence));
    }

    [Fact]
    public void The_list_cannot_be_enumerated_but_copies_out_whole()
    {
        var list = new TList<int>(new[] { 1, 2 });

        Assert.Throws<NotImplementedException>(() => list.GetEnumerator());
        Assert.Throws<NotImplementedException>(() => ((System.Collections.IEnumerable)list).GetEnumerator());
        Assert.Throws<NotImplementedException>(() => list.Add((object)3));
        Assert.Throws<NotImplementedException>(() => list.SyncRoot);
        // Both enumerators throw, so this copy works only by a route that does not enumerate, such
        // as the CopyTo that List<T> uses for an ICollection<T>.
        Assert.Equal([1, 2], new List<int>(list));

        var other = new TList<int>(5);
        other.AddRange(list);
        other.InsertRange(0, list);
        other.Add(list);
        Assert.Equal([1, 2, 5, 1, 2, 1, 2], Items(other));
    }

    [Theory]
    [InlineData(2, -1, 2)]
    [InlineData(1, -1, 0)]
    [InlineData(3, 2, 3)]
    public void Searching_backward_ends_at_the_start_index(int startIndex, int count, int expected)
    {
        // The search runs down from the start index over m, x, m, m: from 1 it passes x and finds
        // 0, and a count of 2 from 3 covers indexes 3 and 2 only. A count of -1 selects the
        // overload without one.
        var list = new TList<char>(new[] { 'm', 'x', 'm', 'm' });

        var found = count < 0 ? list.FindLastIndex(startIndex, IsM) : list.FindLastIndex(startIndex, count, IsM);

        Assert.Equal(expected, found);
        Assert.Equal(2, list.FindIndex(1, IsM));
    }

    [Fact]
    public void Records_without_an_ordering_fail_to_sort_only_once_two_are_compared()
    {
        var records = new TList<Place>(new Place(1, 2));

        // Place has equality but no ordering. An empty list makes no comparison and answers -1,
        // one item forces a comparison and fails, and Contains and IndexOf need equality only.
        Assert.Equal(-1, new TList<Place>().BinarySearch(new Place(1, 2)));
        Assert.Throws<CustomException>(() => records.BinarySearch(new Place(0, 0)));
        Assert.Equal((true, 0), (records.Contains(new Place(1, 2)), records.IndexOf(new Place(1, 2))));
    }

    [Fact]
    public void Capacity_is_a_plain_value_of_its_own()
    {
        var list = new TList<int>(new[] { 1, 2 });
        Assert.Equal(0, list.Capacity);

        list.Capacity = 5;

        Assert.Equal((5, 2), (list.Capacity, list.Count));
    }

    [Fact]
    public void The_items_are_stored_and_restored_in_order()
    {
        var holder = new Holder { Names = new TList<string>(new[] { "b", "a" }) };

        var text = Json.Write(holder);
        var restored = Json.Read<Holder>(text)!;
        var empty = Json.Read<Holder>("""{"Names":{}}""")!;

        Assert.Equal("""{"Names":{"NList":["b","a"]}}""", text);
        Assert.Equal(["b", "a"], Items(restored.Names));
        Assert.True(empty.Names.IsEnpty());
    }

    internal static T[] Items<T>(TList<T> list) => list;

    private static bool IsM(char letter) => letter == 'm';

    /// <summary>
    /// Inlining would merge this method into its caller and remove the frame that the trace check
    /// looks for.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ReadPastTheEnd(TList<int> list) => list[5];

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static TList<int> ConvertMissingArray() => (int[])null!;

    private readonly record struct Place(int X, int Z);

    private sealed class Holder
    {
        public TList<string> Names = new();
    }
}
