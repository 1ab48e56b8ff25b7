/*
 * Does checked arithmetic on long amounts, returning an error code beside the value instead of
 * wrapping or throwing.
 */
namespace Brightmill.Game.Economy.Currency;

public interface ICurrencyCalculator
{
    CalculationResult<long> Add(long value1, long value2, long maxValue);

    CalculationResult<long> Subtract(long value1, long value2);
}

/// <summary>The arithmetic of the currencies that are counted in whole pieces.</summary>
public sealed class CurrencyCalculator : ICurrencyCalculator
{
    /// <summary>
    /// The room left is compared before adding, so the sum cannot wrap. With a maximum of 100, 90
    /// plus 20 gives 100 and BiggerThanMax.
    /// </summary>
    public CalculationResult<long> Add(long value1, long value2, long maxValue) =>
        value2 < 0 ? new(value1, CalculationErrors.ValueBelowZero)
        : value1 > long.MaxValue - value2 ? new(long.MaxValue, CalculationErrors.Overflow)
        : value1 + value2 > maxValue ? new(maxValue, CalculationErrors.BiggerThanMax)
        : new(value1 + value2);

    /// <summary>
    /// Each refusal returns value1 unchanged. Overflow can arise only when value1 is already
    /// negative.
    /// </summary>
    public CalculationResult<long> Subtract(long value1, long value2) =>
        value2 < 0 ? new(value1, CalculationErrors.ValueBelowZero)
        : value1 < long.MinValue + value2 ? new(value1, CalculationErrors.Overflow)
        : value1 < value2 ? new(value1, CalculationErrors.CurrencyNotEnough)
        : new(value1 - value2);
}
