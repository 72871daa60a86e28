/*
 * Keeps routines in starting order; Start runs one to its first wait at once, and Run resumes
 * those that are due.
 */
namespace Korvane.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.ResumeIfDue(RoutinePass.First);
    }

    public void Run(RoutinePass pass)
    {
        // The count is fixed beforehand, so routines started during the pass wait for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!Host.Current.IsSuspended || running[i].Owner.RunsWhileSuspended)
            {
                running[i].ResumeIfDue(pass);
            }
        }

        running.RemoveAll(routine => routine.IsDone);
    }
}
