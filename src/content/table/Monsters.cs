using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>The monster kinds: their ids, names and fighting values.</summary>
public static class Monsters
{
    /// <summary>The shambler: slow, plain and many.</summary>
    public const string Mudfoot = "Mudfoot";

    /// <summary>The runner: quick and frail.</summary>
    public const string Dartling = "Dartling";

    /// <summary>The small swarmer: tiny, cheap and in crowds.</summary>
    public const string Nibbler = "Nibbler";

    /// <summary>The ranged one: keeps its distance and spits thorns.</summary>
    public const string Thornspitter = "Thornspitter";

    /// <summary>The armoured brute: slow, tough and hard-hitting.</summary>
    public const string Ironhide = "Ironhide";

    /// <summary>The one that blows up: one huge blow.</summary>
    public const string Boomcap = "Boomcap";

    /// <summary>The one that teleports once, past the first wall.</summary>
    public const string Blinkwisp = "Blinkwisp";

    /// <summary>The giant.</summary>
    public const string Hillgrim = "Hillgrim";

    private const int Diamonds = 0;
    private const int Emeralds = 1;

    /// <summary>Every kind, weakest first.</summary>
    public static readonly Kind[] All =
    [
        new(Mudfoot, new("Mudfoot", "Грязнолап"), Health: 60, Damage: 6, HitsPerSecond: 1, Range: 0, Speed: 2, Reward: 1, Diamonds),
        new(Dartling, new("Dartling", "Шустрик"), 45, 4, 1.5f, 0, 4, 2, Diamonds),
        new(Nibbler, new("Nibbler", "Кусака"), 20, 2, 2, 0, 3, 1, Diamonds),
        new(Thornspitter, new("Thornspitter", "Шипоплюй"), 120, 8, 0.6f, 18, 2, 3, Diamonds),
        new(Ironhide, new("Ironhide", "Железношкур"), 900, 14, 0.8f, 0, 2, 6, Diamonds),
        new(Boomcap, new("Boomcap", "Взрывогриб"), 120, 60, 0.5f, 0, 2.5f, 4, Diamonds),
        new(Blinkwisp, new("Blinkwisp", "Мерцун"), 140, 8, 1, 0, 2.2f, 5, Diamonds),
        new(Hillgrim, new("Hillgrim", "Холмолом"), 3000, 40, 0.5f, 0, 2, 5, Emeralds),
    ];

    public static List<scmonster> Rows() => [.. All.Select(static kind => kind.Row())];

    /// <summary>The kind's name in both languages; an id of no kind here names itself.</summary>
    public static Phrase TitleOf(string id) => Array.Find(All, kind => kind.Id == id)?.Title ?? new(id, id);

    /// <param name="Damage">Of one hit.</param>
    /// <param name="Range">In cells; 0 strikes in melee.</param>
    /// <param name="Speed">Cells a second.</param>
    /// <param name="RewardType">The <c>CoinType</c> the kill pays in.</param>
    public sealed record Kind(
        string Id,
        Phrase Title,
        int Health,
        float Damage,
        float HitsPerSecond,
        float Range,
        float Speed,
        int Reward,
        int RewardType)
    {
        public scmonster Row() => new()
        {
            name = Id,
            health = Health,
            demage = Damage,
            demagePerSecond = HitsPerSecond,
            distanceToShoot = Range,
            movementSpeed = Speed,
            killReward = Reward,
            rewardType = RewardType,
        };
    }
}
