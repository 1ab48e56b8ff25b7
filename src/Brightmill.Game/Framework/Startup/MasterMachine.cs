/*
 * Drives a scene's controllers through three passes: PreInit over all stages, Initing stage by
 * stage, then PostInit over all stages. Init retries a closed stage once per frame, while
 * AsyncInit, which FastInit drains in one go, gives up at the first stage it cannot enter. Each
 * step goes through Run, which catches what the step throws and records the controller in
 * m_Failed, so later passes skip it. Stages must be added and sorted before a run, since the
 * passes read each stage's sorted list. A step that asks for a restart sets m_Stopped, and
 * RestartPreviousStage clears it.
 */
namespace Brightmill.Game.Framework.Startup;

public sealed class MasterMachine : IMachine
{
    private const int EntitiesInGroup = 3;
    private const int LoggedAttempts = 3;

    private readonly List<IStage> m_Stages = [];

    // Controllers whose step threw: they are off for the rest of the run.
    private readonly HashSet<IControlEntity> m_Failed = [];
    private bool m_Stopped;
    private bool m_NeedReturnToPreviousStage;
    /// <summary>
    /// Counts the failed tries that were logged, so it stops at LoggedAttempts; it returns to zero
    /// when a stage's gates hold.
    /// </summary>
    private int m_FailedAttempts;

    public IMachine AddStage(IStage stage)
    {
        m_Stages.Add(stage);
        return this;
    }

    public IStage? GetStage(string name) => m_Stages.Find(stage => stage.GetName() == name);

    public IStage GetLastStage() => m_Stages[^1];

    public IReadOnlyList<IStage> GetStages() => m_Stages;

    public void SortControllersOnEachStage() => m_Stages.ForEach(stage => stage.SortControlEntities());

    public void RestartPreviousStage()
    {
        Log.Error("restarted");
        m_Stopped = false;
        m_NeedReturnToPreviousStage = true;
    }

    public IEnumerator Init()
    {
        yield return PreInitAllNonSync();
        // The index moves on only after a stage was entered, so a closed gate brings the same
        // stage up again on the next frame.
        for (int index = 0; index < m_Stages.Count; )
        {
            if (ChangeStage(m_Stages[index]))
            {
                index++;
                Application.Current.Hurry();
            }
            if (m_NeedReturnToPreviousStage)
            {
                m_NeedReturnToPreviousStage = false;
                // The floor of zero keeps a step back on the first stage from leaving the list.
                index = Math.Max(0, index - 1);
            }
            yield return null;
        }
        yield return PostInitAllNonSync();
    }

    public void FastInit() => RunAtOnce(AsyncInit());

    public IEnumerator AsyncInit()
    {
        PreInitAll();
        foreach (IStage stage in m_Stages)
        {
            if (!ChangeStage(stage))
            {
                Log.Error($"The start-up cannot wait for the stage '{stage.GetShowName()}' and ends here.");
                yield break;
            }
            // Asked after the stage ran, because a step that reports IsAsync marks its stage as
            // async during ChangeStage.
            if (stage.IsAsync())
                yield return null;
        }
        PostInitAll();
    }

    /// <summary>
    /// Yielded values are thrown away, so a nested enumerator would not run here; AsyncInit
    /// therefore calls PreInitAll and PostInitAll instead of yielding their enumerators.
    /// </summary>
    private static void RunAtOnce(IEnumerator steps)
    {
        while (steps.MoveNext()) { }
    }

    private void PreInitAll() => RunAtOnce(PreInitAllNonSync());

    private void PostInitAll() => RunAtOnce(PostInitAllNonSync());

    private IEnumerator PreInitAllNonSync() => Pass("preload stage: ", entity => entity.PreInit());

    private IEnumerator PostInitAllNonSync() => Pass("postInit stage: ", entity => entity.PostInit());

    private IEnumerator Pass(string heading, Func<IControlEntity, OperationStatus> step)
    {
        foreach (IStage stage in m_Stages)
        {
            Log.Info(heading + stage.GetShowName());
            foreach ((int position, IControlEntity entity) in stage.GetControlEntities().Index())
            {
                Run(entity, step);
                // A frame passes after positions 0, 3, 6 and so on, counted anew in each stage:
                // five controllers give two pauses, after the first and the fourth.
                if (position % EntitiesInGroup != 0)
                    continue;
                Application.Current.Hurry();
                yield return null;
            }
        }
    }

    /// <summary>One attempt; false when the stage has to be tried again.</summary>
    private bool ChangeStage(IStage stage)
    {
        if (m_Stopped)
            return false;
        // A stage whose gate stays shut for 100 frames logs its first three tries and is silent
        // after that, even when it is entered on try 101.
        bool showLog = m_FailedAttempts < LoggedAttempts;
        if (showLog)
            Log.Info("init stage: " + stage.GetShowName());
        if (!stage.IsPredicatesComplete())
        {
            if (showLog)
            {
                Log.Info("Wait complete predicate");
                m_FailedAttempts++;
            }
            return false;
        }
        m_FailedAttempts = 0;
        StageInit(stage);
        return true;
    }

    private void StageInit(IStage stage)
    {
        foreach (IControlEntity entity in stage.GetControlEntities())
        {
            OperationStatus status = Run(entity, static entity => entity.Initing());
            if (status.IsAsync)
                stage.SetAsync(true);
            else if (status.MustBeRestarted)
            {
                // A stop skips the stage's remaining controllers and its completion action.
                m_Stopped = true;
                return;
            }
        }
        stage.OnCompleteStage();
    }

    /// <summary>
    /// One step of one controller. A step that throws is logged and switches its controller off, and the start-up
    /// goes on without it: a damaged record must not keep the player out of the rest of the game.
    /// </summary>
    private OperationStatus Run(IControlEntity entity, Func<IControlEntity, OperationStatus> step)
    {
        if (m_Failed.Contains(entity))
            return OperationStatus.Done;
        Type feature = ((entity as IProxyEntity)?.GetEntity() ?? entity).GetType();
        List<string> taken = StartStepWatch.Begin(feature);
        try
        {
            return step(entity);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error($"The start step of {feature.Name} failed, so it is off until the next start.");
            m_Failed.Add(entity);
            Log.Guard(() => ((entity as IProxyEntity)?.GetEntity() as Node ?? entity as Node)?.Destroy());
            Log.Guard(StartStepWatch.Report, new StartStepFailure(feature.Name, [.. taken.Distinct()]));
            return OperationStatus.Done;
        }
        finally
        {
            StartStepWatch.End();
        }
    }
}
