/*
 * Holds one table, which UpdateConfig sets or replaces and TryGetConfig hands out.
 */
namespace Brightmill.Game.Persistence.Config;

/// <summary>An asset that holds one table.</summary>
public abstract class ConfigHandlerBase<T>
{
    private bool m_IsInitialized;
    private T? m_Config;

    /// <summary>
    /// Gives false and a default table until UpdateConfig has run.
    /// </summary>
    public bool TryGetConfig(out T? config)
    {
        config = m_Config;
        return m_IsInitialized;
    }

    public void UpdateConfig(T config) => (m_Config, m_IsInitialized) = (config, true);
}
