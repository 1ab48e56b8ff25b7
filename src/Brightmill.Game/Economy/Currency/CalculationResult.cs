namespace Brightmill.Game.Economy.Currency;

public enum CalculationErrors
{
    Success,
    Overflow,
    BiggerThanMax,
    ValueBelowZero,
    CurrencyNotEnough,
}

/// <param name="Value">The resulting amount, or the first operand when the calculation was refused.</param>
public readonly record struct CalculationResult<T>(
    T Value,
    CalculationErrors Result = CalculationErrors.Success
);
