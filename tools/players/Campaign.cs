using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Players;

/// <summary>One player's game on one difficulty and seed, from a new game until the home falls or the cycle cap.</summary>
internal static class Campaign
{
    /// <summary>Seconds of a night after which a campaign gives up on it ending: past the longest night with room to spare.</summary>
    private const float NightPatienceSeconds = 600;

    /// <summary>A profile that has seen the first launch's gift and holds no booster, with an account and hard open.</summary>
    public static Profile StartingProfile(int seed) => new Profile { Seed = seed }
        .With("IsHaveAcaunt", 1).With("AcauntName", "Scripted")
        .With("Night_Record", 40)
        .With("Kestrum/IsColled/pFirstAddBosster", 1);

    /// <summary>Plays the campaign in a launch of its own and returns its outcome as a line of JSON.</summary>
    public static string Play(string playerName, int difficulty, int seed, int cycleCap)
    {
        // The launch gets copies of our own values, but shares the standard library's: the line comes back in this list.
        List<string> line = [];
        StartingProfile(seed).Launch(game =>
        {
            var outcome = new Outcome { Player = playerName, Difficulty = difficulty, Seed = seed, Reached = cycleCap };
            var (player, hands) = (Player.All[playerName](), new Hands(game));
            hands.StartNewGame(difficulty, player.TakesTheTour);
            (outcome.StartDiamonds, outcome.StartEmeralds) = (hands.Diamonds, hands.Emeralds);
            try
            {
                PlayOut(player, hands, outcome, cycleCap);
            }
            catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
            {
                // A gesture the player could not make ends its game; the report shows where, rather than losing the rest.
                (outcome.Reached, outcome.Stuck) = (hands.Cycle, stuck.Message);
            }

            (outcome.Diamonds, outcome.Emeralds) = (hands.Diamonds, hands.Emeralds);
            // A fault of the game's own is reported with the figures, rather than losing the campaign.
            foreach (var entry in game.Logged.Where(static entry => entry.Kind is not (LogKind.Info or LogKind.Warning)))
            {
                outcome.Errors.Add(entry.Message);
                game.ExpectError(entry.Message);
            }

            line.Add(Outcome.Write(outcome));
        });
        return line[0];
    }

    private static void PlayOut(Player player, Hands hands, Outcome outcome, int cycleCap)
    {
        while (hands.Cycle < cycleCap)
        {
            Day(player, hands, outcome);
            if (!Night(player, hands, outcome))
            {
                outcome.Reached = hands.Cycle;
                return;
            }
        }
    }

    private static void Day(Player player, Hands hands, Outcome outcome)
    {
        hands.WaitForTheDay();
        var (diamonds, emeralds) = (hands.Diamonds, hands.Emeralds);
        player.PlayDay(hands);
        outcome.Spent.Add((diamonds - hands.Diamonds, emeralds - hands.Emeralds));
        if (outcome.Nights.Count == 0)
            (outcome.FirstDayDiamondsSpent, outcome.FirstDayEmeraldsSpent) = (outcome.StartDiamonds - hands.Diamonds, outcome.StartEmeralds - hands.Emeralds);
        outcome.Purses.Add((hands.Diamonds, hands.Emeralds));
        if (!player.WaitsOutTheDay)
            hands.StartTheNight();
        var cycle = hands.Cycle;
        for (var waited = 0f; !hands.IsNight && !hands.IsOver; waited += Hands.ReactionSeconds)
        {
            if (waited > NightPatienceSeconds)
                throw new TimeoutException($"The day of cycle {cycle} did not end; the game is held by {Holders()}.");
            player.WatchDay(hands);
            // A piece left in hand stops the day's clock.
            hands.PutDownThePiece();
            hands.Rest();
        }
    }

    /// <summary>Fights the night through; false when the home fell.</summary>
    private static bool Night(Player player, Hands hands, Outcome outcome)
    {
        hands.AnswerPopUps();
        var standing = Standing();
        var lost = (Defences: 0, Buildings: 0);
        var cycle = hands.Cycle;
        for (var waited = 0f; hands.IsNight; waited += Hands.ReactionSeconds)
        {
            if (waited > NightPatienceSeconds)
                throw new TimeoutException($"The night of cycle {cycle} did not end; the game is held by {Holders()}.");
            player.WatchNight(hands);
            var now = Standing();
            lost = (Math.Max(lost.Defences, standing.Defences - now.Defences), Math.Max(lost.Buildings, standing.Buildings - now.Buildings));
            if (!hands.IsNight)
                break;
            hands.Rest();
        }

        outcome.Nights.Add(new(cycle, lost.Defences, lost.Buildings, Hands.HomeHealthShare));
        hands.Wait(1);
        return !hands.IsOver;
    }

    /// <summary>Walls and towers standing, and every building standing but the mines, which are spent by design.</summary>
    private static (int Defences, int Buildings) Standing()
    {
        var buildings = Hands.Buildings();
        return (buildings.Count(static placed => IsDefence(placed.Id_Item)), buildings.Count(static placed => placed.Id_Item != Items.Mine));
    }

    /// <summary>The objects whose pause holders stop the game, for a message.</summary>
    private static string Holders() =>
        string.Join(", ", Gameplay.Game.Interface.RK_Comands.Active_Stopers.ToList().Select(static hub => hub.Object.Name))
        + $" (clock {TController.clock:0.0})";

    private static bool IsDefence(string id) =>
        Items.RoleOf(id) is BuildingRole.Tower or BuildingRole.Wall;
}
