using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Progression.Tutorial.Views;

namespace Brightmill.Game.Progression.Tutorial;

/// <summary>
/// Runs the tutorial's steps for a player who was new when its save node was made. A started group runs to its
/// end before the ready steps of another.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 400)]
public sealed class TutorialController : StagedController, ITutorialController
{
    public const string ConfigKey = "TutorialConfig";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly AuthenticationSystemController m_AuthenticationSystemController = null!;

    [Inject]
    private readonly TutorialCanvas m_Canvas = null!;

    [Inject]
    private readonly List<ITutorialStep> m_Steps = [];

    [Inject]
    private readonly List<ITutorialGroupSteps> m_Groups = [];

    private readonly Queue<ITutorialStep> m_StepQueue = new();
    private readonly Queue<ITutorialStep> m_WaitingQueue = new();
    private TutorialData? m_Data;

    // Decided once start-up knows whether this player gets the tutorial at all.
    private bool? m_IsRunning;

    /// <summary>A step runs now: interstitials wait and the income panel keeps its boost hidden.</summary>
    public static bool IsStarted
    {
        get => TutorialActivity.Current.IsStarted;
        private set => TutorialActivity.Current.IsStarted = value;
    }

    public static Element? HighlightParent => Scene.Active.State<Layers>().HighlightParent;
    public static Element? Shadow => Scene.Active.State<Layers>().Shadow;

    /// <summary>A player who gets no tutorial has, in effect, finished every group, so nothing waits for ever.</summary>
    public bool IsTutorialCompleted(string tutorialKey) =>
        m_IsRunning switch
        {
            null => false,
            false => true,
            true => m_Data!.Groups.TryGetValue(tutorialKey, out TutorialStepData? group) && group.IsComplete,
        };

    protected override void OnPreInit()
    {
        IsStarted = false;
        Layers layers = Scene.Active.State<Layers>();
        (layers.Shadow, layers.HighlightParent) = (m_Canvas.Shadow, m_Canvas.HighlightParent);
        // The container lists beans in no fixed order; the script's order decides the queue and a group's end.
        m_Steps.Sort((a, b) => ((Node)a).SiblingIndex.CompareTo(((Node)b).SiblingIndex));
        m_Groups.Sort((a, b) => ((Node)a).SiblingIndex.CompareTo(((Node)b).SiblingIndex));
    }

    protected override void OnIniting() => StartRoutine(Init());

    protected override void OnDestroyed()
    {
        foreach (ITutorialStep step in m_Steps)
        {
            step.OnReadyStart -= OnReadyStartStep;
            step.OnCompleteStep -= OnCompleteStep;
        }
        base.OnDestroyed();
    }

    private IEnumerator Init()
    {
        TutorialConfigDto? config = m_ConfigLoader.LoadConfig<TutorialConfigDto>(ConfigKey);
        if (config is null)
            Log.Error("[TutorialController] Tutorial json not loaded");
        if (config is not { Enabled: true } || !LoadSave())
        {
            m_IsRunning = false;
            yield break;
        }
        if (m_Data!.IsNewData)
            m_Data.IsNewUser = m_PlayerCommonController.IsFirstLaunch;
        m_IsRunning = m_Data.IsNewUser;
        if (!m_Data.IsNewUser)
            yield break;
        m_Canvas.CreateFactories();
        yield return Yield.Until(() => m_AuthenticationSystemController.SaveSynchronizationComplete);
        foreach (ITutorialStep step in m_Steps.Where(step => !step.IsComplete))
        {
            step.OnReadyStart += OnReadyStartStep;
            step.OnCompleteStep += OnCompleteStep;
            step.Init();
        }
    }

    private bool LoadSave()
    {
        m_Data = m_DataManager.GetData<TutorialData>();
        if (m_Data is null)
            return false;
        foreach (ITutorialGroupSteps group in m_Groups)
        {
            group.Data = Take(m_Data.Groups, group.Key);
            if (group.Data.IsComplete)
                continue;
            ITutorialStep? last = m_Steps.LastOrDefault(step => step.Group == group);
            if (
                last is not null
                && m_Data.Steps.TryGetValue(last.Key, out TutorialStepData? saved)
                && saved.IsComplete
            )
                group.Data.Complete();
        }
        foreach (ITutorialStep step in m_Steps)
        {
            TutorialStepData record = Take(m_Data.Steps, step.Key);
            // A group cut short runs again whole, while the save keeps what was done.
            step.Data =
                record.IsComplete && step.Group is { Data.IsComplete: false }
                    ? new TutorialStepData()
                    : record;
        }
        return true;
    }

    private static TutorialStepData Take(StepsDataDictionary map, string key)
    {
        if (!map.TryGetValue(key, out TutorialStepData? record))
            map[key] = record = new TutorialStepData();
        return record;
    }

    private void OnReadyStartStep(ITutorialStep step)
    {
        if (m_StepQueue.Contains(step))
            return;
        ITutorialGroupSteps? started = m_Groups.FirstOrDefault(group => group.Data.IsStarted);
        if (started is not null)
        {
            if (started == step.Group)
                m_StepQueue.Enqueue(step);
            else if (!m_WaitingQueue.Contains(step))
                m_WaitingQueue.Enqueue(step);
        }
        else
        {
            while (m_WaitingQueue.TryDequeue(out ITutorialStep? waiting))
                m_StepQueue.Enqueue(waiting);
            if (!m_StepQueue.Contains(step))
                m_StepQueue.Enqueue(step);
        }
        if (!IsStarted)
            NextStep();
    }

    private void OnCompleteStep(ITutorialStep step) => NextStep();

    private void NextStep()
    {
        while (m_StepQueue.TryDequeue(out ITutorialStep? step))
        {
            if (step.IsComplete)
                continue;
            // Set first: a step may complete inside its own start and ask for the next one.
            IsStarted = true;
            step.StartStep();
            return;
        }
        IsStarted = false;
    }

    private sealed class Layers
    {
        public Element? Shadow { get; set; }
        public Element? HighlightParent { get; set; }
    }
}
