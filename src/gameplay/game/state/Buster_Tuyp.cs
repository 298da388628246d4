namespace Duskhold.Gameplay.Game.State;

/// <summary>The boosters. Their names are also the stored keys of their stock.</summary>
public enum Buster_Tuyp
{
    thunder = 0,
    nightSkip = 1,
    shield = 2,
    potion = 3,
    laserWall = 4,
    None = 10,
}
