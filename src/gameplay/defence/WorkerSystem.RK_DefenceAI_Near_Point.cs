namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>A building near a point: its glue, if it has one, and the point of its footprint nearest the query's pivot.</summary>
    public readonly record struct RK_DefenceAI_Near_Point(RK_DefenceAI? rK_DefenceAI, Vector3 vector3);
}
