using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>What must hold after every gesture of random play. Each check names what it found broken, or nothing.</summary>
public sealed class Invariants
{
    private static readonly Buster_Tuyp[] Boosters =
        [Buster_Tuyp.thunder, Buster_Tuyp.nightSkip, Buster_Tuyp.shield, Buster_Tuyp.potion, Buster_Tuyp.laserWall];

    private readonly HashSet<int> claimed = [];
    private (int Bought, int Purse)? before;
    private RK_Object_Controller? counted;

    /// <summary>The first exception thrown anywhere in play, caught or not.</summary>
    public string? Thrown { get; set; }

    /// <summary>Forgets the last count, as a new map is loaded: a replayed night restores its map by design.</summary>
    public void NewMap() => before = null;

    public string? Check()
    {
        if (Thrown is { } thrown)
            return $"a failure was thrown: {thrown}";
        if (TData.Coin0 < 0 || TData.Coin1 < 0)
            return $"a purse is below zero: {TData.Coin0} diamonds, {TData.Coin1} emeralds";
        foreach (var kind in Boosters)
        {
            if (tools.Count(kind) < 0)
                return $"the stock of {kind} is below zero";
        }

        if (!Session.IsLoaded || TController.OnDay == DayTuyp.None || RK_Object_Controller.W is not { } builder || RK_Block_Cretor.W is null)
        {
            NewMap();
            return null;
        }

        if (builder != counted)
            NewMap();
        counted = builder;

        return Overlap(builder) ?? BuiltFromNothing(builder);
    }

    /// <summary>Two objects standing firmly on the same cell; the one in hand is not yet standing anywhere.</summary>
    private string? Overlap(RK_Object_Controller builder)
    {
        claimed.Clear();
        var placed = builder.ALL_RK_objects;
        for (var i = 0; i < placed.Count; i++)
        {
            var item = placed[i];
            if (item.Done || !item.Exists() || item.FirstPos is not { } anchor || builder._is_Me_OnSellect(item))
                continue;

            for (var row = 0; row <= item.My_Z; row++)
            {
                for (var column = 0; column <= item.My_X; column++)
                {
                    if (!claimed.Add(anchor.Index + row * RK_Block.Side + column))
                        return $"\"{item.Id_Item}\" stands on a cell another object holds, at {anchor.Index + row * RK_Block.Side + column}";
                }
            }
        }

        return null;
    }

    /// <summary>More bought objects stand than a gesture ago, and nothing was paid for them.</summary>
    private string? BuiltFromNothing(RK_Object_Controller builder)
    {
        var bought = 0;
        var placed = builder.ALL_RK_objects;
        for (var i = 0; i < placed.Count; i++)
            bought += placed[i] is { Done: false, Cost: > 0, PayForDestroy: false } ? 1 : 0;

        var now = (bought, TData.Coin0 + TData.Coin1);
        var last = before;
        before = now;
        return last is { } was && now.bought > was.Bought && now.Item2 >= was.Purse
            ? $"{now.bought - was.Bought} objects were built while the purse went from {was.Purse} to {now.Item2}"
            : null;
    }
}
