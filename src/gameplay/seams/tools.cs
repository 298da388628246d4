namespace Duskhold.Gameplay.Game.State;

/// <summary>Phase tests and the building tier of a cycle.</summary>
public static class tools
{
    /// <summary>Cycles from which bought buildings take tiers 1, 2 and 3.</summary>
    private const int SecondTier = 10, ThirdTier = 20, FourthTier = 30;

    public static bool IsDay(DayTuyp day) => day == DayTuyp.Day;

    public static bool IsNight(DayTuyp day) => day == DayTuyp.Night;

    private static readonly string[] Numerals = ["I", "II", "III", "IV"];

    /// <summary>The tier plus one as a Roman numeral.</summary>
    public static string ToRime(int tier) => tier >= 0 && tier < Numerals.Length ? Numerals[tier] : (tier + 1).ToString();

    /// <summary>The building tier 0 to 3 of a cycle.</summary>
    public static int ToLevle(int cycle) => cycle < SecondTier ? 0 : cycle < ThirdTier ? 1 : cycle < FourthTier ? 2 : 3;
}
