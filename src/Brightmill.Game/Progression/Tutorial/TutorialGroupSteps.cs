/*
 * Derives a group's progress from the events of its steps. Each step adds itself in its Init; the
 * first to start marks the group started, the last to complete marks it complete. The controller
 * puts the saved record into Data beforehand, so both marks land in the save.
 */
namespace Brightmill.Game.Progression.Tutorial;

/// <summary>Steps that run one after another, and the unit that other features ask about and a restart keeps.</summary>
[SceneBean(NameBySceneObject = true)]
public sealed class TutorialGroupSteps(string key) : Node, ITutorialGroupSteps
{
    private readonly List<ITutorialStep> m_Steps = [];

    public string Key => key;

    public TutorialStepData Data
    {
        get => field ??= new TutorialStepData();
        set;
    }

    public void AddStep(ITutorialStep step)
    {
        step.OnStartStep += OnStartStep;
        step.OnCompleteStep += OnCompleteStep;
        m_Steps.Add(step);
    }

    public void Dispose()
    {
        foreach (ITutorialStep step in m_Steps)
        {
            step.OnStartStep -= OnStartStep;
            step.OnCompleteStep -= OnCompleteStep;
        }
    }

    protected override void OnDestroyed() => Dispose();

    private void OnStartStep(ITutorialStep step)
    {
        if (!Data.IsStarted)
            Data.Start();
    }

    private void OnCompleteStep(ITutorialStep step)
    {
        // Reads the steps' own records, since a step's IsComplete is also true once its group is
        // complete.
        if (m_Steps.All(each => each.Data.IsComplete))
            Data.Complete();
    }
}
