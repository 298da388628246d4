namespace Duskhold.Gameplay.Game.State;

public static partial class TData
{
    private const string PrefabsFolder = "Prefabs/";

    private static Template? storeDefensesItem;
    private static Template? storeBoosterItem;
    private static ImageDictionary? storeDefImages;
    private static ImageDictionary? itemImages;

    /// <summary>The store's entry for a building.</summary>
    public static Template? StoreDefensesItem => storeDefensesItem ??= Catalogue.At<Template>("Store/Items/StoreDefensesItem");

    /// <summary>The store's entry for a booster.</summary>
    public static Template? StoreBoosterItem => storeBoosterItem ??= Catalogue.At<Template>("Store/Items/StoreBoosterItem");

    /// <summary>Every item's pictures, one for each tier, by item name.</summary>
    public static ImageDictionary StoreDefImages =>
        storeDefImages ??= ImageDictionary.FromFolder("Themp/ItemSprites/", genTable.data.allitems.Select(static item => item.name));

    /// <summary>A second picture table over a fixed list of items; nothing reads it.</summary>
    public static ImageDictionary ItemImages => itemImages ??= ImageDictionary.FromFolder("ItemSprites/", ItemImageNames);

    private static readonly string[] ItemImageNames =
    [
        "Home", "Crossbow Tower", "Caanon Tower", "Wood wall", "Stone wall", "Diamond wall",
        "Cactus", "Swamp", "Lava", "Mine", "Flower",
    ];

    /// <summary>Templates and pictures of the pop-ups and of the purse.</summary>
    public static class Resurses
    {
        private static Template? prizBox;
        private static Template? prizBoxBonus;
        private static Template? newStoreContent;
        private static Sprite? spriteCoin0;
        private static Sprite? spriteCoin1;

        /// <summary>A row of the after-night reward.</summary>
        public static Template? EventPrizBox_AfterNught =>
            prizBox ??= Catalogue.Named<Template>(PrefabsFolder, "PrizBox", "Prefabs/PrizBox is missing");

        /// <summary>A bonus row of the after-night reward.</summary>
        public static Template? EventPrizBox_Bonus_AfterNught =>
            prizBoxBonus ??= Catalogue.Named<Template>(PrefabsFolder, "PrizBoxBunus", "Prefabs/PrizBoxBonus is missing");

        /// <summary>A card of the new-store-items pop-up.</summary>
        public static Template? EventNewStoreContent =>
            newStoreContent ??= Catalogue.Named<Template>(PrefabsFolder, "NewStoreContent", "Prefabs/NewStoreContent is missing");

        /// <summary>The diamond icon.</summary>
        public static Sprite? SpriteCoin_0 => spriteCoin0 ??= Catalogue.Named<Sprite>("Sprits/", "Coin 0");

        /// <summary>The emerald icon.</summary>
        public static Sprite? SpriteCoin_1 => spriteCoin1 ??= Catalogue.Named<Sprite>("Sprits/", "Coin 1");
    }

    /// <summary>The boosters' assets.</summary>
    public static class Buster
    {
        /// <summary>Booster templates and icons, from "BossterResurses/".</summary>
        public static class Resurses
        {
            private const string Folder = "BossterResurses/";

            private static Template? busterButton;
            private static Template? storeBusterBox;
            private static Template? stbPrefab;
            private static Template? homeShield;
            private static Template? placeMarker;
            private static Sprite[]? images;

            public static Template? GamePlayBusterButton =>
                busterButton ??= Catalogue.Named<Template>(Folder, "BusterButton", "BossterResurses/ is missing");

            /// <summary>Kept for the store's scene data; nothing reads it.</summary>
            public static Template? GamePlayStoreBusterBox =>
                storeBusterBox ??= Catalogue.Named<Template>(Folder, "BosterStoreBox", "BossterResurses/BosterStoreBox is missing");

            /// <summary>A pillar of the laser wall.</summary>
            public static Template? STB_Prefab =>
                stbPrefab ??= Catalogue.Named<Template>(Folder, "STB_Prefab", "BossterResurses/STB_Prefab is missing");

            /// <summary>The shield dome over the home.</summary>
            public static Template? Home_Shit_Prefab =>
                homeShield ??= Catalogue.Named<Template>(Folder, "Home_Shit_Prefab", "BossterResurses/Home_Shit_Prefab is missing");

            /// <summary>The marker of the lightning's target.</summary>
            public static Template? SelecterPlacePrefab =>
                placeMarker ??= Catalogue.Named<Template>(Folder, "SelecterPlacePrefab", "BossterResurses/SelecterPlacePrefab is missing");

            /// <summary>The booster icons; entry i belongs to the booster of value i.</summary>
            public static Sprite[] Images => images ??= Resources.LoadAll<Sprite>(Folder + "Images/");
        }
    }
}
