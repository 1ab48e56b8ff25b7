namespace Brightmill.Engine;

/// <summary>The seconds until each thing that the loop waits for is due, gathered into one rest.</summary>
internal sealed class Rests
{
    private readonly List<double> m_Rests = [];

    public void Clear() => m_Rests.Clear();

    public void Add(double seconds)
    {
        if (seconds < Timeline.Never)
            m_Rests.Add(seconds);
    }

    /// <summary>
    /// Until the first is due, and on to the last of those due within <paramref name="gathering"/> of it: never
    /// before anything is due, and at most that much after. Nothing due at once waits for another.
    /// </summary>
    public double Gathered(double gathering)
    {
        double first = Timeline.Never;
        foreach (double rest in m_Rests)
            first = Math.Min(first, rest);
        if (first <= 0 || first == Timeline.Never)
            return first;
        double last = first;
        foreach (double rest in m_Rests)
        {
            if (rest <= first + gathering)
                last = Math.Max(last, rest);
        }
        return last;
    }
}
