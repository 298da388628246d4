using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// What placed objects and the farm read and call of the rest of the game: the build controller, the placement cube,
/// the phase and level, money, the boosters, the store, the economy report and the pointer.
/// <see cref="BuildWorld.Current"/> holds the one in use.
/// </summary>
public interface IBuildWorld
{
    /// <summary>The scene's build controller, or none.</summary>
    IBuildController? Controller { get; }

    /// <summary>The scene's placement cube, or none.</summary>
    IPlacementCube? Cube { get; }

    /// <summary>The phase is day.</summary>
    bool IsDay { get; }

    /// <summary>The stored level counter: even values are days, odd values nights.</summary>
    int Levl { get; }

    /// <summary>The potion is active: the farm works fast.</summary>
    bool Using_Fest_Farm { get; }

    /// <summary>The grid cells under the laser wall; no building may stand on them.</summary>
    IReadOnlyList<RK_Block> STBPlases { get; }

    /// <summary>Pointer 0 is held: down since an earlier frame and not released.</summary>
    bool PointerHeld { get; }

    /// <summary>The tier plus one as a Roman numeral.</summary>
    string ToRime(int tier);

    void Add_Money(int amount, CoinType coin);

    /// <summary>Opens the store on its defences tab.</summary>
    void OpenDefencesStore();

    /// <summary>Reports money that came in (income) or went out, in "Diamonds" or "Emeralds", and what for.</summary>
    void EcEvent(bool income, string currency, int amount, string itemType, string itemId);
}
