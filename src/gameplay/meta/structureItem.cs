namespace Duskhold.Gameplay.Meta;

/// <summary>A building of a leaderboard player's map, by its position and type.</summary>
public sealed class structureItem
{
    public float xPos;
    public float yPos;
    public float zPos;
    public string type = "";
}
