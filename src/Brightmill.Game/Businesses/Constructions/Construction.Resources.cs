/*
 * Decides whether a project can start, prices what it lacks and carries out purchases.
 * IsEnoughResources remembers the project it was asked about in CurrentConfig, and the quick
 * purchase popup is later filled from that. Both ways of buying end in OnBuyResources, which takes
 * the money first and then adds the counts. Prices here are in cents.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Constructions;

// Buying resources, by typed counts or by what a project lacks.
public sealed partial class Construction
{
    /// <summary>
    /// More than a query: it also sets CurrentConfig, and a null project clears it. The price text
    /// is filled only when money would close the gap.
    /// </summary>
    public ResourcesButtonState IsEnoughResources(ConstructionProjectConfig? project)
    {
        CurrentConfig = project;
        if (project is null)
            return new("", ResourcesButtonStates.NotSelected);
        if (CanStart(project))
            return new("", ResourcesButtonStates.EnoughResources);
        BigInteger price = GetResourcesPrice(project);
        return Services.Dollars.Value >= price
            ? new(DollarStringFormatter.Format(price), ResourcesButtonStates.EnoughMoney)
            : new("", ResourcesButtonStates.NotEnoughMoney);
    }

    /// <summary>
    /// A project that needs no resources can start at once, since All holds for an empty table.
    /// </summary>
    public bool CanStart(ConstructionProjectConfig project) =>
        project.Resources.All(need => Data.GetResources(need.Key) >= need.Value);

    /// <summary>What the project lacks of each resource it needs.</summary>
    public Dictionary<string, int> GetResourcesAmounts(ConstructionProjectConfig? project) =>
        project?.Resources.ToDictionary(
            need => need.Key,
            need => (int)Math.Clamp(need.Value - Data.GetResources(need.Key), 0, int.MaxValue)
        )
        ?? [];

    /// <summary>Whole dollars per resource, rounded down, as the single-precision table gives them.</summary>
    public BigInteger GetResourcesPrice(ConstructionProjectConfig? project)
    {
        BigInteger dollars = 0;
        // Truncation is per resource, before the sum: lacking 3 at 2.50 gives 7.5, which counts as
        // 7 dollars, and two such resources give 14, not 15. Resources that are not lacking, or
        // have no listed price, add nothing.
        foreach ((string name, int lacking) in GetResourcesAmounts(project))
            if (lacking > 0 && ResourcesConfig.Resources.TryGetValue(name, out float price))
                dollars += (long)Math.Truncate((double)((float)lacking * price));
        return dollars * DollarCurrencyController.CentsPerDollar;
    }

    /// <summary>
    /// Asks for the shortfall alone: a need of 10 with 4 held buys 6. The price comes from the same
    /// shortfall, so the two agree.
    /// </summary>
    private BuyResourcesInfo GetQuickPurchase() =>
        new(GetResourcesAmounts(CurrentConfig), this, GetResourcesPrice(CurrentConfig));

    private void OpenBuyResourcesView()
    {
        m_BuyResourcesView.View.Clear();
        m_BuyResourcesView.Open();
    }

    private void OpenStartProjectView()
    {
        m_StartProjectView.View.Select(null);
        m_StartProjectView.Open();
    }

    private void OpenQuickResourcesPopup()
    {
        // Without a chosen project there is no shortfall to offer.
        if (CurrentConfig is not null)
            m_QuickPopupView.Open();
    }

    private void OnBalanceChanged(BigInteger balance)
    {
        m_BuyResourcesView.Refresh();
        m_StartProjectView.Refresh();
        // The popup's offer is a fixed bundle, so it closes once the balance no longer covers it.
        if (m_QuickPopupView.IsShown && balance < GetResourcesPrice(CurrentConfig))
            m_QuickPopupView.Close();
    }

    private void OnBuyResources(BuyResourcesInfo info)
    {
        // Spend must stay last: it takes the money, so the company and the price have to be
        // checked before it runs.
        if (info.Business != this || info.Price.Sign <= 0 || !Services.Dollars.Spend(info.Price))
            return;
        EventManager.Trigger<AddTotalProfitSignal, BigInteger>(-info.Price);
        Data.Capitalization += info.Price;
        foreach ((string name, int count) in info.ResourcesCount)
            Data.AddResources(name, count);
        m_BuyResourcesView.Close();
        m_QuickPopupView.Close();
        UpdateViews();
        Services.RequestInterstitial("construction", "buy_resources");
    }
}
