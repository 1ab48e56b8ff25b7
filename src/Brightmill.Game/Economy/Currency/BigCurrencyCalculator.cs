/*
 * Adds and subtracts dollar amounts in cents, reporting a refusal in the result instead of
 * throwing.
 */
namespace Brightmill.Game.Economy.Currency;

public interface ICalculator
{
    CalculationResult<BigInteger> Add(BigInteger value1, BigInteger value2);

    CalculationResult<BigInteger> Subtract(BigInteger value1, BigInteger value2);
}

/// <summary>The dollar's arithmetic: unbounded, and an added amount may be negative.</summary>
public sealed class BigCurrencyCalculator : ICalculator
{
    public CalculationResult<BigInteger> Add(BigInteger value1, BigInteger value2) => new(value1 + value2);

    /// <summary>
    /// A negative amount is refused first, since subtracting it would raise the balance. 500 less
    /// 700 returns 500 with CurrencyNotEnough; 700 less 700 gives 0.
    /// </summary>
    public CalculationResult<BigInteger> Subtract(BigInteger value1, BigInteger value2) =>
        value2.Sign < 0 ? new(value1, CalculationErrors.ValueBelowZero)
        : value1 < value2 ? new(value1, CalculationErrors.CurrencyNotEnough)
        : new(value1 - value2);
}
