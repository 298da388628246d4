using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>A building of the store at its tier; buying places one on the map and closes the store.</summary>
public sealed class StoreDefensesItem : StoreItemStandart
{
    private static TUIStore.Categors? _MyCategory;

    /// <summary>The tier, 0 to 3.</summary>
    public int Levl;

    /// <summary>Shows the tier as a Roman numeral.</summary>
    public Text? LevlText;

    public Sprite? SetedItemSprite;

    public override TUIStore.Categors? MyCategory =>
        _MyCategory.Exists() ? _MyCategory : _MyCategory = CategoryOf(TUIStore.CotegoryTyps.Defenses);

    public override Sprite? ItemSprite => SetedItemSprite;

    // Placing and charging are the purchase path's; the store only asks for the object and steps aside.
    public override void Buy()
    {
        RK_Scene_Controller.W?._Creat_Object(ID);
        TUIStore.Close();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        LevlText?.Value = tools.ToRime(Levl);
    }
}
