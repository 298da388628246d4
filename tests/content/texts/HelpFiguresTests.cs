using System.Globalization;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content.Texts;

/// <summary>
/// The help book writes a few of the rules' figures in its words, where no table row holds them; each must say the
/// figure the rule uses, in both languages, or the book tells the player something the game does not do.
/// </summary>
public class HelpFiguresTests
{
    public static TheoryData<string, string, string> Figures => new()
    {
        { "Flower", Said(Farm.CoinPeriod).English, Said(Farm.CoinPeriod).Russian },
        { "Flower", Said(Farm.FastCoinPeriod).English, Said(Farm.FastCoinPeriod).Russian },
        { "potion", Said(Farm.CoinPeriod).English, Said(Farm.CoinPeriod).Russian },
        { "potion", Said(Farm.FastCoinPeriod).English, Said(Farm.FastCoinPeriod).Russian },
        { "thunder", $"{Number(RK_Boster_System.StrikeDamage)} damage", $"{Number(RK_Boster_System.StrikeDamage)} урона" },
        { "thunder", $"{Number(RK_Boster_System.StrikeRadius)} cells", $"{Number(RK_Boster_System.StrikeRadius)} клеток" },
        { "nightSkip", Said(RK_Boster_System.NightSkipSeconds).English, Said(RK_Boster_System.NightSkipSeconds).Russian },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_of_the_rules_in_the_help_book_is_the_one_the_rule_uses(string id, string english, string russian)
    {
        var role = HelpPhrases.BuildingsById.TryGetValue(id, out var building) ? building.Role : HelpPhrases.BoostersById[id].Role;

        Assert.Contains(english, role.English, StringComparison.Ordinal);
        Assert.Contains(russian, role.Russian.Replace(RussianType.NoBreakSpace, ' '), StringComparison.Ordinal);
    }

    /// <summary>A span of game time as the help book words it: a minute by its name, anything else in seconds.</summary>
    private static (string English, string Russian) Said(float seconds) =>
        seconds == 60 ? ("minute", "минуту") : ($"{Number(seconds)} seconds", $"{Number(seconds)} секунд");

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
