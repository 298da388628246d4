/*
 * Checks the members and helpers of TList: reordering, reading, removing, inserting and walking.
 * The tests separate calls that change and return the receiver from those that work on a copy, and
 * check what remains after a failed call. Steps within a test share one list, so their order
 * matters. The Items helper from TListTests turns a list into something that can be compared.
 */
using Kestrum;
using Kestrum.Editor;
using static Duskhold.Tests.Framework.TListTests;

namespace Duskhold.Tests.Framework;

public class TListHelperTests
{
    [Fact]
    public void Reordering_on_a_copy_leaves_the_receiver_alone()
    {
        var list = new TList<char>(new[] { 'a', 'b', 'c' });

        Assert.Equal(['c', 'b', 'a'], Items(list.Rotate(AsNew: true)));
        Assert.Equal(['a', 'b'], Items(list.SetCount(2, AsNew: true)));
        // Growing pads with the default value, which for char is '\0'; a negative count in the
        // next case gives an empty list.
        Assert.Equal(['a', 'b', 'c', '\0', '\0'], Items(list.SetCount(5, AsNew: true)));
        Assert.Empty(Items(list.SetCount(-1, AsNew: true)));
        var swapped = list.ReplaceIndexses(0, 2, AsNew: true);
        Assert.Equal(['c', 'b', 'a'], swapped);

        Assert.Equal(['a', 'b', 'c'], Items(list));
    }

    [Fact]
    public void Reordering_in_place_hands_back_the_receiver_and_a_swap_gives_a_separate_copy()
    {
        var list = new TList<char>(new[] { 'a', 'b', 'c' });

        Assert.Same(list, list.Rotate());
        Assert.Equal(['c', 'b', 'a'], Items(list));

        var swapped = list.ReplaceIndexses(0, 1);
        // Adding to the result shows that it is detached: the receiver has the swap but not the z.
        swapped.Add('z');
        Assert.Equal(['b', 'c', 'a'], Items(list));
        Assert.Throws<CustomException>(() => list.ReplaceIndexses(0, 3));
        Assert.Equal(['b', 'c', 'a'], Items(list));
    }

    [Fact]
    public void Mixing_draws_each_item_once_with_a_shrinking_bound() => Launch.Bare(static _ =>
    {
        const int Seed = 11;
        RandomGenerator.Seed(Seed);
        List<int> pool = [10, 20, 30, 40, 50];
        List<int> expected = [];
        // Replays the draws by hand: the bounds run 5, 4, 3, 2, 1 and each drawn item leaves the
        // pool. Mix must ask the generator in just this way, as one extra or missing draw would
        // change the result for the seed.
        while (pool.Count > 0)
        {
            var draw = RandomGenerator.Int(0, pool.Count);
            expected.Add(pool[draw]);
            pool.RemoveAt(draw);
        }

        RandomGenerator.Seed(Seed);
        var list = new TList<int>(new[] { 10, 20, 30, 40, 50 });
        var copy = list.Mix(AsNew: true);

        Assert.Equal(expected, Items(copy));
        Assert.Equal([10, 20, 30, 40, 50], Items(list));
        Assert.Same(list, list.Mix());
        Assert.Equal([10, 20, 30, 40, 50], Items(list).Order());
    });

    [Fact]
    public void Reads_at_the_ends_and_beside_an_item()
    {
        var list = new TList<char>(new[] { 'a', 'b', 'a', 'c' });
        var empty = new TList<char>();

        Assert.Equal(('a', 'c', 3), (list.First, list.Last, list.LastIndex));
        // Both look from the first match. For the missing z the search gives -1, and one step on
        // is index 0, so NextOf returns the first item instead of failing.
        Assert.Equal(('b', 'a', 'a'), (list.NextOf('a'), list.PreviousOf('b'), list.NextOf('z')));
        Assert.Throws<CustomException>(() => list.NextOf('c'));
        // The first a is at index 0 and has nothing before it, although another a stands later in
        // the list.
        Assert.Throws<CustomException>(() => list.PreviousOf('a'));
        Assert.Throws<CustomException>(() => list.PreviousOf('z'));
        Assert.Equal((-1, 0, true), (empty.LastIndex, empty.RandomIndex, empty.IsEnpty()));
        Assert.Throws<CustomException>(() => empty.First);
        Assert.Throws<CustomException>(() => empty.RandomItem);
    }

