using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Gameplay.Game.Interface.TUI.GamePlay.UIBusters;

namespace Duskhold.Players;

#pragma warning disable CA1822 // A player reads better with everything it sees and does on its hands.

/// <summary>
/// A player's hands on the whole game: everything goes through the buttons on the screen and pointer gestures on the
/// map, as a person would press them. Reading the state to decide is allowed; setting it is not.
/// </summary>
internal sealed class Hands(Game game)
{
    /// <summary>
    /// The buttons that send away what stands between the player and the game, frontmost first. None of them takes a
    /// reward beyond the night's own: the calendar is closed, the rate prompt put off and the doubling ad left alone.
    /// </summary>
    private static readonly string[] PopUpButtons = ["Close store", "Intermission/Resume", "Not now", "Fine", "Close", "To arms", "Onwards", "Collect", "Great", "Later", "Back"];

    /// <summary>Seconds between two looks for pop-ups while waiting: finding widgets by name costs a walk over them all.</summary>
    private const float LookUpSeconds = 1.2f;

    /// <summary>Seconds of game time a scene may take to load, its map included.</summary>
    private const float LoadingPatienceSeconds = 60;

    /// <summary>More windows than ever stand in a row; past them something keeps reopening.</summary>
    private const int MostPopUpsInARow = 12;

    /// <summary>Seconds a hand rests between two gestures.</summary>
    public const float ReactionSeconds = 0.3f;

    /// <summary>Sides to try, in cells, when a chosen place is taken.</summary>
    private static readonly Vector2[] Nudges = [new(0, 0), new(4, 0), new(0, 4), new(-4, 0), new(0, -4), new(6, 6), new(-6, -6), new(6, -6), new(-6, 6)];

    private float sinceLookedUp;

    public Game Game { get; } = game;

    public int Diamonds => TData.Coin0;

    public int Emeralds => TData.Coin1;

    public int Cycle => TController.Night_Levl;

    public bool IsDay => TController.OnDay == DayTuyp.Day && !TController.isLoding && !TController.GameOver;

    public bool IsNight => TController.OnDay == DayTuyp.Night && !TController.isLoding && !TController.GameOver;

    public bool IsOver => TController.GameOver;

    /// <summary>A piece is in hand by day: bought and not yet placed, or picked up to be moved.</summary>
    public bool HoldsAPiece => TController.OnDay == DayTuyp.Day && RK_Object_Controller.W is { Buying_Object: true } or { _isSomething_Sellected: true };

    /// <summary>
    /// From the menu, on the difficulty's button, to the first day of a new game. The guide's tour, which a first game
    /// begins with, is skipped unless the player takes it.
    /// </summary>
    public void StartNewGame(int difficulty, bool takeTheTour)
    {
        Game.Seconds(0.5f);
        Game.Click(((Hen)difficulty).ToString());
        Game.Click("New game");
        WaitForTheDay();
        if (!takeTheTour && Game.IsShown("Skip the tour"))
            Game.Click("Skip the tour");
    }

    /// <summary>Waits, answering pop-ups, until the day's scene stands with its map rebuilt, or the game is over.</summary>
    public void WaitForTheDay()
    {
        for (var waited = 0f; !IsOver && !(IsDay && RK_Scene_Controller.W is { } map && map.IsEndLoded()); waited += ReactionSeconds)
        {
            if (waited > LoadingPatienceSeconds)
                throw new TimeoutException($"The day of cycle {Cycle} did not come.");
            Rest();
        }

        Rest();
    }

