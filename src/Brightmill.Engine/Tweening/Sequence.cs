namespace Brightmill.Engine.Tweening;

/// <summary>Tweens on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> m_Entries = [];
    private double m_LastStart;
    private double m_Position;

    internal Sequence()
        : base(Ease.Linear) { }

    /// <summary>After everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_LastStart = Duration, tween);

    /// <summary>Together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    public Sequence AppendInterval(double seconds)
    {
        m_LastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence Insert(double start, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.");
        tween.IsNested = true;
        m_Entries.Insert(m_Entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(double progress)
    {
        double position = progress * Duration;
        bool forward = position >= m_Position;
        m_Position = position;
        for (int i = 0; i < m_Entries.Count && !IsKilled; i++)
        {
            (double start, Tween tween) = m_Entries[forward ? i : m_Entries.Count - 1 - i];
            if (position >= start)
                tween.Seek(position - start);
            else if (!forward)
                tween.Reset();
        }
    }

    /// <summary>
    /// Whether any of its parts that run between the two times would look different; a new loop, which puts the
    /// start back, always may.
    /// </summary>
    private protected override bool LooksDifferent(double from, double to, double steps)
    {
        if (LoopAt(from) != LoopAt(to))
            return true;
        double a = CurveAt(from) * Duration;
        double b = CurveAt(to) * Duration;
        (double early, double late) = a <= b ? (a, b) : (b, a);
        foreach ((double start, Tween tween) in m_Entries)
        {
            if (tween.PartLooksDifferent(early - start, late - start))
                return true;
        }
        return false;
    }

    /// <summary>Within an interval nothing moves, so the loop may rest until what comes next begins.</summary>
    private protected override double OwnRest()
    {
        if (IsBackward)
            return 0;
        double next = Duration;
        foreach ((double start, Tween tween) in m_Entries)
        {
            if (start > m_Position)
                next = Math.Min(next, start);
            else if (start + tween.TotalDuration > m_Position)
                return 0;
        }
        return next - m_Position;
    }

    private protected override void RestoreStart()
    {
        m_Position = 0;
        for (int i = m_Entries.Count - 1; i >= 0; i--)
            m_Entries[i].Tween.Reset();
    }
}
