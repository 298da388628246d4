/*
 * Checks that JsonHelper wraps an array in a record under "Items", since a bare array is not
 * accepted on the way back.
 */
namespace Duskhold.Tests.Framework;

public class JsonHelperTests
{
    [Fact]
    public void An_array_goes_out_under_Items_and_comes_back_as_a_new_array()
    {
        int[] array = [3, 1, 2];

        var text = JsonHelper.ToJson(array);
        var back = JsonHelper.FromJson<int>(text);

        Assert.Equal("""{"Items":[3,1,2]}""", text);
        Assert.Equal(text, JsonHelper.ToJson(array, prettyPrint: false));
        Assert.Contains('\n', JsonHelper.ToJson(array, prettyPrint: true));
        Assert.Equal(array, back);
        Assert.NotSame(array, back);
        Assert.Equal("""{"Items":[]}""", JsonHelper.ToJson(Array.Empty<string>()));
    }

    [Fact]
    public void A_bare_array_or_no_record_gives_no_items()
    {
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonHelper.FromJson<int>("[1,2]"));
        // A record without "Items" reads as null, while the literal null below leaves no record to
        // take the items from and so throws.
        Assert.Null(JsonHelper.FromJson<int>("""{"Other":[1]}"""));
        Assert.Throws<NullReferenceException>(() => JsonHelper.FromJson<int>("null"));
    }
}
