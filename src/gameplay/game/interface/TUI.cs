using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Engine;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>
/// The in-play interface (TUI): each frame it shows the bars and panels that the game state calls for, keeps the
/// selection panel and the booster bar up to date, runs the pop-up queue, and sends the loading and phase events.
/// </summary>
public static partial class TUI
{
    /// <summary>The per-frame host of the interface.</summary>
    public const string HostId = "TUI_Engine";

    public const string LoadingEvent = "Loding";
    public const string PlayEvent = "GamePlay";
    public const string MenuEvent = "MineMenu";
    public const string OpenAccountEvent = "OpenCreat";
    public const string AccountNode = "CreatAcaunt";

    /// <summary>The graph of the interface's views.</summary>
    public const string GraphName = "MasterUI";

    private const int AccountTries = 10;
    private const int FramesBetweenTries = 3;

    /// <summary>The launch step: the per-frame update, and the way to account creation when there is no account.</summary>
    public static void Start()
    {
        Engine.Update_Engins(HostId, EUpdate);
        if (!TData.Acaunt.IsHaveAcaunt)
            Engine.Get_Engine(HostId).StartRoutine(GoToNoody(OpenAccountEvent, AccountNode));
    }

    public static void EUpdate()
    {
        GamePlay.Update();
        UIEvents.Update();
    }

    /// <summary>Before a scene switch: the loading view comes, and every sound stops.</summary>
    public static void BiforLodingTUI()
    {
        ViewGraph.Send(LoadingEvent);
        AudioPlayer.StopAllAudio();
    }

    /// <summary>After a scene switch: the menu or play; a night opens with its monsters.</summary>
    public static void AfterLodingTUI()
    {
        ViewGraph.Send(TController.OnDay == DayTuyp.None ? MenuEvent : PlayEvent);
        if (TController.OnDay == DayTuyp.Night)
            UIEvents.ShowNightStart();
    }

    public static void OnStartNewGame()
    {
        TController.StartGamePlay();
        GamePlay.UIBusters.Reset();
    }

    /// <summary>Continuing needs nothing more of the interface.</summary>
    public static void OnContiumGamePlay()
    {
    }

    /// <summary>The icon of a currency.</summary>
    public static Sprite? CoinSprite(CoinType coin) => tools.ToSprite(coin);

    /// <summary>Sends the event until the view graph stands on the node, a few frames apart, a limited number of times.</summary>
    public static IEnumerator<Wait> GoToNoody(string Massage, string NoodyM_Name)
    {
        for (var tries = 0; tries < AccountTries; tries++)
        {
            if (ViewGraph.Find(GraphName) is { } graph && graph.ActiveNode == NoodyM_Name)
                yield break;

            ViewGraph.Send(Massage);
            for (var frame = 0; frame < FramesBetweenTries; frame++)
                yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The view of an object found by its link type.</summary>
    internal static View ViewOf(RK_Linc.LincType link) => RK_Linc.Get(link).Object.Require<View>();

    /// <summary>Shows the help book at the page of that id.</summary>
    internal static void OpenHelp(string page)
    {
        if (Meta.tutorialWindow.W is not { } book)
            return;

        book.Object.GetInParent<View>()?.Show();
        book.OpenOne(page);
    }
}
