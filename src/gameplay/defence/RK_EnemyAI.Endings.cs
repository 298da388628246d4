using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.ObjectCretor;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Defence;

// A monster leaves the night once: killed with its reward, gone by its own blast, removed without a reward at the end
// of a won night, or taken silently with the scene's map.
public sealed partial class RK_EnemyAI
{
    /// <summary>Where a teleport lands: around the middle of the map, 10 to 60 units out.</summary>
    private const float TeleportNearest = 10;
    private const float TeleportExtra = 50;
    private static readonly Vector3 TeleportCentre = new(62, 0, 62);

    /// <summary>How high above the monster the teleport effect plays, in units.</summary>
    private const float TeleportEffectHeight = 1;

    private bool gone;

    /// <summary>Death with reward: badge, sound, report, the spawner's accounting, then the object goes with a coin.</summary>
    public void _GetDestroyy()
    {
        if (gone)
            return;

        gone = true;
        badgesmgr.newBadgeAct("kill", 1);
        AudioPlayer.PlayAudio("ZonbiDie");
        GA_QN.rk?.MonsterKill(TController.Night_Levl, TController.On_Mode_Indexs, ID_Enmy);
        RK_Ai_Controller.W?.Get_RemoveMee(this);
        Vanish();
        WorkerSystem.W?.Show_Coin_Wait_And_Flay(Transform.Position);
    }

    /// <summary>
    /// Gone by its own doing, as a monster that blows itself up: it leaves the night unpaid, counting for no kill, and
    /// its own blast stands in for the coin and the puff.
    /// </summary>
    public void LeaveWithoutReward()
    {
        if (gone)
            return;

        gone = true;
        RK_Ai_Controller.W?.Forget(this);
        Vanish();
    }

    /// <summary>Removal without reward at the end of a won night: the object goes with a coin and a puff.</summary>
    public void _GetDestroyy_End_Time()
    {
        if (gone)
            return;

        gone = true;
        Vanish();
        WorkerSystem.W?.Show_Coin_Wait_And_Flay(Transform.Position);
        ExplosenOnThere();
    }

    /// <summary>Removal with the scene's map, when the night is left for the menu: nothing shows and nothing is paid.</summary>
    public void LeaveQuietly()
    {
        if (gone)
            return;

        gone = true;
        Vanish();
    }

    /// <summary>The timed puff "Exposen" where the monster stands.</summary>
    public void ExplosenOnThere() => WorkerSystem.W?._Show_Particl(Transform.Position, "Exposen");

    /// <summary>
    /// Bound on the monster's template: once, it vanishes in a flash and reappears somewhere around the map's middle.
    /// What it was fighting stays behind with the cells it stood on, so it walks on from where it lands instead of
    /// striking from afar, and the cells it left are free for other monsters at once.
    /// </summary>
    public void Teleport()
    {
        if (isTeleportetl)
            return;

        isTeleportetl = true;
        ParticolCretor.PlayParticol("EndermenTeleport", Transform.Position + (Vector3.UnitY * TeleportEffectHeight));
        Transform.Position = TMath.Vector3SphereExsampl(TeleportNearest, TeleportExtra, TeleportCentre, TMath.Sides.Y);
        block = null;
        eCordinate?.ForgetContacts();
        atackSystem?.Shotting = null;
    }

    private void Vanish()
    {
        block = null;
        Object.Destroy();
    }
}
