namespace Duskhold.Platform.Collisions;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static class Physics
{
    /// <summary>Fills the list with every collider the ray enters within the distance, nearest first.</summary>
    public static void RaycastAll(Ray ray, float maxDistance, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Roster<Collider>.Items)
        {
            if (collider.Shape.Entry(ray) is { } distance && distance <= maxDistance)
                hits.Add(new(collider, ray.PointAt(distance), distance));
        }

        hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }
}
