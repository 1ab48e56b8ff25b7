/*
 * Keeps the contest's two balances, event points and event currency, in saved data and announces
 * their changes. The base class does the arithmetic on the data node, while each subclass supplies
 * the key and the signals sent after a change or a spend. Until OnIniting has obtained the node
 * through TakeData, Value reads zero, and Add and Spend return false without a signal. Points take
 * their amounts from the config and can be topped up through a reward request; the currency also
 * registers itself among the shared resource controllers and raises plain events.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>An unbounded balance of the contest: an addition never fails, even one that takes it below zero.</summary>
public abstract class StockCompetitionBalanceController<TData> : StagedController, IResourceController
    where TData : StockCompetitionBalanceData
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private readonly ICalculator m_Calculator = new BigCurrencyCalculator();

    // Null while the feature is off.
    protected TData? Data { get; private set; }

    public BigInteger Value => Data?.Value ?? BigInteger.Zero;

    public abstract string GetCurrencyKey();

    public bool Add(long value) => Add(new BigInteger(value));

    public bool Spend(long value) => Spend(new BigInteger(value));

    public bool Add(BigInteger value)
    {
        if (Data is null)
            return false;
        BigInteger sum = m_Calculator.Add(Data.Value, value).Value;
        // MaxValue is the highest sum an addition has reached. With a balance of 500 and a maximum
        // of 800, adding 200 stores 700 and keeps 800, while adding 400 raises both to 900.
        Data.MaxValue = BigInteger.Max(Data.MaxValue, sum);
        Data.Value = sum;
        OnChanged();
        return true;
    }

    public bool Spend(BigInteger value)
    {
        if (Data is null)
            return false;
        CalculationResult<BigInteger> rest = m_Calculator.Subtract(Data.Value, value);
        // Any result but Success leaves the balance untouched and sends nothing, so callers must
        // check the return value before granting what was paid for.
        if (rest.Result != CalculationErrors.Success)
            return false;
        Data.Value = rest.Value;
        // The new balance is already stored here, so listeners that read Value see it; the change
        // is announced before the spend.
        OnChanged();
        OnSpent();
        return true;
    }

    protected abstract void OnChanged();

    protected abstract void OnSpent();

    /// <summary>Takes the node; logs and returns false when the save has none.</summary>
    protected bool TakeData()
    {
        // The class name is the lookup key, so renaming a data class changes which node is asked
        // for. A missing node and one of another type both end here.
        if (m_DataManager.GetData(typeof(TData).Name).Object is not TData data)
        {
            Log.Error($"[{GetType().Name}] unexpected error: {typeof(TData).Name} doesn't exists");
            return false;
        }
        data.WasCreatedJustNow = false;
        Data = data;
        return true;
    }

    /// <summary>
    /// Overwrites the balance without the calculator and leaves MaxValue as it was; listeners are
    /// told even if the value is the same.
    /// </summary>
    protected void SetValue(BigInteger value)
    {
        if (Data is null)
            return;
        Data.Value = value;
        OnChanged();
    }
}

/// <summary>The event points: the market's cash and, with the portfolio, the player's score.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.First)]
public sealed class StockCompetitionPointsController
    : StockCompetitionBalanceController<StockCompetitionPointsData>
{
    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly AdsController m_Ads = null!;

    [Inject]
    private readonly SkipItController m_SkipIt = null!;

    /// <summary>
    /// These three are in hundredths, like the balance, and stay zero while the config is absent,
    /// disabled or incomplete.
    /// </summary>
    private BigInteger m_StartValue;
    private BigInteger m_AdRestoreLimit;
    private BigInteger m_PointsPerAd;

    /// <summary>The core window's button for points: a video is ready and the balance has fallen below the mark.</summary>
    public bool IsPointsForAdsAvailable => m_Ads.IsRewardReady && IsBelowAdLimit;

    /// <summary>
    /// The comparison is strict: a configured limit of 50 becomes 5000, so a balance of 4999
    /// qualifies and 5000 does not.
    /// </summary>
    private bool IsBelowAdLimit => Data is not null && m_AdRestoreLimit > Value;

    public override string GetCurrencyKey() => StockCompetitionConstants.PointsKey;

    /// <summary>The start value, on joining an event.</summary>
    public void ResetToDefault() => SetValue(m_StartValue);

    public void ResetToZero() => SetValue(BigInteger.Zero);

    /// <summary>Points for a ticket, or else for a rewarded video, while the balance is below the mark.</summary>
    public void GetPointsForAds()
    {
        // The mark is tested before the request and passed along as IsStillValid, which reads the
        // balance at the moment it is called, since that may have risen meanwhile.
        if (IsBelowAdLimit)
            m_SkipIt.RequestReward(
                new(
                    StockCompetitionConstants.FeatureName,
                    "event_stock",
                    "event_soft",
                    () => Add(m_PointsPerAd)
                )
                {
                    IsStillValid = () => IsBelowAdLimit,
                }
            );
    }

    protected override void OnIniting()
    {
        StockCompetitionDto? config = m_ConfigLoader.LoadConfig<StockCompetitionDto>(
            StockCompetitionConstants.CoreConfigKey
        );
        // Leaving before TakeData keeps Data null, which turns every balance operation into a
        // no-op, and no listener is registered.
        if (config is not { IsEnabled: true, IsComplete: true })
            return;
        // Whole points in the table, hundredths here; 64 bits, so that large tables do not wrap.
        m_StartValue = (long)config.PointsDto!.PlayerStartPoints * 100;
        m_AdRestoreLimit = (long)config.PointsDto.AdRestorePointsLimit * 100;
        m_PointsPerAd = (long)config.PointsDto.PointsRestoredPerAd * 100;
        if (!TakeData())
            return;
        // Announces the loaded balance once; the listeners below repeat it when an event starts
        // and answer a single view that asks for it.
        OnChanged();
        this.Listen<StockCompetitionStartedSignal>(OnChanged);
        this.Listen<UpdateStockCompetitionPointsViewSignal, IStockCompetitionPointsView>(view =>
            view.Show(Value)
        );
    }

    protected override void OnChanged() =>
        EventManager.Trigger<ChangeStockCompetitionPointsSignal, BigInteger>(Value);

    protected override void OnSpent() => EventManager.Trigger<SpendStockCompetitionPointsSignal>();
}

/// <summary>The event currency, won by place and spent in the event shop.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.First)]
public sealed class StockCompetitionCurrencyController
    : StockCompetitionBalanceController<StockCompetitionCurrencyData>,
        IResourceControllerEvents
{
    [Inject]
    private readonly IconController m_IconController = null!;

    [Inject]
    private readonly ResourceControllersContainer m_Resources = null!;

    private Result<Sprite> m_Icon;

    public event Action<BigInteger>? OnChange;

    public event Action<BigInteger>? OnSpend;

    public Result<Sprite> Icon => m_Icon;

    public override string GetCurrencyKey() => StockCompetitionConstants.CurrencyKey;

    /// <summary>For the test panel.</summary>
    public void Reset() => SetValue(BigInteger.Zero);

    protected override void OnIniting()
    {
        // Only the saved node is required here; the event config is not consulted, unlike for the
        // points.
        if (!TakeData())
            return;
        Sprite? icon = m_IconController.LoadSprite(StockCompetitionConstants.CurrencyIconKey);
        // A missing sprite does not stop the setup; the second argument records whether there is
        // one.
        m_Icon = new(icon, icon is not null);
        // Registered only once the data is held, so a controller that failed to get its node is
        // not entered under this key.
        m_Resources.ResourceControllers[StockCompetitionConstants.CurrencyKey] = this;
        OnChanged();
        this.Listen<StockCompetitionStartedSignal>(OnChanged);
        this.Listen<UpdateStockCompetitionCurrencyViewSignal, IStockCompetitionCurrencyView>(view =>
            view.UpdateValue(Value)
        );
    }

    protected override void OnChanged()
    {
        OnChange?.Invoke(Value);
        EventManager.Trigger<ChangeStockCompetitionCurrencySignal, BigInteger>(Value);
    }

    protected override void OnSpent()
    {
        // Subscribers receive the balance that remains, not the amount paid: spending 120 out of
        // 300 passes 180.
        OnSpend?.Invoke(Value);
        EventManager.Trigger<SpendStockCompetitionCurrencySignal>();
    }
}
