using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// The rocket tower: every tap arms it, and at its turn in the queue an armed, reloaded tower fires at the nearest
/// monster within three times its longest shot. Its stats come from the item row of the building it sits on.
/// </summary>
public sealed class ShotSystem : Reloder, IQueueUpdate
{
    /// <summary>How far beyond its longest shot a tower looks for a target, as a multiple of it.</summary>
    public const float SightPerShot = 3;

    /// <summary>A tap is waiting to be handled.</summary>
    public bool DoTest;

    /// <summary>A tap arms the tower.</summary>
    public void OnClick() => DoTest = true;

    /// <summary>Uses a waiting tap: fires at the nearest monster when reloaded; a tap while reloading is lost.</summary>
    public void TurnUpdate()
    {
        if (!DoTest)
            return;

        DoTest = false;
        if (RedyToShot() && NearestMonster() is { } target)
            Shot(target.Transform.Position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InputSystem.OnClick.Add(OnClick);
        ReadStats();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        InputSystem.OnClick.Remove(OnClick);
    }

    /// <summary>The object of the health component of the nearest monster in sight, or none.</summary>
    private SceneObject? NearestMonster()
    {
        if (RK_Ai_Controller.W is not { } spawner)
            return null;

        var (bound, muzzle, target) = (SightPerShot * ShotDistation, Muzzle, (SceneObject?)null);
        foreach (var monster in spawner.On_Ai_Objects)
        {
            var position = monster.Transform.Position;
            if (Vector3.Distance(Transform.Position, position) < bound && monster.Get<RK_HealthSystem>() is { } health)
                (bound, target) = (Vector3.Distance(muzzle, position), health.Object);
        }

        return target;
    }

    private void ReadStats()
    {
        if (Get<RK_Objects>() is not { } placed)
            return;

        Log.Info(placed.Id_Item);
        var row = genTable.indexOfItem(placed.Id_Item);
        if (row < 0)
            return;

        var (item, tier) = (genTable.data.allitems[row], placed.Levle);
        (Demage, ShotDistation) = (item.demage[tier], item.distance[tier]);

        // The table's rate is read as the reload's length in seconds.
        ReloderTime = item.demagePerSecond[tier];
    }
}
