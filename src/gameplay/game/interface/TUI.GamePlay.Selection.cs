using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    public static partial class GamePlay
    {
        /// <summary>The selection panel: apply, and destroy or sell with its amount.</summary>
        public static class Selection
        {
            private const float RefusedShade = 0.7f;

            /// <summary>The sign of an amount paid, a true minus rather than a hyphen.</summary>
            private const char Minus = '\u2212';

            private static Image? _Aplay_Button_Image;
            private static Text? _Sellected_Destrot_Coast;
            private static Image? _Sellected_Destrot_Coin;

            /// <summary>What the build controller handed over for the selected object; all zero when nothing is selected.</summary>
            public static Sellected_Values sellected_Values;

            /// <summary>The background of the apply button.</summary>
            public static Image Aplay_Button_Image =>
                _Aplay_Button_Image ??= Get(LincType.GamePlay_ApleyButton_BackImage).Object.Require<Image>();

            /// <summary>The amount on the destroy button.</summary>
            public static Text Sellected_Destrot_Coast =>
                _Sellected_Destrot_Coast ??= Get(LincType.GamePlay_DestroyButton_Text).Object.Require<Text>();

            /// <summary>The coin beside that amount.</summary>
            public static Image Sellected_Destrot_Coin =>
                _Sellected_Destrot_Coin ??= Get(LincType.GamePlay_DestroyButton_Coin).Object.Require<Image>();

            public static void Sellected(Sellected_Values values) => sellected_Values = values;

            public static void UnSellected() => sellected_Values = default;

            /// <summary>Only while the panel is on screen.</summary>
            public static void Update()
            {
                if (!SellectedCursor.IsVisible)
                    return;

                var values = sellected_Values;
                Get(LincType.GamePlay_ApleyButton).Object.SetActive(values.Apley_Button);
                Get(LincType.GamePlay_DestroyButton).Object.SetActive(values.Destroy_Button);
                Aplay_Button_Image.Color = CursorObjectMayStay(requireObject: false)
                    ? Color.White
                    : new Color(RefusedShade, RefusedShade, RefusedShade, 1);

                var hasAmount = values.Destroy_Button_Coast > 0;
                Sellected_Destrot_Coast.Value = (values.isSell ? '+' : Minus) + values.Destroy_Button_Coast.ToString(System.Globalization.CultureInfo.InvariantCulture);
                Sellected_Destrot_Coin.Sprite = CoinSprite(values.Destroy_Button_Coin);
                Sellected_Destrot_Coast.Enabled = hasAmount;
                Sellected_Destrot_Coin.Enabled = hasAmount;
            }

            /// <summary>A paid removal is charged first, or sends the player to the treasure when short; then the build controller removes.</summary>
            public static void OnDestroyButton()
            {
                var values = sellected_Values;
                switch (NextRemovePress())
                {
                    case RemovePress.OpenTreasure:
                        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Treasure);
                        return;
                    case RemovePress.PaidClearing:
                        TController.Spend_Money(values.Destroy_Button_Coast, values.Destroy_Button_Coin);
                        GA_QN.rk?.EcEvent(1, GA_QN.CurrencyName((int)values.Destroy_Button_Coin), values.Destroy_Button_Coast, "sellBuilding", "unknown");
                        break;
                }

                RK_Object_Controller.W?._Otmen_Buying_Destroy();
            }

            /// <summary>What the remove button would do with the selection if pressed now.</summary>
            public static RemovePress NextRemovePress()
            {
                var values = sellected_Values;
                if (values.Destroy_Button_Coast <= 0)
                    return RemovePress.Remove;
                if (values.isSell)
                    return RemovePress.Sell;
                return TController._Enough_Money(values.Destroy_Button_Coast, values.Destroy_Button_Coin)
                    ? RemovePress.PaidClearing
                    : RemovePress.OpenTreasure;
            }

            /// <summary>The cursor is on an object that may stay where it is; without an object, as <paramref name="requireObject"/> says.</summary>
            internal static bool CursorObjectMayStay(bool requireObject) =>
                RK_scroll.W?.c_OnControlll is { } held ? held.CanStayHere() : !requireObject;

            /// <summary>The record the build controller hands over when an object is selected.</summary>
            public record struct Sellected_Values(
                bool Apley_Button,
                bool Destroy_Button,
                CoinType Destroy_Button_Coin,
                int Destroy_Button_Coast,
                bool isSell);
        }
    }
}
