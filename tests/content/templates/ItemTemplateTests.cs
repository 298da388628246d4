/*
 * Checks the templates that table rows become when placed, by day and by night. Plot places an
 * item by id, cell, tier and time of day, and the tests read the components, child objects and
 * claimed cells of the result. The same cells are reused within a test, so a placed object is
 * destroyed and a frame turned before the next one stands there. Other tests drive the controller,
 * a click or the health system and then read what the object shows.
 */
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content.Templates;

public class ItemTemplateTests
{
    /// <summary>
    /// Home is not taken from this list; the night test appends it.
    /// </summary>
    private static readonly string[] Buildings = [.. Items.Buildings.Select(static building => building.Id)];

    [Fact]
    public void Every_item_row_has_a_day_and_a_night_template_that_claims_its_footprint_with_its_model_on_the_middle() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);

        Assert.All(genTable.data.allitems, row =>
        {
            Assert.Same(GameTemplates.Day(row.name), row.dayPrefab);
            Assert.Same(GameTemplates.Night(row.name), row.nightPrefab);
            var cells = Items.FootprintCells[row.name];
            foreach (var atNight in (bool[])[false, true])
            {
                var placed = plot.Place(row.name, 20, 30, atNight: atNight);
                // Cells are counted from the object's own position, so the middle lies (cells - 1)
                // / 2 further on: 3 cells give 1 and a pivot at (21, 0, 31), 2 cells give 0.5 and
                // (20.5, 0, 30.5).
                var middle = (cells - 1) / 2f;

                Assert.Equal(cells * cells, plot.CellsClaimedBy(placed));
                Assert.Equal(new Vector3(20 + middle, 0, 30 + middle), placed.MyModel_Pivot!.Position);
                // Only the pivot carries the offset to the middle; the model must stay on the
                // object's own position.
                Assert.Equal(placed.Transform.Position, placed.MyModel!.Transform.Position);
                placed._GetDestroyy(false);
                // The frame lets the destruction take effect, so the night copy finds the cells
                // free and its count is not mixed with the day copy's.
                stage.Frames();
            }
        });
    });

    [Fact]
    public void By_night_buildings_fight_and_the_crossbow_tower_shoots_from_its_head_while_trees_and_rocks_only_stand() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);

        foreach (var id in Buildings.Append(Items.Home))
        {
            var atNight = plot.Place(id, 20, 30, atNight: true);
            Assert.NotNull(atNight.rK_DefenceAI);
            Assert.NotNull(atNight.Get<RK_HealthSystem>()?.HPTransform);
            Assert.NotNull(atNight.Get<RK_ECordinate>());
            // The day copy of the same building must carry no health; it stands well away so that
            // the two do not overlap.
            Assert.Null(plot.Place(id, 60, 30).Get<RK_HealthSystem>());
            // Clears the day and night copies together before the next id uses the same cells.
            plot.Controller._Get_All_Remowe();
            stage.Frames();
        }

        var tower = plot.Place(Items.CrossbowTower, 20, 30, atNight: true).Require<RK_AtackSystem>();
        // The bolt's start must be more than two units up, at the tower's head and not its foot.
        Assert.True(tower.Shot_StartTransform!.Position.Y > 2);
        Assert.Null(plot.Place(Items.CaanonTower, 40, 30, atNight: true).Get<RK_AtackSystem>());
        Assert.Null(plot.Place(Items.WoodWall, 60, 30, atNight: true).Get<RK_AtackSystem>());
        Assert.All(Items.ClearingFees.Keys, id => Assert.Null(plot.Place(id, 80, 80, atNight: true).Get<RK_HealthSystem>()));
    });

    [Theory]
    [InlineData(Items.CrossbowTower, 3, 3)]
    [InlineData(Items.WoodWall, 1, 1)]
    [InlineData(Items.Home, 6, 6)]
    [InlineData(Items.Home, 0, 0)]
    public void The_look_shown_is_the_one_of_the_object_s_tier(string id, int tier, int shown) => Launch.Bare(stage =>
    {
        var plot = Plot.Open(stage);

        var looks = plot.Place(id, 20, 30, tier).Require<ItemLevelModel>().Levls;

        // The home has a look for each of its levels, other items one for each tier, so the
        // expected count depends on the id.
        Assert.Equal(id == Items.Home ? scforge.Levels : scitem.Tiers, looks.Count);
        // Compares the full list of active looks, so a second look left on fails as surely as the
        // wrong one. A crossbow tower of tier 3 must give [3].
        Assert.Equal([shown], looks.Index().Where(static look => look.Item.ActiveSelf).Select(static look => look.Index));
    });

    [Fact]
    public void Trees_and_rocks_stay_put_and_cost_their_fee_to_clear_while_selling_them_pays_nothing_back() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);

        Assert.All(Items.ClearingFees, fee =>
        {
            var scenery = plot.Place(fee.Key, 20, 30);
            Assert.False(scenery.CanControll);
            Assert.True(scenery.PayForDestroy);
            Assert.Equal((fee.Value, CoinType.Coin0), (scenery.Cost_PayForDestroy, scenery.CoinType_PayForDestroy));
            // The fee is charged for clearing; the row's own price is zero, so there is nothing
            // for a sale to return.
            Assert.Equal(0, genTable.data.allitems[genTable.indexOfItem(fee.Key)].price[0]);
            scenery._GetDestroyy(false);
            stage.Frames();
        });
    });

    [Fact]
    public void Wall_pieces_of_any_wall_join_towards_each_other_and_not_towards_other_buildings() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        // The neighbours stand three cells away: a stone wall at greater x, a diamond wall at
        // greater z and a cactus at smaller x. Nothing stands at smaller z, so that side tests the
        // empty case.
        var wall = plot.Place(Items.WoodWall, 30, 30, tier: 2);
        plot.Place(Items.StoneWall, 33, 30);
        plot.Place(Items.DiamondWall, 30, 33);
        plot.Place(Items.Cactus, 27, 30);
        stage.Seconds(0.2f);

        // Greater x is the Right list and greater z the Back list. The cactus touches the left
        // side but is no wall, so no join may show there.
        Assert.Equal((true, true, false, false), (Shown(wall.Right_Side_Wall), Shown(wall.Back_Side_Wall), Shown(wall.Left_Side_Wall), Shown(wall.Forword_Side_Wall)));
        Assert.Equal(["Right", "Up"], wall.MyModel_Pivot!.Object.GetAllInChildren<MeshRenderer>().Select(static part => part.Object.Name).Where(IsJoin));

        static bool Shown(List<SceneObject> joins) => joins.Any(static join => join.ActiveInHierarchy);
        static bool IsJoin(string name) => name is "Right" or "Left" or "Up" or "Down";
    });

    [Fact]
    public void Selecting_anything_shows_every_placed_object_s_footprint_and_tier_badge() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var tower = plot.Place(Items.CrossbowTower, 40, 40, tier: 2);
        var wall = plot.Place(Items.WoodWall, 50, 40);
        // Both must be off beforehand, or the check after the selection would prove nothing.
        Assert.False(tower.mesh_Active_Zona!.ActiveSelf || tower.LevlViwer!.ActiveSelf);

        // The wall is selected, yet the tower is examined too: selecting one object brings out the
        // marks of the others.
        plot.Controller.On_object_Sellected(wall, false);
        stage.Frames();

        Assert.True(tower.mesh_Active_Zona.ActiveSelf && tower.LevlViwer!.ActiveSelf && wall.LevlViwer!.ActiveSelf);
        // Tiers count from zero and the badge from one, so tier 2 reads III.
        Assert.Equal("III", tower.LevlViwer_Text!.Value);
        Assert.True(tower.Upgread_Button!.ActiveInHierarchy);
    });

    [Fact]
    public void A_click_on_the_farm_s_floating_coin_collects_what_waits() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var farm = plot.Place(Items.Flower, 40, 40, tier: 1).Require<Farm>();
        var purse = TData.Coin0;
        // Set directly instead of waiting for the farm to earn it; the next frame brings out the
        // floating coin.
        farm.OnCoin = 2;
        stage.Frames();

        Assert.True(farm.CoinViver!.ActiveInHierarchy);
        stage.Click(farm.CoinViver.Transform.Position);
        stage.Frames();

        // Exactly the two waiting coins are added, and the coin then hides because nothing is left
        // to collect.
        Assert.Equal(purse + 2, TData.Coin0);
        Assert.False(farm.CoinViver.ActiveInHierarchy);
    });

    [Theory]
    [InlineData(Items.Home, 4)]
    [InlineData(Items.CrossbowTower, 1)]
    [InlineData(Items.StoneWall, 0)]
    public void A_building_s_surfaces_wear_in_stages_as_its_health_falls(string id, int tier) => Launch.Bare(stage =>
    {
        var plot = Plot.Open(stage);
        var placed = plot.Place(id, 20, 30, tier, atNight: true);
        var health = placed.Require<RK_HealthSystem>();
        (health.Ues_HP, health.MaxHP, health.HP) = (true, 100, 100);
        // Inactive looks are included, so the wear must reach the surfaces of the tiers not shown
        // as well.
        var surfaces = placed.Require<ItemLevelModel>().Levls.SelectMany(static look => look.GetAllInChildren<MeshRenderer>(includeInactive: true)).ToList();

        var wear = new List<float>();
        // From 100 health the hits leave 90, 70, 40 and 10, which must give wear of 0, 0.3, 0.6
        // and 1. The first hit is too light to show.
        foreach (var hit in (float[])[10, 20, 30, 30])
        {
            health._HittMee(hit);
            // Single throws if the surfaces differ, so one reading stands for the whole building.
            wear.Add(surfaces.Select(static surface => surface.Material.Wear).Distinct().Single());
        }

        Assert.Equal([0, 0.3f, 0.6f, 1], wear);
        // Ten health remain after the last hit, so full wear comes before the building falls.
        Assert.True(placed.Exists());
    });
}
