namespace Brightmill.Game.Economy.Income;

/// <summary>An income source that counts towards the instant-income reward.</summary>
public interface IInstantIncome
{
    /// <summary>In cents.</summary>
    BigInteger GetProfitPerHour();
}
