/*
 * Keeps the balance of one counted currency in its save data, which OnIniting looks up by the key
 * that the subclass passes. Add and Spend let the calculator judge the amount, then write through
 * Store, and their bool tells whether the balance was written.
 */
namespace Brightmill.Game.Economy.Currency;

/// <summary>A currency counted in whole pieces, which never goes below zero.</summary>
public abstract class CountedCurrencyController(string currencyKey, string dataKey)
    : StagedController,
        IResourceController
{
    private const string Tag = "[SoftCurrencyController]";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private readonly ICurrencyCalculator m_CurrencyCalculator = new CurrencyCalculator();
    /// <summary>
    /// While this is null the balance reads zero and Store refuses every change.
    /// </summary>
    private CountedCurrencyData? m_Data;

    public string GetCurrencyKey() => currencyKey;

    public long GetValue() => m_Data?.Value ?? 0;

    /// <summary>A sum too large to hold is cut to the largest that fits.</summary>
    public bool Add(long amount)
    {
        (long sum, CalculationErrors result) = m_CurrencyCalculator.Add(GetValue(), amount, long.MaxValue);
        if (result == CalculationErrors.Overflow)
            Log.Error($"{Tag} Overflow with add operation");
        // Only a negative amount is refused; an overflow is logged, yet the capped sum is still
        // stored.
        return result != CalculationErrors.ValueBelowZero && Store(sum);
    }

    public virtual bool Spend(long amount)
    {
        (long rest, CalculationErrors result) = m_CurrencyCalculator.Subtract(GetValue(), amount);
        if (result == CalculationErrors.Overflow)
            Log.Error($"{Tag} Overflow with Spend operation");
        return result == CalculationErrors.Success && Store(rest);
    }

    /// <summary>
    /// Tries the subtraction without storing it, so a negative amount counts as not covered.
    /// </summary>
    protected bool Covers(long amount) =>
        m_CurrencyCalculator.Subtract(GetValue(), amount).Result == CalculationErrors.Success;

    protected override void OnIniting()
    {
        // Data of another type also becomes null here.
        m_Data = m_DataManager.GetData(dataKey).Object as CountedCurrencyData;
        if (m_Data is null)
            Log.Error($"{Tag} unexpected error: m_SoftCurrencyData is not exist");
        else
            m_Data.WasCreatedJustNow = false;
    }

    private bool Store(long value)
    {
        m_Data?.Value = value;
        return m_Data is not null;
    }
}
