using Kestrum.ObjectCretor;

namespace Duskhold.Content.Effects;

/// <summary>The particle catalogue: the effects spawned by id anywhere in the game, each one removing itself when done.</summary>
public static class ParticleCatalogue
{
    public const string Folder = "ParticolSettings/";

    /// <summary>Every effect of the catalogue, by id.</summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> Effects = new Dictionary<string, Func<SceneObject>>
    {
        [EffectIds.Teleport] = Bursts.Teleport,
        [EffectIds.DeathPuff] = Bursts.DeathPuff,
        [EffectIds.CoinDrop] = Bursts.CoinDrop,
        [EffectIds.HitFlash] = Bursts.HitFlash,
        [EffectIds.PlacingPuff] = Bursts.PlacingPuff,
        [EffectIds.BuildingFalls] = Bursts.BuildingFalls,
    };

    public static void Install() => Resources.Add(Folder, Catalogue());

    public static Particolresurses Catalogue() => new()
    {
        Name = "Effects",
        Get_SavedItems = [.. Effects.Select(static effect => Product(effect.Key, effect.Value))],
    };

    private static ParticolProduct Product(string id, Func<SceneObject> build) => new()
    {
        Name = id,
        Template = new Template(id, () => Bursts.SelfRemoving(build())),
    };
}
