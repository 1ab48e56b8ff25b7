namespace Brightmill.Engine.Routines;

/// <summary>Resumes routines in the order in which they started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Routine routine)
    {
        m_Routines.Add(routine);
        routine.Begin(Application.Current.Time);
        return routine;
    }

    public void Resume(Timeline time, bool endOfFrame)
    {
        int count = m_Routines.Count;
        for (int i = 0; i < count; i++)
            m_Routines[i].Resume(time, endOfFrame);
        if (endOfFrame)
            m_Routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Adds the real seconds until each routine is due, unless it waits for other work.</summary>
    public void AddRests(Timeline time, Rests rests)
    {
        foreach (Routine routine in m_Routines)
            rests.Add(routine.Rest(time));
    }
}
