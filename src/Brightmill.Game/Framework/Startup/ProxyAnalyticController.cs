/*
 * Stands in for one controller on a stage and forwards the three start-up steps to it. SetEntity
 * has to come first, because the other methods go through GetEntity, which throws while nothing is
 * wrapped.
 */
namespace Brightmill.Game.Framework.Startup;

/// <summary>Logs a controller's name just before its <see cref="Initing"/> step.</summary>
public sealed class ProxyAnalyticController : IProxyEntity
{
    private IControlEntity? m_Controller;

    public void SetEntity(IControlEntity entity) => m_Controller = entity;

    public IControlEntity GetEntity() =>
        m_Controller ?? throw new InvalidOperationException("The proxy wraps nothing yet.");

    /// <summary>
    /// MasterStage uses this short class name as its duplicate key.
    /// </summary>
    public string GetEntityName() => GetEntity().GetType().Name;

    public OperationStatus PreInit() => GetEntity().PreInit();

    public OperationStatus Initing()
    {
        Log.Info(GetEntityName());
        return GetEntity().Initing();
    }

    public OperationStatus PostInit() => GetEntity().PostInit();
}
