using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.RealEstate;

/// <summary>The player's properties. It states their rent; the investment hub pays it.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 220)]
public sealed partial class EstateController : StagedController
{
    public const string AlertKey = "Estate";

    private const string ConfigKey = "EstateConfig";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    // Stays empty when the save has no such node.
    private EstateData m_EstateData = new();

    // Null while the feature is off.
    private EstateProfitCalculator? m_ProfitCalculator;

    /// <summary>The market's "new" badge; null while the feature is off.</summary>
    public NewAlertDataController? NewAlertDataController { get; private set; }

    /// <summary>Only set once the feature is on.</summary>
    public EstateCatalogue Catalogue { get; private set; } = null!;

    /// <summary>The rent in cents per hour, before multipliers.</summary>
    public BigInteger GetAllEstateCost() =>
        m_ProfitCalculator?.GetAllEstateCost(m_EstateData, Catalogue.Estates) ?? 0;

    /// <summary>The value of the owned properties, in cents.</summary>
    public BigInteger GetAddEstatePrice() =>
        m_ProfitCalculator?.GetAllEstatePrice(m_EstateData, Catalogue.Estates) ?? 0;

    /// <summary>Counts sold properties too.</summary>
    public int GetCountBought() => m_EstateData.Estates.Count;

    public int GetActiveEstatesCount() => m_EstateData.ActiveEstates.Count();

    public int GetActiveGradesCount() => m_EstateData.ActiveEstates.Sum(record => record.UpgradeIds.Count);

    public BigInteger GetIncome() => m_EstateData.Income;

    /// <summary>Books rent that the caller has paid.</summary>
    public void AddIncome(BigInteger amount) => m_EstateData.Income += amount;

    public float GetTotalIncomeMultiplier() => m_EstateData.IncomeMultipliers.GetTotal();

    public BigInteger ApplyIncomeMultiplier(BigInteger amount) =>
        m_EstateData.IncomeMultipliers.Apply(amount);

    public void AddIncomeMultiplier(string id, float value)
    {
        m_EstateData.IncomeMultipliers[id] = value;
        RecalculatePortfolio();
    }

    public void RemoveIncomeMultiplier(string id)
    {
        if (m_EstateData.IncomeMultipliers.Remove(id))
            RecalculatePortfolio();
    }

    public void RecalculatePortfolio() =>
        EventManager.Trigger<EstateIncomeUpdateSignal, EstateIncomeUpdateEntity>(
            new(ApplyIncomeMultiplier(GetAllEstateCost()))
        );

    /// <summary>Brings the upgrade badges in line with the balance.</summary>
    public void SecondUpdate()
    {
        if (m_ProfitCalculator is not null)
            CheckUpgradeAvailabilityStatus(m_DollarCurrencyController.Value);
    }

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(ConfigKey);

    protected override void OnIniting()
    {
        if (m_DataManager.GetData(nameof(EstateData)).Object is not EstateData data)
        {
            Log.Error("error with EstateData data. feature is off");
            return;
        }
        m_EstateData = data;
        if (
            m_ConfigLoader.LoadLocalConfig<EstatesDto>(ConfigKey).Object is not { } table
            || !table.IsUsable()
        )
        {
            Log.Error("estate balance not read");
            return;
        }

        Catalogue = new EstateCatalogue(table, data);
        m_ProfitCalculator = new EstateProfitCalculator(Catalogue.Calculator);
        NewAlertDataController = new NewAlertDataController(
            data.AlertData,
            m_DollarCurrencyController,
            table.Estates.Min(estate => estate.StartPrice),
            table.Estates.Count
        );
        NewAlertDataController.UpdateAlertStatus();
        CreateWindows();
        this.Listen<EstateBuySignal, EstateDto>(OnEstateBuy);
        this.Listen<EstateUpgradeSignal, UpgradeBuyEntity>(OnEstateUpgrade);
        this.Listen<EstateSoldSignal, MyEstate>(OnEstateSold);
    }
}
