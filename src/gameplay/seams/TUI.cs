using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>The in-play interface: the selection panel's values and the pop-ups.</summary>
public static class TUI
{
    public static class GamePlay
    {
        /// <summary>Stores the values the selection panel shows.</summary>
        public static void Sellected(Selection.Sellected_Values values) => Selection.sellected_Values = values;

        /// <summary>Clears the selection panel's values to all zero.</summary>
        public static void UnSellected() => Selection.sellected_Values = default;

        public static class Selection
        {
            /// <summary>What the selection panel shows now.</summary>
            public static Sellected_Values sellected_Values;

            /// <summary>What the selection panel shows for the selected object; all zero when nothing is selected.</summary>
            public struct Sellected_Values
            {
                /// <summary>The apply button shows: a purchase is in progress.</summary>
                public bool Apley_Button;

                /// <summary>The destroy button shows.</summary>
                public bool Destroy_Button;

                /// <summary>Currency of the destroy button's amount.</summary>
                public CoinType Destroy_Button_Coin;

                /// <summary>Amount on the destroy button.</summary>
                public int Destroy_Button_Coast;

                /// <summary>The amount is paid back (selling), not charged (paid removal).</summary>
                public bool isSell;
            }
        }
    }

    public static class UIEvents
    {
        /// <summary>Shows the game-over view.</summary>
        public static void GameOver()
        {
        }
    }
}
