using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>An animated currency counter.</summary>
public sealed class test2 : Component
{
    /// <summary>The currency it follows.</summary>
    public CoinType coinType;

    /// <summary>Shows the value at once, without animation.</summary>
    public void setValueInstantly(float inp_newValue) => _ = inp_newValue;
}
