using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Game.State;

/// <summary>Switches that scene objects bind: time factors, the no-damage switch, the clock and a cleared map.</summary>
public static class GlobalCommands
{
    /// <summary>Both currencies after <see cref="ClearOthers"/>.</summary>
    private const int ClearedPurse = 50;

    public static float Time
    {
        get => TController.clock;
        set => TController.clock = value;
    }

    /// <summary>Game time runs (true) or stands still (false).</summary>
    public static void SetAvtiveTime(bool active) => DeltaTime.GameTime = active ? 1 : 0;

    /// <summary>Monster time runs (true) or stands still (false).</summary>
    public static void SetAvtiveAITime(bool active) => DeltaTime.AITime = active ? 1 : 0;

    /// <summary>Turns the no-damage switch of every health component on or off.</summary>
    public static void SetAvtiveDontDie(bool active) => RK_HealthSystem.DottDie = active;

    /// <summary>Removes every placed object but the home and sets both currencies to 50.</summary>
    public static void ClearOthers()
    {
        // Clearing pays a purchase in progress back and never sells the selection.
        RK_Object_Controller.W?._RemoweAllOthers();

        TData.Coin0 = ClearedPurse;
        TData.Coin1 = ClearedPurse;
    }
}
