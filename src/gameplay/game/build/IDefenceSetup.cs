namespace Duskhold.Gameplay.Game.Build;

/// <summary>A building's combat glue: it sets up the object's attack and health from the item's table row.</summary>
public interface IDefenceSetup
{
    /// <summary>Sets up the combat components for the item id; they take the object's tier.</summary>
    void RK_DefenceAI_SetUp(string item);
}
