using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Game.Interface;

public sealed partial class RK_Comands
{
    /// <summary>The enabled pause holders. The game is paused while any is here.</summary>
    public static TList<RK_Comands> Active_Stopers = new();

    /// <summary>
    /// The time factors as they were when the first pause holder of a night was enabled; none while no pause holds
    /// them. Attacks and rockets run on the time factors alone, so at night a pause must stop those too.
    /// </summary>
    private static (bool Game, bool Monsters)? heldTime;

    /// <summary>Gives the time factors back as a night's pause found them; nothing when no pause holds them.</summary>
    public static void ReleaseNightTime()
    {
        if (heldTime is not { } before)
            return;

        heldTime = null;
        GlobalCommands.SetAvtiveTime(before.Game);
        GlobalCommands.SetAvtiveAITime(before.Monsters);
    }

    /// <summary>
    /// The night has just fallen: a pause already open holds the night's time as one opened at night does. The loading
    /// view opens its pause while it is still day, and the night's clock reads 0 until its map has been rebuilt, so
    /// without this the night's game time would run under the loading view and its last-seconds rules would see it.
    /// </summary>
    public static void OnNightFallen()
    {
        if (!Active_Stopers.IsEnpty())
            HoldNightTime();
    }

    protected override void OnEnabled()
    {
        if (!stop_On_Active)
            return;

        Active_Stopers.AddIfDirty(this);

        // A holder destroyed without taking itself out goes now.
        Active_Stopers.RemoveAll(static holder => !holder.Exists());
        if (TController.OnDay == DayTuyp.Night)
            HoldNightTime();
    }

    protected override void OnDisabled()
    {
        Active_Stopers.Remove(this);
        if (stop_On_Active && Active_Stopers.IsEnpty())
            ReleaseNightTime();
    }

    private static void HoldNightTime()
    {
        heldTime ??= (DeltaTime.GameTime != 0, DeltaTime.AITime != 0);
        GlobalCommands.SetAvtiveTime(false);
        GlobalCommands.SetAvtiveAITime(false);
    }
}
