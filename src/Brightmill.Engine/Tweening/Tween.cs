namespace Brightmill.Engine.Tweening;

/// <summary>
/// A change spread over scaled frame time. It plays from its creation and is killed when it completes,
/// unless told otherwise. Setters and callbacks that throw are logged and kill it.
/// </summary>
public abstract partial class Tween : IWaitable
{
    private Action? m_OnUpdate;
    private Action? m_OnComplete;
    private double m_Delay;
    private int m_Loops = 1;
    private LoopType m_LoopType;
    private bool m_AutoKill = true;
    private double m_Elapsed;
    private long m_Loop;
    private Func<double>? m_Rest;
    private int m_FrameRate;
    private Func<float>? m_Travel;
    private float m_PixelsPerStep = 1;
    private float? m_Fade;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Application.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public double Duration { get; private protected set; }
    public Ease Ease { get; private set; }
    public object? Target { get; private set; }
    public float TimeScale { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsPlaying => !IsPaused && !IsDone;
    public bool IsDone => IsComplete || IsKilled;

    internal long BirthFrame { get; } = FrameClock.Frame;
    internal bool IsNested { get; set; }
    internal bool HasStarted { get; private set; }
    internal double TotalDuration => m_Loops < 0 ? double.PositiveInfinity : m_Delay + Duration * m_Loops;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(double seconds)
    {
        m_Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>A negative count loops for ever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (m_Loops, m_LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Lets <see cref="KillAllOf"/> find this tween.</summary>
    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Without auto-kill a completed tween can be rewound and played again.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        m_AutoKill = autoKill;
        return this;
    }

    /// <summary>
    /// For a tween that only counts towards its callbacks: <paramref name="rest"/> gives the seconds of its own
    /// time until it next has anything to do, and the frame loop may rest until then. Any other tween plays in
    /// every frame.
    /// </summary>
    public Tween SetRest(Func<double> rest)
    {
        m_Rest = rest;
        return this;
    }

    /// <summary>
    /// For a slow, gentle tween, such as a pulse that asks for attention, which looks smooth at that many frames a
    /// second: the frame loop may rest between them. Its time is still stepped exactly. The loop also rests through
    /// the frames whose picture would not change, such as those near the turn of a pulse, where the tween, or each
    /// running part of a sequence, says how far it goes (<see cref="SetTravel"/>, <see cref="SetFade"/>).
    /// </summary>
    public Tween SetFrameRate(int framesPerSecond)
    {
        m_FrameRate = Math.Max(0, framesPerSecond);
        return this;
    }

    /// <summary>
    /// How far, in canvas points, the farthest point that it moves goes over its whole course: a frame in which
    /// that point would move less than a pixel of the screen since the last looks the same, or less than
    /// <paramref name="pixelsPerStep"/> where so fine a step would not be missed.
    /// </summary>
    public Tween SetTravel(Func<float> points, float pixelsPerStep = 1)
    {
        // Math.Max passes NaN on, and a step of no number or none that ends would wake every frame: a pixel instead.
        float step = float.IsFinite(pixelsPerStep) ? Math.Max(1, pixelsPerStep) : 1;
        (m_Travel, m_Fade, m_PixelsPerStep) = (points, null, step);
        return this;
    }

    /// <summary>How much of the opacity it changes over its course: a step of a 255th of it can be seen.</summary>
    public Tween SetFade(float alpha)
    {
        (m_Travel, m_Fade, m_PixelsPerStep) = (null, alpha, 1);
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        m_OnUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        m_OnComplete += callback;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        Pause();
        Guarded(static (tween, _) => tween.Reset(), 0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has none and is left alone.</summary>
    public void Complete()
    {
        if (m_Loops > 0)
            Advance(double.PositiveInfinity);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsKilled = true;
    }

    /// <summary>Seconds of its own time until it has something to do: waiting out its delay, or as it says.</summary>
    internal double Rest()
    {
        double toEnd = TotalDuration - m_Elapsed;
        if (!HasStarted)
            return Math.Min(m_Delay - m_Elapsed, toEnd);
        // A callback on every update may want every frame.
        double rest = m_Rest?.Invoke() ?? (m_OnUpdate is null ? OwnRest() : 0);
        // Only while it moves: a pause ends when it ends.
        if (m_FrameRate > 0 && rest <= 0)
            rest = UntilItLooksDifferent();
        return Math.Min(rest, toEnd);
    }

    /// <summary>
    /// Whole frames of its rate until what it shows would look different from what is drawn, looking a second
    /// ahead at most.
    /// </summary>
    private double UntilItLooksDifferent()
    {
        double frame = 1.0 / m_FrameRate;
        // Asked once: a travel may be measured from the letters that move.
        double steps = VisibleSteps();
        // Steps coarser than a pixel could stop short of a turn for ever: the frame that shows the end of a loop
        // there shows any pixel of change. Turns that come faster than frames cannot be drawn.
        double pixels = m_PixelsPerStep > 1 ? steps * m_PixelsPerStep : 0;
        long turn =
            pixels > 0 && Duration >= frame
                ? Math.Max(1, (long)((m_Elapsed - m_Delay) / Duration))
                : long.MaxValue;
        long atTurn = FramesToTurn(turn, frame);
        for (int frames = 1; frames < m_FrameRate; frames++)
        {
            while (atTurn < frames)
                atTurn = FramesToTurn(++turn, frame);
            double at = m_Elapsed + frames * frame;
            if (
                LooksDifferent(m_Elapsed, at, steps)
                || (frames == atTurn && LooksDifferent(m_Elapsed, at, pixels))
            )
                return frames * frame;
        }
        return m_FrameRate * frame;
    }

    /// <summary>
    /// Frames of <paramref name="frame"/> seconds from the drawn one to the last that shows the end of a loop at
    /// its <paramref name="turn"/>th turn: the nearest to it, or the last before it where a restart puts the start
    /// back. One rounding, so that of two frames equally near it only one counts; none at the end of its course,
    /// which wakes for itself.
    /// </summary>
    private long FramesToTurn(long turn, double frame)
    {
        if (turn == long.MaxValue || (m_Loops > 0 && turn >= m_Loops))
            return long.MaxValue;
        double away = (m_Delay + turn * Duration - m_Elapsed) / frame;
        return (long)(m_LoopType == LoopType.Restart ? Math.Ceiling(away) - 1 : Math.Round(away));
    }

    /// <summary>
    /// Whether its picture at <paramref name="to"/> seconds of its time could differ from that at
    /// <paramref name="from"/>: by its eased curve over the steps that can be seen in its course, or always when it
    /// does not say how many there are.
    /// </summary>
    /// <param name="steps">Its <see cref="VisibleSteps"/>.</param>
    private protected virtual bool LooksDifferent(double from, double to, double steps) =>
        !(steps > 1) || !double.IsFinite(steps) || Math.Abs(CurveAt(to) - CurveAt(from)) * steps >= 1;

    /// <summary>For a part of a sequence: whether anything of it runs between the two times and may be seen.</summary>
    internal bool PartLooksDifferent(double from, double to)
    {
        if (to < m_Delay || from >= TotalDuration)
            return false;
        // A callback may change anything.
        return m_OnUpdate is not null || m_OnComplete is not null || LooksDifferent(from, to, VisibleSteps());
    }

    /// <summary>Changes over its whole course that would each show: pixels of its travel, or steps of its fade.</summary>
    private double VisibleSteps() =>
        m_Travel is { } travel ? travel() * Application.Current.Display.PixelsPerPoint / m_PixelsPerStep
        : m_Fade is { } fade ? Math.Abs(fade) * 255
        : 0;

    /// <summary>The loop of its course at that many seconds from the start.</summary>
    private protected long LoopAt(double elapsed)
    {
        double played = Math.Max(0, elapsed - m_Delay);
        if (Duration <= 0 || played >= TotalDuration - m_Delay)
            return m_Loops - 1;
        return (long)(played / Duration);
    }

    /// <summary>Where its eased curve stands at that many seconds from the start, as <see cref="Seek"/> puts it.</summary>
    private protected double CurveAt(double elapsed)
    {
        double played = Math.Max(0, elapsed - m_Delay);
        if (Duration <= 0 || played >= TotalDuration - m_Delay)
            return Ease.At(m_LoopType == LoopType.Yoyo && (m_Loops - 1) % 2 == 1 ? 0 : 1);
        long loop = (long)(played / Duration);
        double progress = played / Duration - loop;
        return Ease.At(m_LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
    }

    /// <summary>Seconds of its own time, once started, until it changes anything again.</summary>
    private protected virtual double OwnRest() => 0;

    /// <summary>Whether the present loop plays from the end to the start.</summary>
    private protected bool IsBackward => m_LoopType == LoopType.Yoyo && m_Loop % 2 == 1;

    internal void Advance(double seconds) =>
        Guarded(static (tween, by) => tween.Seek(tween.m_Elapsed + by), seconds);

    /// <summary>Shows the state at that many seconds from the start, delay included.</summary>
    internal void Seek(double elapsed)
    {
        bool atEnd = elapsed >= TotalDuration - 1e-6;
        if (IsKilled || (atEnd && IsComplete))
            return;
        m_Elapsed = atEnd ? TotalDuration : elapsed;
        IsComplete = false;
        if (!HasStarted)
        {
            if (m_Elapsed < m_Delay)
                return;
            HasStarted = true;
            Begin();
        }

        double played = Math.Max(0, m_Elapsed - m_Delay);
        long loop = atEnd ? m_Loops - 1 : (long)(Duration > 0 ? played / Duration : 0);
        if (loop > m_Loop)
        {
            ApplyInLoop(m_Loop, 1);
            if (m_LoopType == LoopType.Restart && !IsKilled)
                RestoreStart();
        }
        m_Loop = loop;
        ApplyInLoop(loop, atEnd || Duration <= 0 ? 1 : played / Duration - loop);
        if (IsKilled)
            return;
        m_OnUpdate?.Invoke();
        if (!atEnd || IsKilled)
            return;
        IsComplete = true;
        IsKilled = m_AutoKill && !IsNested;
        m_OnComplete?.Invoke();
    }

    internal void Reset()
    {
        if (HasStarted && !IsKilled)
            RestoreStart();
        (m_Elapsed, m_Loop, IsComplete) = (0, 0, false);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(double progress);

    private protected abstract void RestoreStart();

    private void ApplyInLoop(long loop, double progress)
    {
        if (!IsKilled)
            Apply(Ease.At(m_LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress));
    }

    private void Guarded(Action<Tween, double> change, double argument)
    {
        try
        {
            change(this, argument);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
