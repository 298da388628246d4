/*
 * Checks the static ListTools helpers on lists, TList and arrays: what a call returns, whether it
 * changes the container it was given, and which exception an invalid index or a null brings.
 * Within a test the calls build on each other, so the expected contents depend on the steps above
 * the assertion. Only the null removal runs on a stage, because it works on scene objects.
 */
using Kestrum;
using Kestrum.Editor;

namespace Duskhold.Tests.Framework;

public class ListToolsTests
{
    [Fact]
    public void Reordering_in_place_keeps_the_list_object_and_a_copy_leaves_it_alone()
    {
        List<char> list = ['a', 'b', 'c'];

        var copy = ListTools.Rotate(list, AsNew: true);
        Assert.Equal(['a', 'b', 'c'], list);
        Assert.Equal(['c', 'b', 'a'], copy);

        Assert.Same(list, ListTools.Rotate(list));
        Assert.Same(list, ListTools.Mix(list));
        // Mix leaves the order to chance, so the check sorts first and proves just that no item
        // was lost or doubled.
        Assert.Equal(['a', 'b', 'c'], list.Order());
        Assert.NotSame(list, ListTools.ReplaceIndexses(list, 1, 1, AsNew: true));
        // Index 3 is one past the last of three items. The swap has to fail before it writes
        // anything, which the next line checks.
        Assert.Throws<CustomException>(() => ListTools.ReplaceIndexses(list, 0, 3));
        Assert.Equal(['a', 'b', 'c'], list.Order());
    }

    /// <summary>
    /// Valid indexes run from 0 to Count - 1: for "ab", index 2 fails instead of appending, and an
    /// empty list rejects even 0.
    /// </summary>
    [Theory]
    [InlineData("ab", 0, "xab")]
    [InlineData("ab", 1, "axb")]
    [InlineData("ab", 2, "ab")]
    [InlineData("ab", -1, "ab")]
    [InlineData("", 0, "")]
    public void Inserting_one_item_hands_it_back_and_fails_outside_the_list(string items, int index, string expected)
    {
        List<char> list = [.. items];

        var inserted = Record.Exception(() => Assert.Equal('x', ListTools.AddTo(list, 'x', index)));

        Assert.Equal(expected, new string([.. list]));
        // A row whose expected text equals its starting text is a failing row, so this one
        // comparison demands a CustomException there and forbids it elsewhere.
        Assert.Equal(expected == items, inserted is CustomException);
    }

    [Fact]
    public void Inserting_many_reads_the_new_items_only_when_they_go_in()
    {
        List<char> list = ['a', 'b'];
        List<char> empty = [];

        // The text grows from ab to axyb, then paxyb, then pqqaxyb; AddManyTo takes the count 2
        // before the index 1.
        ListTools.AddTo(list, 1, new[] { 'x', 'y' });
        ListTools.AddTo(list, 0, new List<char> { 'p' });
        ListTools.AddManyTo(list, 'q', 2, 1);
        // A bulk insert outside the list returns quietly, unlike the single-item AddTo, and does
        // so before it looks at the null. At the valid index 0 in the last assertion the null does
        // throw.
        ListTools.AddTo(list, 9, (char[])null!);
        ListTools.AddTo(empty, 0, new[] { 'x' });
        ListTools.AddManyTo(empty, 'q', 2, 0);

        Assert.Equal("pqqaxyb", new string([.. list]));
        Assert.Empty(empty);
        Assert.Throws<CustomException>(() => ListTools.AddTo(list, 0, (List<char>)null!));
    }

