/*
 * Creates the handlers in id order from the saved grades, keeps them by id, and lets the list ask
 * for a handler or for the number completed. InitHandlers must run before the other queries, since
 * it sets the data and table that they read. Handlers may send signals while they are being built,
 * so the receiver has to be listening beforehand. When this node is destroyed, it tells each
 * handler to stop listening.
 */
using Brightmill.Game.Businesses;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Progression.Achievements.Handlers;

namespace Brightmill.Game.Progression.Achievements;

/// <summary>Builds one handler per achievement and answers for them.</summary>
[SceneBean]
public sealed class AchievementsHandlersController : Node
{
    public const string CustomersConfigKey = "MiningCustomersConfigJson";
    /// <summary>
    /// Stands in for the number of customers when their table is missing or invalid, so the mining
    /// achievement still gets built.
    /// </summary>
    private const int DefaultCustomers = 62;

    [Inject]
    private readonly DollarCurrencyController m_CurrencyController = null!;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    [Inject]
    private readonly BusinessController m_BusinessController = null!;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IBalanceReader m_BalanceReader = null!;

    [Inject]
    private readonly StockDataController m_StockDataController = null!;

    [Inject]
    private readonly EstateController m_EstateController = null!;

    private readonly Dictionary<int, IAchievementHandler> m_HandlersMap = [];
    private AchievementsData m_Data = null!;
    private AchievementsDto m_AchievementsDto = null!;

    public void InitHandlers(AchievementsData data, AchievementsDto config)
    {
        // Only the number of entries is used, and it goes to the mining handler alone.
        int customers = LoadCustomers()?.Customers.Length ?? DefaultCustomers;
        (m_Data, m_AchievementsDto) = (data, config);
        // Also replaces a null map: a handler with a name key adds its entry to this map in its
        // constructor.
        if (data.BusinessesGrades is not { Count: > 0 })
            data.BusinessesGrades = [];
        var sources = new AchievementSources(
            data,
            m_CurrencyController,
            m_ClickerController,
            m_BusinessController,
            m_StockDataController,
            m_EstateController
        );
        // In id order: each start-up check may report as it is built.
        Func<int, int, IAchievementHandler>[] builders =
        [
            (id, grade) => new ClickerUpgradeAchievementHandler(id, grade, sources),
            (id, grade) => new BalanceAchievementHandler(id, grade, sources),
            (id, grade) => new BusinessCreationAchievementHandler(id, grade, sources),
            Concrete("MiniShop", 1, 5, 10),
            Concrete(BusinessConstants.ShopBusinessName, 1, 5, 10),
            Concrete("BigShop", 1, 5, 10),
            Concrete("Factory1", 1, 10, 20),
            Concrete("Factory2", 1, 25, 50),
            (id, grade) => new MiningBusinessAchievementHandler(id, grade, sources, customers),
            (id, grade) => new BankAchievementHandler(id, grade, sources),
            (id, grade) => new TaxiLogisticsAchievementHandler(id, grade, sources),
            (id, grade) => new ITWorkersAchievementHandler(id, grade, sources),
            (id, grade) => new ITProjectsAchievementHandler(id, grade, sources),
            (id, grade) => new ConstructionAchievementHandler(id, grade, sources),
            (id, grade) => new MergeAchievementHandler(id, grade, sources),
            (id, grade) => new SoldOutStockAchievementHandler(id, grade, sources),
            (id, grade) => new StockAmountAchievementHandler(id, grade, sources),
            (id, grade) => new BoughtEstateAchievementHandler(id, grade, sources),
            (id, grade) => new EstateUpgradeAchievementHandler(id, grade, sources),
            (id, grade) => new CryptoAchievementHandler(id, grade, sources),
            (id, grade) => new FootballAchievementHandler(id, grade, sources),
        ];
        // The position in the array is the id, and saved grades are stored under it, so inserting
        // or moving a builder would give players' grades to other achievements. "MiniShop", for
        // example, is fourth and so has id 3. The number of builders must also agree with
        // AchievementsData.AchievementCount, beyond which Mend does not accept ids. Each grade is
        // read just before its handler is built.
        foreach ((int id, Func<int, int, IAchievementHandler> build) in builders.Index())
            m_HandlersMap[id] = build(id, GetGradeIndex(id));

        // Returns a builder and creates nothing yet. The three numbers must ascend, because a
        // handler takes the entry at its current grade as the next goal: with 1, 5, 10 a handler
        // at grade 1 aims for 5, and a value of 7 reaches two thresholds.
        Func<int, int, IAchievementHandler> Concrete(string name, long first, long second, long third) =>
            (id, grade) =>
                new ConcreteBusinessAchievementHandler(id, grade, [first, second, third], sources, name);
    }

    public int GetGradeIndex(int id) => m_Data.Grades.GetValueOrDefault(id);

    /// <summary>
    /// Completed comes from the handlers' own IsDone and not from the saved grades, while the total
    /// is the length of the table.
    /// </summary>
    public (int Completed, int Total) GetCompletedAchievements() =>
        (m_HandlersMap.Values.Count(handler => handler.IsDone), m_AchievementsDto.Achievements.Count);

    /// <summary>
    /// An id without a handler gets an empty one, so the caller need not check for null.
    /// </summary>
    public IAchievementHandler GetHandler(int id) =>
        m_HandlersMap.TryGetValue(id, out IAchievementHandler? handler)
            ? handler
            : new EmptyAchievementHandler();

    /// <summary>
    /// The handlers are listeners of their own in EventManager, so destroying this node would not
    /// end their subscriptions. If InitHandlers never ran, the map is empty and the loop does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        foreach (IAchievementHandler handler in m_HandlersMap.Values)
            handler.OnDestroy();
        base.OnDestroyed();
    }

    /// <summary>
    /// Both failures are logged and return null, which InitHandlers turns into the default count
    /// instead of stopping.
    /// </summary>
    private CustomersDto? LoadCustomers()
    {
        if (m_AssetLoader.LoadSync<TextAsset>(CustomersConfigKey).Object is not { } asset)
        {
            Log.Error($"No such table: {CustomersConfigKey}");
            return null;
        }
        CustomersDto? table = m_BalanceReader.Deserialize<CustomersDto>(asset.Text).Object;
        if (table is { IsValid: true })
            return table;
        Log.Error($"Could not parse table: {CustomersConfigKey}");
        return null;
    }
}
