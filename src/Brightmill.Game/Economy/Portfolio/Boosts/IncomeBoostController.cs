/*
 * Works as a chain: SetIncome puts an amount in, each Apply method changes it, and CalculateIncome
 * reads it out. The amount is a field that all callers of the instance share, so a calculation
 * starts with SetIncome and must be read before the next one starts.
 */
namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>Passes an amount through one business's boosts, which compound.</summary>
public sealed class IncomeBoostController
{
    private readonly Dictionary<string, BoostInfo> m_BoostInfo = [];
    private BigInteger m_Income;

    public IncomeBoostController AddBoost(string boostName, BoostInfo boostInfo)
    {
        // The first boost under a name stays; a second one with that name is ignored.
        m_BoostInfo.TryAdd(boostName, boostInfo);
        return this;
    }

    public IncomeBoostController SetIncome(BigInteger income)
    {
        m_Income = income;
        return this;
    }

    public IncomeBoostController ApplyTotalIncomeBoostForAds() =>
        ApplyIncomeBoostForAds(IncomeBoostList.TotalBoostForAds, isOfflineIncome: false);

    public IncomeBoostController ApplyBusinessIncomeBoostForAds() =>
        ApplyIncomeBoostForAds(IncomeBoostList.BusinessBoostForAds, isOfflineIncome: false);

    /// <summary>A boost raises an income and shrinks a cost.</summary>
    /// <param name="isOfflineIncome">Applies the boost even if it has ended since.</param>
    public IncomeBoostController ApplyIncomeBoostForAds(string boostName, bool isOfflineIncome)
    {
        // Abs makes the boost push upwards whatever the sign: at 50 percent, 100 becomes 150 and
        // -100 becomes -50. A second boost of 50 works on the new amount, so 100 ends at 225.
        if (
            m_BoostInfo.TryGetValue(boostName, out BoostInfo? boost)
            && (isOfflineIncome || boost.IsIncomeBoostActive)
        )
            m_Income += BigInteger.Abs(m_Income) * boost.BoostConfig.BoostPercent / 100;
        return this;
    }

    public BigInteger CalculateIncome() => m_Income;

    public void SetBoostStatus(string boostName, bool isActive) =>
        m_BoostInfo.GetValueOrDefault(boostName)?.SetBoostStatus(isActive);
}
