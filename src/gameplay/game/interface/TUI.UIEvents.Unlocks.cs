/*
 * Announces what the current cycle, TController.Night_Levl, makes available: new store items, one
 * card each, and the next home level. Each of the two entry methods checks its condition before
 * showing its view, so with nothing to announce the view is not opened and does not hold up the
 * pop-up queue. Failures are logged and go no further.
 */
using Duskhold.Gameplay.Game.Build;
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
        /// <summary>The store items that are new at this cycle; nothing shows when there are none.</summary>
        public static void NewObjects_Store()
        {
            try
            {
                var content = Get(LincType.New_Objekts_Content);
                Comand.ClearChilds(content);
                var fresh = ShopAviables.giveCurrentItems(TController.Night_Levl).FindAll(static item => item.IsNew);
                if (fresh.Count > 0)
                    ViewOf(LincType.New_Objekts_Event_Veuw).Show();
                foreach (var item in fresh)
                    AddNewItemCard(content, item);
            }
            catch (Exception failure)
            {
                Log.Error("Debug NewObjects_Store " + failure);
            }
        }

        /// <summary>The home level that unlocks at this cycle; nothing shows at the last level or on another cycle.</summary>
        public static void Event_Update_Home()
        {
            try
            {
                // Without a scene controller or a home the level counts as 0, so next is 1. A home
                // at level 2 is announced only when unlocks[3] equals Night_Levl.
                var next = (RK_Scene_Controller.W?.Home_Object?.Levle ?? 0) + 1;
                var unlocks = genTable.data.forge.aviableAt;
                // The length test comes first: at the last level next is no longer a valid index,
                // and reading unlocks[next] would throw.
                if (next >= unlocks.Length || unlocks[next] != TController.Night_Levl)
                    return;

                ViewOf(LincType.Home_Update_event_Veuw).Show();
                Get(LincType.Home_Update_event_Image).Object.Require<Image>().Sprite = TData.StoreDefImages.Get("Home", next);
                Get(LincType.Home_Update_event_Levl_Text).Object.Require<Text>().Value = tools.ToRime(next);
            }
            catch (Exception failure)
            {
                Log.Error("Debug NewHohem Event " + failure.Message);
            }
        }

        private static void AddNewItemCard(Transform content, ShopItem item)
        {
            var card = AddCopy(TData.Resurses.EventNewStoreContent, content);
            var isBuilding = item.ShopType == ShopItem.Buildings;
            // For an item that is not a building, the id must parse as a Buster_Tuyp, case
            // included; otherwise Enum.Parse throws, and NewObjects_Store logs it without adding
            // the remaining cards.
            Part(card, "Image")?.Object.Require<Image>().Sprite = isBuilding
                ? TData.StoreDefImages.Get(item.id, item.Level)
                : TData.Buster.Resurses.Images[(int)Enum.Parse<Buster_Tuyp>(item.id)];
            Part(card, "Name")?.Object.Require<Text>().Value = item.ShownName;
            Part(card, "Levl")?.Object.SetActive(isBuilding);
            Part(card, "Levl_Tex")?.Object.Require<Text>().Value = tools.ToRime(item.Level);
        }
    }
}
