using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// The map of a play scene: rebuilds the saved snapshot one object a frame, keeps the rebuilt home, shows the spawn
/// roots of the night, clears the scene before a switch and passes the store's purchases on.
/// </summary>
public sealed partial class RK_Scene_Controller : Component
{
    /// <summary>Where the waves aim while the home has not been rebuilt.</summary>
    private static readonly Vector3 HomePositionMissing = new(65, 0, 65);

    private static RK_Scene_Controller? w;

    /// <summary>The rebuilt home; none until the rebuild has reached it.</summary>
    public RK_Objects? Home_Object;

    /// <summary>The running rebuild; empty when none runs.</summary>
    public Routine Lodd;

    /// <summary>The scene's spawn roots; level records name them by 1-based position.</summary>
    public List<SceneObject> Spowuns = [];

    /// <summary>The controller of the current scene, found anew after a scene load.</summary>
    public static RK_Scene_Controller? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_Scene_Controller>();
            return w;
        }
    }

    public void StartLoad() => Lodd = StartRoutine(LoadSkeneResurses());

    public bool IsEndLoded() => !Lodd.IsRunning;

    /// <summary>Clears the scene of its placed objects and its monsters, and ends the wave.</summary>
    public void Start_Un_Load()
    {
        RK_Object_Controller.W?._Get_All_Remowe();

        // Ends the wave too, so that no monster walks on behind the menu.
        RK_Ai_Controller.W?.ClearMonsters();
    }

    /// <summary>Shows the spawn roots that the level record of this night uses and hides the others.</summary>
    public void Spawun_Update()
    {
        var used = genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl).SpawnCordinates;
        for (var i = 0; i < Spowuns.Count; i++)
            Spowuns[i].SetActive(used.Contains(i + 1));
    }

    /// <summary>The home's model pivot, where the waves walk to.</summary>
    public Vector3 _GetHomePos() =>
        Home_Object.Exists() ? (Home_Object.MyModel_Pivot ?? Home_Object.Transform).Position : HomePositionMissing;

    /// <summary>The store's purchase of a building.</summary>
    public void _Creat_Object(string ID_Name) => RK_Object_Controller.W?._Creat_Object(ID_Name);

    /// <summary>The game-over view, then the end of the game.</summary>
    public void On_Home_Destroyed()
    {
        TUI.UIEvents.GameOver();
        TController.On_Home_Destroyed();
    }

    /// <summary>Clears the selection panel.</summary>
    public void _Sellected_Otmen() => TUI.GamePlay.UnSellected();
}