    [Fact]
    public void Reads_and_take_outs_at_the_ends()
    {
        List<int> list = [1, 2, 3, 4];
        List<int> empty = [];

        // Tuple items are evaluated left to right, so TakeOff must stay last: it removes the 2 and
        // leaves 1, 3, 4 for the two removals below.
        Assert.Equal((1, 4, 3, 2), (ListTools.Firs(list), ListTools.Last(list), ListTools.LastIndex(list), ListTools.TakeOff(list, 1)));
        ListTools.RemoveFirst(list);
        ListTools.RemoveLast(list);
        Assert.Equal([3], list);
        Assert.Equal(5, ListTools.AddReturn(list, 5));
        ListTools.AddMany(list, 6, 0);
        Assert.Equal([3, 5], list);

        Assert.Equal((-1, 0, true), (ListTools.LastIndex(empty), ListTools.RandomIndex(empty), ListTools.IsEnpty(empty)));
        Assert.Throws<CustomException>(() => ListTools.RandomItem(empty));
        Assert.Throws<CustomException>(() => ListTools.RemoveFirst(empty));
        Assert.Throws<CustomException>(() => ListTools.RemoveLast(empty));
    }

    [Fact]
    public void Removing_nulls_keeps_the_order_and_keeps_destroyed_objects() => Launch.Bare(static stage =>
    {
        var (a, b, gone) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("Gone"));
        gone.Destroy();
        // The destroy has to finish first. A destroyed object is still a non-null reference, and
        // RemoveNulls goes by the reference, so gone keeps its place between a and b.
        stage.Frames();
        List<SceneObject?> list = [null, a, null, null, gone, b, null];
        var wrapped = new TList<SceneObject?>(new[] { null, a, null });
        List<SceneObject?> onlyNull = [null];

        ListTools.RemoveNulls(list);
        ListTools.RemoveNulls(wrapped);
        ListTools.RemoveNulls(onlyNull);

        Assert.Equal([a, gone, b], list);
        Assert.Equal([a], TListTests.Items(wrapped));
        Assert.Empty(onlyNull);
        Assert.Throws<CustomException>(() => ListTools.RemoveNulls((List<SceneObject>)null!));
    });

    [Fact]
    public void Array_operations_return_new_arrays_except_a_remove_that_finds_nothing()
    {
        char[] array = ['a', 'b', 'a'];

        Assert.Equal(['x'], ListTools.Add(null, 'x'));
        Assert.Equal(['a', 'b', 'a', 'x'], ListTools.Add(array, 'x'));
        Assert.Equal(['b', 'a'], ListTools.Remove(array, 'a'));
        Assert.Same(array, ListTools.Remove(array, 'z'));
        Assert.Throws<ArgumentNullException>(() => ListTools.Remove(null!, 'a'));
        Assert.Equal(['a', 'b', 'a'], array);
    }

    [Fact]
    public void Removing_at_an_index_shifts_the_given_array_and_fails_outside_it()
    {
        char[] array = ['a', 'b', 'c', 'd'];

        Assert.Equal(['a', 'c', 'd'], ListTools.RemoveAt(array, 1));
        // Items after the index move left inside the given array and the last slot keeps its old
        // value, so a, b, c, d becomes a, c, d, d while the result holds three items.
        Assert.Equal(['a', 'c', 'd', 'd'], array);
        Assert.Equal(['a', 'c', 'd'], ListTools.RemoveAt(array, 3));

        Assert.Throws<ArgumentOutOfRangeException>(() => ListTools.RemoveAt(array, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => ListTools.RemoveAt(array, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => ListTools.RemoveAt(Array.Empty<char>(), 0));
        Assert.Throws<NullReferenceException>(() => ListTools.RemoveAt((char[])null!, 0));
        Assert.Equal(['a', 'c', 'd', 'd'], array);
    }

    [Fact]
    public void Indexed_walks_keep_to_the_count_at_the_start()
    {
        List<int> list = [1, 2];
        List<int> seen = [];

        ListTools.ForEach(list, (item, index) =>
        {
            seen.Add(item * 10 + index);
            list.Add(0);
        });
        ListTools.ForEach(new[] { 7 }, (item, index) => seen.Add(item * 10 + index));

        Assert.Equal([10, 21, 70], seen);
        // The list holds four items by now. Each step removes one while the bound stays 4, so
        // indexes 0 and 1 can be read and index 2 meets a list of two.
        Assert.Throws<CustomException>(() => ListTools.ForEach(list, (_, _) => list.RemoveAt(0)));
        ListTools.ForEach(Array.Empty<int>(), null!);
    }
}
