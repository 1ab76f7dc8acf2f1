namespace Marrowvale.Engine;

/// <summary>Resumes every waiting routine once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Add(Routine routine) => running.Add(routine);

    public void Step()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
