/*
 * Decides when each mover in System_MoveTowards takes a step, which is a call to its OnUpdate. A
 * mover's Update_using names its one path: Step serves the frame, fixed, late and end-of-frame
 * paths, _CallUpdate_MoveTowards the by-event one, and a routine per mover the timed one. The flag
 * letsMowtowar marks a mover as running, and MyTimeCuratin holds its timed routine while there is
 * one.
 */
namespace Kestrum.Behaviours;

public sealed partial class ComponentController
{
    /// <summary>One step of every running by-event mover with that id.</summary>
    public void _CallUpdate_MoveTowards(string NeedID)
    {
        if (!UesMoveTowards)
            return;

        foreach (var mover in System_MoveTowards)
        {
            if (IsStepping(mover, UpdateTuyp.ByEvent) && mover.MoweToWardsID == NeedID)
                mover.OnUpdate();
        }
    }

    /// <summary>Sets the stopped movers with that id running; those already running are left as they are.</summary>
    public void _Start_MoveTowards(string NeedID)
    {
        if (!UesMoveTowards)
            return;

        foreach (var mover in System_MoveTowards)
        {
            if (mover.letsMowtowar || mover.MoweToWardsID != NeedID)
                continue;

            mover.letsMowtowar = true;
            StartTimedLoop(mover);
        }
    }

    public void _Stop_MoveTowards(string NeedID)
    {
        // Unlike starting, stopping does not ask for UesMoveTowards, so movers can be stopped
        // while the module is switched off.
        foreach (var mover in System_MoveTowards)
        {
            if (!mover.letsMowtowar || mover.MoweToWardsID != NeedID)
                continue;

            mover.letsMowtowar = false;
            StopTimedLoop(mover);
        }
    }

    /// <summary>The movers with that id take their start position again at their next step.</summary>
    public void _RestartStartPosition(string NeedID)
    {
        // The mask can only clear Starded: it turns false for a mover with this id and a
        // transform, and keeps its value for the others.
        foreach (var mover in System_MoveTowards)
            mover.Starded &= mover.MeTransform is null || mover.MoweToWardsID != NeedID;
    }

    /// <summary>The timed loop of one mover: a step every <see cref="_MoveTowards.WaitTime"/> seconds, read anew each time.</summary>
    public IEnumerator<Wait> ManuralUpdate(_MoveTowards mover)
    {
        while (true)
        {
            // The wait comes first, so with a WaitTime of 2 the first step falls two seconds after
            // the start. The loop does not look at letsMowtowar; it ends only when its routine is
            // stopped.
            yield return Wait.Seconds(mover.WaitTime);
            mover.OnUpdate();
        }
    }

    private void OnEnableMoveTowards()
    {
        if (!UesMoveTowards)
            return;

        foreach (var mover in System_MoveTowards)
        {
            if (mover.letsMowtowar)
                StartTimedLoop(mover);
        }
    }

    private void StartMoveTowards() => OnEnableMoveTowards();

    private void OnDisableMoveTowards()
    {
        EndofFrameCorati?.Stop();
        // StartEndOfFrameLoop starts a loop only when this is null, so without the reset none
        // would run after the next enable. letsMowtowar stays as it is, which lets
        // OnEnableMoveTowards resume the timed movers.
        EndofFrameCorati = null;
        foreach (var mover in System_MoveTowards)
            StopTimedLoop(mover);
    }

    private void StartTimedLoop(_MoveTowards mover)
    {
        // Both enabling and starting the component come through here; the null check on
        // MyTimeCuratin keeps a mover from getting a second loop and stepping twice per wait.
        if (mover is { Update_using: UpdateTuyp.OnTime, MeTransform: not null, MyTimeCuratin: null })
            mover.MyTimeCuratin = StartRoutine(ManuralUpdate(mover));
    }

    private static void StopTimedLoop(_MoveTowards mover)
    {
        mover.MyTimeCuratin?.Stop();
        mover.MyTimeCuratin = null;
    }

    private void Step(UpdateTuyp path)
    {
        if (!UesMoveTowards)
            return;

        foreach (var mover in System_MoveTowards)
        {
            if (IsStepping(mover, path))
                mover.OnUpdate();
        }
    }

    private static bool IsStepping(_MoveTowards mover, UpdateTuyp path) =>
        mover is { letsMowtowar: true, MeTransform: not null } && mover.Update_using == path;
}