    /// <summary>Waits as a person would, looking up now and then to answer the pop-ups that came meanwhile.</summary>
    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds && !IsOver; waited += ReactionSeconds)
        {
            Game.Seconds(ReactionSeconds);
            sinceLookedUp += ReactionSeconds;
            if (sinceLookedUp < LookUpSeconds)
                continue;

            sinceLookedUp = 0;
            AnswerPopUps();
        }
    }

    public void Rest() => Wait(ReactionSeconds);

    /// <summary>A hand's rest within a gesture, say with the store open, when nothing is answered.</summary>
    private void Pause(float seconds = ReactionSeconds) => Game.Seconds(seconds);

    /// <summary>Sends away whatever stands in front, again and again, since one window closing may bring back another.</summary>
    public void AnswerPopUps()
    {
        for (var pass = 0; pass < MostPopUpsInARow && AnswerFrontmost(); pass++)
        {
        }
    }

    private bool AnswerFrontmost()
    {
        foreach (var name in PopUpButtons)
        {
            if (Game.IsShown(name))
            {
                Game.Click(name);
                Pause();
                return true;
            }
        }

        return false;
    }

    public void StartTheNight()
    {
        AnswerPopUps();
        // A piece still in hand hides the night's button; the player puts it down or back first, as a person would.
        PutDownThePiece();
        if (Game.IsShown("Start the night"))
            Game.Click("Start the night");
    }

    /// <summary>Whether the store's entry for the item offers it at a price the purse covers.</summary>
    public bool CanAfford(string item) => PriceOf(item) is var (price, coin) && price > 0 && TController._Enough_Money(price, coin);

    /// <summary>The price and currency of the item at this cycle's tier.</summary>
    public static (int Price, CoinType Coin) PriceOf(string item)
    {
        var row = genTable.data.allitems[genTable.indexOfItem(item)];
        var tier = tools.ToLevle(TController.Night_Levl);
        return (row.price[tier], (CoinType)row.priceType[tier]);
    }

    /// <summary>
    /// Buys the building from the store, drags it to the place, or the nearest free one to it, and applies. A piece
    /// that fits nowhere near is cancelled and refunded. Returns whether it stands.
    /// </summary>
    public bool Build(string item, Vector3 place)
    {
        if (!CanAfford(item) || !OpenStoreTab("Defences") || EntryOf<StoreDefensesItem>("Defences page", item) is not { } entry)
            return CloseStore();

        var before = RK_Object_Controller.W!.old_BuyObject;
        if (!ClickBuy(entry))
            return CloseStore();

        Pause(0.6f);
        if (TUIStore.IsOpen)
            CloseStore();
        if (RK_Object_Controller.W!.old_BuyObject is not { } bought || bought == before || !RK_Object_Controller.W.Buying_Object)
            return false;

        foreach (var nudge in Nudges)
        {
            var target = place + new Vector3(nudge.X, 0, nudge.Y);
            if (bought.CanStayHere() && Vector3.Distance(bought.Transform.Position, target) < 1)
                break;

            Game.Drag(bought.Transform.Position, target);
            Pause();

            CloseStore();
            if (bought.CanStayHere())
                break;
        }

        var settled = Settle();
        Trace.Say(() => $"cycle {Cycle}: {item} wanted at {place}, stands at {bought.Transform.Position}: {settled}; purse {Diamonds}/{Emeralds}");
        return settled;
    }

    /// <summary>Places a piece left in hand where it stands, or puts it back when it may not stay there.</summary>
    public void PutDownThePiece()
    {
        if (HoldsAPiece)
            Settle();
    }

    /// <summary>Presses the selection panel's apply button, or its cancel button when the piece may not stay.</summary>
    private bool Settle()
    {
        var controller = RK_Object_Controller.W!;
        if (controller.OnSellectObject is { } piece && piece.CanStayHere())
            Press("Apply");
        if (!controller.Buying_Object)
            return true;

        Press("Remove");
        return false;
    }

    /// <summary>
    /// Presses the button after sending away the store, which a press on a placed object's upgrade button opens a
    /// moment later: the player waits for it to come, and closes it.
    /// </summary>
    private void Press(string name)
    {
        Pause();
        CloseStore();
        if (Game.IsShown(name))
            Game.Click(name);
        Pause();
    }

    /// <summary>Buys one of the booster from the store's booster tab. Returns whether the stock grew.</summary>
    public bool BuyBooster(Buster_Tuyp booster)
    {
        if (!tools.CanBuy(booster) || !OpenStoreTab("Boosters")
            || EntryOf<StoreBoostersItem>("Boosters page", booster.ToString()) is not { } entry)
            return CloseStore();

        var before = tools.Count(booster);
        if (ClickBuy(entry))
            Pause();
        CloseStore();
        return tools.Count(booster) > before;
    }

    /// <summary>Raises the home a level from the store's home tab, when that level is open and paid for.</summary>
    public bool UpgradeHome()
    {
        if (!OpenStoreTab("Home") || Game.Find("Home page").Object.Get<StoreHomeItem>() is not { IsOpentobuy: true } page
            || !TController._Enough_Money(page.Cost, page.coinType))
            return CloseStore();

        var level = StoreCategory_Home.HomeLevel;
        Game.Click("Upgrade");
        Pause();
        CloseStore();
        return StoreCategory_Home.HomeLevel > level;
    }

    /// <summary>Presses the booster's button in the booster bar; the first press ever opens its help page, which is closed.</summary>
    public bool UseBooster(Buster_Tuyp booster)
    {
        if (!tools.CanUes(booster) || busterButtons?.Find(button => button.Boster == booster) is not { } button)
            return false;

        var before = tools.Count(booster);
        // Lightning is paid for when it strikes: its press only asks where, and the hand then points.
        for (var press = 0; press < 2 && tools.Count(booster) == before && !RK_Boster_System.selecting_Plase; press++)
        {
            AnswerPopUps();
            if (!Game.IsShown("Booster bar") || !button.Object.ActiveInHierarchy)
                break;

            Game.Click(button.Object.Require<Widget>());
            Pause();
        }

        return tools.Count(booster) < before || RK_Boster_System.selecting_Plase;
    }

    /// <summary>
    /// Points at the spot the booster asked for; where it is off the screen or the interface covers it, a little nearer
    /// the middle of the screen, as a person would, since a press that misses the meadow leaves the booster waiting.
    /// </summary>
    public void PointAt(Vector3 spot)
    {
        var aim = Game.ScreenPointOf(spot);
        for (var step = 0; step < PointingSteps && Covered(aim); step++)
            aim = Vector2.Lerp(aim, ScreenMiddle, 1f / (PointingSteps - step));
        Game.Click(aim);
        Pause();
    }

    /// <summary>The middle of the screen, where a tap goes first and an aim that the interface covers is drawn.</summary>
    private static Vector2 ScreenMiddle => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The most steps a pointing hand takes towards the middle of the screen to get clear of the interface.</summary>
    private const int PointingSteps = 10;

    /// <summary>Clicks the coin of every flower that has coins waiting.</summary>
    public void CollectFarmCoins()
    {
        foreach (var farm in Scenes.FindAll<Farm>())
        {
            // A coin that the interface or a tower's hammer covers on screen is left, as a person would leave it, since
            // the press would land on the button in front.
            if (farm.OnCoin > 0 && farm.CoinViver is { } coin && !TUIStore.IsOpen && !Covered(Game.ScreenPointOf(coin.Transform.Position)))
            {
                Game.Click(coin.Transform.Position);
                Game.Frames();
            }
        }
    }

    /// <summary>
    /// A tap on open meadow, away from the interface: it fires every loaded rocket tower. A person taps beside the
    /// towers' hammers, which would open the store, so the tap goes to the first of a few spots near the middle of
    /// the screen that no hammer stands over.
    /// </summary>
    public void Tap()
    {
        foreach (var (across, up) in TapSpots)
        {
            var spot = new Vector2(Screen.Width * across, Screen.Height * up);
            if (!Covered(spot))
            {
                Game.Click(spot);
                return;
            }
        }

        Game.Click(ScreenMiddle);
    }

    /// <summary>
    /// Whether a press at the screen point would miss the meadow: off the screen, on the interface, or on a tower's
    /// hammer, which opens the store.
    /// </summary>
    private bool Covered(Vector2 spot) =>
        spot.X < 0 || spot.Y < 0 || spot.X > Screen.Width || spot.Y > Screen.Height || InterfacePointer.IsOver(spot) || Buildings().Exists(placed => placed.Upgread_Button is { ActiveInHierarchy: true } hammer
            && Vector2.Distance(Game.ScreenPointOf(hammer.Transform.Position), spot) <= HammerReachPixels);

    /// <summary>Where a tap may go, as shares of the screen's width and height, nearest the middle first.</summary>
    private static readonly (float Across, float Up)[] TapSpots =
        [(0.5f, 0.5f), (0.42f, 0.5f), (0.58f, 0.5f), (0.5f, 0.42f), (0.5f, 0.58f), (0.35f, 0.4f), (0.65f, 0.4f), (0.35f, 0.6f), (0.65f, 0.6f), (0.3f, 0.5f), (0.7f, 0.5f)];

    /// <summary>Screen pixels from a hammer's middle within which a tap may land on it.</summary>
    private const float HammerReachPixels = 60;

    public static List<RK_Objects> Buildings() =>
        RK_Object_Controller.W is { } controller
            ? controller.ALL_RK_objects.FindAll(static placed => !placed.Done && IsBuilding(placed.Id_Item))
            : [];

    public static bool IsBuilding(string id) => id != SaveAll.HomeId && !id.StartsWith("Tree", StringComparison.Ordinal) && !id.StartsWith("Rock", StringComparison.Ordinal);

    public static Vector3 Home => RK_Scene_Controller.W?.Home_Object is { } home ? home.Transform.Position : SaveAll.DefaultHomePosition;

    public static float HomeHealthShare =>
        RK_Scene_Controller.W?.Home_Object?.Object.GetInChildren<RK_HealthSystem>() is { MaxHP: > 0 } health ? health.HP / health.MaxHP : 1;

    private bool OpenStoreTab(string tab)
    {
        AnswerPopUps();

        if (!Game.IsShown("Store"))
            return false;

        Game.Click("Store");
        Pause();
        if (!Game.IsShown($"Tabs/{tab}"))
            return false;

        Game.Click($"Tabs/{tab}");
        Pause();
        return true;
    }

    private bool CloseStore()
    {
        if (Game.IsShown("Close store"))
        {
            Game.Click("Close store");
            Pause();
        }

        return false;
    }

    /// <summary>The page's entry for the id, when the page shows it: an item not offered at this cycle has none.</summary>
    private TEntry? EntryOf<TEntry>(string page, string id) where TEntry : StoreItem =>
        Game.Find(page).Object.GetAllInChildren<TEntry>().FirstOrDefault(entry => entry.ID == id && entry.Object.ActiveInHierarchy);

    /// <summary>Presses the entry's buy button; false when a window came up over the store meanwhile and the press missed.</summary>
    private bool ClickBuy(StoreItem entry)
    {
        try
        {
            Game.Click(entry.Object.GetAllInChildren<Widget>().First(static part => part.Name == "Buy"));
            return true;
        }
        catch (InvalidOperationException covered)
        {
            // A badge's pop-up may come up over the store a moment after a purchase: the player sends it away and goes on.
            Trace.Say(() => $"cycle {Cycle}: {covered.Message}");
            AnswerPopUps();
            return false;
        }
    }
}
