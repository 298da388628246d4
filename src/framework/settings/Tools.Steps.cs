using Kestrum.Simpls;

namespace Kestrum;

public static partial class Tools
{
    /// <summary>Calls the action the given number of times; nothing below 1.</summary>
    public static void For(int value, Action action)
    {
        for (var i = 0; i < value; i++)
            action();
    }

    /// <summary>Calls the action with 0, 1, ... up to one below the value, in order.</summary>
    public static void For(int value, Action<int> action)
    {
        for (var i = 0; i < value; i++)
            action(i);
    }

    /// <summary>Steps the world position toward the target by at most the distance, in world units.</summary>
    public static void MoveTowards(Transform current, Vector3 target, float maxDistanceDelta) =>
        current.Position = MoveTowards(current.Position, target, maxDistanceDelta);

    /// <summary>Steps the local position toward the target by at most the distance, in the parent's units.</summary>
    public static void MoveTowardslocal(Transform current, Vector3 target, float maxDistanceDelta) =>
        current.LocalPosition = MoveTowards(current.LocalPosition, target, maxDistanceDelta);

    /// <summary>
    /// The point at most the distance along the way to the target, or the target when it is that near.
    /// A negative distance steps away from it.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta) =>
        TMath.MoveTowards(current, target, maxDistanceDelta);
}
