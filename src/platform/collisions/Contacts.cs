/*
 * Each call of Notify rebuilds the set of touching pairs and compares it with the previous step's
 * to tell Enter, Stay and Exit apart. A pair is directed, from a listener to what it touches, so
 * two listeners in contact make two pairs. Find adds the pairs of one roster, solid or flat,
 * testing bounds before exact shapes, and news goes out only after both rosters are done.
 */
namespace Duskhold.Platform.Collisions;

/// <summary>Finds touching colliders at each fixed step and tells the objects that listen. Nothing is pushed apart.</summary>
internal static class Contacts
{
    private const Hooks ContactHooks = Hooks.Trigger | Hooks.Collision | Hooks.Trigger2D | Hooks.Collision2D;

    private static readonly List<ColliderBase> Listeners = [];
    private static readonly List<(Bounds Bounds, ColliderBase Collider)> Moving = [];
    private static readonly List<(Bounds Bounds, ColliderBase Collider)> Standing = [];

    // Nothing is removed from these one by one, so they enumerate in the order of finding and a seed repeats a game.
    private static HashSet<(ColliderBase Own, ColliderBase Other)> touching = [];
    private static HashSet<(ColliderBase Own, ColliderBase Other)> touchedBefore = [];

    public static void Notify()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        // After the swap this holds the pairs from two steps ago; only the set's storage is
        // reused.
        touching.Clear();
        Find(Roster<Collider>.Items);
        Find(Roster<Collider2D>.Items);

        // Exits are told before any Enter or Stay of the same step.
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
                Tell(pair.Own, pair.Other, ContactPhase.Exit);
        }

        foreach (var pair in touching)
            Tell(pair.Own, pair.Other, touchedBefore.Contains(pair) ? ContactPhase.Stay : ContactPhase.Enter);
    }

    private static void Find<T>(ReadOnlySpan<T> colliders) where T : ColliderBase
    {
        Listeners.Clear();
        Moving.Clear();
        Standing.Clear();
        var anyListenerMoves = false;
        foreach (var collider in colliders)
        {
            if (collider.Body is not null)
                Moving.Add((collider.Shape.Bounds, collider));
            if ((collider.Object.Hooks & ContactHooks) == 0)
                continue;

            Listeners.Add(collider);
            anyListenerMoves |= collider.Body is not null;
        }

        // Standing colliders matter only to a listener with a body, so their bounds are not
        // gathered when no listener has one.
        foreach (var collider in anyListenerMoves ? colliders : [])
        {
            if (collider.Body is null)
                Standing.Add((collider.Shape.Bounds, collider));
        }

        foreach (var listener in Listeners)
        {
            // A listener without a body is tested against moving colliders alone, which also keeps
            // it from meeting itself.
            FindAmong(Moving, listener);
            if (listener.Body is not null)
                FindAmong(Standing, listener);
        }
    }

    private static void FindAmong(List<(Bounds Bounds, ColliderBase Collider)> candidates, ColliderBase own)
    {
        var bounds = own.Shape.Bounds;
        foreach (ref readonly var candidate in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(candidates))
        {
            if (bounds.Overlaps(candidate.Bounds) && AreInContact(own, candidate.Collider))
                touching.Add((own, candidate.Collider));
        }
    }

    private static bool AreInContact(ColliderBase own, ColliderBase other)
    {
        // Without a trigger, one body that is not kinematic is needed: two kinematic solids pass
        // through unreported.
        var counts = own.IsTrigger || other.IsTrigger || own.Body is { IsKinematic: false } || other.Body is { IsKinematic: false };
        // Differing bodies rule out the collider itself and its siblings under one body.
        return counts && own.Body != other.Body && own.Shape.Overlaps(other.Shape);
    }

    private static void Tell(ColliderBase own, ColliderBase other, ContactPhase phase)
    {
        // Checked at delivery, since an earlier listener may have disabled or destroyed either
        // side. A disabled other is still reported, so its Exit arrives.
        if (own.IsLive && !other.IsDestroyed)
            own.Object.Notify(ContactHooks, (phase, own, other), static (to, news) => to.ReceiveContact(news.phase, news.own, news.other));
    }
}
