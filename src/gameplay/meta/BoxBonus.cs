using System.Globalization;

namespace Duskhold.Gameplay.Meta;

/// <summary>A timed bonus box: while its end time lies ahead, it adds its amounts to every after-night reward.</summary>
public struct BoxBonus
{
    /// <summary>The Coin0 amount of each slot, whatever the stored data says.</summary>
    internal static readonly int[] SlotCoin0 = [20, 0, 50, 50, 50, 150];

    /// <summary>The Coin1 amount of each slot.</summary>
    internal static readonly int[] SlotCoin1 = [0, 20, 25, 25, 25, 75];

    /// <summary>The box is active while this local time lies ahead.</summary>
    public DateTime EndTime;

    /// <summary>The Coin0 amount.</summary>
    public int Bonus_Coin_0;

    /// <summary>The Coin1 amount.</summary>
    public int Bonus_Coin_1;

    /// <summary>The box of a slot (0 to 5), ending then.</summary>
    public BoxBonus(DateTime endTime, int slot)
        : this(SlotCoin0[slot], SlotCoin1[slot], endTime)
    {
    }

    /// <summary>The box of a slot (0 to 5), ending at the stored time; a record of no real date ends now.</summary>
    public BoxBonus(CostumeDateTime endTime, int slot)
        : this(endTime.ToDateTime() ?? Host.LocalNow, slot)
    {
    }

    public BoxBonus(int coin0, int coin1, DateTime endTime) => (Bonus_Coin_0, Bonus_Coin_1, EndTime) = (coin0, coin1, endTime);

    /// <summary>The box's end time lies ahead.</summary>
    public readonly bool IsActive => EndTime > Host.LocalNow;

    public static implicit operator bool(BoxBonus box) => box.IsActive;

    /// <summary>
    /// The amounts of the active ones of the two boxes, added. The sum ends with the later of them, so that it stays
    /// active, and a chain of sums counts every active box.
    /// </summary>
    public static BoxBonus operator +(BoxBonus left, BoxBonus right) => Add(left, right);

    public static BoxBonus Add(BoxBonus left, BoxBonus right)
    {
        var (a, b) = (left.IsActive ? left : default, right.IsActive ? right : default);
        var end = a.EndTime > b.EndTime ? a.EndTime : b.EndTime;
        return new(a.Bonus_Coin_0 + b.Bonus_Coin_0, a.Bonus_Coin_1 + b.Bonus_Coin_1, end);
    }

    /// <summary>How far apart the two times are, whichever comes first.</summary>
    public static TimeSpan Minus(DateTime first, DateTime second) => (first - second).Duration();

    /// <summary>The countdown: whole hours (days counted in), minutes and seconds, each of at least two digits.</summary>
    public static string ToStringTime(TimeSpan span)
    {
        var hours = (span.Days * 24) + span.Hours;
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>The countdown to the end, or "00:00" when the box is not active.</summary>
    public override readonly string ToString() => IsActive ? ToStringTime(Minus(EndTime, Host.LocalNow)) : "00:00";
}
