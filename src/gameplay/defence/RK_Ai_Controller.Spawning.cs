using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

// Spawn cycles: each tries, frame after frame, to release one monster, the record's earlier entries first.
public sealed partial class RK_Ai_Controller
{
    /// <summary>Seconds of the engine's clock before the first cycle, and between cycles.</summary>
    private const float FirstCycleDelay = 1;
    private const float CycleDelay = 1.5f;

    /// <summary>Frames a cycle keeps drawing before it gives up until the next one.</summary>
    private const int CycleFrames = 100;

    /// <summary>A draw in [0, 100) at or above this releases the entry: 59 chances in 100.</summary>
    private const int ReleaseDraw = 41;

    /// <summary>A draw in [0, 100) at or below this takes the earlier neighbour as partner: 51 chances in 100.</summary>
    private const int EarlierPartnerDraw = 50;

    /// <summary>Added to a monster's table speed and range, drawn between these, in units.</summary>
    private const float SpreadLow = 0.3f;
    private const float SpreadHigh = 0.7f;

    /// <summary>Spawns one monster of the id between two neighbouring points of one of the night's spawn groups.</summary>
    public void Creating_F(string id)
    {
        var position = SpawnPoint();
        var record = genTable.data.allmonsters[genTable.indexOfEnimy(id)];
        var template = record.prefab ?? throw new InvalidOperationException($"The monster \"{id}\" has no template.");
        var instance = template.Instantiate(position);
        instance.MoveTo(Object.Scene);
        var monster = instance.Require<RK_EnemyAI>();
        if (RK_Scene_Controller.W is { } map)
            monster.Home_Pivot = map._GetHomePos();

        monster.RK_EnemyAI_SetUp(id);
        SetUpFromRecord(monster, record);
        On_Ai_Objects.Add(monster);
    }

    private IEnumerator<Wait> Spawning()
    {
        yield return Wait.Seconds(FirstCycleDelay);
        while (true)
        {
            if (TController.GameOver)
                break;

            while (!RK_Comands.Active_Stopers.IsEnpty())
                yield return Wait.NextFrame;

            var somethingLeft = false;
            for (var frame = 0; frame < CycleFrames; frame++)
            {
                if (TryRelease(ref somethingLeft))
                    frame = CycleFrames;
                yield return Wait.EndOfFrame;
            }

            if (!somethingLeft)
                break;

            yield return Wait.Seconds(CycleDelay);
        }

        EndOfCreating = true;
    }

    /// <summary>One scan of the record: the first entry with monsters left whose draw succeeds releases one.</summary>
    private bool TryRelease(ref bool somethingLeft)
    {
        for (var i = 0; i < Tabel.monster_counts.Count; i++)
        {
            if (Tabel_Count[i] < 1)
                continue;

            somethingLeft = true;
            if (RandomGenerator.Int(0, 100) < ReleaseDraw)
                continue;

            Creating_F(Tabel.monsters[i]);
            Tabel_Count[i]--;
            return true;
        }

        return false;
    }

    /// <summary>A point on the way from a random spawn point of a random group of the night to one of its neighbours.</summary>
    private Vector3 SpawnPoint()
    {
        var groupNumber = Tabel.SpawnCordinates[RandomGenerator.Int(0, Tabel.SpawnCordinates.Count)];
        var points = Spwns_Parent[groupNumber - 1].Children;
        var k = RandomGenerator.Int(0, points.Count);
        var partner = k == points.Count - 1 ? k - 1
            : k == 0 ? 1
            : RandomGenerator.Int(0, 100) <= EarlierPartnerDraw ? k - 1 : k + 1;
        var fraction = RandomGenerator.Float(0, 1);
        return Vector3.Lerp(points[k].Position, points[partner].Position, fraction);
    }

    private static void SetUpFromRecord(RK_EnemyAI monster, scmonster record)
    {
        monster.CoinType = (CoinType)record.rewardType;
        monster.Cost = record.killReward;
        monster.Speed_Max = record.movementSpeed + RandomGenerator.Float(SpreadLow, SpreadHigh);
        if (monster.atackSystem is { } attack)
        {
            if (record.distanceToShoot > 0)
                attack.Distation = record.distanceToShoot + RandomGenerator.Float(SpreadLow, SpreadHigh);
            attack.Ataca = record.demage;
            attack.AtacaTime = 1 / record.demagePerSecond;
            attack.decreaseSpeed = 0;
        }

        if (monster.healthSystem is { } health)
        {
            health.Ues_HP = record.health > 0;
            health.MaxHP = health.HP = record.health;
        }
    }
}
