using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

// The three guided purchases: the tower on its marked spot, the wall and the two mines moved to their places.
public sealed partial class ui_tutorial_helper
{
    public const string Tower = "Crossbow Tower";
    public const string Wall = "Wood wall";
    public const string Mine = "Mine";

    /// <summary>Seconds after a guided purchase before the piece is moved to its place.</summary>
    private const float SetPosDelay = 0.2f;

    /// <summary>Coins the purse keeps beyond a wall piece's price while the tutorial drags a wall out.</summary>
    private const int WallDragReserve = 10;

    private const int MinesToPlace = 2;

    /// <summary>The two columns and two rows on which the tower counts as standing on its marked spot.</summary>
    private static readonly float[] TowerColumns = [50, 51];
    private static readonly float[] TowerRows = [53, 54];

    /// <summary>The wall's place, and the first and every later mine's (their heights stay as bought).</summary>
    private static readonly Vector2 WallPlace = new(41, 46);
    private static readonly Vector2 FirstMinePlace = new(41, 42);
    private static readonly Vector2 LaterMinePlace = new(51, 42);

    /// <summary>Where the camera looks over the wall and the mines; its size stays.</summary>
    private static readonly Vector3 DefenceView = new(94.08f, 61.8f, 7.19f);

    private void BuyTheTower()
    {
        Show("tut_text_12", "arrow_shopbutton");
        ui_eventer.Follow(ShopOpenedEvent, static () => Show("arrow_show_current_aviable_building"));
        Next(static () => Hide(PointingPose, "tut_text_12"));
        CoverPurchase(Tower, pieces: 1, reserve: 0);
        OnStartBuilding += tower =>
        {
            crossbow_tower = tower;
            OnStartBuilding = null;
            // The speech goes with the step, whether or not its continue button was pressed.
            Hide(PointingPose, "tut_text_12", "arrow_shopbutton", "arrow_show_current_aviable_building");
            PlayStep(11);
        };
    }

    private void PlaceTheTower()
    {
        Show(SecondPointingPose, "tutorial build place", "tut_text_13");
        SetPlacementButtons(usable: false, ok: false);
        Next(static () => Hide(SecondPointingPose, "tut_text_13"));
        OnChangeBuildingPosition += () => SetPlacementButtons(usable: false, ok: TowerOnItsSpot());
        ui_eventer.Follow(ApplyEvent, () =>
        {
            SetPlacementButtons(usable: true, ok: true);
            Hide(SecondPointingPose, "tut_text_13", "tutorial build place");
            OnChangeBuildingPosition = null;
            ui_eventer.Clear(ApplyEvent);
            PlayStep(12);
        });
    }

    private void BuyTheWall()
    {
        Show("arrow_shopbutton");
        RebuildShop();
        CoverPurchase(Wall, pieces: 1, reserve: WallDragReserve);
        OnStartBuilding += wall =>
        {
            Guide(wall, WallPlace);
            CameraNeedPosition = DefenceView;
            Show("TutorialWall", "EmptyCharacter");
        };
        Next(static () => Hide("TutorialWall", "EmptyCharacter"));
        ui_eventer.Follow(ApplyEvent, () =>
        {
            ui_eventer.Clear(ApplyEvent);
            ShopView?.Hide();
            Hide("TutorialWall", "EmptyCharacter");
            PlayStep(14);
        });
    }

    private void BuyTheMines()
    {
        trns = null;
        RebuildShop();
        CoverPurchase(Mine, pieces: MinesToPlace, reserve: 0);
        OnStartBuilding = null;
        OnStartBuilding += mine =>
        {
            Guide(mine, setedMineCount == 0 ? FirstMinePlace : LaterMinePlace);
            setedMineCount++;
            CoverPurchase(Mine, pieces: Math.Max(MinesToPlace - setedMineCount, 0), reserve: 0);
        };
        ui_eventer.Follow(ApplyEvent, () =>
        {
            if (setedMineCount <= 1)
                return;

            PlayStep(15);
            ui_eventer.Clear(ApplyEvent);
        });
    }

