using Duskhold.Content.Screens;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Players;

/// <summary>The targets that the generation table decides by itself, measured on the table the game loads.</summary>
internal static class TableChecks
{
    /// <summary>Cycles the records must reach, and the cycle by which new kinds keep coming.</summary>
    private const int LastCycle = 40, KindsUntil = 20;

    /// <summary>The most cycles between one new monster kind and the next.</summary>
    private const int KindGapCycles = 5;

    /// <summary>Seconds between two monsters of a night, and the days a flower has to pay back in.</summary>
    private const float SpawnCycleSeconds = 1.55f, FirstSpawnSeconds = 1, PaybackDays = 5;

    /// <summary>Each currency at the start of a new game, and the mines the tutorial places.</summary>
    private const int StartPurse = 50, TutorialMines = 2;

    /// <summary>
    /// Seconds a new player spends building on a day before starting the night, the nights a new player should see
    /// after the tutorial, and the minutes they should fit in. The tutorial's own day ends with its night button.
    /// </summary>
    private const float BuildSecondsPerDay = 120, FirstNightsMinutes = 10;
    private const int FirstNights = 3;

    /// <summary>The farthest a spawn point lies from the home's edge, in cells.</summary>
    private static readonly float FarthestWalk = Vector2.Distance(new(118, 127), new(53, 64)) - 7;

    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    /// <summary>The buildings the store sells, compared with each other.</summary>
    private static readonly string[] Sold = [.. Items.Buildings.Select(static building => building.Id)];

    public static List<Target> Measure(genTable table)
    {
        List<Target> targets =
            [TutorialFits(table), ShieldOutcostsThePurse(table), BoxesOutcostThePurse(), FlowerPaysBack(table), NoBuildingIsWorseOnEveryCount(table)];
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
        {
            targets.Add(OwnRecords(table, difficulty));
            targets.Add(NewKindsKeepComing(table, difficulty));
            targets.Add(MoreSidesAsCyclesPass(table, difficulty));
            targets.Add(NightsLongEnough(table, difficulty));
            targets.Add(FirstNightsComeSoon(table, difficulty));
        }

        return targets;
    }

    private static Target TutorialFits(genTable table)
    {
        int Price(string id) => Row(table, id).price[0];
        var wall = Price(Items.WoodWall) + Tutorial.WallReserve;
        var total = Price(Items.CrossbowTower) + wall + (TutorialMines * Price(Items.Mine));
        var sameCoin = new[] { Items.CrossbowTower, Items.WoodWall, Items.Mine }.All(id => Row(table, id).priceType[0] == (int)CoinType.Coin0);
        return new("the tutorial's purchases fit the starting purse",
            $"tower, wall with its drag-out reserve and two mines cost {total} diamonds of {StartPurse}", sameCoin && total <= StartPurse);
    }

    private static Target ShieldOutcostsThePurse(genTable table)
    {
        var shield = (int)Buster_Tuyp.shield;
        var b = table.boosters;
        var cheapest = new[] { b.price00[shield], b.price10[shield], b.price20[shield], b.price30[shield] }.Min();
        return new("a shield costs more than the starting purse", $"cheapest shield {cheapest}, purse {StartPurse}", cheapest > StartPurse);
    }

    private static Target BoxesOutcostThePurse()
    {
        var cheapest = BonusBoxPrices.Prices.Min(static box => box.Price);
        return new("each bonus box costs more than the starting purse",
            $"box prices {string.Join(", ", BonusBoxPrices.Prices.Select(static box => box.Price))}, purse {StartPurse}", cheapest > StartPurse);
    }

    private static Target FlowerPaysBack(genTable table)
    {
        var flower = Row(table, Items.Flower);
        var worst = (Days: 0f, Cycle: 0, Difficulty: 0);
        for (var difficulty = 0; difficulty < Difficulties.Length; difficulty++)
        {
            for (var cycle = 0; cycle <= LastCycle; cycle++)
            {
                var price = flower.price[tools.ToLevle(cycle)];
                var days = DaysToEarn(table, price, cycle, difficulty);
                if (days > worst.Days)
                    worst = (days, cycle, difficulty);
            }
        }

        return new("a flower pays for itself within five days",
            $"at worst {worst.Days:0.0} days (bought at cycle {worst.Cycle} on {Difficulties[worst.Difficulty]})", worst.Days <= PaybackDays);
    }

    /// <summary>Days, as whole day-night cycles and the part of one, that a flower takes to earn the coins.</summary>
    private static float DaysToEarn(genTable table, int coins, int cycle, int difficulty)
    {
        var seconds = coins * Farm.CoinPeriod;
        for (var day = 0; ; day++)
        {
            var length = table.dayNight.giveDayLength(cycle + day, difficulty) + table.dayNight.giveNightLength(cycle + day, difficulty);
            if (seconds <= length)
                return day + (seconds / length);
            seconds -= length;
        }
    }

    private static Target NoBuildingIsWorseOnEveryCount(genTable table)
    {
        List<string> dominated = [];
        foreach (var worse in Sold)
        {
            foreach (var better in Sold)
            {
                if (worse != better && Enumerable.Range(0, 4).All(tier => IsWorseOnEveryCount(Row(table, worse), Row(table, better), tier)))
                    dominated.Add($"{worse} under {better}");
            }
        }

        return new("no building is worse than another on every count",
            dominated.Count == 0 ? "none is" : string.Join("; ", dominated), dominated.Count == 0);
    }

