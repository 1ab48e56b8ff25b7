using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Progression.Tutorial.Actions;

namespace Brightmill.Game.Progression.Tutorial.Triggers;

/// <summary>A click of a button, found by name at run time when none is given.</summary>
public sealed class ClickButtonTutorialTrigger(ITutorialTargetFinder? finder)
    : TutorialTrigger,
        ITutorialTargetContainer
{
    private Pressable? m_Button;
    private bool m_IsListening;

    public void SetTarget(Element target) => m_Button = target as Pressable ?? target.Find<Pressable>();

    public override void Init()
    {
        m_Button ??= TutorialTarget.Resolve(null, finder) is { } target
            ? target as Pressable ?? target.Find<Pressable>()
            : null;
        if (m_Button is null)
            return;
        m_Button.Clicked += RaiseComplete;
        m_IsListening = true;
    }

    public override void Dispose()
    {
        if (m_IsListening && m_Button is not null)
            m_Button.Clicked -= RaiseComplete;
        m_IsListening = false;
    }
}

/// <summary>Holds while no tap boost or auto tap runs.</summary>
[SceneBean(NameBySceneObject = true)]
public sealed class ClickerBoostTutorialTrigger : TutorialTrigger
{
    [Inject]
    private readonly ClickerController m_Clicker = null!;

    [Inject]
    private readonly AutoClickerController m_AutoClicker = null!;

    public override bool Check() => !m_Clicker.IsActive && !m_AutoClicker.IsActive;

    public override void Init()
    {
        if (Check())
            RaiseComplete();
        m_Clicker.TimerEndEvent += OnEnded;
        m_AutoClicker.TimerEndEvent += OnEnded;
    }

    public override void Dispose()
    {
        m_Clicker.TimerEndEvent -= OnEnded;
        m_AutoClicker.TimerEndEvent -= OnEnded;
    }

    private void OnEnded()
    {
        if (Check())
            RaiseComplete();
    }
}

/// <summary>Holds from the tap level on; reports each upgrade that reaches it.</summary>
[SceneBean(NameBySceneObject = true)]
public sealed class ClickerLevelTutorialTrigger(int targetLevel) : TutorialTrigger
{
    [Inject]
    private readonly ClickerController m_Clicker = null!;

    public override bool Check() => m_Clicker.Level >= targetLevel;

    public override void Init() =>
        this.Listen<ClickerUpgradeSignal, int>(_ =>
        {
            if (Check())
                RaiseComplete();
        });
}

/// <summary>Holds, for good, once the upgrade to the level could be paid for.</summary>
[SceneBean(NameBySceneObject = true)]
public sealed class ClickerUpgradeTutorialTrigger(int targetLevel) : TutorialTrigger
{
    [Inject]
    private readonly ClickerController m_Clicker = null!;

    private bool m_IsComplete;

    public override bool Check() =>
        m_IsComplete || (m_IsComplete = m_Clicker.CheckUpgradeReadiness(targetLevel));

    public override void Init()
    {
        if (Check())
            RaiseComplete();
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ =>
        {
            if (!m_IsComplete && Check())
                StartRoutine(RaiseNextFrame());
        });
    }

    // The upgrade button hears the same change and shows itself; the step that points at it comes after.
    private IEnumerator RaiseNextFrame()
    {
        yield return null;
        RaiseComplete();
    }
}

/// <summary>A tap on the hint that a hint action of the same step shows.</summary>
public sealed class ClickHintTutorialTrigger(TutorialHintAction hintAction) : TutorialTrigger
{
    private Views.TutorialHintView? m_Hint;

    public override void Init()
    {
        m_Hint = hintAction.Hint;
        m_Hint?.OnClick += RaiseComplete;
    }

    public override void Dispose()
    {
        m_Hint?.OnClick -= RaiseComplete;
        m_Hint = null;
    }
}

/// <summary>A press of the tap surface.</summary>
public sealed class ClickMainScreenTutorialTrigger(Economy.Clicker.Views.ClickArea clickArea)
    : TutorialTrigger
{
    public override void Init() => clickArea.OnClickEvent += RaiseComplete;

    public override void Dispose() => clickArea.OnClickEvent -= RaiseComplete;
}

/// <summary>Other steps done: any of them, or all.</summary>
public sealed class StepCompleteTutorialTrigger(
    bool completeAnyStepFromList,
    params TutorialStep[] completedStep
) : TutorialTrigger
{
    public override bool Check() =>
        completeAnyStepFromList
            ? completedStep.Any(step => step.IsComplete)
            : completedStep.All(step => step.IsComplete);

    public override void Init()
    {
        if (Check())
            RaiseComplete();
        foreach (TutorialStep step in completedStep)
            step.OnCompleteStep += OnStepCompleted;
    }

    public override void Dispose()
    {
        foreach (TutorialStep step in completedStep)
            step.OnCompleteStep -= OnStepCompleted;
    }

    private void OnStepCompleted(ITutorialStep step) => RaiseComplete();
}

/// <summary>Holds while the toggle is on, and reports it turning on.</summary>
public sealed class ToggleTutorialTrigger(Toggle toggle) : TutorialTrigger
{
    public override bool Check() => toggle.IsOn;

    public override void Init() => toggle.ValueChanged += OnChanged;

    public override void Dispose() => toggle.ValueChanged -= OnChanged;

    private void OnChanged(bool isOn)
    {
        if (isOn)
            RaiseComplete();
    }
}

/// <summary>Holds while no window is open. It reports nothing, so another start trigger must fire.</summary>
[SceneBean(NameBySceneObject = true)]
public sealed class WindowsFreeTutorialTrigger : TutorialTrigger
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    public override bool Check() => m_WindowsManager.WindowsInStackCount == 0;
}
