namespace Duskhold.Gameplay.Game.Build;

/// <summary>The cube that shows over a handled object whether it may stay: green where it may, red where not.</summary>
public interface IPlacementCube
{
    /// <summary>Shows the cube over the object; the flag is true where placement is allowed.</summary>
    void SetMeeActive(RK_Objects item, bool canStay);

    /// <summary>Hides the cube and forgets the object it marked.</summary>
    void _StoppActiver();
}
