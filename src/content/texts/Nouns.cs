namespace Duskhold.Content.Texts;

/// <summary>The nouns our texts put after a number.</summary>
public static class Nouns
{
    public static readonly Noun Diamonds = new("diamond", "diamonds", "алмаз", "алмаза", "алмазов");
    public static readonly Noun Emeralds = new("emerald", "emeralds", "изумруд", "изумруда", "изумрудов");
    /// <summary>Whole days of the clock, 24 hours each, as a box lasts: never the game's days.</summary>
    public static readonly Noun FullDays = new("day", "days", "сутки", "суток", "суток");
}
