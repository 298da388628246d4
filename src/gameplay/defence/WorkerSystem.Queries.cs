using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

// Which monsters and buildings stand near a point. All comparisons are strict, so a thing exactly at the distance is out.
public sealed partial class WorkerSystem
{
    /// <summary>The live monsters, in spawn order, at a horizontal distance below Distansia.</summary>
    public List<RK_EnemyAI> _Get_Enemy_By_Dis(Vector3 pivot, float Distansia)
    {
        List<RK_EnemyAI> found = [];
        if (RK_Ai_Controller.W is not { } spawner)
            return found;

        foreach (var monster in spawner.On_Ai_Objects)
        {
            if (HorizontalDistance(pivot, monster.Transform.Position) < Distansia && !found.Contains(monster))
                found.Add(monster);
        }

        return found;
    }

    /// <summary>Some live monster lies at a horizontal distance below Distansia.</summary>
    public bool _isThere_Enemy_By_Dis(Vector3 pivot, float Distansia)
    {
        if (RK_Ai_Controller.W is not { } spawner)
            return false;

        foreach (var monster in spawner.On_Ai_Objects)
        {
            if (HorizontalDistance(pivot, monster.Transform.Position) < Distansia)
                return true;
        }

        return false;
    }

    /// <summary>The glue of each placed object whose position lies at a horizontal distance below Distansia.</summary>
    public List<RK_DefenceAI> _Get_Defence_By_Dis(Vector3 pivot, float Distansia)
    {
        List<RK_DefenceAI> found = [];
        if (RK_Object_Controller.W is not { } builder)
            return found;

        var placed = builder.ALL_RK_objects;
        for (var i = 0; i < placed.Count; i++)
        {
            if (HorizontalDistance(pivot, placed[i].Transform.Position) < Distansia
                && placed[i].Get<RK_DefenceAI>() is { } glue && !found.Contains(glue))
                found.Add(glue);
        }

        return found;
    }

    /// <summary>
    /// One record per placed object whose footprint comes closer than Distansia, with that nearest point; with the
    /// health check, objects whose health component takes no damage are left out.
    /// </summary>
    public List<RK_DefenceAI_Near_Point> _Get_Defence_By_Dis_With_Point(Vector3 pivot, float Distansia, bool healthCheck)
    {
        List<RK_DefenceAI_Near_Point> found = [];
        if (RK_Object_Controller.W is not { } builder)
            return found;

        var placed = builder.ALL_RK_objects;
        for (var i = 0; i < placed.Count; i++)
        {
            var point = FootprintPoint(placed[i], pivot);
            if (Vector3.Distance(pivot, point) < Distansia && !(healthCheck && placed[i].Get<RK_HealthSystem>() is { Ues_HP: false }))
                found.Add(new RK_DefenceAI_Near_Point(placed[i].Get<RK_DefenceAI>(), point));
        }

        return found;
    }

    /// <summary>
    /// Some placed object's footprint comes closer than Distansia; with the health check, only objects with a health
    /// component that takes damage count.
    /// </summary>
    public bool _isThere_Defence_By_Dis(Vector3 pivot, float Distansia, bool healthCheck)
    {
        if (RK_Object_Controller.W is not { } builder)
            return false;

        var placed = builder.ALL_RK_objects;
        for (var i = 0; i < placed.Count; i++)
        {
            if (Vector3.Distance(pivot, FootprintPoint(placed[i], pivot)) < Distansia
                && !(healthCheck && placed[i].Get<RK_HealthSystem>() is not { Ues_HP: true }))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The point of the object's footprint nearest the pivot on the ground plane; it keeps the pivot's height when the
    /// pivot stands over the footprint, so a pivot inside a building is at distance 0.
    /// </summary>
    private static Vector3 FootprintPoint(RK_Objects placed, Vector3 pivot)
    {
        var corner = placed.Transform.Position;
        var x = Math.Clamp(pivot.X, corner.X, corner.X + placed.My_X);
        var z = Math.Clamp(pivot.Z, corner.Z, corner.Z + placed.My_Z);
        var over = x == pivot.X && z == pivot.Z;
        return new(x, over ? pivot.Y : 0, z);
    }

    private static float HorizontalDistance(Vector3 from, Vector3 to) => Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z));
}
