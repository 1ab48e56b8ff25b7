namespace Brightmill.Game.Investments;

/// <summary>Bonuses by the id of their source; 0.1 adds a tenth to the income.</summary>
public abstract class IncomeMultipliers : Dictionary<string, float>
{
    public float GetTotal() => Values.Aggregate(1f, (total, value) => total + value);

    /// <summary>The total is cut to hundredths, and never lowers the income.</summary>
    public BigInteger Apply(BigInteger income)
    {
        float total = GetTotal();
        return total > 1 ? income * (long)(total * 100) / 100 : income;
    }
}
