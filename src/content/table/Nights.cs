using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>
/// The nights of each difficulty, one record a cycle. New kinds of monster join as the cycles go by, every kind comes in
/// growing numbers, more spawn roots open, and a won night pays more.
/// </summary>
public static class Nights
{
    /// <summary>Nights listed for each difficulty; every later cycle repeats the last of them.</summary>
    public const int Listed = 45;

    /// <summary>The spawn roots that a play scene offers.</summary>
    public const int SpawnRoots = 4;

    /// <summary>Each kind with the cycle it first comes at on normal, its number then, and how many more each cycle adds.</summary>
    private static readonly Wave[] Waves =
    [
        new(Monsters.Mudfoot, FirstCycle: 0, FirstCount: 4, MorePerCycle: 0.7f),
        new(Monsters.Dartling, 2, 2, 0.5f),
        new(Monsters.Nibbler, 4, 6, 0.8f),
        new(Monsters.Thornspitter, 6, 1, 0.3f),
        new(Monsters.Ironhide, 9, 1, 0.25f),
        new(Monsters.Boomcap, 12, 1, 0.2f),
        new(Monsters.Blinkwisp, 16, 1, 0.15f),
        new(Monsters.Hillgrim, 20, 1, 0.1f),
    ];

    /// <summary>Easy, normal and hard.</summary>
    private static readonly Difficulty[] Difficulties =
    [
        new(CountFactor: 0.6f, GrowthFactor: 0.6f, KindsComeLater: 1, RootsOpenAt: [0, 4, 9, 15], FirstReward: 18, RewardPerCycle: 4),
        new(1, 1.15f, 0, [0, 3, 7, 12], 15, 3),

        // Hard starts a little above normal, so that a new game can find its feet, and then outgrows it; its nights'
        // pay hardly grows, so that late in a game money is short and the home falls in the end.
        new(1.15f, 1.38f, 0, [0, 3, 6, 10], 18, 2),
    ];

    public static List<sclevel> Of(int difficulty)
    {
        var rules = Difficulties[difficulty];
        List<sclevel> nights = [];
        for (var cycle = 0; cycle < Listed; cycle++)
            nights.Add(rules.Night(cycle));
        return nights;
    }

    private sealed record Wave(string Monster, int FirstCycle, int FirstCount, float MorePerCycle);

    /// <param name="CountFactor">Scales each kind's number on the night it first comes.</param>
    /// <param name="GrowthFactor">Scales how many more of each kind every later cycle brings.</param>
    /// <param name="KindsComeLater">Cycles by which every kind but the first comes later than on normal (never before cycle 1); below 0, earlier.</param>
    /// <param name="RootsOpenAt">The cycle from which each spawn root is in use.</param>
    private sealed record Difficulty(float CountFactor, float GrowthFactor, int KindsComeLater, int[] RootsOpenAt, int FirstReward, int RewardPerCycle)
    {
        public sclevel Night(int cycle)
        {
            var night = new sclevel { LevelFinishReward = FirstReward + (RewardPerCycle * cycle) };
            foreach (var wave in Waves)
            {
                var first = wave.FirstCycle == 0 ? 0 : Math.Max(1, wave.FirstCycle + KindsComeLater);
                if (cycle < first)
                    continue;

                var count = (CountFactor * wave.FirstCount) + (GrowthFactor * wave.MorePerCycle * (cycle - first));
                night.monsters.Add(wave.Monster);
                night.monster_counts.Add(Math.Max(1, (int)MathF.Round(count)));
            }

            for (var root = 1; root <= RootsOpenAt.Length && RootsOpenAt[root - 1] <= cycle; root++)
                night.SpawnCordinates.Add(root);
            return night;
        }
    }
}
