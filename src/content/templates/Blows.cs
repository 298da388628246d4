using Duskhold.Content.Effects;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Kestrum;
using Kestrum.ObjectCretor;

namespace Duskhold.Content.Templates;

/// <summary>
/// How a building at night answers what happens to it: it flashes and sounds when struck and falls in a cloud of dust;
/// the mine goes off once and is gone. Its damage stages are the health's own (see <see cref="DamageStages"/>).
/// </summary>
internal static class Blows
{
    /// <summary>
    /// A building's blow washes it only part of the way to white: a whole home flashing white, struck by several monsters
    /// in turn, would look faded out rather than hit.
    /// </summary>
    public const float FlashStrength = 0.35f;

    /// <summary>Flashes, sounds and the dust of its fall.</summary>
    public static SceneObject ShowingBlows(this SceneObject root, string id)
    {
        var placed = root.Require<RK_Objects>();
        var health = root.Require<RK_HealthSystem>();
        var flash = new HitFlash { Spot = placed.MyModel_Pivot, Strength = FlashStrength };
        var hitSound = id == Items.Home ? SoundIds.HomeHit : SoundIds.BuildingHit;
        health.OnHeted.Add(flash.Flash);
        health.OnHeted.Add(() => AudioPlayer.PlayAudio(hitSound));
        placed.OnDestroyByEnmy.Add(() =>
        {
            // A mine that goes off is taken away as the monsters' doing, but what is seen and heard is its blast alone.
            if (root.Get<BlowsUp>() is { Spent: true })
                return;

            ParticolCretor.PlayParticol(EffectIds.BuildingFalls, placed.MyModel_Pivot!.Position);
            AudioPlayer.PlayAudio(SoundIds.BuildingFalls);
        });
        return root.With(flash);
    }

    /// <summary>The mine: its first blow sets off its blast, and it is gone.</summary>
    public static SceneObject GoingOff(this SceneObject root)
    {
        var placed = root.Require<RK_Objects>();
        var blast = new BlowsUp { Kind = Items.Mine, Remove = () => placed._GetDestroyy(true) };
        root.Require<RK_AtackSystem>().OnAtakk.Add(blast.Go);
        return root.With(blast);
    }

    /// <summary>The cactus pricks what pushes against it.</summary>
    public static SceneObject Pricking(this SceneObject root)
    {
        root.Require<RK_AtackSystem>().OnAtakk.Add(static () => AudioPlayer.PlayAudio(SoundIds.Prick));
        return root;
    }
}
