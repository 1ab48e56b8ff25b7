/*
 * Exercises the alliance record directly, without going through the routes: its JSON form, its
 * copy constructor, its checks on money text, and its limits on mail and level. Each test gets its
 * alliance from a fresh WorldFixture, because xUnit creates and disposes one instance of the class
 * per test case, so no world carries over. The assertions read state back from the same record
 * after changing it, which makes the order of the steps part of what is tested.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceRecordsTests : IDisposable
{
    private readonly WorldFixture m_World = new();
    private readonly JsonSerializerSettings m_Settings = new JsonStandardSettings().GetStandardSettings();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void ASavedAllianceUsesItsOwnKeysAndReadsBackOnlyWhatItsTextHolds()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader", isBot: true));
        alliance.BotSpeedUpCount = 2;
        alliance.StartUpgrade(1000, 60, 0);

        JObject json = JObject.Parse(JsonConvert.SerializeObject(alliance, m_Settings));
        Assert.Equal(alliance.AllianceId, (string?)json["alliance_id"]);
        Assert.Equal(1060, (long)json["upgrade_info"]!["end_date"]!);
        Assert.Equal("leader", (string?)json["members"]![0]!["m_Player"]!["m_PlayerId"]);
        // A missing key yields a null token, while a JSON null would yield a JValue, so this
        // passes only if the number form of the money is not written at all.
        Assert.Null(json["members"]![0]!["m_Player"]!["m_MoneyBigInt"]);

        // With these keys gone, the loaded record must fall back to 0 and null instead of taking
        // values from elsewhere.
        json.Remove("max_bots_count");
        json.Remove("money");
        Alliance loaded = JsonConvert.DeserializeObject<Alliance>(json.ToString(), m_Settings)!;
        Assert.Equal((0, null, true), (loaded.MaxBotsCount, loaded.Money, loaded.UpgradeInfo.InProgress));

        // A cap of 0 holds every bot out until a real player has joined.
        var bot = new WorldPlayer("bot", "Bot", 1, "0", null, isBot: true, AlliancePlayerType.GenerousBot);
        loaded.AddMember(new AllianceMember(bot, AllianceRole.Member));
        Assert.Equal(1, loaded.Count);
        loaded.AddMember(new AllianceMember(m_World.AddPlayer("real"), AllianceRole.Member));
        loaded.KickPlayer("real");
        // The cap is still 0 and the real player has gone again, yet the bot now gets in: the
        // count runs 1, 1, 2, 1, 2.
        loaded.AddMember(new AllianceMember(bot, AllianceRole.Member));
        Assert.Equal(2, loaded.Count);
        Assert.Equal([AlliancePlayerType.GenerousBot], loaded.PlayerTypeCounter.Keys);
    }

    [Fact]
    public void ACopySharesTheMembersButNotTheirOrderNorTheBotsSchedule()
    {
        WorldPlayer poor = m_World.AddPlayer("poor", money: 1);
        Alliance alliance = m_World.AddAlliance(poor);
        alliance.AddMember(new AllianceMember(m_World.AddPlayer("rich", money: 50), AllianceRole.Member));
        alliance.BotSpeedUpCount = 3;
        // When rich joined, poor held 1 against 50, so the original is ordered rich, poor. Raising
        // poor to 100 does not reorder it, but the copy made next sorts its own list and puts poor
        // first.
        poor.Money = "100";

        var copy = new Alliance(alliance);
        copy.Members[1].SetInvested("7");

        Assert.Equal(0, copy.BotSpeedUpCount);
        Assert.Equal(["poor", "rich"], copy.Members.Select(member => member.Player!.PlayerId));
        Assert.Equal(["rich", "poor"], alliance.Members.Select(member => member.Player!.PlayerId));
        // Rich is at index 1 in the copy and index 0 here, and the 7 shows in both because the
        // member object is shared.
        Assert.Equal("7", alliance.Members[0].Invested);
    }

    /// <summary>
    /// Readable text is kept as typed, so 007 does not become 7.
    /// </summary>
    [Theory]
    [InlineData("-5", "0")]
    [InlineData("12a", "0")]
    [InlineData("007", "007")]
    [InlineData("", "")]
    public void TheBankNeverHoldsANegativeOrUnreadableAmount(string money, string stored)
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"));
        alliance.SetMoney(money);

        Assert.Equal(stored, alliance.Money);
        if (money == "12a")
            m_World.Game.ExpectError("Error parsing money value '12a'");
    }

    [Fact]
    public void MailKeepsTheNewestFifteenAndTheTopLevelStays()
    {
        Alliance alliance = m_World.AddAlliance(m_World.AddPlayer("leader"), maxLevel: 2);
        // Sixteen messages dated 0 to 15 go in, so the one dated 0 must be pushed out.
        for (int i = 0; i < 16; i++)
            alliance.AddMessage(new AllianceMailMessage("alliance/joined", [i.ToString()], i));

        Assert.Equal(
            Enumerable.Range(1, 15).Select(i => (long)i),
            alliance.MailMessages.Select(mail => mail.Date)
        );
        // EndUpgrade runs twice against a top level of 2: the level stays at 2, and the running
        // upgrade is still cleared.
        alliance.EndUpgrade();
        alliance.StartUpgrade(60, 0);
        alliance.EndUpgrade();
        Assert.Equal((2, false), (alliance.Level, alliance.UpgradeInfo.InProgress));
    }
}
