namespace Duskhold.Gameplay.Game.State;

/// <summary>Phase tests, the booster stock and prices, the building tier of a cycle and Roman tier numerals.</summary>
public static partial class tools
{
    /// <summary>Cycles at which new buildings move to the next tier; the store offers its higher tiers from the same cycles.</summary>
    private static readonly int[] BuildingTierCycles = [10, 20, 30];

    private static readonly string[] RomanNumerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    public static bool IsDay(DayTuyp N) => N == DayTuyp.Day;

    public static bool IsNight(DayTuyp N) => N == DayTuyp.Night;

    public static bool IsNone(DayTuyp N) => N == DayTuyp.None;

    /// <summary>The phase of a level counter.</summary>
    public static DayTuyp ToDayTuyp(int N) => (DayTuyp)(N & 1);

    /// <summary>The tier, 0 to 3, of a building bought in the cycle.</summary>
    public static int ToLevle(int cycle) => TierOf(cycle, BuildingTierCycles);

    /// <summary>The Roman numeral of a + 1, for a from 0 to 11.</summary>
    public static string ToRime(int a) => RomanNumerals[a];

    public static Sprite? ToSprite(CoinType coin) =>
        coin == CoinType.Coin1 ? TData.Resurses.SpriteCoin_1 : TData.Resurses.SpriteCoin_0;

    private static int TierOf(int value, int[] thresholds)
    {
        var tier = 0;
        while (tier < thresholds.Length && value >= thresholds[tier])
            tier++;
        return tier;
    }
}
