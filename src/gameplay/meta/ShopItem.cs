namespace Duskhold.Gameplay.Meta;

/// <summary>One entry of the shop availability list: one tier of one booster or building, and the cycle it is offered from.</summary>
public sealed class ShopItem
{
    public const string Boosters = "boosters";
    public const string Buildings = "buildings";

    /// <summary>A booster's <c>Buster_Tuyp</c> name or a building's item id.</summary>
    public string id;

    /// <summary>The display name in Russian.</summary>
    public string Name;

    /// <summary>The display name in English: the id with its first letter upper-cased.</summary>
    public string NameEng;

    /// <summary>The display name in the current language, as the store lists it.</summary>
    public string ShownName => ZL.CurrentLanguage != (int)language.Russian ? NameEng : shownRussianName ??= RussianType.Set(Name);

    // The Russian name set with its no-break spaces, at its first showing: the name never changes after construction.
    private string? shownRussianName;

    /// <summary>The first cycle at which this entry is offered.</summary>
    public int AviableAt;

    /// <summary><see cref="Boosters"/> or <see cref="Buildings"/>: the store tab it shows on.</summary>
    public string ShopType;

    /// <summary>The tier, 0 to 3.</summary>
    public int Level;

    /// <summary>The entry unlocked exactly at the cycle of the latest query.</summary>
    public bool IsNew;

    /// <summary>The entry may be shown.</summary>
    public bool isAviable;

    public ShopItem(string id, string name, int aviableAt, string shopType, int level, bool isAviable)
    {
        this.id = id;
        Name = name;
        NameEng = id.Length == 0 ? id : char.ToUpperInvariant(id[0]) + id[1..];
        AviableAt = aviableAt;
        ShopType = shopType;
        Level = level;
        this.isAviable = isAviable;
    }
}
