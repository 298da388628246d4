namespace Duskhold.Gameplay.Game.Interface;

/// <summary>The difficulties as the hub's watchers name them.</summary>
public enum Hen
{
    EZ = 0,
    Norm = 1,
    Hard = 2,
}
