/*
 * Defines the pieces of a tutorial and how they call each other. A step subscribes to its triggers
 * and hears them through RaiseComplete, while its actions change the screen as it starts or ends.
 * A finder looks up elements at run time. The controller hears OnReadyStart, decides whose turn it
 * is and calls StartStep.
 */
namespace Brightmill.Game.Progression.Tutorial;

/// <summary>A sensor of a step: it reports one event and tells whether its condition holds now.</summary>
public abstract class TutorialTrigger : Node, IDisposable
{
    private Action? m_OnComplete;

    public virtual void SubscribeOnComplete(Action action) => m_OnComplete += action;

    public virtual void UnsubscribeOnComplete(Action action) => m_OnComplete -= action;

    public virtual void Init() { }

    /// <summary>
    /// A step is ready only when each of its start triggers holds here, so a trigger that keeps
    /// this default can end a step but not let one start.
    /// </summary>
    public virtual bool Check() => false;

    /// <summary>
    /// Also called without a prior Init, as when a step is passed over, so an override must cope
    /// with nothing to undo.
    /// </summary>
    public virtual void Dispose() { }

    protected void RaiseComplete() => m_OnComplete?.Invoke();
}

/// <summary>What a step does to the screen. A start action is undone by its disposal.</summary>
public abstract class TutorialAction : Node, IDisposable
{
    public abstract void Invoke();

    public virtual void Dispose() { }
}

public interface ITutorialTargetFinder
{
    Result<Element> GetTarget();
}

public interface ITutorialTargetContainer
{
    void SetTarget(Element target);
}

/// <summary>Finds the active element of that name, or of that path of names joined by slashes.</summary>
public sealed class TutorialFinderByPath(string path) : ITutorialTargetFinder
{
    private Element? m_Target;

    public Result<Element> GetTarget()
    {
        // A hit is kept until it is destroyed, even if hidden since; a miss is searched for again
        // on the next call.
        if (m_Target is null || m_Target.IsDestroyed)
            m_Target = Find();
        return new Result<Element>(m_Target, m_Target is not null);
    }

    private Element? Find()
    {
        string[] names = path.Split('/');
        return Scene
            .Active.FindAll<Element>()
            .Find(element =>
                element.Name == names[^1] && element.ActiveInHierarchy && HasPath(element, names)
            );
    }

    private static bool HasPath(Element element, string[] names)
    {
        Node? node = element;
        // Walks up from the element: for "panel/ok" it must be named ok and its direct parent
        // panel. Running out of parents is a mismatch.
        for (int i = names.Length - 1; i >= 0; i--, node = node.Parent)
        {
            if (node?.Name != names[i])
                return false;
        }
        return true;
    }
}

public interface ITutorialStep
{
    event Action<ITutorialStep>? OnReadyStart;
    event Action<ITutorialStep>? OnStartStep;
    event Action<ITutorialStep>? OnCompleteStep;

    TutorialStepData Data { get; set; }
    ITutorialGroupSteps? Group { get; }
    string Key { get; }
    bool IsActive { get; }
    bool IsStarted { get; }
    bool IsComplete { get; }

    void Init();

    void StartStep();

    void Complete();

    void ForceStop();
}

public interface ITutorialGroupSteps
{
    TutorialStepData Data { get; set; }
    string Key { get; }

    void AddStep(ITutorialStep step);

    void Dispose();
}
