using Kestrum;

namespace Duskhold.Gameplay.Game.Interface;

public sealed partial class RK_Comands
{
    /// <summary>The enabled pause holders. The game is paused while any is here.</summary>
    public static TList<RK_Comands> Active_Stopers = new();

    protected override void OnEnabled()
    {
        if (!stop_On_Active)
            return;

        Active_Stopers.AddIfDirty(this);

        // A holder destroyed without taking itself out goes now.
        Active_Stopers.RemoveAll(static holder => !holder.Exists());
    }

    protected override void OnDisabled() => Active_Stopers.Remove(this);
}
