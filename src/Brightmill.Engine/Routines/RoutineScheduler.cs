namespace Brightmill.Engine.Routines;

/// <summary>Resumes routines in the order in which they started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> m_Routines = [];

    /// <summary>Whether a routine started or moved on since the last <see cref="TakeMoved"/>.</summary>
    private bool m_Moved;

    public Routine Start(Routine routine)
    {
        m_Moved = true;
        m_Routines.Add(routine);
        routine.Begin(Application.Current.Time);
        return routine;
    }

    public void Resume(Timeline time, bool endOfFrame)
    {
        int count = m_Routines.Count;
        for (int i = 0; i < count; i++)
            m_Moved |= m_Routines[i].Resume(time, endOfFrame);
        if (endOfFrame)
            m_Routines.RemoveAll(static routine => routine.IsDone);
    }

    public bool TakeMoved()
    {
        bool moved = m_Moved;
        m_Moved = false;
        return moved;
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
