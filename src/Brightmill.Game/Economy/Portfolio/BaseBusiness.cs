using System.Reflection;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>
/// All that the portfolio knows of a business. One that is on offer is a prototype and is never started. Money is
/// in cents, rates are per hour and times are unix seconds.
/// </summary>
public abstract class BaseBusiness(BusinessIdentity identity) : IDisposable
{
    public BusinessIdentity Identity { get; protected set; } = identity;
    public string Name => Identity.Name;
    public string DisplayName => Identity.DisplayName;
    public int Level => Identity.Level;
    public BigInteger Price => Identity.Price;
    public string Size => Identity.Size;
    public BusinessCategory Category => Identity.Category;
    public Sprite? Icon
    {
        get => field ?? CategoryIcon;
    } = BusinessCategory.LoadIcon(identity.IconName);
    public Sprite? CategoryIcon => Category.Icon;

    /// <summary>The rate with the boosts, as <see cref="GetProfit"/> last found it.</summary>
    public BigInteger ModifiedProfit { get; protected set; }

    /// <summary>What this business has earned in its life.</summary>
    public BigInteger TotalProfit { get; protected set; }

    public StringKeyEvaluator BusinessNamesConfigKeyEvaluator => Category.Name + "NamesConfig";

    /// <summary>The kind's switch in the ticket configuration; null when it has none.</summary>
    public virtual string? SkipItKey => GetType().Name;

    /// <summary>The kind's name in ad reports; null when it has none.</summary>
    public string? AnalyticsName => GetType().GetCustomAttribute<BusinessKindAttribute>()?.AnalyticsName;

    /// <summary>Set by <see cref="Start"/>.</summary>
    public BusinessServices Services { get; private set; } = null!;

    /// <summary>False when a table is unusable. Such a business is neither offered nor started.</summary>
    public abstract bool LoadConfigs(BusinessTables tables);

    /// <summary>Adopts a saved record; false for one of another kind.</summary>
    public abstract bool SetData(BusinessData data);

    /// <summary>Makes and adopts the record of a newly founded business.</summary>
    public abstract BusinessData CreateData();

    /// <summary>The adopted record, brought up to date.</summary>
    public abstract BusinessData GetData();

    /// <summary>Called once, when the business has its tables and its record.</summary>
    public virtual void Start(BusinessServices services) => Services = services;

    public abstract BigInteger GetCapitalization();

    /// <summary>The rate with the boosts that run now. Running costs make it negative.</summary>
    public abstract BigInteger GetProfit(long date);

    /// <summary>What was earned since the last payment. The portfolio credits it.</summary>
    public abstract BigInteger OfflineProfit(long now, long totalIncomeBoostEndDate, long lastGetProfitTime);

    /// <summary>Follows the offline payment, for a kind with other things to catch up on.</summary>
    public virtual void CheckOfflineUpdates() { }

    public virtual void SecondUpdate() { }

    public abstract void ShowView();

    /// <summary>Refreshes the windows that show this business.</summary>
    public abstract void UpdateViews();

    public abstract BusinessCreatedPanel CreateBusinessPanel(Element parent);

    public abstract void Dispose();

    public void AddTotalProfit(BigInteger totalProfit) => TotalProfit += totalProfit;

    public BigInteger GetSalePrice(bool isForAds) =>
        GetCapitalization() * Services.CommonConfig.GetSellPercent(isForAds) / 100;

    /// <summary>Pays the sale price. The portfolio removes the business.</summary>
    public virtual void CloseBusiness(bool isForAds) => Services.Dollars.Add(GetSalePrice(isForAds));

    public void SetBusinessName(string businessName)
    {
        Identity = Identity with { DisplayName = businessName };
        UpdateViews();
        GetData().UpdateDisplayName(businessName);
        // The notice names the business.
        (this as IUpgradableBusiness)?.ScheduleUpgradeNotifications();
    }
}
