/*
 * Reads the bank's levels from a running player and checks their multipliers, capacities and
 * upgrade times.
 */
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    /// <summary>A multiplier such as 1.05 is a hair below itself in single precision, and a percent is cut off.</summary>
    [Fact]
    public void BankMultipliersLoseNoPercentAndTheLevelsGrow()
    {
        using var player = new Player();
        var bank = (Bank)player.Get<BusinessController>().Businesses["Bank"];
        Assert.Equal(30, bank.Levels.Count);
        foreach (BankLevelConfig level in bank.Levels)
        {
            // 1.05f times 100 gives 104.99999, which rounds to 105 but truncates to 104 and fails;
            // 1.5 gives 150 both ways. The multiplier stands in both pairs so that a failure names
            // it.
            float hundredfold = level.IncomeMultiplier * 100;
            Assert.Equal(
                (level.IncomeMultiplier, MathF.Round(hundredfold)),
                (level.IncomeMultiplier, MathF.Truncate(hundredfold))
            );
        }
        Assert.All(
            bank.Levels.Zip(bank.Levels.Skip(1)),
            pair => Assert.True(pair.Second.Capacity > pair.First.Capacity)
        );
        // The last level is exempt from the range of 1 to 28,800.
        Assert.All(bank.Levels.SkipLast(1), level => Assert.InRange(level.UpgradeTime, 1, 8 * 3_600));
    }
}
