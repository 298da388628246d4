using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Behaviours;

namespace Duskhold.Gameplay.Defence;

// The laser wall: two pillars on free cells in one straight line, joined by a beam that kills monsters, until the next day.
public static partial class RK_Boster_System
{
    private const string NotChoosing = "Null";
    private const string StartPillar = "Start";
    private const string EndPillar = "End";
    private const string WholeWall = "Sentor";

    /// <summary>Event-box ids sent to the pillars: choosing goes on (every frame), choosing has ended.</summary>
    private const string ChoosingEvent = "AA", ChosenEvent = "PP";

    private const string LaserSound = "LazerShok";

    /// <summary>The channel that holds buildings.</summary>
    private const int BuildingChannel = 0;

    /// <summary>The named parts of the pillar template that are beams, and a part the end pillar hides besides.</summary>
    private const string ForwardBeam = "FF", BackBeam = "BB", LeftBeam = "LL", RightBeam = "RR", StartOnlyPart = "STRL";

    /// <summary>What is being moved: "Null" when nothing, "Start" or "End" for a pillar, "Sentor" for the whole wall.</summary>
    public static string Chosing_STB = NotChoosing;

    /// <summary>The start pillar, which carries the four beams.</summary>
    public static Transform? STB_Start;

    public static Transform? STB_Start_Left;

    public static Transform? STB_Start_Right;

    public static Transform? STB_Start_Forword;

    public static Transform? STB_Start_Back;

    /// <summary>The end pillar.</summary>
    public static Transform? StbEnd;

    /// <summary>An empty holder kept with the pillars.</summary>
    public static SceneObject? Parrent_Stb;

    /// <summary>The direction of the last pillar move: "+X", "-X", "+Z" or "-Z".</summary>
    public static string STB_SideTuyp = "";

    /// <summary>The parent of both pillars, which a wall drag moves.</summary>
    public static Transform? Parrent_STB;

    /// <summary>The parent's last valid position in a wall drag.</summary>
    public static Vector3 oldTransForm_pos = Vector3.One;

    /// <summary>The parent's position less the ground point the wall drag was pressed on.</summary>
    public static Vector3 oldTransForm_pos_Offset = Vector3.One;

    /// <summary>The grid cells under the wall; no building may stand on them.</summary>
    public static List<RK_Block> STBPlases = [];

    /// <summary>Makes both pillars in the host's scene, hidden, under one parent, and finds the start pillar's beams.</summary>
    public static void STB_Start_FF()
    {
        Parrent_Stb = new SceneObject("ParrSTB");
        var template = TData.Buster.Resurses.STB_Prefab;
        STB_Start = Keep(template)?.Transform;
        StbEnd = Keep(template)?.Transform;
        Parrent_Stb.MoveTo(Host.Object.Scene);
        if (STB_Start is null || StbEnd is null)
            return;

        STB_Start.Object.SetActive(false);
        StbEnd.Object.SetActive(false);
        StbEnd.Object.Add(new STB_endTouch { III = EndPillar });
        STB_Start.Object.Add(new STB_endTouch { III = StartPillar });

        var parent = new SceneObject("das");
        parent.MoveTo(Host.Object.Scene);
        Parrent_STB = parent.Transform;
        STB_Start.SetParent(Parrent_STB);
        StbEnd.SetParent(Parrent_STB);

        FindBeams(STB_Start);
        HideStartParts(StbEnd);
    }

    /// <summary>The per-frame laser-wall step: the move under way, then the beam between the pillars.</summary>
    public static void STB_Update()
    {
        if (STB_Start is null || StbEnd is null || Parrent_STB is null)
            return;

        if (Chosing_STB != NotChoosing)
        {
            SendToPillars(ChoosingEvent);
            if (Chosing_STB is StartPillar or EndPillar)
                MovePillar(STB_Start, StbEnd);
            else if (Chosing_STB == WholeWall)
                DragWall(Parrent_STB, STB_Start, StbEnd);
        }

        ShowBeam(STB_Start, StbEnd);
    }

