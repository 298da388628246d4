/*
 * Turns the outcomes of played campaigns into a console table and a list of balance targets, and
 * reports whether all were met, which the program makes its exit code. Print writes the table
 * first, then gathers targets from two sources: TableTargets measures the generation table within
 * a launch of the game, while PlayedTargets counts over the outcomes, picking runs by player name
 * and difficulty. The names it asks for must therefore match those stored in the outcomes. Nothing
 * is kept between calls.
 */
using System.Globalization;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Players;

/// <summary>The table of campaigns and the balance targets, each with its measured figure.</summary>
internal static class Report
{
    /// <summary>
    /// Positions in Difficulties as well as the values Outcome.Difficulty is compared with, so an
    /// outcome's difficulty must lie between 0 and 2. The shopper's loop counts from Easy to Hard
    /// and needs them consecutive.
    /// </summary>
    private const int Easy = 0, Normal = 1, Hard = 2;

    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    /// <summary>Prints everything; false when a target is missed.</summary>
    public static bool Print(List<Outcome> outcomes)
    {
        PrintTable(outcomes);
        var targets = new List<Target>();
        targets.AddRange(TableTargets());
        targets.AddRange(PlayedTargets(outcomes));
        Console.WriteLine();
        foreach (var target in targets)
            Console.WriteLine(target);
        var missed = targets.Count(static target => !target.IsMet);
        Console.WriteLine($"{targets.Count - missed} of {targets.Count} targets met");
        return missed == 0;
    }

    private static void PrintTable(List<Outcome> outcomes)
    {
        Console.WriteLine($"{"player",-9}{"difficulty",-11}{"seed",5}{"cycle",7}{"lost",6}  {"purse",-10} lost each night");
        foreach (var o in outcomes.OrderBy(static o => o.Player).ThenBy(static o => o.Difficulty).ThenBy(static o => o.Seed))
        {
            // One character for each night keeps a night's place in the string equal to its place
            // in the campaign: losses of 0, 3 and 12 print as "03+".
            var lost = string.Concat(o.Nights.Select(static night => night.BuildingsLost > 9 ? "+" : night.BuildingsLost.ToString(CultureInfo.InvariantCulture)));
            Console.WriteLine($"{o.Player,-9}{Difficulties[o.Difficulty],-11}{o.Seed,5}{o.Reached,7}{o.Nights.Sum(static n => n.BuildingsLost),6}  {$"{o.Diamonds}/{o.Emeralds}",-10} {lost}");
            if (o.Stuck.Length > 0)
                Console.WriteLine($"    the player got stuck: {o.Stuck}");
            foreach (var error in o.Errors.Take(1))
                Console.WriteLine($"    the game logged: {error}");
        }
    }

    /// <summary>The table's own targets, measured in a launch of the game so that the table is the one it loads.</summary>
    private static List<Target> TableTargets()
    {
        // Only strings leave the launch. Each target is flattened to a sign, its wording, a tab
        // and its figure, then rebuilt below, so neither text may contain a tab.
        List<string> lines = [];
        Launch.Fresh(_ => lines.AddRange(TableChecks.Measure(genTable.data).Select(static target => $"{(target.IsMet ? '+' : '-')}{target.Asks}\t{target.Measured}")));
        return [.. lines.Select(static line => new Target(line[1..].Split('\t')[0], line.Split('\t')[1], line[0] == '+'))];
    }

