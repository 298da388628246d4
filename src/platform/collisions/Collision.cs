namespace Duskhold.Platform.Collisions;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
public readonly record struct Collision(Collider Other);

/// <summary>A contact between two flat colliders, as one of them sees it.</summary>
public readonly record struct Collision2D(Collider2D Other);
