/*
 * Builds one small yard from the day templates and pictures it four times. Templates puts the
 * table, ground, grid and build controller in place first, since Put looks each item up in the
 * table; the controller is then driven through a selection and a purchase. The scene is never
 * reset, so each picture carries what earlier steps left.
 */
using Duskhold.Content.Table;
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gallery.Stories;

/// <summary>The item templates as the game places them: a yard of buildings with one selected, a purchase, and joined walls.</summary>
public static class Placed
{
    private const float CloseSize = 16;

    private static readonly Vector3 YardMiddle = new(64, 0, 64);

    public static void Templates(Studio studio)
    {
        var stage = studio.Set();
        GenerationTable.Install();
        (TData.Coin0, TData.Coin1) = (999, 999);
        // Centred on 63.5 and 128 wide, the box spans -0.5 to 127.5 on x and z; its top lies at
        // height 0, where Put sets the items.
        new SceneObject("Ground").Tagged("Colider").At(63.5f, -0.5f, 63.5f).With(new BoxCollider { Size = new(128, 1, 128), TakesPointer = true });
        new SceneObject("Grid").Add(new RK_Block_Cretor());
        var controller = new SceneObject("Build").Add(new RK_Object_Controller { Prefab_Scroller = GameTemplates.Cursor });
        studio.LookAt(YardMiddle, CloseSize);
        stage.Frames();

        var tower = Put(Items.CrossbowTower, 58, 62, tier: 2);
        Put(Items.CaanonTower, 66, 68, tier: 1);
        Put(Items.Flower, 52, 68, tier: 3).Require<Farm>().OnCoin = 1;
        Put("Tree_1", 70, 54);
        Put("Rock_0", 50, 56);
        // Three walls 3 apart along z = 56, then one 3 further in z at x = 68, so the row turns a
        // corner.
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(62, 56), (65, 56), (68, 56), (68, 59)])
            Put(Items.StoneWall, x, z);
        stage.Seconds(0.3f);
        studio.Shot("placed-yard");

        controller.On_object_Sellected(tower, false);
        stage.Seconds(0.6f);
        studio.Shot("placed-selected");

        controller._Navmesh_OnMouseUpAsButton(false);
        controller._Creat_Object(Items.WoodWall);
        stage.Seconds(1);
        studio.Shot("placed-buying");
        studio.SetNight();
        studio.Shot("placed-buying-night");
    }

    private static RK_Objects Put(string id, int x, int z, int tier = 0)
    {
        var placed = GameTemplates.Day(id).Instantiate(new Vector3(x, 0, z)).Require<RK_Objects>();
        placed.Setup(id, true, tier, TData.Levl);
        // The tier indexes the item's distances, so it must lie within that array; a distance of 0
        // leaves Ues_Spher false.
        var range = genTable.data.allitems[genTable.indexOfItem(id)].distance[tier];
        (placed.Radius_s, placed.Ues_Spher) = (range, range > 0);
        return placed;
    }
}
