namespace Brightmill.Engine.Tweening;

internal sealed class TweenScheduler
{
    private readonly List<Tween> m_Tweens = [];

    public bool IsAnyEnding =>
        m_Tweens.Exists(static tween => tween.IsPlaying && double.IsFinite(tween.TotalDuration));

    public void Add(Tween tween) => m_Tweens.Add(tween);

    /// <summary>Adds the real seconds until each playing tween has something to do.</summary>
    public void AddRests(Timeline time, Rests rests)
    {
        foreach (Tween tween in m_Tweens)
        {
            double speed = tween.TimeScale * time.Scale;
            if (tween is not { IsPlaying: true, IsNested: false } || speed <= 0)
                continue;
            // One made during this frame has not lived through any time yet.
            double left = tween.BirthFrame >= time.Frame ? 0 : tween.Rest();
            rests.Add(left <= 0 ? 0 : left / speed);
            if (left <= 0)
                return;
        }
    }

    public void Kill(Predicate<Tween> match)
    {
        foreach (Tween tween in m_Tweens)
        {
            if (!tween.IsNested && match(tween))
                tween.Kill();
        }
    }

    public void Update(Timeline time)
    {
        int count = m_Tweens.Count;
        for (int i = 0; i < count; i++)
        {
            // One made during this frame has not lived through the frame's time yet.
            if (m_Tweens[i] is { IsPlaying: true, IsNested: false } tween && tween.BirthFrame < time.Frame)
                tween.Advance(time.Delta * tween.TimeScale);
        }
        m_Tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }
}
