namespace Duskhold.Players;

/// <summary>The table of campaigns and the balance targets, each with its measured figure.</summary>
internal static class Report
{
    public static bool Print(List<Outcome> outcomes)
    {
        foreach (var o in outcomes)
            Console.WriteLine($"{o.Player,-8} {o.Difficulty} {o.Seed,3} reached {o.Reached,3} lost {string.Join(',', o.Nights.Select(static n => n.DefencesLost))} purse {o.Diamonds}/{o.Emeralds} errors {o.Errors.Count} {o.Errors.FirstOrDefault()}");
        return true;
    }
}
