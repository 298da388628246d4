namespace Duskhold.Gameplay.Game.State;

/// <summary>A monster kind of the generation table.</summary>
public sealed class scmonster
{
    /// <summary>The monster's id.</summary>
    public string name = "";

    public int health;

    /// <summary>Damage of one hit.</summary>
    public float demage;

    /// <summary>Hits a second; the attack period is its inverse.</summary>
    public float demagePerSecond;

    /// <summary>Range of a ranged attacker, in cells; 0 for one that strikes in melee.</summary>
    public float distanceToShoot;

    /// <summary>Cells a second.</summary>
    public float movementSpeed;

    public int killReward;

    /// <summary>The <c>CoinType</c> the kill reward is paid in.</summary>
    public int rewardType;

    /// <summary>The monster's object template.</summary>
    public Template? prefab;

    /// <summary>The template of its card in the night-start view.</summary>
    public Template? uiElement;
}
