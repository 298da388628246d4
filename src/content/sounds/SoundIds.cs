/*
 * Names each sound by a text constant, so that callers share one spelling instead of typing the id
 * themselves. The constant's name is for the reader, while its value is the id itself, and the two
 * differ for several of the sounds the rules ask for. Being const, a value is copied into the code
 * that uses it at compile time, so other assemblies must be rebuilt after a change.
 */
namespace Duskhold.Content.Sounds;

/// <summary>The id of every sound effect, for <c>AudioPlayer.PlayAudio</c>.</summary>
public static class SoundIds
{
    // Asked for by the rules themselves.
    public const string Monsters = "Monsters";
    public const string MonsterDies = "ZonbiDie";
    /// <summary>
    /// The value is spelled as the property Recipes.LavaFX; change neither without the other.
    /// </summary>
    public const string Trap = "LavaFX";
    public const string LaserShock = "LazerShok";
    /// <summary>
    /// A separate sound from Thunder below: this one's recipe is a falling zap, that one's a crack
    /// with a long rumble.
    /// </summary>
    public const string ThunderHit = "ZiperOnZonbe";
    /// <summary>
    /// Keep the odd spelling and the underscore, which match the recipe's property letter for
    /// letter.
    /// </summary>
    public const string HomeUpgrade = "UpGread_Home";

    // Interface.
    public const string Button = "Button";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Page = "Page";
    public const string Tick = "Tick";
    public const string Refuse = "Refuse";
    public const string Buy = "Buy";
    public const string Reward = "Reward";
    public const string Badge = "Badge";
    public const string NewItems = "NewItems";
    public const string Tutorial = "Tutorial";

    // Building.
    public const string Select = "Select";
    public const string Place = "Place";
    public const string Sell = "Sell";
    public const string Clear = "Clear";
    public const string Coin = "Coin";

    // Fighting.
    public const string Bolt = "Bolt";
    public const string Rocket = "Rocket";
    public const string Reloaded = "Reloaded";
    public const string Explosion = "Explosion";
    public const string MineExplosion = "MineExplosion";
    public const string MonsterBurst = "MonsterBurst";
    public const string MonsterHit = "MonsterHit";
    public const string BuildingHit = "BuildingHit";
    public const string HomeHit = "HomeHit";
    public const string Prick = "Prick";
    public const string MonsterAttack = "MonsterAttack";
    public const string GiantAttack = "GiantAttack";
    public const string Spit = "Spit";
    public const string Splat = "Splat";
    public const string BuildingFalls = "BuildingFalls";
    public const string Teleport = "Teleport";

    // Boosters.
    public const string Thunder = "Thunder";
    public const string NightSkip = "NightSkip";
    public const string Shield = "Shield";
    public const string Potion = "Potion";
    /// <summary>
    /// Not to be confused with LaserShock, whose value is "LazerShok"; the two have separate
    /// recipes.
    /// </summary>
    public const string LaserWall = "LaserWall";

    // The turn of the day.
    public const string NightStart = "NightStart";
    public const string DayStart = "DayStart";
    public const string Win = "Win";
    public const string Lose = "Lose";
}
