namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// Day and night lengths in seconds of cycles 0 to 9 for each difficulty. Later cycles follow two rules: days shorten
/// towards a floor and nights lengthen towards a cap.
/// </summary>
public sealed class scdaynight
{
    public const int ListedCycles = 10;

    private const int LastListedCycle = ListedCycles - 1;
    private const int Easy = 0;
    private const int Normal = 1;
    private const int Hard = 2;

    /// <summary>Seconds a day loses with each cycle past the list, by difficulty.</summary>
    private const float EasyDayStep = 2.5f;
    private const float NormalDayStep = 10;
    private const float HardDayStep = 15;

    /// <summary>Seconds a night gains with each cycle past the list, on every difficulty.</summary>
    private const float NightStep = 2.5f;

    /// <summary>The shortest days, in seconds.</summary>
    private const float EasyShortestDay = 120;
    private const float NormalShortestDay = 90;
    private const float HardShortestDay = 90;

    /// <summary>The longest nights, in seconds.</summary>
    private const float EasyLongestNight = 180;
    private const float NormalLongestNight = 300;
    private const float HardLongestNight = 300;

    // The listed lengths in seconds, one for each of the first cycles, per difficulty ("norm" is normal).
    public int[] easy_daylength = new int[ListedCycles];
    public int[] easy_nightlength = new int[ListedCycles];
    public int[] norm_daylength = new int[ListedCycles];
    public int[] norm_nightlength = new int[ListedCycles];
    public int[] hard_daylength = new int[ListedCycles];
    public int[] hard_nightlength = new int[ListedCycles];

    /// <summary>The day's length in whole seconds for a cycle and difficulty (1 normal, 2 hard, any other value easy).</summary>
    public int giveDayLength(int inp_level, int type)
    {
        var lengths = ByDifficulty(type, easy_daylength, norm_daylength, hard_daylength);
        if (inp_level <= LastListedCycle)
            return lengths[inp_level];

        var step = ByDifficulty(type, EasyDayStep, NormalDayStep, HardDayStep);
        var length = lengths[LastListedCycle] - (step * (inp_level - LastListedCycle));
        var shortest = IsDifficulty(type) ? ByDifficulty(type, EasyShortestDay, NormalShortestDay, HardShortestDay) : length;
        return (int)MathF.Max(length, shortest);
    }

    /// <summary>The night's length in whole seconds for a cycle and difficulty (1 normal, 2 hard, any other value easy).</summary>
    public int giveNightLength(int inp_level, int type)
    {
        var lengths = ByDifficulty(type, easy_nightlength, norm_nightlength, hard_nightlength);
        if (inp_level <= LastListedCycle)
            return lengths[inp_level];

        var length = lengths[LastListedCycle] + (NightStep * (inp_level - LastListedCycle));
        var longest = IsDifficulty(type) ? ByDifficulty(type, EasyLongestNight, NormalLongestNight, HardLongestNight) : length;
        return (int)MathF.Min(length, longest);
    }

    /// <summary>Only the three difficulties have a shortest day and a longest night; another value counts as easy without them.</summary>
    private static bool IsDifficulty(int type) => type is Easy or Normal or Hard;

    private static T ByDifficulty<T>(int type, T easy, T normal, T hard) => type switch
    {
        Normal => normal,
        Hard => hard,
        _ => easy,
    };
}
