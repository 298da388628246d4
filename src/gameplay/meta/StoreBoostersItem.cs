using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A booster of the store; buying adds one to the stock.</summary>
public sealed class StoreBoostersItem : StoreItemStandart
{
    private static TUIStore.Categors? _MyCategory;

    private Buster_Tuyp? _BusterID;

    /// <summary>The booster named by the entry's id, read once; none for an id that names no booster.</summary>
    public Buster_Tuyp? BusterID => _BusterID ??= Enum.TryParse<Buster_Tuyp>(ID, out var booster) ? booster : null;

    public override TUIStore.Categors? MyCategory =>
        _MyCategory.Exists() ? _MyCategory : _MyCategory = CategoryOf(TUIStore.CotegoryTyps.Boosters);

    public override Sprite? ItemSprite => BusterID is { } booster ? TData.Buster.Resurses.Images[(int)booster] : null;

    public override void Buy()
    {
        if (BusterID is not { } booster)
            return;

        tools.ToAdd(booster);
        TController.Spend_Money(Cost, coinType);
        GA_QN.rk?.EcEvent(0, GA_QN.CurrencyName((int)coinType), Cost, "booster", booster.ToString());
    }
}
