namespace Duskhold.Gameplay.Meta;

/// <summary>A timed bonus box: while its end time lies ahead, it adds its amounts to every after-night reward.</summary>
public sealed class BoxBonus
{
    /// <summary>The box is active while this local time lies ahead.</summary>
    public DateTime EndTime;

    /// <summary>The Coin0 amount.</summary>
    public int Bonus_Coin_0;

    /// <summary>The Coin1 amount.</summary>
    public int Bonus_Coin_1;
}
