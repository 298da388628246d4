namespace Duskhold.Gameplay.Defence;

/// <summary>Destroys its object a set time after it starts.</summary>
public sealed class DestroyAfterTime : Component
{
    /// <summary>Lifetime, in seconds.</summary>
    public float DestroyTime;

    protected override void OnStart() => Object.DestroyAfter(DestroyTime);
}