    /// <summary>By day, with nothing selected, a press on a pillar ("Start", "End") or a beam ("Sentor") starts moving it.</summary>
    public static void STB_CONTAGA(string Id)
    {
        if (RK_Object_Controller.W is not { } builder || builder._isSomething_Sellected || !tools.IsDay(TController.OnDay))
            return;

        BeginTargeting(Buster_Tuyp.laserWall, Id);

        // The move starts with this very press, from where the wall stands now.
        Chosing_STB = Id;
        oldTransForm_pos = Parrent_STB?.Position ?? oldTransForm_pos;
    }

    /// <summary>A collider touched a beam: a monster dies with its reward.</summary>
    public static void STB_OntrigerAI(Collider other)
    {
        if (other.Object.GetInParent<RK_EnemyAI>() is not { } monster)
            return;

        monster._GetDestroyy();
        AudioPlayer.PlayAudio(LaserSound);
    }

    /// <summary>A new day removes the wall and frees its cells.</summary>
    public static void STB_On_LoadToDay()
    {
        STB_Start?.Object.SetActive(false);
        StbEnd?.Object.SetActive(false);
        STBPlases = [];
    }

    private static void FindBeams(Transform start)
    {
        if (start.Object.Get<RK_Setup_Object>() is not { } parts)
            return;

        foreach (var part in parts.rK_Setup_s)
        {
            switch (part.ID)
            {
                case ForwardBeam: STB_Start_Forword = part.transform; break;
                case BackBeam: STB_Start_Back = part.transform; break;
                case LeftBeam: STB_Start_Left = part.transform; break;
                case RightBeam: STB_Start_Right = part.transform; break;
            }

            part.transform?.Object.Add(new STB_P_Filler());
        }
    }

    private static void HideStartParts(Transform end)
    {
        if (end.Object.Get<RK_Setup_Object>() is not { } parts)
            return;

        foreach (var part in parts.rK_Setup_s)
        {
            if (part.ID is ForwardBeam or BackBeam or LeftBeam or RightBeam or StartOnlyPart)
                part.transform?.Object.SetActive(false);
        }
    }

    private static void SendToPillars(string id)
    {
        STB_Start?.Object.Get<EventBox>()?._JustCallListFunction(id);
        StbEnd?.Object.Get<EventBox>()?._JustCallListFunction(id);
    }

    /// <summary>Choosing or moving has ended: the pillars hear of it, targeting ends, and a wait still pending is dropped.</summary>
    private static void EndMove()
    {
        // A quick click on the wall ends the move before the wait is over, which would otherwise start targeting again.
        WaitBeforeUse.Stop();
        SendToPillars(ChosenEvent);
        Chosing_STB = NotChoosing;
        _Set_Pouse_For_Bosster_Done();
    }

    /// <summary>One beam shows, from the start pillar towards the end pillar and as long as the gap; the others hide.</summary>
    private static void ShowBeam(Transform start, Transform end)
    {
        var shown = end.Object.ActiveSelf ? BeamTowards(start.Position, end.Position) : null;
        ReadOnlySpan<Transform?> beams = [STB_Start_Left, STB_Start_Right, STB_Start_Forword, STB_Start_Back];
        foreach (var beam in beams)
        {
            if (beam is null)
                continue;

            beam.Object.SetActive(beam == shown);
            beam.LocalScale = beam == shown ? new Vector3(1, 1, Vector3.Distance(start.Position, end.Position)) : Vector3.One;
        }
    }

    private static Transform? BeamTowards(Vector3 start, Vector3 end)
    {
        if ((int)start.X == (int)end.X)
            return start.Z <= end.Z ? STB_Start_Back : STB_Start_Forword;

        return start.X >= end.X ? STB_Start_Left : STB_Start_Right;
    }
}
