using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

public class StoreTests
{
    [Fact]
    public void At_night_the_defences_and_home_tabs_stay_shut() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TController.OnDay = DayTuyp.Night;
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
        stage.Seconds(0.5f);
        Assert.Equal([TUIStore.CotegoryTyps.Boosters], ShownTabs());
        Assert.False(stage.Find("Store/Defences").Control!.Interactable);
        Assert.False(stage.Find("Store/Home").Control!.Interactable);

        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Home);
        Assert.Empty(ShownTabs());
        Assert.Equal("Store", Duskhold.Platform.Views.ViewGraph.Find("MasterUI")!.ActiveNode);
    });

    [Fact]
    public void Buying_a_booster_adds_one_and_spends_its_price() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Boosters);
        stage.Seconds(0.5f);
        var purse = TData.Coin0;
        var shield = stage.Find("Boosters page").Object.GetAllInChildren<StoreBoostersItem>().Single(static entry => entry.ID == "shield");
        Assert.True(shield.isNew);
        var before = tools.Count(Buster_Tuyp.shield);

        stage.Click(shield.Object.GetInChildren<Button>()!.Require<Widget>());
        stage.Frames();
        Assert.Equal((before + 1, purse - 5, false), (tools.Count(Buster_Tuyp.shield), TData.Coin0, shield.isNew));
        Assert.False(stage.IsShown("Store/Boosters/New mark"));
    });

    [Fact]
    public void The_home_page_opens_at_the_next_level_and_its_arrows_stop_at_the_ends() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        RK_Scene_Controller.W!.Home_Object!.Levle = 2;
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Home);
        stage.Seconds(0.5f);
        var home = Scenes.Find<StoreCategory_Home>(includeInactive: true)!;
        var page = home.storeHomeItem!;
        Assert.Equal((3, false), (home.CurrentIndex, page.IsOpentobuy));
        Assert.Equal([6, 7, 8, 9, 10, 11], page.Progresses);

        for (var i = 0; i < 5; i++)
            home.OnLeft();
        Assert.Equal(0, home.CurrentIndex);
        Assert.Equal("0", stage.TextOf("Home page/Now/Amount"));
        for (var i = 0; i < 9; i++)
            home.OnRight();
        Assert.Equal(6, home.CurrentIndex);
        stage.Frames();
        Assert.Equal((true, false), (stage.IsShown("Previous level"), stage.IsShown("Next level")));
    });

    private static TUIStore.CotegoryTyps[] ShownTabs() =>
        [.. TUIStore.AllCategors.Where(static tab => tab.IsShowing).Select(static tab => tab.CotegoryTyps)];
}
