using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content;

/// <summary>
/// The buildings are listed once with their roles in the content; the lists that must still name them one by one, in
/// the rules, the store and the content, are checked against it here, and a kind left out is named with its list.
/// </summary>
public class BuildingKindsTests
{
    private static readonly string[] Kinds = [.. Items.Buildings.Select(static building => building.Id)];

    /// <summary>The items on the grid that the store does not sell.</summary>
    private static readonly string[] NotSold = [Items.Home, .. Items.ClearingFees.Keys];

    [Fact]
    public void Every_list_that_names_buildings_names_each_kind_of_the_content_and_no_other() => Launch.Fresh(static _ =>
    {
        (string List, IEnumerable<string> Ids, bool InStoreOrder)[] lists =
        [
            ("the store's catalogue, ShopAviables.Catalogue", ShopAviables.BuildingIds, true),
            ("the models, Buildings.Drawings", Buildings.ItemIds, true),
            ("the table's rows, Items.Rows", Items.Rows().Select(static row => row.name).Except(NotSold), true),
            ("the footprints, Items.FootprintCells", Items.FootprintCells.Keys.Except(NotSold), false),
            ("the templates, ItemTemplates.Recipes", GameTemplates.ItemIds.Except(NotSold), false),
            ("the help book, HelpPhrases.BuildingsById", HelpPhrases.BuildingsById.Keys.Except(NotSold), false),
        ];

        var faults = lists.SelectMany(static list => Faults(list.List, [.. list.Ids], list.InStoreOrder)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    [Fact]
    public void The_build_badge_counts_the_towers_and_the_protection_badge_the_walls() => Launch.Fresh(static _ =>
    {
        string[] faults =
        [
            .. Faults("the build badge's towers, RK_Object_Controller.BuildBadgeTowers", [.. RK_Object_Controller.BuildBadgeTowers],
                inStoreOrder: false, [.. Items.Of(BuildingRole.Tower)]),
            .. Faults("the protection badge's walls, RK_Object_Controller.ProtectionBadgeWalls", [.. RK_Object_Controller.ProtectionBadgeWalls],
                inStoreOrder: false, [.. Items.Of(BuildingRole.Wall)]),
        ];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    });

    private static IEnumerable<string> Faults(string list, string[] ids, bool inStoreOrder, string[]? expected = null)
    {
        expected ??= Kinds;
        foreach (var missing in expected.Except(ids))
            yield return $"{list} lacks \"{missing}\"";
        foreach (var unknown in ids.Except(expected))
            yield return $"{list} names \"{unknown}\", which Items.Buildings does not hold";
        if (inStoreOrder && expected.Intersect(ids).SequenceEqual(expected) && !ids.SequenceEqual(expected))
            yield return $"{list} lists the buildings in another order than Items.Buildings: {string.Join(", ", ids)}";
    }
}
