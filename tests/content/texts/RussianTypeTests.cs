/*
 * Checks where RussianType.Set puts no-break spaces, shown as underscores in the expected text.
 * Bindings can chain, as in "и_у_реки", and a one-letter word also holds on to a word that opens
 * with a quotation mark.
 */
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content.Texts;

public class RussianTypeTests
{
    [Theory]
    [InlineData("Дом в лесу и у реки", "Дом в_лесу и_у_реки")]
    [InlineData("В магазине на 3 дня", "В_магазине на_3_дня")]
    [InlineData("Нас  двое, не вас", "Нас двое, не_вас")]
    [InlineData("Перезарядка 6 с", "Перезарядка 6_с")]
    [InlineData("Пропустите день — и всё", "Пропустите день_— и_всё")]
    [InlineData("по-своему, о «Молнии»", "по-своему, о_«Молнии»")]
    public void Short_words_numbers_and_dashes_keep_to_the_next_word_and_spaces_come_one_at_a_time(string text, string set) =>
        Assert.Equal(set, RussianType.Set(text).Replace(RussianType.NoBreakSpace, '_'));
}
