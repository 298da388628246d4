namespace Duskhold.Players;

/// <summary>A way of playing: what to do with a day, and how to act while a night is fought.</summary>
internal abstract class Player
{
    /// <summary>Every player, by the name the command line and the report use.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Player>> All = new Dictionary<string, Func<Player>>
    {
        ["idle"] = static () => new Idle(),
        ["shopper"] = static () => new Shopper(),
        ["towers"] = static () => new TowersOnly(),
        ["careful"] = static () => new Careful(),
        ["tutorial"] = static () => new Tutorial(),
    };

    /// <summary>Does the day's work; the campaign then starts the night.</summary>
    public abstract void PlayDay(Hands hands);

    /// <summary>Called about every reaction time while the day runs out after its work.</summary>
    public virtual void WatchDay(Hands hands)
    {
    }

    /// <summary>Called about every reaction time through the night.</summary>
    public virtual void WatchNight(Hands hands)
    {
    }

    /// <summary>Whether the player waits for the day to run out, or starts the night as soon as its work is done.</summary>
    public virtual bool WaitsOutTheDay => false;

    /// <summary>Whether the player follows the guide's tour of the first day, or skips it as a returning player does.</summary>
    public virtual bool TakesTheTour => false;
}

/// <summary>Builds nothing and starts every night at once.</summary>
internal sealed class Idle : Player
{
    public override void PlayDay(Hands hands)
    {
    }
}

/// <summary>Spends everything on shields and night skips, and uses one of each as soon as a night begins.</summary>
internal sealed class Shopper : Player
{
    public override void PlayDay(Hands hands)
    {
        while (hands.BuyBooster(Gameplay.Game.State.Buster_Tuyp.shield) | hands.BuyBooster(Gameplay.Game.State.Buster_Tuyp.nightSkip))
        {
        }
    }

    public override void WatchNight(Hands hands)
    {
        hands.UseBooster(Gameplay.Game.State.Buster_Tuyp.shield);
        hands.UseBooster(Gameplay.Game.State.Buster_Tuyp.nightSkip);
    }
}
