using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>The page of one home level: the level before and this one, their health, the price, and the cycles until it unlocks.</summary>
public sealed class StoreHomeItem : StoreItem
{
    private const string UpgradeSound = "UpGread_Home";

    /// <summary>One cycle marker.</summary>
    public Template? Progres_Prefab;

    /// <summary>Where the cycle markers go.</summary>
    public Transform? ProgresParrent;

    public CallbackList OnNeedBuy = [];
    public CallbackList OnDone = [];
    public CallbackList OpentoBuy = [];
    public CallbackList CloseToBuy = [];

    /// <summary>Told the price of the level on show.</summary>
    public EventCoinSet MyMoneyEvent = [];

    public List<Text> OldLevlTextes = [];
    public List<Text> LevlTextes = [];
    public List<Text> OldHPTextes = [];
    public List<Text> HPTextes = [];

    /// <summary>Pictures of the home at the level before.</summary>
    public List<Image> OldHomeDravers = [];

    /// <summary>Pictures of the home at the level on show.</summary>
    public List<Image> MyHomeDravers = [];

    /// <summary>The home level this page offers.</summary>
    public int MyLevl;

    /// <summary>The home still lies below the level on show.</summary>
    public bool NeedUpgret => StoreCategory_Home.HomeLevel < MyLevl;

    /// <summary>The level on show is the next one, and its cycle has come.</summary>
    public bool IsOpentobuy =>
        StoreCategory_Home.HomeLevel + 1 == MyLevl && TController.Night_Levl >= genTable.data.forge.aviableAt[MyLevl];

    /// <summary>The level before the one on show; none for level 0.</summary>
    public int? OldLevl => MyLevl > 0 ? MyLevl - 1 : null;

    /// <summary>The cycles from the level before's unlock up to this level's, this one's excluded.</summary>
    public IEnumerable<int> Progresses
    {
        get
        {
            if (OldLevl is not { } old)
                yield break;

            var unlocks = genTable.data.forge.aviableAt;
            for (var cycle = unlocks[old]; cycle < unlocks[MyLevl]; cycle++)
                yield return cycle;
        }
    }

    /// <summary>Shows the page of <see cref="MyLevl"/>.</summary>
    public void Refresh()
    {
        var forge = genTable.data.forge;
        var old = OldLevl ?? 0;
        foreach (var image in OldHomeDravers)
            image.Sprite = TData.StoreDefImages.Get("Home", old);
        foreach (var image in MyHomeDravers)
            image.Sprite = TData.StoreDefImages.Get("Home", MyLevl);

        ShowAll(LevlTextes, MyLevl);
        ShowAll(OldLevlTextes, OldLevl ?? 0);
        ShowAll(HPTextes, (int)forge.health[MyLevl]);
        ShowAll(OldHPTextes, OldLevl is { } known ? (int)forge.health[known] : 0);

        MyMoneyEvent.Invoke(coinType, Cost);
        (NeedUpgret ? OnNeedBuy : OnDone).Invoke();
        (IsOpentobuy ? OpentoBuy : CloseToBuy).Invoke();
        MakeProgress();
    }

    /// <summary>Raises the home to the level on show; the scene lets the button act only when it may.</summary>
    public override void Buy()
    {
        TController.Spend_Money(Cost, coinType);
        RK_Scene_Controller.W?.Home_Object?.Levle = MyLevl;
        GA_QN.rk?.ForgeUpgrade(TController.Night_Levl, TController.On_Mode_Indexs, MyLevl);
        GA_QN.rk?.EcEvent(0, GA_QN.CurrencyName((int)coinType), Cost, "upgrade", "forge");
        AudioPlayer.PlayAudio(UpgradeSound);
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private static void ShowAll(List<Text> texts, int number)
    {
        foreach (var text in texts)
            text.Value = RussianType.Shown(number);
    }

    private void MakeProgress()
    {
        Kestrum.Simpls.Comand.ClearChilds(ProgresParrent);
        if (Progres_Prefab is null)
            return;

        foreach (var cycle in Progresses)
        {
            var marker = Progres_Prefab.Instantiate(ProgresParrent);
            marker.Require<LevleProgresItem>().Mylevl = cycle;
            marker.SetActive(true);
        }
    }
}
