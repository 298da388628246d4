namespace Duskhold.Gameplay.Game.Interface;

/// <summary>What the selection panel's remove button does with the selection on its next press.</summary>
public enum RemovePress
{
    /// <summary>Nothing to pay or pay back: the build controller removes the object, or takes back the purchase.</summary>
    Remove,

    /// <summary>The object is sold for the amount on the button.</summary>
    Sell,

    /// <summary>The amount on the button is paid, then the object is cleared away.</summary>
    PaidClearing,

    /// <summary>The purse cannot pay the clearing: the store opens on its treasure, and nothing is removed.</summary>
    OpenTreasure,
}
