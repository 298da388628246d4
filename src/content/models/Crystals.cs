namespace Duskhold.Content.Models;

/// <summary>The crystal that the gold tier is set with, glowing after dark.</summary>
public static class Crystals
{
    /// <summary>A crystal shard leaning outwards (+z), standing on the origin.</summary>
    public static void Shard(ModelBuilder model, float height) => model.Group(Pose.Identity.Turned(12, 0, 0), shard => shard
        .Column(Pose.Identity, 0.3f, height * 0.7f, 6, TierLook.CrystalGlow, topRadius: 0.26f)
        .Cone(Pose.At(0, height * 0.7f, 0), 0.26f, height * 0.3f, 6, TierLook.CrystalGlow));

}
