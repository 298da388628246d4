/*
 * Advances iterators that yield waits, each wrapped in a Job. A new job runs its first step at
 * once and is listed only if it then still waits. FrameLoop calls ResumeTimed between the frame
 * and animate hooks, and ResumeAtEndOfFrame after drawing, where ended jobs are also dropped.
 */
namespace Duskhold.Platform.Loop;

/// <summary>Resumes routines and makes delayed calls, oldest first.</summary>
internal static class Scheduler
{
    /// <summary>Keeps rounding from making a wait of a whole number of frames one frame longer.</summary>
    private const double Slack = 1e-6;

    private static readonly List<Job> Jobs = [];
    private static int endOfFramePasses;

    public static Routine Start(Component owner, IEnumerator<Wait> steps) => Start(new Job(owner, steps, needsActiveOwner: true));

    public static Routine CallAfter(Component? owner, float seconds, Action action) =>
        Start(new Job(owner, WaitThenCall(seconds, action), needsActiveOwner: false));

    public static void ResumeTimed()
    {
        for (var i = 0; i < Jobs.Count; i++)
        {
            var job = Jobs[i];
            // The loop also reaches jobs added while it runs. Their wait began in this frame, so
            // the last test holds them back, which the due time alone would not do for a wait of
            // zero.
            if (!job.AtEndOfFrame && job.DueTime <= Time.Precise && job.WaitingSince < Time.FrameCount)
                job.Resume();
        }
    }

    public static void ResumeAtEndOfFrame()
    {
        // Counting up first lets a wait begun before pass 5 (it holds 4) resume now, while one
        // begun during the pass holds 5 and stays until pass 6.
        endOfFramePasses++;
        for (var i = 0; i < Jobs.Count; i++)
        {
            var job = Jobs[i];
            if (job.AtEndOfFrame && job.WaitingSince < endOfFramePasses)
                job.Resume();
        }

        Jobs.RemoveAll(static job => job.HasEnded);
    }

    private static Routine Start(Job job)
    {
        job.Resume();
        if (!job.HasEnded)
            Jobs.Add(job);
        return new Routine(job);
    }

    private static IEnumerator<Wait> WaitThenCall(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal sealed class Job(Component? owner, IEnumerator<Wait> steps, bool needsActiveOwner)
    {
        /// <summary>
        /// Comparing counts ends a routine even if its owner is active again by the time it is due.
        /// </summary>
        private readonly int deactivationsAtStart = owner?.Object.Deactivations ?? 0;

        public bool AtEndOfFrame { get; private set; }

        public double DueTime { get; private set; }

        /// <summary>The frame in which the wait began or, for an end-of-frame wait, the pass.</summary>
        public int WaitingSince { get; private set; }

        public bool HasEnded { get; private set; }

        public bool IsRunning => !HasEnded && !HasLostOwner;

        private bool HasLostOwner =>
            owner is not null && (owner.IsDestroyed || (needsActiveOwner && owner.Object.Deactivations != deactivationsAtStart));

        public void End() => HasEnded = true;

        public void Resume()
        {
            try
            {
                if (IsRunning && steps.MoveNext())
                    Begin(steps.Current);
                else
                    End();
            }
            catch (Exception failure)
            {
                // A step that throws is not resumed again, and the other jobs go on.
                End();
                Log.Failure(failure);
            }
        }

        private void Begin(Wait wait)
        {
            AtEndOfFrame = wait.UntilEndOfFrame;
            DueTime = Time.Precise + wait.Duration - Slack;
            WaitingSince = AtEndOfFrame ? endOfFramePasses : Time.FrameCount;
        }
    }
}
