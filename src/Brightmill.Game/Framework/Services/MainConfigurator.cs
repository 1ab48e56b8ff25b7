/*
 * Supplies the logger, date converter and window manager through methods marked as beans.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Game.Framework.Services;

/// <summary>The plain services that live for the whole run.</summary>
[Configurator]
public sealed class MainConfigurator
{
    private readonly ILogger m_EngineLogger = new EngineLogger();

    [Bean]
    public ILogger GetLogger() => m_EngineLogger;

    [Bean]
    public IDateConverter GetDateConverter() => new DateConverter();

    /// <summary>
    /// The prefix wraps the shared logger for this manager alone; whoever gets the logger from
    /// GetLogger writes without it.
    /// </summary>
    [Bean]
    public IWindowsManager GetWindowsManager() =>
        new ExampleWindowManagerFactory(
            m_EngineLogger.WithPrefix("[Window Manager]: "),
            new AudioService()
        ).CreateWindowManager();
}