    /// <summary>At the tier, the first is no better on any count and worse on one, paying the same currency. Only the flower farms.</summary>
    private static bool IsWorseOnEveryCount(scitem worse, scitem better, int tier)
    {
        if (worse.priceType[tier] != better.priceType[tier])
            return false;

        float[] Counts(scitem row) =>
            [
                row.health[tier], row.demage[tier] * row.demagePerSecond[tier], row.distance[tier], row.decreaseSpeed[tier],
                Items.RoleOf(row.name) == BuildingRole.Farm ? 1 : 0, -row.price[tier],
            ];
        var (a, b) = (Counts(worse), Counts(better));
        return a.Zip(b).All(static pair => pair.First <= pair.Second) && a.Zip(b).Any(static pair => pair.First < pair.Second);
    }

    private static Target OwnRecords(genTable table, int difficulty)
    {
        var others = Enumerable.Range(0, Difficulties.Length).Where(other => other != difficulty);
        var own = Enumerable.Range(0, LastCycle + 1).Count(cycle =>
            others.All(other => Describe(table.level(other, cycle)) != Describe(table.level(difficulty, cycle))));
        var listed = Lists(table)[difficulty].Count;
        return new($"{Difficulties[difficulty]} has its own records up to cycle {LastCycle}",
            $"{listed} records, {own} of cycles 0 to {LastCycle} unlike the other difficulties'", listed > LastCycle && own == LastCycle + 1);
    }

    private static Target NewKindsKeepComing(genTable table, int difficulty)
    {
        var arrivals = FirstArrivals(table, difficulty);
        var widest = arrivals.Zip(arrivals.Skip(1)).Select(static pair => pair.Second - pair.First).DefaultIfEmpty(0).Max();
        return new($"new monster kinds keep arriving until cycle {KindsUntil} on {Difficulties[difficulty]}",
            $"new kinds at cycles {string.Join(", ", arrivals)}",
            widest <= KindGapCycles && arrivals[^1] >= KindsUntil - KindGapCycles + 1 && arrivals[^1] <= KindsUntil + 1);
    }

    private static List<int> FirstArrivals(genTable table, int difficulty)
    {
        HashSet<string> seen = [];
        List<int> arrivals = [];
        for (var cycle = 0; cycle <= LastCycle; cycle++)
        {
            var fresh = false;
            foreach (var id in table.level(difficulty, cycle).monsters)
                fresh |= seen.Add(id);
            if (fresh)
                arrivals.Add(cycle);
        }

        return arrivals;
    }

    private static Target MoreSidesAsCyclesPass(genTable table, int difficulty)
    {
        var sides = Enumerable.Range(0, LastCycle + 1).Select(cycle => table.level(difficulty, cycle).SpawnCordinates.Distinct().Count()).ToList();
        var opens = sides.Select(static (count, cycle) => (count, cycle)).Where((entry, i) => i == 0 || entry.count != sides[i - 1]).Select(static entry => $"{entry.count} at {entry.cycle}");
        var growing = sides.Zip(sides.Skip(1)).All(static pair => pair.Second >= pair.First) && sides[^1] > sides[0];
        return new($"attacks come from more sides as cycles pass on {Difficulties[difficulty]}", $"sides {string.Join(", ", opens)}", growing);
    }

    private static Target NightsLongEnough(genTable table, int difficulty)
    {
        var tightest = (Spare: float.MaxValue, Cycle: 0);
        for (var cycle = 0; cycle <= LastCycle; cycle++)
        {
            var night = table.level(difficulty, cycle);
            var slowest = night.monsters.Min(id => table.allmonsters[genTable.indexOfEnimy(id)].movementSpeed);
            var needed = FirstSpawnSeconds + (night.monster_counts.Sum() * SpawnCycleSeconds) + (FarthestWalk / slowest);
            var spare = table.dayNight.giveNightLength(cycle, difficulty) - needed;
            if (spare < tightest.Spare)
                tightest = (spare, cycle);
        }

        return new($"each night's monsters can all spawn and reach the base in time on {Difficulties[difficulty]}",
            $"tightest at cycle {tightest.Cycle}, {tightest.Spare:0} s to spare", tightest.Spare >= 0);
    }

    /// <summary>
    /// Game time from the tutorial's end, when the first night starts, to the end of the third night: every night's
    /// whole length, and each later day's building time or the whole day when it is shorter.
    /// </summary>
    private static Target FirstNightsComeSoon(genTable table, int difficulty)
    {
        var lengths = table.dayNight;
        var seconds = Enumerable.Range(0, FirstNights).Sum(cycle =>
            lengths.giveNightLength(cycle, difficulty) + (cycle == 0 ? 0 : Math.Min(BuildSecondsPerDay, lengths.giveDayLength(cycle, difficulty))));
        return new($"a new player sees {FirstNights} nights within {FirstNightsMinutes:0} minutes of the tutorial's end on {Difficulties[difficulty]}",
            $"{seconds / 60:0.0} minutes, building {BuildSecondsPerDay:0} s a day", seconds <= FirstNightsMinutes * 60);
    }

    private static List<sclevel>[] Lists(genTable table) => [table.easyLevels, table.normalLevel, table.hardLevel];

    private static string Describe(sclevel night) =>
        $"{string.Join(',', night.monsters)}|{string.Join(',', night.monster_counts)}|{string.Join(',', night.SpawnCordinates)}|{night.LevelFinishReward}";

    private static scitem Row(genTable table, string id) => table.allitems[genTable.indexOfItem(id)];
}
