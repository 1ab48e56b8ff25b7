namespace Brightmill.Game.Framework.Startup;

/// <summary>A controller that the scene's stage machine starts. A step that is left out does nothing.</summary>
public interface IControlEntity
{
    /// <summary>Runs for every controller of the scene before any gate is looked at: ask for assets here.</summary>
    OperationStatus PreInit() => OperationStatus.Done;

    /// <summary>Runs when the gates of the controller's stage hold.</summary>
    OperationStatus Initing() => OperationStatus.Done;

    /// <summary>Runs after the last stage.</summary>
    OperationStatus PostInit() => OperationStatus.Done;
}

/// <summary>Wraps an entity and runs in its place.</summary>
public interface IProxyEntity : IControlEntity
{
    void SetEntity(IControlEntity entity);
    IControlEntity GetEntity();
    string GetEntityName();
}
