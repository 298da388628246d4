namespace Duskhold.Gameplay.Game.State;

/// <summary>One night of one difficulty.</summary>
public sealed class sclevel
{
    /// <summary>Spawn roots in use, as 1-based positions in the scene's list.</summary>
    public List<int> SpawnCordinates = [];
}
