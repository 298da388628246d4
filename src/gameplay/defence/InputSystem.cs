using Duskhold.Gameplay.Game.Build;
using Kestrum.Engine;

namespace Duskhold.Gameplay.Defence;

/// <summary>Taps for the rocket towers: a press of the primary pointer with a single touch.</summary>
public static class InputSystem
{
    private const string HostId = "InputSystem";

    private static readonly CallbackList onClick = [];
    private static bool registered;

    /// <summary>Runs on every tap; its first use puts the tap test on its per-frame host.</summary>
    public static CallbackList OnClick
    {
        get
        {
            if (!registered)
            {
                registered = true;
                Engine.Update_Engins(HostId, Step);
            }

            return onClick;
        }
    }

    private static void Step()
    {
        if (Simple_Touch.GetMouseButtonDown(0, true))
            onClick.Invoke();
    }
}
