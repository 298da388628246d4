using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

// The shield: a dome over the home, whose health then takes no hits, until its night is left.
public static partial class RK_Boster_System
{
    /// <summary>The home the dome shields; the dome belongs to the night of that home.</summary>
    private static RK_Objects? shieldedHome;

    private static bool DomeIsHidden => Home_Shit_Object is not { ActiveSelf: true };

    private static void Home_Shit_Start()
    {
        Home_Shit_Object = Keep(TData.Buster.Resurses.Home_Shit_Prefab);
        Home_Shit_Object?.SetActive(false);
    }

    /// <summary>Shields the scene's home when no dome is up; otherwise nothing happens and nothing is consumed.</summary>
    private static void RaiseShield()
    {
        if (!DomeIsHidden || RK_Scene_Controller.W?.Home_Object is not { } home || !home.Exists())
            return;

        shieldedHome = home;
        home.Get<RK_HealthSystem>()?.HaveSheald = true;
        if (Home_Shit_Object is not null)
        {
            Home_Shit_Object.SetActive(true);
            Home_Shit_Object.Transform.Position = home.Transform.Position;
        }

        tools.ToRemove(Buster_Tuyp.shield);
    }

    /// <summary>
    /// By day the dome is hidden, and so it is once the home it shields has gone: leaving the night for the menu takes
    /// that home with its scene, and a dome left up would stand over an unshielded home and refuse a new shield.
    /// </summary>
    private static void Uodate_UI_Controll()
    {
        var dayIsOn = !TController.GameOver && tools.IsDay(TController.OnDay);
        if (dayIsOn || !shieldedHome.Exists())
            Home_Shit_Object?.SetActive(false);
    }
}
