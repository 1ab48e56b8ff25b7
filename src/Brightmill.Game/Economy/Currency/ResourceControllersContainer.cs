/*
 * Looks up currency controllers by resource key. The map stays empty until Init has stored the
 * injected dollar controller, so lookups must come after it.
 */
namespace Brightmill.Game.Economy.Currency;

public static class DollarCurrencyConstants
{
    public const string CurrencyKey = "DollarCurrency";
}

/// <summary>The currencies that announce their changes, by resource key.</summary>
[SceneBean(InitMethod = nameof(Init))]
public sealed class ResourceControllersContainer : Node
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    public Dictionary<string, IResourceControllerEvents> ResourceControllers { get; } = [];

    /// <summary>
    /// Assigns through the indexer, so a second call overwrites the entry instead of throwing.
    /// </summary>
    public void Init() =>
        ResourceControllers[DollarCurrencyConstants.CurrencyKey] = m_DollarCurrencyController;
}
