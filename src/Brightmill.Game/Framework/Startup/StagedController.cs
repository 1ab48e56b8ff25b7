namespace Brightmill.Game.Framework.Startup;

/// <summary>The usual base of a feature's controller: a node whose start-up steps always succeed.</summary>
public abstract class StagedController : Node, IControlEntity
{
    public OperationStatus PreInit() => Run(OnPreInit);

    public OperationStatus Initing() => Run(OnIniting);

    public OperationStatus PostInit() => Run(OnPostInit);

    /// <inheritdoc cref="IControlEntity.PreInit"/>
    protected virtual void OnPreInit() { }

    /// <inheritdoc cref="IControlEntity.Initing"/>
    protected virtual void OnIniting() { }

    /// <inheritdoc cref="IControlEntity.PostInit"/>
    protected virtual void OnPostInit() { }

    private static OperationStatus Run(Action step)
    {
        step();
        return OperationStatus.Done;
    }
}
