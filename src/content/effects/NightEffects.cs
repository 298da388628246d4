using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Kestrum;

namespace Duskhold.Content.Effects;

/// <summary>
/// The night scene's effect service with everything it makes: a flight and an explosion for every attacker that shoots,
/// the blasts of the mine, the one that blows up and the lightning, the puff of a monster taken away, the coin a fallen
/// monster drops, and the health bar.
/// </summary>
public static class NightEffects
{
    /// <summary>Seconds the "Exposen" puff stands before the service removes it.</summary>
    private const float VanishSeconds = 1.2f;

    /// <summary>The flight kinds, by the id of the attacker that shoots them.</summary>
    public static readonly IReadOnlyDictionary<string, Template> Flights = new Dictionary<string, Template>
    {
        [Items.CrossbowTower] = Projectiles.Bolt,
        [Monsters.Thornspitter] = Projectiles.Thorn,
    };

    /// <summary>The explosion kinds: where each shot lands, the two blasts and the lightning.</summary>
    public static readonly IReadOnlyDictionary<string, Template> Explosions = new Dictionary<string, Template>
    {
        // Silent: the monster the bolt strikes sounds its own blow, and a bolt that lands where its target was is lost in the fight.
        [Items.CrossbowTower] = new("Bolt hit", Bursts.BoltHit),
        [Monsters.Thornspitter] = Sounded("Thorn hit", Bursts.ThornHit, SoundIds.Splat),
        [Items.Mine] = Sounded("Mine blast", Bursts.MineBlast, SoundIds.MineExplosion),
        [Monsters.Boomcap] = Sounded("Boomcap blast", Bursts.BoomcapBlast, SoundIds.MonsterBurst),
        [EffectIds.Thunder] = Sounded("Thunder", Bursts.Thunder, SoundIds.Thunder),
    };

    private static readonly Template Vanish = new("Vanish", Bursts.Vanish);

    public static WorkerSystem Service() => new()
    {
        flayrs = [.. Flights.Select(static kind => new Kestrum.Tuple<string, Curve, Template?>(kind.Key, Projectiles.Arc, kind.Value))],
        SS_Explosion_Items = [.. Explosions.Select(static kind => new Kestrum.Tuple<string, Template?>(kind.Key, kind.Value))],
        particl_Values = [new WorkerSystem.Particl_Values { ID = EffectIds.Vanish, pObject = Vanish, Wait_Time = VanishSeconds }],
        Coin_Wait_And_Flay = CoinBurst.WithPuff,
        Coin_Flay = CoinBurst.Alone,
        HP_UI_Prefab = HealthBar.Template,
    };

    /// <summary>
    /// A blast that only shows, struck by nobody: the mine's and the one that blows up, whose damage their own strike
    /// has already dealt. It waits, as every effect of the service does, while the game is paused.
    /// </summary>
    public static void Blast(string kind, Vector3 position) =>
        WorkerSystem.W?.Set_Explosion(new WorkerSystem.Explosion { Particol_ID = kind, vector = position, Heals = new() });

    private static Template Sounded(string name, Func<SceneObject> effect, string soundId) =>
        new(name, () => effect().With(new Sounding(soundId)));
}