    /// <summary>Keeps the bought piece and moves it to its place on the ground a moment later.</summary>
    private void Guide(Transform piece, Vector2 place)
    {
        trns = piece;
        needPos = new Vector3(place.X, piece.Position.Y, place.Y);
        CallAfter(SetPosDelay, SetPos);
    }

    private bool TowerOnItsSpot() =>
        crossbow_tower.Exists()
        && Array.IndexOf(TowerColumns, crossbow_tower.Position.X) >= 0
        && Array.IndexOf(TowerRows, crossbow_tower.Position.Z) >= 0;

    /// <summary>
    /// Sets the selection panel's apply and cancel buttons: usable, or see-through and dead, the apply button apart
    /// from the cancel button.
    /// </summary>
    private static void SetPlacementButtons(bool usable, bool ok)
    {
        SetButton(CancelButton, usable);
        SetButton(OkButton, usable || ok);
        okWithheld = !(usable || ok);
    }

    private static void SetButton(string name, bool usable)
    {
        if (ui_helper.Give(name)?.Get<OpacityGroup>() is not { } group)
            return;

        (group.Opacity, group.Interactable) = (usable ? 1 : 0, usable);
        if (group.Get<Button>() is { } button)
            button.Interactable = usable;
    }

    /// <summary>Covers the guided purchase of the step, when the store opens at one.</summary>
    private void CoverTheStep()
    {
        switch (CurrentStep)
        {
            case <= 10:
                CoverPurchase(Tower, pieces: 1, reserve: 0);
                break;
            case 13:
                CoverPurchase(Wall, pieces: 1, reserve: WallDragReserve);
                break;
            case 14:
                CoverPurchase(Mine, pieces: Math.Max(MinesToPlace - setedMineCount, 0), reserve: 0);
                break;
        }
    }

    /// <summary>
    /// Whatever was bought, cancelled or sold before, the purse covers the step's purchase: the guide makes up what is
    /// missing, so the tutorial never leaves the player unable to go on.
    /// </summary>
    private static void CoverPurchase(string item, int pieces, int reserve)
    {
        if (pieces == 0 || genTable.indexOfItem(item) is not (>= 0 and var row))
            return;

        var prices = genTable.data.allitems[row];
        var tier = tools.ToLevle(TController.Night_Levl);
        var coin = (CoinType)prices.priceType[tier];
        var needed = (prices.price[tier] * pieces) + reserve;
        var have = TData.CoinOf(coin);
        if (have < needed)
            TController.Add_Money(needed - have, coin);
    }

    /// <summary>
    /// A mine given back before it stands is no mine placed: the next one takes its place, and the step still waits
    /// for two.
    /// </summary>
    private void ForgetAMineGivenBack()
    {
        if (CurrentStep != 14 || trns is null || (trns.Exists() && trns.Object.Get<RK_Objects>() is not { Done: true }))
            return;

        trns = null;
        setedMineCount = Math.Max(setedMineCount - 1, 0);
        CoverPurchase(Mine, pieces: MinesToPlace - setedMineCount, reserve: 0);
    }

    /// <summary>A tower given back at its placing step leaves the player to buy it again.</summary>
    private void BuyTheTowerAgainIfGone()
    {
        if (CurrentStep != 11 || (crossbow_tower.Exists() && crossbow_tower.Object.Get<RK_Objects>() is { Done: false }))
            return;

        Hide(SecondPointingPose, "tutorial build place", "tut_text_13");
        OnChangeBuildingPosition = null;
        ui_eventer.Clear(ApplyEvent);
        SetPlacementButtons(usable: true, ok: true);
        Show(PointingPose);
        RebuildShopAt(10);
    }

    private void RebuildShopAt(int step)
    {
        CurrentStep = step;
        RebuildShop();
        PlayStep(step);
    }
}
