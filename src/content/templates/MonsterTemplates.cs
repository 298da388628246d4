using Duskhold.Content.Effects;
using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Content.Templates;

/// <summary>
/// The monsters as the night spawns them: each kind's animated model with its behaviour, attack, health and contacts,
/// its sounds and the way a blow shows on it. The thornspitter shoots from its mouth, the boomcap blows up at its first
/// blow, and the blinkwisp vanishes at its first blow and comes out again somewhere nearer the home.
/// </summary>
public static class MonsterTemplates
{
    /// <summary>Units between the top of a monster and its health bar.</summary>
    private const float BarGap = 0.5f;

    /// <summary>Units a second a monster walks before it has found its stride; the spawner gives it its full speed.</summary>
    private const float StartingSpeed = 1;

    /// <summary>Width of the box a monster touches triggers with, such as the laser wall's beam, in units.</summary>
    private const float BodyWidth = 1.2f;

    private const string MuzzlePath = MonsterModel.HeadPath + "/Muzzle";

    private static readonly Color BarTint = Color.Hex(0xE5564E);

    private static readonly Dictionary<string, Template> ByKind = MonsterModels.All.ToDictionary(
        static model => model.Name, static model => new Template(model.Name, () => Build(model)));

    /// <summary>The template of the kind with the id.</summary>
    public static Template Of(string id) => ByKind[id];

    /// <summary>Gives each monster row the template of its kind.</summary>
    public static List<scmonster> Fitted(List<scmonster> rows)
    {
        foreach (var row in rows)
            row.prefab = Of(row.name);
        return rows;
    }

    private static SceneObject Build(MonsterModel model)
    {
        var monster = model.Build();
        var height = TopOf(monster);
        var top = new SceneObject("Top").At(0, height + BarGap, 0);
        monster.Holding(top);
        var enemy = new RK_EnemyAI { Head = monster.Transform.Find(MonsterModel.HeadPath), Anim = monster.Require<Animator>(), Speed = StartingSpeed };
        var attack = new RK_AtackSystem { My_Pivot = monster.Transform, Shot_StartTransform = monster.Transform.Find(MuzzlePath) };
        var health = new RK_HealthSystem { HPTransform = top.Transform, HP_Yellow_Color = BarTint };
        var flash = new HitFlash { Spot = monster.Transform.Find(MonsterModel.HeadPath) };
        health.OnHeted.Add(flash.Flash);
        health.OnHeted.Add(static () => AudioPlayer.PlayAudio(SoundIds.MonsterHit));
        if (AttackSound(model.Name) is { } attackSound)
            attack.OnAtakk.Add(attackSound);
        monster.With(enemy, attack, health, new RK_ECordinate(), flash).With(Body(height));
        Specialise(model.Name, monster, enemy, attack);
        return monster;
    }

    /// <summary>What sets the odd ones apart from the rest.</summary>
    private static void Specialise(string kind, SceneObject monster, RK_EnemyAI enemy, RK_AtackSystem attack)
    {
        switch (kind)
        {
            case Monsters.Boomcap:
                var blast = new BlowsUp { Kind = Monsters.Boomcap, Remove = enemy.LeaveWithoutReward };
                monster.With(blast);
                attack.OnAtakk.Add(blast.Go);
                break;
            case Monsters.Blinkwisp:
                attack.OnAtakk.Add(() => Blink(enemy));
                break;
        }
    }

    /// <summary>The blinkwisp's blow: the first one teleports it, and only that one is heard as a teleport.</summary>
    private static void Blink(RK_EnemyAI enemy)
    {
        if (enemy.isTeleportetl)
            return;

        enemy.Teleport();
        AudioPlayer.PlayAudio(SoundIds.Teleport);
    }

    /// <summary>
    /// The body that sets off triggers, so that the laser wall's beam finds the monster walking into it; kinematic, so
    /// that nothing pushes it and it pushes nothing.
    /// </summary>
    private static Component[] Body(float height) =>
    [
        new RigidBody { IsKinematic = true },
        new BoxCollider { Center = new(0, height / 2, 0), Size = new(BodyWidth, height, BodyWidth) },
    ];

    /// <summary>The sound of the kind's blow; none for the boomcap, whose one blow is its blast and is heard as that.</summary>
    private static Action? AttackSound(string kind) => kind switch
    {
        Monsters.Boomcap => null,
        Monsters.Hillgrim => static () => AudioPlayer.PlayAudio(SoundIds.GiantAttack),
        Monsters.Thornspitter => static () => AudioPlayer.PlayAudio(SoundIds.Spit),
        _ => static () => AudioPlayer.PlayAudio(SoundIds.MonsterAttack),
    };

    /// <summary>The height of the highest point of the monster's meshes, standing at rest.</summary>
    private static float TopOf(SceneObject monster)
    {
        var top = 0f;
        foreach (var renderer in monster.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
                top = Math.Max(top, renderer.Transform.TransformPoint(local).Y);
            }
        }

        return top;
    }
}
