/*
 * Defines the three concrete recipe cards, each adding its own conditions and price to the shared
 * layout. The marketplace and Mars cards leave drawing to the base class, which passes their table
 * and record to each condition. The holding card draws its two blocks itself, because bank funds
 * can change between redraws. It follows the bank's change event from the moment a record is set
 * until that record is replaced or the card is destroyed.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Merging.HoldingRecipe;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Merging.MarsRecipe;
using Brightmill.Game.Economy.Currency;

namespace Brightmill.Game.Businesses.Merging.Views;

public sealed class MarketplacePanel : MergeRecipePanel<MergeMarketplaceDto, MergeMarketplacePanelInfo>
{
    public MarketplacePanel()
        : base("marketplace/display_name", "Icons/Marketplace")
    {
        Conditions.Add(new ShopMergeCondition());
        Conditions.Add(new FactoryMergeCondition("Factory1", "lvl_upper_case", hasColon: false));
        Conditions.Add(new TransportationMergeCondition("display_name_transportation"));
    }

    protected override long GetPriceDollars() => Dto?.Price ?? 0;
}

public sealed class ColonizationOfMarsPanel
    : MergeRecipePanel<MergeColonizationOfMarsDto, MergeColonizationOfMarsPanelInfo>
{
    public ColonizationOfMarsPanel()
        : base("colonization_mars/display_name", "Icons/ColonizationOfMars")
    {
        Conditions.Add(new ConstructionMergeCondition());
        Conditions.Add(new FactoryMergeCondition("Factory2", "stage_description", hasColon: true));
        Conditions.Add(new TransportationMergeCondition("new_name/transportation"));
    }

    protected override long GetPriceDollars() => Dto?.Price ?? 0;
}

/// <summary>Follows the funds of the bank it shows as they change.</summary>
public sealed class HoldingPanel : MergeRecipePanel<MergeHoldingDto, MergeHoldingPanelInfo>
{
    private readonly HoldingMergeCondition m_BankBlock = new("new_name/bank", "total_funds");
    private readonly HoldingMergeCondition m_StockBlock = new("stocks", "briefcase_worth");

    public HoldingPanel()
        : base("venture_investor/display_name", "Icons/Holding")
    {
        Conditions.Add(m_BankBlock);
        Conditions.Add(m_StockBlock);
    }

    protected override long GetPriceDollars() => Dto?.Price ?? 0;

    protected override void OnInfoChanging(MergeHoldingPanelInfo? previous, MergeHoldingPanelInfo next)
    {
        // Detaching before attaching keeps one handler even when the same record is set twice. A
        // missing record or bank skips its step.
        previous?.Bank?.OnChangeValue -= OnChangeBankValue;
        next.Bank?.OnChangeValue += OnChangeBankValue;
    }

    /// <summary>
    /// Replaces the base loop over the conditions. Without a bank the funds are drawn as 0, while
    /// the stock block waits for both table and record.
    /// </summary>
    protected override void DrawConditions()
    {
        DrawBank(Info?.Bank?.Value ?? 0);
        if (Dto is not null && Info is not null)
            m_StockBlock.Show(Info.StockValue, Cents(Dto.StockPricesCondition));
    }

    protected override void OnDestroyed()
    {
        // Without this the bank's event would keep hold of the destroyed panel and go on calling
        // it.
        Info?.Bank?.OnChangeValue -= OnChangeBankValue;
        base.OnDestroyed();
    }

    private void OnChangeBankValue(BigInteger value) => DrawBank(value);

    private void DrawBank(BigInteger value)
    {
        // The bank may report a change before the table arrives, when there is no required amount
        // to show yet.
        if (Dto is not null)
            m_BankBlock.Show(value, Cents(Dto.BankStorageCondition));
    }

    private static BigInteger Cents(long dollars) =>
        (BigInteger)dollars * DollarCurrencyController.CentsPerDollar;
}
