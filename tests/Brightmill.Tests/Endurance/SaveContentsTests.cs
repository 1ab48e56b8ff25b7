using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Persistence.Save;
using Brightmill.Headless.Endurance;
using Newtonsoft.Json.Linq;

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

    // A start may raise what an achievement keeps to the saved businesses, never lower it; estates are counted live.
    [Theory]
    [InlineData("m_CreatedBusinesses", "10", "11", true, 0)]
    [InlineData("m_CreatedBusinesses", "10", "12", true, 1)]
    [InlineData("m_CreatedBusinesses", "10", "11", false, 1)]
    [InlineData("m_BusinessesGrades.BigShop", "10", "11", true, 0)]
    [InlineData("m_BusinessesGrades.BigShop", "10", "12", true, 1)]
    [InlineData("m_BusinessesGrades.BigShop", "11", "10", true, 1)]
    [InlineData("m_BusinessesGrades.BoughtEstate", "0", "1", true, 1)]
    [InlineData("m_HighestBankIncome", "\"3BQRBA==\"", "\"6mdJBQ==\"", true, 0)]
    [InlineData("m_HighestBankIncome", "\"6mdJBQ==\"", "\"3BQRBA==\"", true, 1)]
    public void AStartMayOnlyRaiseWhatAnAchievementKeeps(
        string field,
        string before,
        string after,
        bool isStart,
        int changes
    )
    {
        SaveContents Save(string value)
        {
            var node = new JObject();
            string[] path = field.Split('.');
            JToken leaf = JToken.Parse(value);
            node[path[0]] = path.Length == 1 ? leaf : new JObject { [path[1]] = leaf };
            return new(
                new ObjectRepositoriesContainer([
                    new("AchievementsData", node.ToString()),
                    new(
                        "BusinessesData",
                        $"{{ m_Businesses: [{string.Join(",", Enumerable.Repeat("{ m_Name: 'Shop', m_Level: 12 }", 10))}, {{ m_Name: 'BigShop', m_Level: 11 }}] }}"
                    ),
                ])
            );
        }

        Assert.Equal(changes, Save(before).ChangesTo(Save(after), isStart: isStart).Count());
    }

    // The server's start drops only pending requests to closed alliances that waited past their lifetime.
    [Fact]
    public void A_start_reads_the_world_without_the_join_requests_that_waited_too_long()
    {
        const long now = 2_000_000_000;
        long old = now - FakeAllianceServer.JoinRequestLifetime - 1;
        SaveContents World(string closed, string open) =>
            new(
                new ObjectRepositoriesContainer([
                    new(
                        nameof(FakeAllianceServerData),
                        $"{{ m_Alliances: [{{ type: 1, requests: [{closed}] }}, {{ type: 0, requests: [{open}] }}] }}"
                    ),
                ])
            );
        string Request(string id, long date, int status = 0) =>
            $"{{ m_RequestId: '{id}', m_Date: {date}, m_Status: {status} }}";

        SaveContents left = World(
            $"{Request("old", old)}, {Request("decided", old, 1)}, {Request("new", now)}",
            Request("open", old)
        );

        Assert.Empty(
            left.WithoutExpiredJoinRequests(now)
                .ChangesTo(
                    World($"{Request("decided", old, 1)}, {Request("new", now)}", Request("open", old))
                )
        );
        Assert.NotEmpty(left.WithoutExpiredJoinRequests(now).ChangesTo(left));
    }
}
