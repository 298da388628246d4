using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// The flow of the game: the phase, the difficulty, the phase clock and the game-over flag; new game, continue,
/// replay, the way to the menu, the switch between the day and night scenes, and the money operations.
/// </summary>
public static partial class TController
{
    /// <summary>The persistent host that runs the per-frame step and the switch routines.</summary>
    public const string HostId = "RK_Game_Controller";

    /// <summary>The difficulty: 0 easy, 1 normal, 2 hard.</summary>
    public static int On_Mode_Indexs;

    /// <summary>The current phase; None in the menu.</summary>
    public static DayTuyp OnDay;

    /// <summary>Seconds left in the current phase.</summary>
    public static float clock;

    /// <summary>The clock may run: whether no pause holder was active at the end of the last frame.</summary>
    public static bool clockisPlaing;

    /// <summary>The home was destroyed in this night.</summary>
    public static bool GameOver;

    /// <summary>The running switch routine; empty when no switch runs.</summary>
    public static Routine Loding;

    private static zuMobSystem? mobSystem;

    /// <summary>The mobile-services component of the scene, found when first needed.</summary>
    public static zuMobSystem? MobSystem
    {
        get
        {
            if (!mobSystem.Exists())
                mobSystem = Scenes.Find<zuMobSystem>();
            return mobSystem;
        }
    }

    /// <summary>A switch is running.</summary>
    public static bool isLoding => Loding.IsRunning;

    /// <summary>The cycle: one day and its night share a cycle number.</summary>
    public static int Night_Levl => TData.Levl / 2;

    /// <summary>Reads the stored int under the id when the value is −1, otherwise stores the value; returns it.</summary>
    public static int Bosters_values(string ID, int value) => value == -1 ? Data.Int(ID) : Data.Int(ID, value);

    public static bool _Enough_Money(int Cost, CoinType coin) => coin switch
    {
        CoinType.Coin1 => TData.Coin1 >= Cost,
        CoinType.Coin0 => TData.Coin0 >= Cost,
        _ => false,
    };

    /// <summary>Takes the cost from the currency without testing the balance, which may go below zero.</summary>
    public static void Spend_Money(int Cost, CoinType coin) => TData.SetCoin(TData.CoinOf(coin) - Cost, coin);

    public static void Add_Money(int Cost, CoinType coin) => TData.SetCoin(TData.CoinOf(coin) + Cost, coin);
}
