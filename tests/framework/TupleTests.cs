/*
 * Checks the Kestrum tuple classes: their type labels, their behaviour as shared mutable objects,
 * and their JSON form. The type name is written in full because System has Tuple types too.
 */
using Kestrum;

namespace Duskhold.Tests.Framework;

public class TupleTests
{
    [Fact]
    public void Labels_name_the_item_types_and_only_the_32_bit_integer_is_shortened()
    {
        var pair = new Kestrum.Tuple<int, int>(2, 3);
        var health = new Kestrum.Tuple<float, Vector3>();
        // Labels come from the declared type and not from the value, so the object slot holding 3
        // reads Object and the null string still reads String. Of these types only int has a short
        // label; uint and long keep their runtime names.
        var others = new Kestrum.Tuple<Weekday, uint, long, object, string?>(Weekday.Monday, 1, 2, 3, null);

        Assert.Equal(("Int", "Int"), (pair.Item1Laby(), pair.Item2Laby()));
        Assert.Equal(("Single", "Vector3"), (health.Item1Laby(), health.Item2Laby()));
        Assert.Equal(["Weekday", "UInt32", "Int64", "Object", "String"],
            [others.Item1Laby(), others.Item2Laby(), others.Item3Laby(), others.Item4Laby(), others.Item5Laby()]);
    }

    [Fact]
    public void The_largest_tuple_fills_its_items_in_order_and_labels_each()
    {
        var ten = new Kestrum.Tuple<int, int, int, int, int, int, int, int, int, string>(1, 2, 3, 4, 5, 6, 7, 8, 9, "ten");

        Assert.Equal((1, 9, "ten"), (ten.Item1, ten.Item9, ten.Item10));
        Assert.Equal("String", ten.Item10Laby());
    }

    [Fact]
    public void Tuples_are_shared_references_equal_only_to_themselves()
    {
        var blast = new Kestrum.Tuple<string, string>("Blast", "Small");
        var twin = new Kestrum.Tuple<string, string>("Blast", "Small");
        List<Kestrum.Tuple<string, string>> kinds = [twin, blast];

        // The list holds references, so a change made through blast is seen through kinds[1].
        blast.Item2 = "Large";

        Assert.Equal(1, kinds.IndexOf(blast));
        Assert.Equal("Large", kinds[1].Item2);
        Assert.Null(new Kestrum.Tuple<string, int>().Item1);
    }

    /// <summary>
    /// Only the items are written, not the labels, and a whole float keeps its decimal point.
    /// </summary>
    [Fact]
    public void A_tuple_is_stored_as_its_items() =>
        Assert.Equal("""{"Item1":2.0,"Item2":{"x":1.0,"y":0.0,"z":3.0}}""",
            Json.Write(new Kestrum.Tuple<float, Vector3>(2, new Vector3(1, 0, 3))));

    [Fact]
    public void A_longer_tuple_is_stored_and_read_back_in_item_order()
    {
        var text = Json.Write(new Kestrum.Tuple<int, string, int>(1, "two", 3));
        var back = Json.Read<Kestrum.Tuple<int, string, int>>(text)!;

        Assert.Equal("""{"Item1":1,"Item2":"two","Item3":3}""", text);
        Assert.Equal((1, "two", 3), (back.Item1, back.Item2, back.Item3));
    }

    private enum Weekday
    {
        Monday,
    }
}
