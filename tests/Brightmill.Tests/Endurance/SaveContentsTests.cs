using Brightmill.Game.Persistence.Save;
using Brightmill.Headless.Endurance;

namespace Brightmill.Tests.Endurance;

public sealed class SaveContentsTests
{
    private const string Bank =
        "{ m_Businesses: [{ m_DepositPercent: 9.5, m_CurrentDepositPercent: CURRENT }] }";

    // A start sets a bank's current percent to the chosen one and a coin's offered count from its table; nothing else.
    [Theory]
    [InlineData("7.04", "9.5", "60", "61", true, 0)]
    [InlineData("7.04", "8.0", "60", "60", true, 1)]
    [InlineData("7.04", "9.5", "60", "61", false, 2)]
    public void AStartMaySetOnlyWhatTheRulesSetAtEachStart(
        string percentBefore,
        string percentAfter,
        string countBefore,
        string countAfter,
        bool isStart,
        int changes
    )
    {
        SaveContents Save(string percent, string count) =>
            new(
                new ObjectRepositoriesContainer([
                    new("BusinessesData", Bank.Replace("CURRENT", percent)),
                    new("CryptoData", $"{{ m_Cryptos: [{{ m_CryptoCount: {count} }}] }}"),
                ])
            );

        Assert.Equal(
            changes,
            Save(percentBefore, countBefore)
                .ChangesTo(Save(percentAfter, countAfter), isStart: isStart)
                .Count()
        );
    }
}
