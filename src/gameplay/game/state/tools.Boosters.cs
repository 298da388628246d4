using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.State;

// The boosters' stock, when each may be used, and their prices.
public static partial class tools
{
    /// <summary>Level counters at which boosters move to the next price tier.</summary>
    private static readonly int[] BoosterTierLevels = [20, 40, 60];

    /// <summary>The stored stock of the booster.</summary>
    public static int Count(Buster_Tuyp N) => TController.Bosters_values(Key(N), -1);

    /// <summary>The booster's name, under which its stock is stored; read every frame, so without boxing it.</summary>
    internal static string Key(Buster_Tuyp N) => Enum.GetName(N) ?? N.ToString();

    /// <summary>One more in stock: a booster bought.</summary>
    public static void ToAdd(Buster_Tuyp N)
    {
        TController.Bosters_values(Key(N), Count(N) + 1);
        GA_QN.rk?.BoosterBuy(TController.Night_Levl, TController.On_Mode_Indexs, N.ToString());
    }

    /// <summary>One fewer in stock: a booster used. An empty stock stays empty.</summary>
    public static void ToRemove(Buster_Tuyp N)
    {
        // A stock of 0 hands on −1, which reads the stock instead of storing it.
        TController.Bosters_values(Key(N), Count(N) - 1);
        badgesmgr.newBadgeAct("booster", 1);
        GA_QN.rk?.BoosterUsage(TController.Night_Levl, TController.On_Mode_Indexs, N.ToString());
    }

    /// <summary>The booster is in stock and usable in this phase: lightning, night skip and shield by night, the rest by day.</summary>
    public static bool CanUes(Buster_Tuyp N) => N switch
    {
        Buster_Tuyp.thunder or Buster_Tuyp.nightSkip or Buster_Tuyp.shield => IsNight(TController.OnDay) && Count(N) >= 1,
        Buster_Tuyp.potion or Buster_Tuyp.laserWall => IsDay(TController.OnDay) && Count(N) >= 1,
        _ => false,
    };

    /// <summary>The booster's price in the price tier of the level counter.</summary>
    public static int Cost(Buster_Tuyp N)
    {
        var prices = genTable.data.boosters;
        int[] tierPrices = TierOf(TData.Levl, BoosterTierLevels) switch
        {
            0 => prices.price00,
            1 => prices.price10,
            2 => prices.price20,
            _ => prices.price30,
        };
        return tierPrices[(int)N];
    }

    public static bool Enough_Money(Buster_Tuyp N)
    {
        // The currency is the index: 0 pays in Coin0, 1 in Coin1; any other value fails.
        ReadOnlySpan<int> balances = [TData.Coin0, TData.Coin1];
        var balance = balances[genTable.data.boosters.priceType[(int)N]];
        return balance >= Cost(N);
    }

    public static bool CanBuy(Buster_Tuyp N) => Enough_Money(N);
}
