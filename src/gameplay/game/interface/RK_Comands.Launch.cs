using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

public sealed partial class RK_Comands
{
    /// <summary>The persistent root that the tagged interface objects move under at launch.</summary>
    public const string PersistentRootName = "DontDestroy";

    /// <summary>The launch routine: once per process, it keeps the interface and starts every service in order.</summary>
    public void _Start()
    {
        if (Comand.IsColled("Started_GG"))
            return;

        KeepInterface();
        badgesmgr.newBadgeAct("login", 1);
        TController.Start();
        TUI.Start();
        BonusCoin.Start();
        RK_Boster_System.Start();
        RK_Audio_Controller.W?.ApplyStoredVolumes();
    }

    private static void KeepInterface()
    {
        var root = new SceneObject(PersistentRootName);
        var tagged = RK_Linc.GetList(RK_Linc.LincTypeList.DontDestoys);
        for (var i = 0; i < tagged.Count; i++)
        {
            var hierarchy = tagged[i].Root;
            if (hierarchy != root.Transform)
                hierarchy.SetParent(root.Transform);
        }

        root.MakePersistent();
    }
}
