namespace Duskhold.Content.Texts;

/// <summary>The nouns our texts put after a number.</summary>
public static class Nouns
{
    public static readonly Noun Diamonds = new("diamond", "diamonds", "алмаз", "алмаза", "алмазов");
    public static readonly Noun Emeralds = new("emerald", "emeralds", "изумруд", "изумруда", "изумрудов");
    public static readonly Noun Days = new("day", "days", "день", "дня", "дней");
}
