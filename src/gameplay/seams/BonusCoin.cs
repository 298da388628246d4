namespace Duskhold.Gameplay.Meta;

/// <summary>The six timed bonus boxes.</summary>
public static class BonusCoin
{
    /// <summary>The launch step: registers the boxes' per-frame step.</summary>
    public static void Start()
    {
    }

    /// <summary>Slot 0.</summary>
    public static BoxBonus Bons0 { get; } = new();

    /// <summary>Slot 1.</summary>
    public static BoxBonus Bons1 { get; } = new();

    /// <summary>Slot 2.</summary>
    public static BoxBonus Bons2 { get; } = new();

    /// <summary>Slot 3.</summary>
    public static BoxBonus Bons3 { get; } = new();

    /// <summary>Slot 4.</summary>
    public static BoxBonus Bons4 { get; } = new();

    /// <summary>Slot 5.</summary>
    public static BoxBonus Bons5 { get; } = new();

    /// <summary>The sums of the Coin0 and of the Coin1 amounts over the active boxes.</summary>
    public static Kestrum.Tuple<int, int> Bonuses() => new(0, 0);
}
