using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>A building's combat glue: it binds the attack, health and contact components to the placed object.</summary>
public sealed class RK_DefenceAI : Component, IDefenceSetup
{
    /// <summary>Sets up the object's combat components for the item id.</summary>
    public void RK_DefenceAI_SetUp(string item) => _ = item;
}
