using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// The scene's effect and proximity service: range queries over monsters and buildings, homing flights that act on
/// arrival, explosions that strike after a delay, coin and timed particle effects, the placement cube and the pool of
/// health bars. It owns every instance it makes and destroys it when it ends.
/// </summary>
public sealed partial class WorkerSystem : Component
{
    private static WorkerSystem? w;

    /// <summary>Flight kinds: kind id, height curve and template.</summary>
    public List<Kestrum.Tuple<string, Curve, Template?>> flayrs = [];

    /// <summary>Flights in the air.</summary>
    public TList<Trail_Shot_Item> flayrs_Using = new();

    /// <summary>Explosion kinds: kind id and a template that carries a particle system.</summary>
    public List<Kestrum.Tuple<string, Template?>> SS_Explosion_Items = [];

    /// <summary>Live explosions.</summary>
    public TList<Explosion_Item> _Explosion_Items = new();

    /// <summary>Gives each flight and explosion a key unique among the live ones.</summary>
    private int keysGiven;

    /// <summary>The scene's service, looked up again once the cached one has gone with its scene.</summary>
    public static WorkerSystem? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<WorkerSystem>();
            return w;
        }
    }

    /// <summary>The whole service stands still while a game scene is paused.</summary>
    private static bool IsPaused => RK_Scene_Controller.W is not null && !RK_Comands.Active_Stopers.IsEnpty();

    protected override void OnFrame()
    {
        if (IsPaused)
            return;

        StepHealthBars();
        StepFlights();
        StepExplosions();
        StepCoins();
        StepParticles();
    }

    private string NextKey(string prefix) => prefix + keysGiven++;

    /// <summary>Removes the item with the key from the live list and destroys its instance.</summary>
    private static void EndKeyed<T>(TList<T> items, string key, Func<T, (string Key, Transform Instance)> describe)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (itemKey, instance) = describe(items[i]);
            if (itemKey != key)
                continue;

            instance.Object.Destroy();
            items.RemoveAt(i);
            return;
        }
    }

    /// <summary>Steps every item once, also those behind one that leaves the list in its own step, and those added meanwhile.</summary>
    private static void StepEach<T>(TList<T> items, Action<WorkerSystem, T> step, WorkerSystem service) where T : class
    {
        for (var i = 0; i < items.Count;)
        {
            var item = items[i];
            step(service, item);
            if (i < items.Count && ReferenceEquals(items[i], item))
                i++;
        }
    }
}
