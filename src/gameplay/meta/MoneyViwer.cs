using System.Globalization;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A price widget (MoneyViwer: money viewer): an amount with its currency icon, and whether it is affordable.</summary>
public class MoneyViwer : Component
{
    private CoinType _CoinType;
    private int _Cost;

    public CallbackList OnEnough = [];
    public CallbackList OnNotEnough = [];

    public List<Image> Coin_images = [];

    public List<Text> CostText = [];

    public CoinType CoinType
    {
        get => _CoinType;
        set
        {
            _CoinType = value;
            foreach (var image in Coin_images)
                image.Sprite = tools.ToSprite(value);
        }
    }

    public int Cost
    {
        get => _Cost;
        set
        {
            _Cost = value;
            var shown = CostString();
            foreach (var text in CostText)
                text.Value = shown;
        }
    }

    /// <summary>Bound to a home page's price event.</summary>
    public void Set(CoinType coinType, int cost)
    {
        CoinType = coinType;
        Cost = cost;
    }

    /// <summary>The cost as shown.</summary>
    public virtual string CostString() => Cost.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnabled() => Set(CoinType, Cost);

    protected override void OnFrame() => (TController._Enough_Money(Cost, CoinType) ? OnEnough : OnNotEnough).Invoke();
}
