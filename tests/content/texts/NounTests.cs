/*
 * Checks the counted forms of the diamond noun. English changes only at 1, while Russian goes by
 * the last digits: 21 and 101 take the form of 1, but 11 and 111 take that of 5.
 */
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content.Texts;

public class NounTests
{
    [Theory]
    [InlineData(0, "0 diamonds", "0 алмазов")]
    [InlineData(1, "1 diamond", "1 алмаз")]
    [InlineData(2, "2 diamonds", "2 алмаза")]
    [InlineData(4, "4 diamonds", "4 алмаза")]
    [InlineData(5, "5 diamonds", "5 алмазов")]
    [InlineData(11, "11 diamonds", "11 алмазов")]
    [InlineData(12, "12 diamonds", "12 алмазов")]
    [InlineData(14, "14 diamonds", "14 алмазов")]
    [InlineData(21, "21 diamonds", "21 алмаз")]
    [InlineData(22, "22 diamonds", "22 алмаза")]
    [InlineData(25, "25 diamonds", "25 алмазов")]
    [InlineData(101, "101 diamonds", "101 алмаз")]
    [InlineData(111, "111 diamonds", "111 алмазов")]
    public void A_number_takes_the_form_of_its_noun_that_each_language_wants(int count, string english, string russian)
    {
        var counted = Nouns.Diamonds.Of(count);
        Assert.Equal((english, russian), (counted.English.Replace(RussianType.NoBreakSpace, ' '), counted.Russian.Replace(RussianType.NoBreakSpace, ' ')));
        // The comparison above turns no-break spaces into plain ones, so it can't tell them apart;
        // this makes sure the Russian number stays tied to its noun.
        Assert.DoesNotContain(' ', counted.Russian);
    }
}
