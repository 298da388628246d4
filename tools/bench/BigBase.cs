using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Bench;

/// <summary>
/// A saved game by day at cycle 40 with a thousand placed objects, 150 of them towers, packed onto the meadow without
/// overlap. The layout comes from a seed, so every run measures the same base.
/// </summary>
public static class BigBase
{
    public const int Cycle = 40;
    public const int Objects = 1000;
    public const int Towers = 150;

    /// <summary>Cells kept free along the meadow's edge, where the monsters come in.</summary>
    private const int EdgeCells = 3;

    private const int Seed = 40;
    private const int RichPurse = 100_000;

    /// <summary>Item kinds after the home and the towers, and how many of each; walls fill the rest.</summary>
    private static readonly (string Id, int Count)[] Others =
    [
        (Items.Flower, 30), (Items.Swamp, 10), (Items.Lava, 10), (Items.Mine, 40), (Items.Cactus, 60),
    ];

    private static readonly string[] Walls = [Items.WoodWall, Items.StoneWall, Items.DiamondWall];

    /// <summary>The stored values of that saved game, made by the game itself on a launch of its own.</summary>
    public static Profile Make(int objects = Objects, int towers = Towers, int cycle = Cycle) =>
        Launch.Fresh(_ => Store(Layout(objects, towers), cycle));

    /// <summary>The map, home first: item ids and their corner cells.</summary>
    public static SaveAll Layout(int objects, int towers)
    {
        var random = new Random(Seed);
        var free = new bool[Meadow.Size, Meadow.Size];
        for (var x = EdgeCells; x < Meadow.Size - EdgeCells; x++)
        {
            for (var z = EdgeCells; z < Meadow.Size - EdgeCells; z++)
                free[x, z] = true;
        }

        var map = new SaveAll(true);
        Put(map, free, Items.Home, (int)SaveAll.DefaultHomePosition.X, (int)SaveAll.DefaultHomePosition.Z, tier: 6);
        foreach (var id in Kinds(objects - 1, towers, random))
            PutSomewhere(map, free, id, random);
        return map;
    }

    private static IEnumerable<string> Kinds(int count, int towers, Random random)
    {
        var scale = (float)count / (Objects - 1);
        var crossbows = towers * 4 / 5;
        List<string> kinds = [.. Enumerable.Repeat(Items.CrossbowTower, crossbows), .. Enumerable.Repeat(Items.CaanonTower, towers - crossbows)];
        foreach (var (id, number) in Others)
            kinds.AddRange(Enumerable.Repeat(id, (int)MathF.Round(number * scale)));
        while (kinds.Count < count)
            kinds.Add(Walls[random.Next(Walls.Length)]);

        // The biggest first, so the small ones fill the gaps they leave.
        return kinds.Take(count).OrderByDescending(static id => Items.FootprintCells[id]);
    }

    private static void PutSomewhere(SaveAll map, bool[,] free, string id, Random random)
    {
        var side = Items.FootprintCells[id];
        for (var cell = 0; cell < Meadow.Size * Meadow.Size; cell++)
        {
            var (x, z) = (cell % Meadow.Size, cell / Meadow.Size);
            if (Fits(free, x, z, side))
            {
                Put(map, free, id, x, z, tier: random.Next(4));
                return;
            }
        }

        throw new InvalidOperationException($"The meadow has no room left for a {id}.");
    }

    private static bool Fits(bool[,] free, int x, int z, int side)
    {
        if (x + side > Meadow.Size || z + side > Meadow.Size)
            return false;
        for (var i = x; i < x + side; i++)
        {
            for (var j = z; j < z + side; j++)
            {
                if (!free[i, j])
                    return false;
            }
        }

        return true;
    }

    private static void Put(SaveAll map, bool[,] free, string id, int x, int z, int tier)
    {
        var side = Items.FootprintCells[id];
        for (var i = x; i < x + side; i++)
        {
            for (var j = z; j < z + side; j++)
                free[i, j] = false;
        }

        map.ID.Add(id);
        map.POS.Add(new Vector3(x, 0, z));
        map.LEVL.Add(tier);
        map.DayLEVL.Add(2 * (Cycle - 1 - (map.ID.Count % Cycle)));
    }

    private static void Store(SaveAll map, int cycle)
    {
        TData.Acaunt.IsHaveAcaunt = true;
        TData.Acaunt.AcauntName = "Bench";
        TData.Coin0 = RichPurse;
        TData.Coin1 = RichPurse;
        TData.Levl = 2 * cycle;
        TData.HaveGame = true;
        TData.LastDayTime = genTable.data.dayNight.giveDayLength(cycle, 0);
        var text = Json.Write(map);
        Data.String(TData.MapSceneKey, text);
        Data.String(TData.LastDayMapKey, text);
    }
}