    [Fact]
    public void Taking_out_reads_first_and_removes_nothing_when_the_read_fails()
    {
        var list = new TList<char>(new[] { 'a', 'b', 'c', 'd' });

        // The three removals run left to right: a and d go from the ends, which leaves b at index
        // 0 for TakeOff.
        Assert.Equal(('a', 'd', 'b'), (list.RemoveFirst(), list.RemoveLast(), list.TakeOff(0)));
        Assert.Throws<CustomException>(() => list.TakeOff(1));
        Assert.Equal(['c'], Items(list));
        Assert.Equal('c', list.RemoveRandomItem());
        Assert.Throws<CustomException>(() => list.RemoveFirst());
    }

    /// <summary>
    /// An index outside a filled list is ignored without an exception, and index 2 of "ab" does not
    /// append. An empty list takes the item at whatever index is given, here 7.
    /// </summary>
    [Theory]
    [InlineData("ab", 0, "xab")]
    [InlineData("ab", 1, "axb")]
    [InlineData("ab", 2, "ab")]
    [InlineData("ab", -1, "ab")]
    [InlineData("", 7, "x")]
    public void Inserting_by_rebuild_needs_an_index_inside_a_filled_list(string items, int index, string expected)
    {
        var list = new TList<char>(items.ToCharArray());

        list.AddTo(index, 'x');

        Assert.Equal(expected, new string(list));
    }

    [Fact]
    public void Inserting_many_reads_the_new_items_only_when_they_go_in()
    {
        var list = new TList<char>(new[] { 'a', 'b' });

        Assert.Same(list, list.AddTo(1, new TList<char>(new[] { 'x', 'y' })));
        list.AddTo(0, new List<char> { 'p' }).AddManyTo('q', 2, 1);
        list.AddTo(9, (char[])null!);
        // Index 0 is valid, so the null is now read and throws, while index 9 above returned
        // before reaching it.
        Assert.Throws<CustomException>(() => list.AddTo(0, (char[])null!));

        Assert.Equal("pqqaxyb", new string(list));
        // The bulk insert leaves an empty list empty, unlike the single-item AddTo.
        Assert.True(new TList<char>().AddManyTo('q', 2, 0).IsEnpty());
    }

    [Fact]
    public void Conditional_adders_hand_back_the_receiver()
    {
        var list = new TList<string>("a");

        // AddIfDirty adds only what the list lacks, so the second "a" is dropped and "d" goes in.
        list.AddIf("no", false).AddIf(new[] { "b", "c" }, true).AddIfDirty("a").AddIfDirty(new string('d', 1));
        list.AddMany("e", 0);
        list.AddMany("f", 2);

        Assert.Equal(["a", "b", "c", "d", "f", "f"], Items(list));
        Assert.Equal("g", list.AddAndReturnLast("g"));
        Assert.Same(list, list.AddAndReturn("h"));
    }

    [Fact]
    public void A_plain_walk_fails_on_a_change_while_the_indexed_walk_keeps_to_the_first_count()
    {
        var list = new TList<int>(new[] { 1, 2 });
        List<int> seen = [];

        Assert.Throws<CustomException>(() => list.ForEach(item => list.Add(item)));
        // The first step had already added its 1 when the walk noticed the change, and that item
        // stays.
        Assert.Equal([1, 2, 1], Items(list));
        list.ForEach((item, index) =>
        {
            seen.Add(item * 10 + index);
            list.Add(0);
        });

        // The walk starts with three items, 1, 2, 1, giving 1 × 10 + 0, 2 × 10 + 1 and 1 × 10 + 2;
        // the added zeros are not visited.
        Assert.Equal([10, 21, 12], seen);
        // The plain walk rejects a null action even on an empty list, while the indexed one does
        // not look at it until there is an item.
        Assert.Throws<CustomException>(() => new TList<int>().ForEach((Action<int>)null!));
        new TList<int>().ForEach((Action<int, int>)null!);
        Assert.Throws<CustomException>(() => list.ForEach((item, _) => list.Clear()));
    }
}
