namespace Duskhold.Gameplay.Meta;

/// <summary>A player of a leaderboard, with the map they built.</summary>
public sealed class OnePlayer
{
    public string id = "";
    public string name = "";
    public int imageIndex;
    public int Level;
    public int type;
    public List<structureItem> allItemList = [];
}
