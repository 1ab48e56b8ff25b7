/*
 * Supplies the shared merge recipe with what a holding needs: one bank slot, a minimum worth of
 * stocks and a minimum of dollars in hand. MergeRecipe picks the richest bank, redraws the panel
 * and, through CheckConditions, asks MeetsFurtherConditions about the stocks and cash that no slot
 * covers. The table states its sums in whole dollars while the game counts cents, so each
 * threshold is multiplied by CentsPerDollar before it is compared.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Holdings;
using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Investments;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Merging.HoldingRecipe;

/// <summary>Founds a holding from a bank, for a player with enough in stocks and in hand; both stay theirs.</summary>
[SceneBean]
public sealed class HoldingMergeBusinessController
    : MergeRecipe<MergeHoldingDto, MergeHoldingPanelInfo, MergeHoldingBusinessView, HoldingPanel>,
        IMergeBusinessNewAlertHolder
{
    [Inject]
    private readonly InvestmentsController m_Investments = null!;

    private readonly MergeSlot m_Bank;

    public HoldingMergeBusinessController()
    {
        // Config is read when a bank is judged, since the table loads in Init, after this
        // constructor. Both names are null, so a bank of any name fits; the one with the highest
        // Value is picked even if it falls short. With a condition of 500, Value must reach 50,000
        // cents.
        m_Bank = new MergeSlot(
            typeof(Bank),
            null,
            null,
            business => ((Bank)business).Value,
            business =>
                ((Bank)business).Value
                >= Config!.BankStorageCondition * DollarCurrencyController.CentsPerDollar
        );
        Slots = [m_Bank];
    }

    public override string BusinessName => BusinessConstants.HoldingBusinessName;

    protected override IReadOnlyList<MergeSlot> Slots { get; }
    protected override string ConfigKey => "MergeHoldingDtoJson";
    protected override string ViewKey => MergeHoldingBusinessView.Key;

    protected override void Subscribe()
    {
        this.Listen<StartCreateHoldingBusinessSignal>(StartCreateBusiness);
        this.Listen<OpenChooseHoldingBankViewSignal>(OpenChooseBankView);
    }

    protected override string StageTableKey => Holding.UpgradeConfigKey;

    protected override MergeHoldingPanelInfo CreatePanelInfo() =>
        new(m_Bank.Current as Bank, m_Investments.GetAllStockCost());

    /// <summary>
    /// Runs only after the bank has met its own condition, and the cheat toggle skips it. Config is
    /// not null here, as CheckConditions has already returned if there is no table.
    /// </summary>
    protected override bool MeetsFurtherConditions() =>
        m_Investments.GetAllStockCost()
            >= Config!.StockPricesCondition * DollarCurrencyController.CentsPerDollar
        && Dollars.Value >= Config.Price * DollarCurrencyController.CentsPerDollar;

    /// <summary>
    /// The bank slot has no ChooseName to look up, so its choices are passed directly.
    /// </summary>
    private void OpenChooseBankView() => OpenChooseView(m_Bank.Choices(Portfolio.CreatedBusinesses));
}

[StartTable]
public sealed class MergeHoldingDto : IMergeDto
{
    /// <summary>Whole dollars held by the bank.</summary>
    [JsonProperty("bank_storage_condition")]
    public long BankStorageCondition { get; init; }

    /// <summary>Whole dollars in stocks.</summary>
    [JsonProperty("stock_prices_condition")]
    public long StockPricesCondition { get; init; }

    /// <summary>Whole dollars, required in hand and shown on the panel; the purchase spends the prototype's price.</summary>
    [JsonProperty("price")]
    public long Price { get; init; }
}

public sealed record MergeHoldingPanelInfo(Bank? Bank, BigInteger StockValue) : IMergePanelInfo;

public sealed class StartCreateHoldingBusinessSignal : ISignal;

public sealed class OpenChooseHoldingBankViewSignal : ISignal;
