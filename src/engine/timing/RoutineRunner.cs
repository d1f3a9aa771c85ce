/*
 * Runs a routine up to its first wait in Start, then resumes it from ResumeTimed or
 * ResumeAtEndOfFrame, whichever its current wait calls for. Ended routines leave the list only
 * after the end-of-frame pass, so indexes hold while routines run.
 */
namespace Wardkeep.Engine.Timing;

/// <summary>Resumes timed routines in the order in which they first came to wait.</summary>
internal sealed class RoutineRunner(WorldTime time)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void ResumeTimed()
    {
        // The count is taken first because a resumed routine may start another, which is appended
        // and left to a later pass.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            var routine = routines[index];
            if (routine.IsRunning && !routine.Waiting.IsForEndOfFrame && routine.Waiting.IsOver(time))
                routine.Resume();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            var routine = routines[index];
            if (routine.IsRunning && routine.Waiting.IsForEndOfFrame)
                routine.Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
