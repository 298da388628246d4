using System.Globalization;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A listed entry of the boosters or buildings tab: it shows itself each frame and lights its tab's new-mark.</summary>
public abstract class StoreItemStandart : StoreItem
{
    private int shownCost = -1;
    private string shownCostText = "";

    public CallbackList OpenToBuy = [];
    public CallbackList CloseToBuy = [];
    public CallbackList NewActive = [];
    public CallbackList NewNotActive = [];

    public List<Text> NameText = [];

    /// <summary>The texts that show the cost.</summary>
    public List<Text> CoastText = [];

    public List<Image> ItemImages = [];

    public List<Image> CoinImages = [];

    /// <summary>The tab whose new-mark this entry lights.</summary>
    public abstract TUIStore.Categors? MyCategory { get; }

    public abstract Sprite? ItemSprite { get; }

    /// <summary>The category of that type among the store's tabs; the last one wins.</summary>
    protected static TUIStore.Categors? CategoryOf(TUIStore.CotegoryTyps type) =>
        TUIStore.AllCategors.FindLast(category => category.CotegoryTyps == type);

    protected override void OnFrame()
    {
        if (Cost != shownCost)
            (shownCost, shownCostText) = (Cost, Cost.ToString(CultureInfo.InvariantCulture));

        foreach (var text in NameText)
            text.Value = Name;
        foreach (var text in CoastText)
            text.Value = shownCostText;
        foreach (var image in ItemImages)
            image.Sprite = ItemSprite;
        foreach (var image in CoinImages)
            image.Sprite = tools.ToSprite(coinType);

        (TController._Enough_Money(Cost, coinType) ? OpenToBuy : CloseToBuy).Invoke();
        MarkAsNew();
    }

    private void MarkAsNew()
    {
        if (MyCategory is { } category)
        {
            var marks = category.NotificationObjects;
            if (!isNew)
                marks.Remove(this);
            else if (!marks.Contains(this))
                marks.Add(this);
        }

        (isNew ? NewActive : NewNotActive).Invoke();
    }
}
