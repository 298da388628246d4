using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>An entry of the store: what it sells, under which name, and for how much of which currency.</summary>
public abstract class StoreItem : Component
{
    public string ID = "";

    /// <summary>The name shown to the player; the object keeps its own name.</summary>
    public new string Name = "";

    public bool isNew;

    public int Cost;

    public CoinType coinType;

    public abstract void Buy();

    /// <summary>The buy button's entry point: buys when the money covers the cost.</summary>
    public virtual void BuyButton()
    {
        isNew = false;
        if (TController._Enough_Money(Cost, coinType))
            Buy();
    }

    /// <summary>The info button's entry point: the help book at this entry's page.</summary>
    public virtual void InfoButton()
    {
        isNew = false;
        TUI.OpenHelp(ID);
    }
}
