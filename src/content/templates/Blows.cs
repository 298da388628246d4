using Duskhold.Content.Effects;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Kestrum;
using Kestrum.ObjectCretor;

namespace Duskhold.Content.Templates;

/// <summary>
/// How a building at night answers what happens to it: it flashes and sounds when struck, shows its damage in stages
/// of wear, and falls in a cloud of dust; the mine goes off once and is gone.
/// </summary>
internal static class Blows
{
    /// <summary>Health percentages, with both ends included, at which the building shows worn and then ruined.</summary>
    private static readonly Vector2 Sound = new(66, float.MaxValue);
    private static readonly Vector2 Worn = new(33, 66);
    private static readonly Vector2 Ruined = new(float.MinValue, 33);

    private static readonly Material WornLook = new() { Wear = 0.45f };
    private static readonly Material RuinedLook = new() { Wear = 0.95f };

    /// <summary>Flashes, sounds, the damage stages of its plain surfaces and the dust of its fall.</summary>
    public static SceneObject ShowingBlows(this SceneObject root, string id)
    {
        var placed = root.Require<RK_Objects>();
        var health = root.Require<RK_HealthSystem>();
        var flash = new HitFlash { Spot = placed.MyModel_Pivot };
        var hitSound = id == Items.Home ? SoundIds.HomeHit : SoundIds.BuildingHit;
        health.OnHeted.Add(flash.Flash);
        health.OnHeted.Add(() => AudioPlayer.PlayAudio(hitSound));
        health.mesh_Items.Add(Stages(placed.MyModel_Pivot!.Object));
        placed.OnDestroyByEnmy.Add(() =>
        {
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

    /// <summary>Every renderer with the plain surface, worn at two thirds of its health and ruined at one third.</summary>
    private static RK_HealthSystem.Mesh_Item Stages(SceneObject looks) => new()
    {
        meshes_ToRedit = [.. looks.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(static renderer => renderer.Material == Material.Default)],
        Textur_By_Hp_Protents =
        [
            new On_Protsent { vector = Ruined, material = RuinedLook },
            new On_Protsent { vector = Worn, material = WornLook },
            new On_Protsent { vector = Sound, material = Material.Default },
        ],
    };
}
