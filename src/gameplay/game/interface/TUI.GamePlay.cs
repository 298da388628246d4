using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    /// <summary>The play states of the in-play view and the bars and panels each one shows.</summary>
    public static partial class GamePlay
    {
        /// <summary>In the last seconds of a phase only the top bar shows.</summary>
        private const float EndingSeconds = 6;

        private static View? _Up;
        private static View? _Down;
        private static View? _Sellected;
        private static View? _Busters;
        private static View? _BusterUes;
        private static View? _GamePlayUIView;

        public static View Up => _Up ??= ViewOf(LincType.GamePlay_Up);

        public static View Down => _Down ??= ViewOf(LincType.GamePlay_Down);

        /// <summary>The selection panel.</summary>
        public static View SellectedCursor => _Sellected ??= ViewOf(LincType.GamePlay_Sellected);

        /// <summary>The booster bar.</summary>
        public static View Busters => _Busters ??= ViewOf(LincType.GamePlay_Busters);

        /// <summary>The view shown while a booster waits for its target.</summary>
        public static View BusterUes => _BusterUes ??= ViewOf(LincType.GamePlay_BusterUes);

        /// <summary>The in-play view that holds all the others.</summary>
        public static View GamePlayUIView => _GamePlayUIView ??= ViewOf(LincType.GamePlay_UIView);

        /// <summary>Everything is hidden: the clock has run out, or a pop-up is on screen.</summary>
        public static bool Close => TController.clock < 0 || UIEvents.IsAnyShown;

        /// <summary>A booster waits for its target.</summary>
        public static bool isUsingBuster => !Close && RK_Boster_System.On_buster_using != Buster_Tuyp.None;

        /// <summary>The last seconds of the phase run, with nothing pausing them.</summary>
        public static bool isEnddingTime =>
            !Close && !isUsingBuster && RK_Comands.Active_Stopers.IsEnpty() && TController.clock is > 0 and < EndingSeconds;

        /// <summary>A placed object is selected.</summary>
        public static bool isSellecting =>
            !Close && !isUsingBuster && !isEnddingTime && RK_Object_Controller.W is { _isSomething_Sellected: true };

        /// <summary>Nothing special: the bars of play.</summary>
        public static bool Waiting => !Close && !isUsingBuster && !isEnddingTime && !isSellecting;

        /// <summary>Adds the game's own handlers to the three buttons, once a process.</summary>
        public static void Start()
        {
            if (Comand.IsColled("Start_Sellected"))
                return;

            ButtonOf(LincType.GamePlay_DestroyButton).Clicked.Add(Selection.OnDestroyButton);
            ButtonOf(LincType.GamePlay_ApleyButton).Clicked.Add(OnApleyButton);
            ButtonOf(LincType.GamePlay_NightButton).Clicked.Add(TController.OnNightButton);
        }

        public static void Update()
        {
            Start();
            if (!GamePlayUIView.IsVisible)
                return;

            if (Close)
                Lay(up: false, down: false, selection: false, boosters: false, inUse: false);
            else if (isUsingBuster)
                Lay(up: false, down: false, selection: false, boosters: false, inUse: true);
            else if (isEnddingTime)
                Lay(up: true, down: false, selection: false, boosters: false, inUse: false);
            else if (isSellecting)
                Lay(up: true, down: false, selection: true, boosters: false, inUse: false);
            else
            {
                Lay(up: true, down: true, selection: false, boosters: true, inUse: false);
                Get(LincType.GamePlay_NightButton).Object.SetActive(TController.OnDay == DayTuyp.Day);
            }

            UIBusters.Update();
            Selection.Update();
        }

        public static void Sellected(Selection.Sellected_Values values) => Selection.Sellected(values);

        public static void UnSellected() => Selection.UnSellected();

        /// <summary>Confirms a purchase, but only where the object may stay and while the tutorial does not hold it back.</summary>
        public static void OnApleyButton()
        {
            if (Selection.CursorObjectMayStay(requireObject: true) && !ui_tutorial_helper.PlacingWithheld)
                RK_Object_Controller.W?._Aplay_Buying(false);
        }

        public static void OnDestroyButton() => Selection.OnDestroyButton();

        public static void OnNightButton() => TController.OnNightButton();

        /// <summary>Kept for the scene data: the booster buttons act through their own component.</summary>
        public static void OnBusterButton(Buster_Tuyp sS_Boster) => _ = sS_Boster;

        public static void Reset() => UIBusters.Reset();

        private static void Lay(bool up, bool down, bool selection, bool boosters, bool inUse)
        {
            Toggle(Up, up);
            Toggle(Down, down);
            Toggle(SellectedCursor, selection);
            Toggle(Busters, boosters);
            Toggle(BusterUes, inUse);
        }

        private static void Toggle(View view, bool shown)
        {
            if (shown)
                view.Show();
            else
                view.Hide();
        }

        private static Button ButtonOf(LincType link) => Get(link).Object.Require<Button>();
    }
}
