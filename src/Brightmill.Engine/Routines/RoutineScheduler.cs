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

    /// <summary>Real seconds until the first routine is due.</summary>
    public double Rest(Timeline time)
    {
        double rest = Timeline.Never;
        foreach (Routine routine in m_Routines)
            rest = Math.Min(rest, routine.Rest(time));
        return rest;
    }
}
