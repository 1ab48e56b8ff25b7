namespace Brightmill.Game.Progression.Achievements.Handlers;

/// <summary>
/// The grade model that every achievement shares: three ascending thresholds, a grade that only rises, and the
/// three ways of reporting a rise.
/// </summary>
public abstract class AchievementHandler : IAchievementHandler
{
    private const int MaxGrade = AchievementDto.StepCount;

    private readonly List<Action> m_Unsubscribes = [];

    protected AchievementHandler(
        int id,
        int grade,
        BigInteger[] levels,
        AchievementSources sources,
        string? nameKey
    )
    {
        (Id, CurrentGrade, Levels, Sources, NameKey) = (
            id,
            Math.Clamp(grade, 0, MaxGrade),
            levels,
            sources,
            nameKey
        );
        if (nameKey is not null)
            Data.BusinessesGrades.TryAdd(nameKey, 0);
    }

    public int Id { get; }
    public int CurrentGrade { get; private set; }
    public BigInteger[] Levels { get; }

    public virtual bool IsDone => Kept >= Levels[^1];

    protected AchievementSources Sources { get; }
    protected AchievementsData Data => Sources.Data;
    protected string? NameKey { get; }
    protected bool IsTopGrade => CurrentGrade >= MaxGrade;

    /// <summary>The value kept under the name key.</summary>
    protected int Kept
    {
        get => NameKey is null ? 0 : Data.BusinessesGrades.GetValueOrDefault(NameKey);
        set => Data.BusinessesGrades[NameKey!] = value;
    }

    public virtual (BigInteger Current, BigInteger Target) GetCurrentStatus() =>
        (CurrentValue, Levels[Math.Min(CurrentGrade, MaxGrade - 1)]);

    public void OnDestroy()
    {
        m_Unsubscribes.ForEach(stop => stop());
        m_Unsubscribes.Clear();
    }

    /// <summary>The value that the info panel shows.</summary>
    protected virtual BigInteger CurrentValue => Kept;

    /// <summary>The number of thresholds that the value reaches.</summary>
    public int GradeOf(BigInteger value) => Levels.Count(level => value >= level);

    protected void Listen<TSignal>(Action action)
        where TSignal : ISignal
    {
        EventManager.Listen<TSignal>(this, action);
        m_Unsubscribes.Add(() => EventManager.StopListen<TSignal>(this));
    }

    protected void Listen<TSignal, TArg>(Action<TArg> action)
        where TSignal : ISignal<TArg>
    {
        EventManager.Listen<TSignal, TArg>(this, action);
        m_Unsubscribes.Add(() => EventManager.StopListen<TSignal>(this));
    }

    protected void RaiseKept(int value) => Kept = Math.Max(Kept, value);

    /// <summary>One step at most: the threshold of the current grade reached.</summary>
    protected void Step(BigInteger value)
    {
        if (!IsTopGrade && value >= Levels[CurrentGrade])
            RiseLive(CurrentGrade + 1);
    }

    /// <summary>Every threshold that the value reaches, reported as the number of grades gained.</summary>
    protected void Climb(BigInteger value) => RiseLive(GradeOf(value));

    protected void RiseLive(int grade)
    {
        int gained = Take(grade);
        if (gained > 0)
            EventManager.Trigger<AchievementUpgradedSignal, (int, int)>((Id, gained));
    }

    /// <summary>The start-up check: the grade of the game's state, reported as the new grade.</summary>
    protected void RiseSilently(int grade)
    {
        if (grade > 0 && Take(grade) > 0)
            EventManager.Trigger<AchievementSilentUpgradedSignal, (int, int)>((Id, CurrentGrade));
    }

    /// <summary>The start-up check of progress that is made while the game is closed.</summary>
    protected void RiseOffline(int grade)
    {
        if (grade <= 0)
            return;
        int gained = Take(grade);
        if (gained > 0)
            EventManager.Trigger<AchievementSilentOfflineUpgradedSignal, (int, int)>((Id, gained));
    }

    private int Take(int grade)
    {
        int old = CurrentGrade;
        CurrentGrade = Math.Max(old, Math.Min(grade, MaxGrade));
        return CurrentGrade - old;
    }

    // Loops rather than the framework's sequences over numbers, whose code the runtime would compile at start-up.
    protected static BigInteger[] Thresholds(params long[] values)
    {
        var levels = new BigInteger[values.Length];
        for (int i = 0; i < values.Length; i++)
            levels[i] = values[i];
        return levels;
    }

    /// <summary>The largest value of the items, 0 when there are none.</summary>
    protected static int Largest<T>(IEnumerable<T> items, Func<T, int> value)
    {
        int? largest = null;
        foreach (T item in items)
            largest = Math.Max(largest ?? int.MinValue, value(item));
        return largest ?? 0;
    }
}
