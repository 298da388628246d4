using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

/// <summary>The player's stored progress: level and night record, the day clock, the saved-game flag and the purse.</summary>
public static partial class TData
{
    internal const string LevelKey = "Last_Scene_Levl";
    private const string NightRecordKey = "Night_Record";
    private const string LastDayTimeKey = "LastDayTime";
    private const string HaveGameKey = "HaveGame";

    // Each currency is stored one number above its value.
    internal const string Coin0Key = "Coin1";
    internal const string Coin1Key = "Coin2";

    private static bool haveGame;
    private static int? coin0;
    private static int? coin1;

    /// <summary>The level counter: even levels are days, odd ones nights. Storing a higher odd level raises the record.</summary>
    public static int Levl
    {
        get => Data.Int(LevelKey);
        set
        {
            Data.Int(LevelKey, value);
            if ((value & 1) == 1 && value > Night_Record)
                Data.Int(NightRecordKey, value);
        }
    }

    /// <summary>The highest odd level counter ever stored.</summary>
    public static int Night_Record => Data.Int(NightRecordKey);

    /// <summary>The day clock, in seconds, at the last autosave; a full day length after every switch.</summary>
    public static float LastDayTime
    {
        get => Data.Float(LastDayTimeKey);
        set => Data.Float(LastDayTimeKey, value);
    }

    /// <summary>A game can be continued.</summary>
    public static bool HaveGame
    {
        get => ReadOnce(HaveGameKey, ref haveGame, Data.Bool);
        set
        {
            haveGame = value;
            Data.Bool(HaveGameKey, value);
        }
    }

    /// <summary>The diamonds.</summary>
    public static int Coin0
    {
        get => coin0 ??= Data.Int(Coin0Key);
        set => coin0 = Data.Int(Coin0Key, value);
    }

    /// <summary>The emeralds.</summary>
    public static int Coin1
    {
        get => coin1 ??= Data.Int(Coin1Key);
        set => coin1 = Data.Int(Coin1Key, value);
    }

    /// <summary>The balance of a currency: emeralds for <see cref="CoinType.Coin1"/>, else diamonds.</summary>
    public static int CoinOf(CoinType coin) => coin == CoinType.Coin1 ? Coin1 : Coin0;

    public static void SetCoin(int Money, CoinType coinType)
    {
        if (coinType == CoinType.Coin1)
            Coin1 = Money;
        else if (coinType == CoinType.Coin0)
            Coin0 = Money;
    }

    /// <summary>The stored value under the key, read on the first call of the process and cached after it.</summary>
    private static T ReadOnce<T>(string key, ref T cache, Func<string, T> read)
    {
        if (!Comand.IsColled(key))
            cache = read(key);
        return cache;
    }
}
