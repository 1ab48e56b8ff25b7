using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Constructions.Views;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.Constructions;

/// <summary>
/// Earns nothing by the hour: it buys resources, builds any number of projects at once and is paid for each one
/// that the player collects. Its value is its price and what its resources cost.
/// </summary>
[BusinessKind(BusinessConstants.ConstructionBusinessName, AnalyticsName = "construction")]
public sealed class Construction(BusinessIdentity identity)
    : BusinessModel<ConstructionBusinessData>(identity),
        IAvailableAlertStatus
{
    public const string ResourcesConfigKey = "ConstructionResourcesConfig";
    public const string ProjectsConfigKey = "ConstructionProjectsConfig";

    /// <summary>An acceleration leaves a third of the time.</summary>
    public const int AccelerationTimes = 3;

    private SharedWindow<ConstructionView> m_View = null!;
    private SharedWindow<BuyResourcesView> m_BuyResourcesView = null!;
    private SharedWindow<StartProjectView> m_StartProjectView = null!;
    private SharedWindow<ProjectsView> m_ProjectsView = null!;
    private SharedWindow<QuickBuyResourcesView> m_QuickPopupView = null!;

    public ConstructionResourcesConfig ResourcesConfig { get; private set; } = null!;
    public ConstructionProjectsConfig ProjectsConfig { get; private set; } = null!;
    public int CompletedProjects => Data?.CompletedProjects ?? 0;
    public IReadOnlyDictionary<string, long> Resources => Data.Resources;
    public IReadOnlyList<ProjectInfo> Projects => Data.Projects;

    /// <summary>The project last chosen in the catalogue; the quick purchase buys what it lacks.</summary>
    public ConstructionProjectConfig? CurrentConfig { get; private set; }

    protected override long AddProfitDate => 0;

    public override bool LoadConfigs(BusinessTables tables)
    {
        ResourcesConfig = tables.Load<ConstructionResourcesConfig>(ResourcesConfigKey)!;
        ProjectsConfig = tables.Load<ConstructionProjectsConfig>(ProjectsConfigKey)!;
        return ResourcesConfig is not null && ProjectsConfig is not null;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        m_View = UseMainWindow<ConstructionView>(view => view.UpdateInterface(this));
        m_BuyResourcesView = UseWindow<BuyResourcesView>(view => view.UpdateInterface(this));
        m_StartProjectView = UseWindow<StartProjectView>(
            view => view.UpdateInterface(this),
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        m_ProjectsView = UseWindow<ProjectsView>(
            view => view.UpdateView(this),
            window => window.SetRemainVisibleWhenOverlaid(true)
        );
        m_QuickPopupView = UseWindow<QuickBuyResourcesView>(view =>
            view.UpdateInterface(this, GetQuickPurchase())
        );
        SharedWindow<ConstructionInfoView> info = UseInfoWindow<ConstructionInfoView>();

        On<OpenBuyResourcesViewSignal>(OpenBuyResourcesView);
        On<OpenAddProjectsViewSignal>(OpenStartProjectView);
        On<OpenProjectsViewSignal>(m_ProjectsView.Open);
        On<OpenConstructionInfoViewSignal>(info.Open);
        On<OpenQuickBuyResourcesSignal>(OpenQuickResourcesPopup);
        Listener.Listen<BuyResourcesSignal, BuyResourcesInfo>(OnBuyResources);
        Listener.Listen<TryStartProjectSignal, StartProjectInfo>(TryStartProject);
        Listener.Listen<CompleteProjectSignal, CompleteProjectInfo>(CompleteProject);
        Listener.Listen<SkipProjectTimeSignal, CompleteProjectInfo>(SkipTime);
        Listener.Listen<ChangeDollarCurrencySignal, BigInteger>(OnBalanceChanged);
        UpdateModifiedProfit();
    }

    public override BigInteger GetCapitalization() => Data.Capitalization;

    /// <summary>Nothing by the hour; the money waiting to be collected is kept as the shown profit.</summary>
    public override BigInteger GetProfit(long date)
    {
        UpdateModifiedProfit();
        return 0;
    }

    public override BigInteger OfflineProfit(
        long now,
        long totalIncomeBoostEndDate,
        long lastGetProfitTime
    ) => 0;

    public int GetAvailableAlertCount() => Data.Projects.Count(project => project.IsComplete(UnixTime.Now));

    public override void ShowView()
    {
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    public override void SecondUpdate()
    {
        UpdateModifiedProfit();
        base.SecondUpdate();
    }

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
        foreach ((string name, int lacking) in GetResourcesAmounts(project))
            if (lacking > 0 && ResourcesConfig.Resources.TryGetValue(name, out float price))
                dollars += (long)Math.Truncate((double)((float)lacking * price));
        return dollars * DollarCurrencyController.CentsPerDollar;
    }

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
        if (CurrentConfig is not null)
            m_QuickPopupView.Open();
    }

    private void OnBalanceChanged(BigInteger balance)
    {
        m_BuyResourcesView.Refresh();
        m_StartProjectView.Refresh();
        if (m_QuickPopupView.IsShown && balance < GetResourcesPrice(CurrentConfig))
            m_QuickPopupView.Close();
    }

    private void OnBuyResources(BuyResourcesInfo info)
    {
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

    private void TryStartProject(StartProjectInfo info)
    {
        if (info.Business != this)
            return;
        ConstructionProjectConfig project = info.Project;
        if (!CanStart(project))
        {
            Log.Info("Не хватает ресурсов для постройки [" + project.Name + "]");
            return;
        }
        m_StartProjectView.Close();
        foreach ((string name, long need) in project.Resources)
        {
            Data.AddResources(name, -need);
            Data.Capitalization -= need * ResourcesConfig.UnitPrice(name);
        }
        long now = UnixTime.Now;
        Data.Projects.Add(
            new ProjectInfo
            {
                Name = project.Name,
                StartDate = now,
                EndDate = now + project.Time,
                Price = project.Profit,
                Icon = project.Icon,
            }
        );
        UpdateViews();
    }

    private void CompleteProject(CompleteProjectInfo info)
    {
        if (info.Business != this)
            return;
        if (Data.Projects.Remove(info.Project))
        {
            // Cents, which the dollar overload of Add would take for dollars.
            BigInteger payment = ConstructionMoney.ToCents(info.Project.Price);
            EventManager.Trigger<AddTotalProfitSignal, BigInteger>(payment);
            Services.Dollars.Add(payment);
            AddTotalProfit(payment);
            Data.CompletedProjects++;
            UpdateModifiedProfit();
            UpdateViews();
        }
        EventManager.Trigger<ConstructionProjectCompletedSignal>();
    }

    // The list's company serves its accelerations, whichever company made the window.
    private void SkipTime(CompleteProjectInfo info)
    {
        ProjectInfo project = info.Project;
        if (info.Business != this)
            return;
        // An ad can outlast the company's sale.
        bool IsRunning() =>
            !Listener.IsDestroyed
            && Data.Projects.Contains(project)
            && !project.WasAccelerated
            && !project.IsComplete(UnixTime.Now);
        Services.Tickets.RequestReward(
            new RewardRequest(SkipItKey, "construction", "skip_time", () => Accelerate(project))
            {
                IsStillValid = IsRunning,
            }
        );
    }

    private void Accelerate(ProjectInfo project)
    {
        long now = UnixTime.Now;
        project.EndDate = now + (project.EndDate - now) / AccelerationTimes;
        project.WasAccelerated = true;
        UpdateViews();
    }

    private void UpdateModifiedProfit()
    {
        long now = UnixTime.Now;
        ModifiedProfit = Data
            .Projects.Where(project => project.IsComplete(now))
            .Aggregate(BigInteger.Zero, (sum, project) => sum + ConstructionMoney.ToCents(project.Price));
    }

    protected override BigInteger GetBaseProfit(long date) => 0;
}
