namespace Brightmill.Game.Framework.Startup;

public interface ISceneStartManager
{
    /// <summary>Logs the scene's stages and controllers; the running machine is left alone.</summary>
    void ShowOrderedControllers();

    List<IControlEntity> GetControlEntities();
    void RestartPreviousStage();
}

/// <summary>
/// Builds and runs its scene's stage machine. As the scene's first node it has the container inject the
/// others before they are enabled.
/// </summary>
public abstract class SceneStartManager : Node, ISceneStartManager
{
    private readonly MasterStartManager m_MasterStartManager = new();
    private IMachine? m_Machine;

    public void ShowOrderedControllers() => Log.Info(m_MasterStartManager.GetStagesTree(CreateMachine()));

    public List<IControlEntity> GetControlEntities() => m_MasterStartManager.GetControlEntities();

    public void RestartPreviousStage() => m_Machine?.RestartPreviousStage();

    protected static IStage Stage<TPhase>(string showName, params Func<bool>[] gates) =>
        new MasterStage(showName, typeof(TPhase).Name, gates);

    /// <summary>The scene's stages in run order.</summary>
    protected abstract IEnumerable<IStage> CreateStages();

    /// <summary>A gate on one of the controllers. If that is missing, this is logged and the gate never opens.</summary>
    protected Func<bool> Gate<T>(Func<T, bool> isOpen)
        where T : class, IControlEntity
    {
        var controller = m_MasterStartManager.GetControlEntity(typeof(T).FullName!) as T;
        return () => controller is not null && isOpen(controller);
    }

    protected override void OnCreated()
    {
        m_Machine = CreateMachine();
        StartRoutine(m_Machine.Init());
    }

    private MasterMachine CreateMachine()
    {
        m_MasterStartManager.Init();
        var machine = new MasterMachine();
        foreach (IStage stage in CreateStages())
            machine.AddStage(stage);
        m_MasterStartManager.SetByAttributes(machine);
        return machine;
    }
}
