using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// The night's wave spawner: it releases the level record's monsters between neighbouring spawn points, keeps the list
/// of living monsters that all night code walks, pays for kills, and ends the night.
/// </summary>
public sealed partial class RK_Ai_Controller : Component
{
    /// <summary>A night whose last monster has fallen after spawning ended is cut to this many seconds.</summary>
    private const float ClearedNightSeconds = 5;

    private static RK_Ai_Controller? w;

    /// <summary>The living monsters in spawn order.</summary>
    public List<RK_EnemyAI> On_Ai_Objects = [];

    /// <summary>The leftover removal at the end of a won night.</summary>
    public Routine Creating_End;

    /// <summary>This night's level record.</summary>
    public sclevel Tabel = new();

    /// <summary>Monsters still to release, per entry of the record's monsters.</summary>
    public List<int> Tabel_Count = [];

    /// <summary>The spawn groups: group number n is entry n − 1; each group's children are its spawn points.</summary>
    public TList<Transform> Spwns_Parent = new();

    /// <summary>The spawn routine.</summary>
    public Routine CreatingCoratin;

    /// <summary>Spawning has ended: all released, the game is over, or the scene is being cleared.</summary>
    public bool EndOfCreating;

    /// <summary>The scene's spawner, found when the cache is empty or destroyed.</summary>
    public static RK_Ai_Controller? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_Ai_Controller>();
            return w;
        }
    }

    /// <summary>Reads the night's level record and starts releasing its monsters.</summary>
    public void BiegingVollna()
    {
        Tabel = genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl);
        Tabel_Count = [.. Tabel.monster_counts];
        CreatingCoratin = StartRoutine(Spawning());
    }

    /// <summary>Stops spawning, which then counts as ended.</summary>
    public void EndingVollna()
    {
        CreatingCoratin.Stop();
        EndOfCreating = true;
    }

    /// <summary>The living monsters.</summary>
    public List<RK_EnemyAI> _Get_Ai_Objects() => On_Ai_Objects;

    /// <summary>Kill accounting: the monster leaves the list, its reward is paid and reported, and a cleared night is cut short.</summary>
    public void Get_RemoveMee(RK_EnemyAI monster)
    {
        On_Ai_Objects.Remove(monster);
        TController.Add_Money(monster.Cost, monster.CoinType);
        var inFirstCoin = monster.CoinType == CoinType.Coin0;
        GA_QN.rk?.EcEvent(1, inFirstCoin ? GA_QN.Diamonds : GA_QN.Emeralds, monster.Cost, "loot", monster.ID_Enmy);
        badgesmgr.newBadgeAct(inFirstCoin ? "earned" : "earned_e", monster.Cost);
        CutClearedNight();
        ReportKillScore();
    }

    /// <summary>A monster gone by its own doing, as one that blows itself up: it leaves the list unpaid, and a cleared night is cut short.</summary>
    public void Forget(RK_EnemyAI monster)
    {
        On_Ai_Objects.Remove(monster);
        CutClearedNight();
    }

    protected override void OnStart()
    {
        ambience = StartRoutine(AudioMons());
        BiegingVollna();
    }

    protected override void OnFrame() => CheckNightWon();

    /// <summary>Once spawning has ended, the last monster gone leaves the night a few seconds.</summary>
    private void CutClearedNight()
    {
        if (EndOfCreating && On_Ai_Objects.Count == 0 && TController.clock > ClearedNightSeconds)
            TController.clock = ClearedNightSeconds;
    }

    private static void ReportKillScore()
    {
        try
        {
            TController.MobSystem?.score_newKill(TController.On_Mode_Indexs switch
            {
                0 => "easy",
                1 => "normal",
                _ => "hard",
            });
        }
        catch (Exception failure)
        {
            // The score belongs to the mobile services; a failure there must not cost the player the kill.
            Log.Warning(failure.ToString());
        }
    }
}
