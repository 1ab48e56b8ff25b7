using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>The boost of one business. It keeps no panel, since all businesses of a kind share theirs.</summary>
public sealed class BusinessIncomePanelController(
    BaseBusiness business,
    IncomeBoostController boosts,
    IncomeBoostData data
)
    : IncomePanelController(
        business.Services,
        data,
        business.Services.CommonConfig.BusinessBoostForAds,
        SkipItKey,
        $"business_boost_{business.Category.Name.ToLowerInvariant()}"
    )
{
    public const string SkipItKey = "BusinessIncomeBoost";

    public void UpdateView(IncomePanelView view) => Show(view, business.ModifiedProfit);

    protected override void OnStatusChanged(bool isActive) =>
        boosts.SetBoostStatus(IncomeBoostList.BusinessBoostForAds, isActive);
}
