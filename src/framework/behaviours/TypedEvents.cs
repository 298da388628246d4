namespace Kestrum.Behaviours;

/// <summary>Callbacks that take the other collider of a solid trigger contact.</summary>
public sealed class EventWithCollider : CallbackList<Collider>;

/// <summary>Callbacks that take the other collider of a flat trigger contact.</summary>
public sealed class EventWithCollider2D : CallbackList<Collider2D>;

/// <summary>Callbacks that take the record of a solid collision.</summary>
public sealed class EventWithCollision : CallbackList<Collision>;

/// <summary>Callbacks that take the record of a flat collision.</summary>
public sealed class EventWithCollision2D : CallbackList<Collision2D>;

public sealed class EventWithFloat : CallbackList<float>;

public sealed class EventWithInt : CallbackList<int>;

public sealed class EventWithString : CallbackList<string>;

public sealed class EventWithVector3 : CallbackList<Vector3>;
