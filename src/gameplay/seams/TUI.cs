using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>The in-play interface: its views, the loading and phase events, account creation and the pop-ups.</summary>
public static class TUI
{
    /// <summary>Registers the interface's per-frame step; without an account, leads to account creation.</summary>
    public static void Start()
    {
    }

    /// <summary>Sends "Loding" and stops every sound.</summary>
    public static void BiforLodingTUI()
    {
    }

    /// <summary>Sends "MineMenu" in the menu, else "GamePlay"; at night also shows the night-start pop-up.</summary>
    public static void AfterLodingTUI()
    {
    }

    /// <summary>Starts a new game, then resets the booster bar.</summary>
    public static void OnStartNewGame()
    {
    }

    /// <summary>Does nothing.</summary>
    public static void OnContiumGamePlay()
    {
    }

    /// <summary>The play states and their views.</summary>
    public static class GamePlay
    {
        /// <summary>Clears the selection panel's values.</summary>
        public static void UnSellected()
        {
        }

        /// <summary>The booster bar and its pause panel.</summary>
        public static class UIBusters
        {
            /// <summary>Fills the booster pause panel for the booster: its title, text and image.</summary>
            public static void SetPause(Buster_Tuyp Boster) => _ = Boster;
        }
    }

    /// <summary>Handlers of the account screen.</summary>
    public static class CreatAcaunt
    {
        /// <summary>Marks the account as made.</summary>
        public static void CreatUI_Created()
        {
        }

        /// <summary>Stores the account name.</summary>
        public static void CreatUI_NameWrited(string Name) => _ = Name;

        /// <summary>Steps the avatar forward (true) or back.</summary>
        public static void CreatUI_ChangeImage(bool FrowrdBack) => _ = FrowrdBack;
    }

    /// <summary>The event pop-ups and their queue.</summary>
    public static class UIEvents
    {
        /// <summary>Pop-up actions waiting to be shown, one a frame.</summary>
        public static TList<Action> Evevents_ToShow { get; set; } = new();

        /// <summary>Shows the after-night reward, doubled when asked.</summary>
        public static void ShowEventAfterNight(bool AsDoble) => _ = AsDoble;

        /// <summary>Shows the store items new at this cycle.</summary>
        public static void NewObjects_Store()
        {
        }

        /// <summary>Shows the home upgrade that unlocks at this cycle.</summary>
        public static void Event_Update_Home()
        {
        }

        /// <summary>Sends "GameOver" and reports the lost night to the mobile services.</summary>
        public static void GameOver()
        {
        }
    }
}
