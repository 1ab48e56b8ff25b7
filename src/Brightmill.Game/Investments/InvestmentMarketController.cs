using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments;

/// <summary>A market of the investments: it shows its "new" badge once the dollars reach a mark.</summary>
/// <param name="alertBalanceCondition">The balance, in cents, from which the market's "new" badge shows.</param>
public abstract class InvestmentMarketController<TRecord, THolding>(
    string configKey,
    BigInteger alertBalanceCondition
) : MarketController<TRecord, THolding>(configKey)
    where TRecord : MarketRecord
    where THolding : MarketHolding
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    /// <summary>Null while the market is off.</summary>
    public NewAlertDataController? NewAlertDataController { get; private set; }

    protected override void OnOpened(int listed)
    {
        NewAlertDataController = new(
            MyData.AlertData,
            m_DollarCurrencyController,
            alertBalanceCondition,
            listed
        );
        NewAlertDataController.UpdateAlertStatus();
    }
}
