using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Engine;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// The five boosters: lightning on a chosen spot, a night skip, a shield over the home, a potion that speeds the farm
/// and the laser wall. Set up once at launch and stepped every frame by its persistent host, whose scene keeps the
/// target marker, the shield dome and the laser-wall pillars across scene loads.
/// </summary>
public static partial class RK_Boster_System
{
    /// <summary>The persistent per-frame host, and the scene the boosters' objects live in.</summary>
    public const string HostId = "RK_Boster_System";

    /// <summary>Seconds between a booster button and its targeting, so that the button's own click does not aim.</summary>
    private const float WaitBeforeTargeting = 0.5f;

    /// <summary>The clock a night skip leaves, in seconds.</summary>
    public const float NightSkipSeconds = 5;

    /// <summary>The booster in targeting mode; None when idle.</summary>
    public static Buster_Tuyp On_buster_using = Buster_Tuyp.None;

    /// <summary>The running wait before targeting.</summary>
    public static Routine WaitBeforeUse;

    /// <summary>Lightning target mode is on.</summary>
    public static bool selecting_Plase;

    /// <summary>The lightning's target marker.</summary>
    public static SceneObject? selecter_place;

    /// <summary>The shield dome.</summary>
    public static SceneObject? Home_Shit_Object;

    /// <summary>The stored flag of a potion in use, so that a day continued after closing the game keeps what was paid for.</summary>
    public const string PotionKey = "PotionInUse";

    /// <summary>The potion is active: the farm works fast. Stored, so it lasts until the night even across a relaunch.</summary>
    public static bool Using_Fest_Farm
    {
        get => Data.Bool(PotionKey);
        set => Data.Bool(PotionKey, value);
    }

    private static ItemEngine Host => Engine.Get_Engine(HostId);

    /// <summary>One-time set-up at launch: the marker, the dome and the laser wall, then the per-frame step.</summary>
    public static void Start()
    {
        Zipper_Start();
        Home_Shit_Start();
        STB_Start_FF();
        Engine.Update_Engins(HostId, Update);
        On_buster_using = Buster_Tuyp.None;
    }

    /// <summary>The per-frame step: lightning, the dome and potion rules, and the laser wall, whose failures are dropped.</summary>
    public static void Update()
    {
        Zipper_Update();
        Uodate_UI_Controll();
        Fest_Farm_Update();
        try
        {
            STB_Update();
        }
        catch (Exception)
        {
            // The wall is decoration and a blocked cell list; a fault in it must not stop the other boosters.
        }
    }

    /// <summary>Uses a booster the bar has allowed; a use whose condition fails does nothing and consumes nothing.</summary>
    public static void OnBussterButton(Buster_Tuyp sS_Element)
    {
        switch (sS_Element)
        {
            case Buster_Tuyp.thunder:
                BeginTargeting(Buster_Tuyp.thunder, "End");
                break;
            case Buster_Tuyp.nightSkip:
                TController.clock = NightSkipSeconds;
                tools.ToRemove(Buster_Tuyp.nightSkip);
                break;
            case Buster_Tuyp.shield:
                RaiseShield();
                break;
            case Buster_Tuyp.potion when !Using_Fest_Farm:
                Using_Fest_Farm = true;
                tools.ToRemove(Buster_Tuyp.potion);
                break;
            case Buster_Tuyp.laserWall when Chosing_STB == NotChoosing && STB_Start is { Object.ActiveSelf: false }:
                BeginTargeting(Buster_Tuyp.laserWall, "End");
                break;
        }
    }

    /// <summary>The day reset after every day scene has loaded.</summary>
    public static void On_LoadToDay() => STB_On_LoadToDay();

    /// <summary>Waits, then puts the booster in targeting mode: lightning aims, the laser wall moves the part named by Id.</summary>
    public static IEnumerator<Wait> wait_bifor_Ues(Buster_Tuyp sS_Element, string Id)
    {
        yield return Wait.Seconds(WaitBeforeTargeting);
        On_buster_using = sS_Element;
        if (sS_Element == Buster_Tuyp.thunder)
            selecting_Plase = true;
        if (sS_Element == Buster_Tuyp.laserWall)
            Chosing_STB = Id;
    }

    /// <summary>Ends any targeting and the booster pause.</summary>
    public static void _Set_Pouse_For_Bosster_Done()
    {
        ViewGraph.Send("Pause_Bosster_Done");
        selecting_Plase = false;
        On_buster_using = Buster_Tuyp.None;
    }

    /// <summary>Pauses for the booster and, after the wait, starts its targeting.</summary>
    private static void BeginTargeting(Buster_Tuyp booster, string part)
    {
        ViewGraph.Send("Pause_Bosster");
        TUI.GamePlay.UIBusters.SetPause(booster);
        WaitBeforeUse = Host.StartRoutine(wait_bifor_Ues(booster, part));
    }

    /// <summary>While it is night the potion is off.</summary>
    private static void Fest_Farm_Update()
    {
        if (tools.IsNight(TController.OnDay))
            Using_Fest_Farm = false;
    }

    /// <summary>Makes an object from a booster template and keeps it in the host's persistent scene.</summary>
    private static SceneObject? Keep(Template? template)
    {
        var made = template?.Instantiate();
        made?.MoveTo(Host.Object.Scene);
        return made;
    }
}
