using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Screens;

/// <summary>Files the pictures and templates that the interface's rules load by folder and name.</summary>
internal static class InterfaceResources
{
    private static readonly string[] BoosterOrder = ["thunder", "nightSkip", "shield", "potion", "laserWall"];

    private static bool installed;

    public static void Install()
    {
        if (installed)
            return;

        installed = true;
        foreach (var avatar in Icons.Avatars)
            Resources.Add("AcauntResurses/Images/", avatar);
        Resources.Add("Sprits/", Sprite.FromSvg("Coin 0", static () => Icons.TextOf("diamond")));
        Resources.Add("Sprits/", Sprite.FromSvg("Coin 1", static () => Icons.TextOf("emerald")));
        foreach (var booster in BoosterOrder)
            Resources.Add("BossterResurses/Images/", Icons.Booster(booster));
        Resources.Add("BossterResurses/", PlayScreen.BoosterButtonTemplate());
        Resources.Add("Prefabs/", PopUps.RewardRowTemplate("PrizBox"));
        Resources.Add("Prefabs/", PopUps.BonusRowTemplate("PrizBoxBunus"));
        Resources.Add("Prefabs/", PopUps.NewItemCardTemplate());
        Resources.Add("Store/Items/", StoreWindow.DefenceEntryTemplate());
        Resources.Add("Store/Items/", StoreWindow.BoosterEntryTemplate());
        AddItemPictures();
        GiveMonstersCards();
    }

    private static void AddItemPictures()
    {
        foreach (var item in genTable.data.allitems)
        {
            var tiers = item.name == "Home" ? scforge.Levels : scitem.Tiers;
            // A row that has no model of its own, as a test's stand-in, shows the hammer.
            var glyph = item.dayPrefab is null ? Icons.Hammer : null;
            for (var tier = 0; tier < tiers; tier++)
                Resources.Add($"Themp/ItemSprites/{item.name}", glyph ?? Sprite.OfModel(PictureModel(item, tier)));
        }
    }

    /// <summary>The model of an item at a tier or home level, so that each tier's picture shows that tier's look.</summary>
    private static Template PictureModel(scitem item, int tier) => item.name switch
    {
        "Home" => Home.Template(tier),
        _ when Buildings.ItemIds.Contains(item.name) => Buildings.Template(item.name, tier),
        _ => item.dayPrefab!,
    };

    private static void GiveMonstersCards()
    {
        foreach (var monster in genTable.data.allmonsters)
            monster.uiElement ??= PopUps.MonsterCardTemplate(monster.name, PictureOf(monster));
    }

    /// <summary>The monster's own likeness, or the common mask for one without a model.</summary>
    public static Sprite PictureOf(scmonster monster) => MonsterModels.Named(monster.name)?.Picture ?? Icons.Monster;
}
