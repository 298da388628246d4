namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The eight badge kinds, by their place in the manager's list: how each counts, the value each tier needs and what
/// each tier grants.
/// </summary>
public static class BadgeRules
{
    public const string Earned = "earned";
    public const string EarnedEmeralds = "earned_e";
    public const string Kill = "kill";
    public const string Level = "level";
    public const string Login = "login";
    public const string Booster = "booster";
    public const string Build = "build";
    public const string Protection = "protection";

    /// <summary>The kinds in the order the manager binds its sprites and texts to.</summary>
    public static readonly string[] Kinds = [Earned, EarnedEmeralds, Kill, Level, Login, Booster, Build, Protection];

    /// <summary>The value a kind must reach for each tier, tier 1 first.</summary>
    public static readonly int[][] Thresholds =
    [
        [1000, 5000, 10000],
        [500, 1000, 2000, 5000],
        [10, 30, 100, 1000, 10000],
        [3, 10, 20, 30, 40, 100],
        [2, 4, 7, 10, 14, 21, 28],
        [3, 7, 15, 50, 100, 200],
        [10, 20, 30, 50],
        [20, 50, 100, 200],
    ];

    /// <summary>What each tier grants, tier 1 first; empty for kinds that grant nothing.</summary>
    public static readonly int[][] Rewards =
    [
        [],
        [],
        [],
        [15, 50, 100, 200, 500, 1000],
        [10, 20, 40, 50, 100, 200, 300],
        [1, 2, 3, 5, 7, 10],
        [1, 2, 3, 5],
        [],
    ];

    /// <summary>The highest tier whose threshold the value reaches; 0 when it reaches none.</summary>
    public static int TierOf(int kind, int value)
    {
        var thresholds = Thresholds[kind];
        var tier = 0;
        while (tier < thresholds.Length && value >= thresholds[tier])
            tier++;
        return tier;
    }

    /// <summary>The kind's highest tier; 0 for a name that is not one of the kinds, which never gets a tier.</summary>
    public static int LastTier(int kind) => kind >= 0 && kind < Thresholds.Length ? Thresholds[kind].Length : 0;

    /// <summary>What the tier grants; 0 for a kind without rewards.</summary>
    public static int RewardOf(int kind, int tier) => Rewards[kind] is { Length: > 0 } row ? row[tier - 1] : 0;
}
