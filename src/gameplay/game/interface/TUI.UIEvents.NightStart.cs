/*
 * Announces the coming night by clearing the content parent, showing the view and adding one card
 * for each entry that the level table's Sent gives for the current mode and night. A failure is
 * logged rather than thrown to the caller.
 */
using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Simpls;
using static Duskhold.Gameplay.Game.Interface.RK_Linc;

namespace Duskhold.Gameplay.Game.Interface;

public static partial class TUI
{
    public static partial class UIEvents
    {
        /// <summary>The monster kinds of tonight with their counts; each card opens the monster's help page.</summary>
        public static void ShowNightStart()
        {
            try
            {
                var content = Get(LincType.Event_NightStart_Content);
                Comand.ClearChilds(content);
                ViewOf(LincType.Event_NightStart_UIView).Show();
                Log.Info("Night " + TController.Night_Levl);

                foreach (var (monster, count) in genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl).Sent())
                    AddMonsterCard(content, monster, count);
            }
            catch (Exception failure)
            {
                Log.Error(failure.Message);
            }
        }

        private static void AddMonsterCard(Transform content, string monster, int count)
        {
            // The monster's name serves twice: genTable.indexOfEnimy turns it into the index of
            // the card's template, and the button passes it to OpenHelp as the page.
            var card = AddCopy(genTable.data.allmonsters[genTable.indexOfEnimy(monster)].uiElement, content);
            Part(card, "HowMatch")?.Object.Require<Text>().Value = count + "x";
            Part(card, "Button")?.Object.Require<Button>().Clicked.Add(() => OpenHelp(monster));
        }
    }
}
