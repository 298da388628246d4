/*
 * Answers what placed objects ask through IBuildWorld by passing each call on to the build
 * controller, the effect service or the game's static state. It caches no answers: every member
 * asks its source again on each use. Placed objects reach it only once it is assigned to
 * BuildWorld.Current; until then the stand-alone world answers them.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>The rest of the game as placed objects see it in play: the scene's build controller and the game's state.</summary>
public sealed class GameBuildWorld : IBuildWorld
{
    public static GameBuildWorld Instance { get; } = new();

    private readonly EffectServiceCube cube = new();

    private GameBuildWorld()
    {
    }

    public IBuildController? Controller => RK_Object_Controller.W;

    /// <summary>
    /// The adapter holds no service but looks it up through WorkerSystem.W on each call, so one
    /// adapter still works after a scene's service is replaced.
    /// </summary>
    public IPlacementCube? Cube => WorkerSystem.W is null ? null : cube;

    public bool IsDay => tools.IsDay(TController.OnDay);

    public int Levl => TData.Levl;

    public bool Using_Fest_Farm => RK_Boster_System.Using_Fest_Farm;

    public IReadOnlyList<RK_Block> STBPlases => RK_Boster_System.STBPlases;

    public bool PointerHeld => Simple_Touch.GetMouseButton(0, false);

    public string ToRime(int tier) => tools.ToRime(tier);

    public void Add_Money(int amount, CoinType coin) => TController.Add_Money(amount, coin);

    public void OpenDefencesStore() => TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);

    /// <summary>
    /// Income is sent as 1 and spending as 0; while GA_QN.rk is null the report is silently
    /// dropped.
    /// </summary>
    public void EcEvent(bool income, string currency, int amount, string itemType, string itemId) =>
        GA_QN.rk?.EcEvent(income ? 1 : 0, currency, amount, itemType, itemId);

    /// <summary>The scene's effect service as the placement cube.</summary>
    private sealed class EffectServiceCube : IPlacementCube
    {
        public void SetMeeActive(RK_Objects item, bool canStay) => WorkerSystem.W?.SetMeeActive(item, canStay);

        public void _StoppActiver() => WorkerSystem.W?._StoppActiver();
    }
}
