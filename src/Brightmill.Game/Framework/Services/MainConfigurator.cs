using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Framework.Services;

/// <summary>The plain services that live for the whole run.</summary>
[Configurator]
public sealed class MainConfigurator
{
    private readonly ILogger m_EngineLogger = new EngineLogger();

    [Bean]
    public ILogger GetLogger() => m_EngineLogger;
}
