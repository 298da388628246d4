/*
 * Supplies the keys under which tagged interface objects are registered and found. A tag carries
 * one value of each enum: BuildSingles files its transform under the LincType, which only one
 * object may hold, and BuildGroups files it under the LincTypeList, which many may share. Get with
 * a value that no tag held when the registry was built throws, while GetList returns an empty
 * list.
 */
namespace Duskhold.Gameplay.Game.Interface;

public sealed partial class RK_Linc
{
    /// <summary>Link types of single interface objects. Scenes store the numbers, so each is fixed.</summary>
    public enum LincType
    {
        /// <summary>
        /// Zero makes this the value of a tag whose Links was not set. BuildSingles skips it, so
        /// any number of objects may carry it, and Get(None) throws.
        /// </summary>
        None = 0,
        UI_Show_dostijenia = 1,
        Freee2 = 2,
        Freee3 = 3,
        GamePlay_UIView = 4,
        Defenses_Content = 5,
        Boosters_Content = 6,
        My_Home_LevlText = 7,
        New_Objekts_Event_Veuw = 8,
        LeftBustet_Content = 9,
        GamePlay_Up = 10,
        GamePlay_Down = 11,
        GamePlay_Pause = 12,
        GamePlay_Sellected = 13,
        GamePlay_Busters = 14,
        GamePlay_BusterUes = 15,
        GamePlay_EndingTime = 16,
        GamePlay_NightButton = 17,
        GamePlay_ApleyButton = 18,
        GamePlay_ApleyButton_BackImage = 19,
        GamePlay_DestroyButton = 20,
        GamePlay_DestroyButton_Text = 21,
        GamePlay_DestroyButton_Coin = 22,
        Defenses_Scroller = 23,
        Boosters_Scroller = 24,
        Home = 25,
        Treasure_Scroller = 26,
        New_Home_LevlText = 27,
        My_Home_HPText = 28,
        Event_AfterNight_UIView = 29,
        Event_AfterNight_Content = 30,
        Event_NightStart_UIView = 31,
        Event_NightStart_Content = 32,
        Event_Loding_UIView = 33,
        Event_Loding_Info_Title = 34,
        Event_Loding_Info_Text = 35,
        Event_Boster_Pouse_image = 36,
        Event_Boster_Pouse_Text = 37,
        Event_Boster_Pouse_Title = 38,
        New_Home_HPText = 39,
        New_Objekts_Content = 40,
        Home_CostText = 41,
        Home_CoinImage = 42,
        Home_Lock_Button = 43,
        Home_Upgread = 44,
        Home_None_Upgred = 45,
        Home_Upgred_Button = 46,
        Not_StoreButton = 47,
        Not_Kat_Def = 48,
        Not_Kat_Boster = 49,
        Not_Kat_Home = 50,
        Home_Update_event_Veuw = 51,
        Home_Update_event_Levl_Text = 52,
        Free53 = 53,
        Free54 = 54,
        Free55 = 55,
        Free56 = 56,
        Bonus_Time = 57,
        Bonus_Time_Text = 58,
        EventAfterNight_Completed = 59,
        EventAfterNight_Doble = 60,
        /// <summary>
        /// Gaps are harmless because the registry is a dictionary, but a new name must not reuse a
        /// number: both would be one key, and tagging an object with each would make BuildSingles
        /// throw.
        /// </summary>
        Home_Update_event_Image = 100,
    }

    /// <summary>Link types of groups of interface objects.</summary>
    public enum LincTypeList
    {
        /// <summary>
        /// Holds just the tags left at zero, not the members of the other groups, since BuildGroups
        /// files each tag under its own value alone.
        /// </summary>
        All = 0,

        /// <summary>Effect-volume sliders.</summary>
        AudioSliderEffekt = 1,

        /// <summary>Music-volume sliders.</summary>
        AudioSliderMusik = 2,

        /// <summary>Objects whose roots move under the persistent root at launch.</summary>
        DontDestoys = 3,
    }
}
