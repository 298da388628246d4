namespace Duskhold.Content.Effects;

/// <summary>The ids of the effects that the particle catalogue and the night's effect service offer.</summary>
public static class EffectIds
{
    // Asked for by the rules themselves.
    public const string Teleport = "EndermenTeleport";

    /// <summary>The puff where a monster is taken away at the end of a won night: a timed particle of the effect service.</summary>
    public const string Vanish = "Exposen";

    /// <summary>The lightning booster's strike: an explosion kind of the effect service.</summary>
    public const string Thunder = "thunder";

    // Ours, in the particle catalogue.
    public const string DeathPuff = "DeathPuff";
    public const string CoinDrop = "CoinDrop";
    public const string HitFlash = "HitFlash";
    public const string PlacingPuff = "PlacingPuff";
    public const string BuildingFalls = "BuildingFalls";
}
