using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

/// <summary>The home tab, closed at night: one page per home level, browsed with two arrows.</summary>
public sealed class StoreCategory_Home : StoreCategory
{
    public StoreHomeItem? storeHomeItem;

    public SceneObject? LeftButton;

    public SceneObject? RightButton;

    /// <summary>The home level on show.</summary>
    public int CurrentIndex;

    public override bool IsColsed => TController.OnDay == DayTuyp.Night;

    public override TUIStore.CotegoryTyps CotegoryTyps => TUIStore.CotegoryTyps.Home;

    /// <summary>The home's level now; 0 without a scene controller or home.</summary>
    public static int HomeLevel => RK_Scene_Controller.W?.Home_Object?.Levle ?? 0;

    private static int ForgeLength => genTable.data.forge.aviableAt.Length;

    /// <summary>Opens at the next level, or at the last one when the home has reached it.</summary>
    public override void Lode()
    {
        CurrentIndex = HomeLevel + 1 < ForgeLength ? HomeLevel + 1 : HomeLevel;
        storeHomeItem?.Object.SetActive(true);
        Refresh();
    }

    /// <summary>The left arrow's entry point.</summary>
    public void OnLeft()
    {
        CurrentIndex = Math.Max(0, CurrentIndex - 1);
        Refresh();
    }

    /// <summary>The right arrow's entry point.</summary>
    public void OnRight()
    {
        CurrentIndex = Math.Min(ForgeLength - 1, CurrentIndex + 1);
        Refresh();
    }

    /// <summary>Puts the level on show, with its price, on the page.</summary>
    public void Refresh()
    {
        if (storeHomeItem is null)
            return;

        var forge = genTable.data.forge;
        storeHomeItem.MyLevl = CurrentIndex;
        storeHomeItem.Cost = forge.price[CurrentIndex];
        storeHomeItem.coinType = (CoinType)forge.pricetype[CurrentIndex];
        storeHomeItem.Refresh();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        LeftButton?.SetActive(CurrentIndex >= 1);
        RightButton?.SetActive(CurrentIndex < ForgeLength - 1);
    }
}