    private static IEnumerable<Target> PlayedTargets(List<Outcome> all)
    {
        List<Outcome> Of(string player, int difficulty) => all.FindAll(o => o.Player == player && o.Difficulty == difficulty);

        foreach (var difficulty in new[] { Easy, Normal })
        {
            var runs = Of("tutorial", difficulty);
            // Only the first night's losses and home health count, but an error logged at any time
            // in the campaign disqualifies the run, as does having no nights.
            var untouched = runs.Count(static o => o.Nights is [{ BuildingsLost: 0, HomeHealth: >= 1 }, ..] && o.Errors.Count == 0);
            yield return Share($"the tutorial's base wins the first night untouched on {Difficulties[difficulty]}", untouched, runs.Count, runs.Count);
        }

        foreach (var (difficulty, byCycle) in new[] { (Easy, 4), (Normal, 2), (Hard, 2) })
        {
            var runs = Of("idle", difficulty);
            yield return Share($"building nothing loses by the night of cycle {byCycle} on {Difficulties[difficulty]}",
                runs.Count(o => o.Reached <= byCycle), runs.Count, runs.Count, Cycles(runs));
        }

        for (var difficulty = Easy; difficulty <= Hard; difficulty++)
        {
            var runs = Of("shopper", difficulty);
            // Cycles count from zero, so the tenth night is cycle 9.
            yield return Share($"shields and skips alone lose by the tenth night on {Difficulties[difficulty]}",
                runs.Count(static o => o.Reached <= 9), runs.Count, runs.Count, Cycles(runs));
        }

        var easy = Of("careful", Easy);
        // A home that never fell has the cap as its Reached, so runs played with a cap below 40
        // cannot meet this.
        yield return Share("the careful player reaches cycle 40 on easy in 9 of 10", easy.Count(static o => o.Reached >= 40), easy.Count, Needed(easy, 0.9), Cycles(easy));
        var normal = Of("careful", Normal);
        yield return Share("the careful player reaches the night of cycle 20 on normal in 7 of 10",
            normal.Count(static o => o.Reached >= 20), normal.Count, Needed(normal, 0.7), Cycles(normal));
        var hard = Of("careful", Hard);
        var hardMedian = Median(hard);
        yield return new("the careful player's median run on hard ends between cycles 12 and 30",
            $"median {hardMedian:0.#} of {Cycles(hard)}", hard.Count > 0 && hardMedian is >= 12 and <= 30);

        foreach (var difficulty in new[] { Normal, Hard })
        {
            var (careful, towers) = (Of("careful", difficulty), Of("towers", difficulty));
            // Equal medians are a miss.
            yield return new($"the careful player outlasts towers-only on {Difficulties[difficulty]}",
                $"median cycle {Median(careful):0.#} against {Median(towers):0.#}", careful.Count > 0 && Median(careful) > Median(towers));
            // Nights of all the runs are pooled, so a long campaign weighs more than a short one.
            var nights = careful.SelectMany(static o => o.Nights).ToList();
            yield return Share($"the careful player loses a wall or tower in half its nights on {Difficulties[difficulty]}",
                nights.Count(static night => night.DefencesLost > 0), nights.Count, Needed(nights, 0.5));
        }

        var days = all.FindAll(static o => o.Player == "careful").SelectMany(static o => o.Spent).ToList();
        yield return Share("there is something worth buying every day", days.Count(static day => day.Diamonds > 0 || day.Emeralds > 0), days.Count, Needed(days, 0.9));
        yield return Share("the careful player spends diamonds on most days", days.Count(static day => day.Diamonds > 0), days.Count, Needed(days, 0.5));
        yield return Share("the careful player spends emeralds on most days", days.Count(static day => day.Emeralds > 0), days.Count, Needed(days, 0.5));
    }

    /// <summary>
    /// The check on the total matters because nothing to count also needs nothing, and 0 &gt;= 0
    /// would otherwise pass.
    /// </summary>
    private static Target Share(string asks, int count, int of, int needed, string detail = "") =>
        new(asks, $"{count} of {of}{(detail.Length > 0 ? $" ({detail})" : "")}", of > 0 && count >= needed);

    /// <summary>
    /// Rounds up, so half of 7 nights is 4.
    /// </summary>
    private static int Needed<T>(List<T> runs, double share) => (int)Math.Ceiling(runs.Count * share);

    private static string Cycles(List<Outcome> runs) => "cycles " + string.Join(' ', runs.Select(static o => o.Reached).Order());

    /// <summary>
    /// For an odd count both indexes meet on the middle run; for an even one the two middle runs
    /// are averaged, so 10, 12, 15 and 20 give 13.5. No runs give 0.
    /// </summary>
    private static double Median(List<Outcome> runs)
    {
        var cycles = runs.Select(static o => o.Reached).Order().ToList();
        return cycles.Count == 0 ? 0 : (cycles[(cycles.Count - 1) / 2] + cycles[cycles.Count / 2]) / 2.0;
    }
}
