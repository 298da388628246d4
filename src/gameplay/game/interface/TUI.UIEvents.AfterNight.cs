/*
 * Shows the won night's reward, lets an ad double it, and pays it into both currencies.
 * ShowEventAfterNight builds the rows and hands the computed reward to Collect through the collect
 * button; nothing is paid until that press. AskToDouble leads back into ShowEventAfterNight with
 * the doubled flag, which rebuilds the rows and replaces the amount to be paid. Bonus boxes stay
 * outside the doubling.
 */
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    public static partial class UIEvents
    {
        /// <summary>
        /// Indexed by TController.On_Mode_Indexs, so the order must follow the modes: 0 gives
        /// "easy", 2 gives "hard".
        /// </summary>
        private static readonly string[] DifficultyNames = ["easy", "normal", "hard"];

        /// <summary>The reward the after-night pop-up showed last, in each currency, without the bonus boxes.</summary>
        public static int ShownReward { get; private set; }

        /// <summary>The reward of the won night in both currencies and the active bonus boxes; doubled after an ad.</summary>
        public static void ShowEventAfterNight(bool AsDoble)
        {
            try
            {
                var content = Get(LincType.Event_AfterNight_Content);
                Comand.ClearChilds(content);
                ViewOf(LincType.Event_AfterNight_UIView).Show();

                // The factor applies to the table's value, not to the last reward shown, so with
                // 50 in the table a second ad gives 100 again, not 200.
                var reward = genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl).LevelFinishReward * (AsDoble ? 2 : 1);
                ShownReward = reward;
                AddRewardRow(TData.Resurses.EventPrizBox_AfterNught, content, CoinType.Coin0, reward);
                AddRewardRow(TData.Resurses.EventPrizBox_AfterNught, content, CoinType.Coin1, reward);
                AddBonusRows(content);

                // The whole listener list is replaced because each showing captures its own
                // reward; a listener left from the first showing would pay the undoubled amount as
                // well.
                Get(LincType.EventAfterNight_Completed).Object.Require<Button>().Clicked = [() => Collect(reward)];

                // The double button keeps its other listeners: the ad wrapper counts presses there to rest the button.
                var doubling = Get(LincType.EventAfterNight_Doble).Object.Require<Button>().Clicked;
                doubling.Remove(AskToDouble);
                doubling.Add(AskToDouble);
                // The showing after an ad belongs to the same win, so it is not reported again.
                if (!AsDoble)
                    ReportWin();
            }
            catch (Exception failure)
            {
                Log.Error("Debug After_Night " + failure.Message);
            }
        }

        private static void AddBonusRows(Transform content)
        {
            // A box with both amounts above zero gets two rows, and a zero amount gets none.
            foreach (var box in (ReadOnlySpan<BoxBonus>)[BonusCoin.Bons0, BonusCoin.Bons1, BonusCoin.Bons2, BonusCoin.Bons3, BonusCoin.Bons4, BonusCoin.Bons5])
            {
                if (!box.IsActive)
                    continue;

                if (box.Bonus_Coin_0 > 0)
                    AddRewardRow(TData.Resurses.EventPrizBox_Bonus_AfterNught, content, CoinType.Coin0, box.Bonus_Coin_0);
                if (box.Bonus_Coin_1 > 0)
                    AddRewardRow(TData.Resurses.EventPrizBox_Bonus_AfterNught, content, CoinType.Coin1, box.Bonus_Coin_1);
            }
        }

        private static void AddRewardRow(Template? template, Transform content, CoinType coin, int amount)
        {
            var row = AddCopy(template, content);
            Part(row, "Image")?.Object.Require<Image>().Sprite = CoinSprite(coin);
            Part(row, "HowMatchText")?.Object.Require<Text>().Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        /// <summary>Pays the reward and the active bonus boxes into both currencies, then closes the pop-up.</summary>
        private static void Collect(int reward)
        {
            // The bonuses are read at the press, not when the rows were built. With a reward of
            // 100 and bonuses of 10 and 0, Coin0 gains 110 and Coin1 gains 100.
            var bonuses = BonusCoin.Bonuses();
            var (diamonds, emeralds) = (reward + bonuses.Item1, reward + bonuses.Item2);
            TData.Coin0 += diamonds;
            GA_QN.rk?.EcEvent(1, GA_QN.Diamonds, diamonds, "reward", "LevelWin");
            TData.Coin1 += emeralds;
            GA_QN.rk?.EcEvent(1, GA_QN.Emeralds, emeralds, "reward", "LevelWin");
            badgesmgr.newBadgeAct("earned", diamonds);
            badgesmgr.newBadgeAct("earned_e", emeralds);
            // UIEvents.Update holds its queue while this view is on screen, so hiding it lets the
            // next pop-up run.
            ViewOf(LincType.Event_AfterNight_UIView).Hide();
        }

        /// <summary>A watched ad shows the pop-up again with twice the table's reward.</summary>
        private static void AskToDouble()
        {
            try
            {
                // The second callback does nothing, so the pop-up stays open with the reward it
                // already offers.
                TController.MobSystem?.showRewarded(static () => ShowEventAfterNight(true), static () => { }, RewardedFor.Double);
            }
            catch (Exception failure)
            {
                Log.Info(failure.ToString());
            }
        }

        private static void ReportWin()
        {
            try
            {
                TController.MobSystem?.LevelWin();
                TController.MobSystem?.score_newLevel(DifficultyNames[TController.On_Mode_Indexs]);
            }
            catch (Exception failure)
            {
                Log.Info(failure.ToString());
            }
        }
    }
}
