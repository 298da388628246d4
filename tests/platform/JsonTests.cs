/*
 * Checks that Json writes a record's public fields and restores them, and that TryRead answers
 * false on bad text instead of throwing.
 */
namespace Duskhold.Tests.Platform;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_as_its_fields_and_read_back()
    {
        const string Text = """{"Count":2,"Places":[{"x":53.0,"y":-0.25,"z":0.0}]}""";

        Assert.Equal(Text, Json.Write(new Sample { Count = 2, Places = [new(53, -0.25f, 0)] }));
        Assert.Equal(Text, Json.Write(Json.Read<Sample>(Text)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Count":""")]
    [InlineData("""{"Places":[{"x":"far"}]}""")]
    [InlineData("""{"Places":[7]}""")]
    public void A_bad_text_gives_no_record(string text) => Assert.False(Json.TryRead<Sample>(text, out _));

    private sealed class Sample
    {
        public int Count;
        public List<Vector3> Places = [];

        /// <summary>
        /// The expected text has no Twice, so a writer that took computed properties along with the
        /// fields would fail.
        /// </summary>
        public int Twice => Count * 2;
    }
}
