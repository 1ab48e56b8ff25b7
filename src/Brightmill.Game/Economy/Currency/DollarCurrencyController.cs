namespace Brightmill.Game.Economy.Currency;

/// <summary>The only writer of the dollar balance. Amounts are cents, except in <see cref="Add(long)"/>.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 90)]
[Stage(typeof(MetaSceneInitPhase), 90)]
public sealed class DollarCurrencyController : StagedController, IResourceControllerEvents
{
    public const int CentsPerDollar = 100;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private readonly ICalculator m_CurrencyCalculator = new BigCurrencyCalculator();

    // Without it the balance reads zero and every change is refused.
    private DollarCurrencyData? m_DollarCurrencyData;

    public event Action<BigInteger>? OnChange;
    public event Action<BigInteger>? OnSpend;

    public BigInteger Value => m_DollarCurrencyData?.Value ?? 0;

    /// <summary>The highest balance ever reached.</summary>
    public BigInteger MaxAvailableCurrency => m_DollarCurrencyData?.MaxAvailableCurrency ?? 0;

    public string GetCurrencyKey() => "Dollar";

    /// <summary>
    /// A negative amount lowers the balance, even below zero. The balance stays within what a start keeps of a
    /// save, so that a restart changes nothing: only a typed amount, such as the developer's, comes near it.
    /// </summary>
    public bool Add(BigInteger cents)
    {
        if (m_DollarCurrencyData is not { } data)
            return false;
        data.Value = BigInteger.Clamp(
            m_CurrencyCalculator.Add(data.Value, cents).Value,
            -Mending.MostAmount,
            Mending.MostAmount
        );
        data.MaxAvailableCurrency = BigInteger.Max(data.MaxAvailableCurrency, data.Value);
        NotifyChange();
        return true;
    }

    /// <summary>Takes whole dollars, as rewards state them.</summary>
    public bool Add(long dollars) => Add(new BigInteger(dollars) * CentsPerDollar);

    public bool AddLong(long cents) => Add(new BigInteger(cents));

    /// <summary>False, changing nothing, for a negative amount or one that the balance does not cover.</summary>
    public bool Spend(BigInteger cents)
    {
        (BigInteger rest, CalculationErrors result) = m_CurrencyCalculator.Subtract(Value, cents);
        if (m_DollarCurrencyData is null || result != CalculationErrors.Success)
            return false;
        m_DollarCurrencyData.Value = rest;
        NotifyChange();
        Log.Guard(OnSpend, Value);
        EventManager.Trigger<SpendDollarCurrencySignal>();
        return true;
    }

    /// <inheritdoc cref="Spend(BigInteger)"/>
    public bool Spend(long cents) => Spend(new BigInteger(cents));

    public bool IsEnoughGold(long cents) =>
        m_CurrencyCalculator.Subtract(Value, cents).Result == CalculationErrors.Success;

    protected override void OnIniting()
    {
        m_DollarCurrencyData = m_DataManager.GetData(nameof(DollarCurrencyData)).Object as DollarCurrencyData;
        if (m_DollarCurrencyData is null)
        {
            Log.Error("[DollarCurrencyController] unexpected error: m_DollarCurrencyData is not exist");
            return;
        }
        m_DollarCurrencyData.WasCreatedJustNow = false;
        NotifyChange();
    }

    private void NotifyChange()
    {
        // A failing listener must not leave a purchase paid for but undelivered.
        Log.Guard(OnChange, Value);
        EventManager.Trigger<ChangeDollarCurrencySignal, BigInteger>(Value);
    }
}
