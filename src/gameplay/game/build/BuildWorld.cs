using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>Holds the rest of the game as placed objects see it. Until the game sets its own, objects stand alone.</summary>
public static class BuildWorld
{
    public static IBuildWorld Current { get; set; } = new Alone();

    /// <summary>A day with no controller, cube, booster, store or money: objects keep to the grid and themselves.</summary>
    private sealed class Alone : IBuildWorld
    {
        public IBuildController? Controller => null;

        public IPlacementCube? Cube => null;

        public bool IsDay => true;

        public int Levl => 0;

        public bool Using_Fest_Farm => false;

        public IReadOnlyList<RK_Block> STBPlases => [];

        public bool PointerHeld => Input.TouchCount > 0 && Input.GetTouch(0).Phase is not (TouchPhase.Began or TouchPhase.Ended);

        // The numerals live with the game's state; alone, the badge shows the tier's number.
        public string ToRime(int tier) => (tier + 1).ToString();

        public void Add_Money(int amount, CoinType coin)
        {
        }

        public void OpenDefencesStore()
        {
        }

        public void EcEvent(bool income, string currency, int amount, string itemType, string itemId)
        {
        }
    }
}
