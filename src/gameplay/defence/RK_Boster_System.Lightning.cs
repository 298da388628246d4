using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

// Lightning: the marker follows the held pointer over the ground, and the release strikes every monster near it.
public static partial class RK_Boster_System
{
    /// <summary>The marker floats this far above the ground point.</summary>
    private static readonly Vector3 MarkerLift = new(0, 1, 0);

    /// <summary>The marker's scale after a strike.</summary>
    private const float StruckMarkerScale = 10;

    /// <summary>Monsters nearer than this to the strike point, horizontally, are struck.</summary>
    public const float StrikeRadius = 10;

    /// <summary>Seconds between the release and the strike.</summary>
    private const float StrikeDelay = 0.3f;

    /// <summary>The damage dealt to each monster struck.</summary>
    public const float StrikeDamage = 1000;

    private const string StrikeEffect = "thunder";

    private const string HitSound = "ZiperOnZonbe";

    private static readonly Action<RK_HealthSystem> Strike = static health =>
    {
        AudioPlayer.PlayAudio(HitSound);
        health._HittMee(StrikeDamage);
    };

    private static void Zipper_Start()
    {
        try
        {
            selecter_place = Keep(TData.Buster.Resurses.SelecterPlacePrefab);
        }
        catch (Exception)
        {
            // Without a marker lightning still strikes; it only cannot show where.
        }
    }

    private static void Zipper_Update()
    {
        selecter_place?.SetActive(selecting_Plase);
        if (!selecting_Plase)
            return;

        if (Simple_Touch.GetMouseButton(0, false))
        {
            foreach (var ground in PointerGroundHits())
                MoveMarker(ground);
        }

        if (Simple_Touch.GetMouseButtonUp(0, false))
            Release();
    }

    private static void Release()
    {
        var hits = PointerGroundHits();
        HoldCamera();
        if (hits.Count == 0)
        {
            // Over no ground there is nothing to strike: the pause ends and the booster stays in stock.
            _Set_Pouse_For_Bosster_Done();
            return;
        }

        var strikePoint = Vector3.Zero;
        foreach (var ground in hits)
        {
            MoveMarker(ground);
            strikePoint = ground;
        }

        if (selecter_place is not null)
            selecter_place.Transform.LocalScale = new Vector3(StruckMarkerScale);
        StrikeAt(strikePoint);
        _Set_Pouse_For_Bosster_Done();
        tools.ToRemove(Buster_Tuyp.thunder);
    }

    private static void StrikeAt(Vector3 point)
    {
        if (WorkerSystem.W is not { } effects)
            return;

        var targets = new TList<Attac_Cordinate>();
        foreach (var monster in effects._Get_Enemy_By_Dis(point, StrikeRadius))
            targets.Add(new Attac_Cordinate(monster.Transform, monster.Get<RK_HealthSystem>(), monster.Get<RK_ECordinate>(), monster.Transform.Position));

        effects.Set_Explosion(new WorkerSystem.Explosion
        {
            Particol_ID = StrikeEffect,
            vector = point,
            WiteBiforHitt = StrikeDelay,
            Heals = targets,
            action = Strike,
        });
    }

    private static void MoveMarker(Vector3 ground)
    {
        if (selecter_place is not null)
            selecter_place.Transform.Position = ground + MarkerLift;
    }
}
