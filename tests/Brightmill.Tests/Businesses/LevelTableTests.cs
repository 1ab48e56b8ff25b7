using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Shops;
using Brightmill.Game.Persistence.Config;

namespace Brightmill.Tests.Businesses;

public sealed class LevelTableTests
{
    private const string Table = """
        {"levels": [
            {"profit": 1.15, "capitalization": 1.15, "upgrade_price": 1.15, "upgrade_time": 5},
            {"profit": 2.3, "capitalization": -1e-50}
        ]}
        """;

    // 1.15 dollars are 115 cents in single precision and 114 in double, and so is the gain to 2.3; a tiny
    // negative amount is a negative zero in single precision.
    [Theory]
    [InlineData(typeof(ShopBusinessConfig), 115, true)]
    [InlineData(typeof(FactoryBusinessConfig), 114, false)]
    public void A_kind_reckons_its_dollars_in_its_own_precision(Type kind, int cents, bool isValid)
    {
        var table = (LevelTable)new BalanceJsonReader().Deserialize<object>(kind, Table).Object!;

        BusinessLevel first = table.ToLevels()[0];
        Assert.Equal(
            (cents, cents, cents, cents, 5, isValid),
            (
                (int)first.Profit,
                (int)first.ProfitGain,
                (int)first.Capitalization,
                (int)first.UpgradePrice,
                first.UpgradeTime,
                table.IsValid
            )
        );
        Assert.Equal(0, (int)table.ToLevels()[1].ProfitGain);
    }
}
