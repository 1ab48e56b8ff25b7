using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json.Linq;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceWorldSaveTests : IDisposable
{
    private readonly Player m_Game = new();

    public void Dispose() => m_Game.Dispose();

    private FakeAllianceServerData World => m_Game.Saved<FakeAllianceServerData>();
    private AllianceBotData Bots => m_Game.Saved<AllianceBotData>();
    private MainDataManager Data => m_Game.Get<MainDataManager>();

    [Fact]
    public void EachPlayerIsSavedOnceAndSharedAgainWhenRead()
    {
        m_Game.Play(TimeSpan.FromMinutes(30), frameSeconds: 5);
        Dictionary<string, string> texts = Texts(Data.CreateSaveData());

        Assert.Equal(World.Players.Count, Count(texts[nameof(FakeAllianceServerData)], "\"m_PlayerName\""));
        Assert.Equal(0, Count(texts[nameof(AllianceBotData)], "\"m_PlayerName\""));

        Bots.LastBotUpdateTime = UnixTime.Now;
        var money = Bots.Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);
        m_Game.Restart();

        AssertLinked(money);
    }

    [Fact]
    public void ASaveThatHeldEveryBotThreeTimesStillLoads()
    {
        Bots.LastBotUpdateTime = UnixTime.Now;
        var money = Bots.Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);
        List<ObjectRepository?> records = Data.CreateSaveData().ObjectRepositories!;
        JObject world = JObject.Parse(
            records.Single(record => record!.Key == nameof(FakeAllianceServerData))!.Text!
        );
        Dictionary<string, JObject> players = Unshared(world);
        JObject bots = JObject.Parse(records.Single(record => record!.Key == nameof(AllianceBotData))!.Text!);
        foreach (JObject bot in bots["m_Bots"]!.Cast<JObject>())
        {
            string id = (string)bot["m_PlayerId"]!;
            bot.Remove("m_PlayerId");
            bot["m_Player"] = players[id].DeepClone();
        }
        Data.SetSave(
            new([
                .. records.Select(record =>
                    record!.Key switch
                    {
                        nameof(FakeAllianceServerData) => new ObjectRepository(record.Key, world.ToString()),
                        nameof(AllianceBotData) => new ObjectRepository(record.Key, bots.ToString()),
                        _ => record,
                    }
                ),
            ])
        );
        m_Game.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        m_Game.WaitForCore();

        AssertLinked(money);
    }

    [Fact]
    public void ABotSavedAsItsIdKeepsItsMoneyThroughAStartWithTheFeatureOff()
    {
        var options = new PlayerOptions();
        using var game = new Player(options);
        var bots = game.Saved<AllianceBotData>();
        bots.LastBotUpdateTime = UnixTime.Now;
        var money = bots.Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);

        options.Tables["Alliance"] = """{ "enabled": false }""";
        game.Restart();
        Assert.All(game.Saved<AllianceBotData>().Bots, bot => Assert.True(bot.NeedsPlayer));
        options.Tables.Remove("Alliance");
        game.Restart();

        var back = game.Saved<AllianceBotData>().Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);
        Assert.All(money, pair => Assert.Equal(pair.Value, back[pair.Key]));
    }

    private void AssertLinked(Dictionary<string, System.Numerics.BigInteger> money)
    {
        Assert.All(
            money,
            pair =>
            {
                AllianceBot bot = Bots.Bots.Single(held => held.PlayerId == pair.Key);
                Assert.Equal(pair.Value, bot.Money);
                Assert.Same(World.FindPlayer(pair.Key), bot.Player);
                Assert.Same(
                    bot.Player,
                    World.FindAlliance(bot.Player.AllianceId)!.FindMember(pair.Key)!.Player
                );
            }
        );
    }

    /// <summary>The world as it was saved before: every holder of a player with a copy of its own.</summary>
    private static Dictionary<string, JObject> Unshared(JObject world)
    {
        var byReference = new Dictionary<string, JObject>();
        foreach (
            JObject player in world.Descendants().OfType<JObject>().Where(held => held["$id"] is not null)
        )
            byReference[(string)player["$id"]!] = player;
        foreach (
            JObject reference in world
                .Descendants()
                .OfType<JObject>()
                .Where(held => held["$ref"] is not null)
                .ToList()
        )
            reference.Replace(byReference[(string)reference["$ref"]!].DeepClone());
        foreach (
            JObject player in world
                .Descendants()
                .OfType<JObject>()
                .Where(held => held["$id"] is not null)
                .ToList()
        )
            player.Remove("$id");
        return world["m_Players"]!.Cast<JObject>().ToDictionary(player => (string)player["m_PlayerId"]!);
    }

    private static Dictionary<string, string> Texts(ObjectRepositoriesContainer save) =>
        save.ObjectRepositories!.ToDictionary(record => record!.Key!, record => record!.Text!);

    private static int Count(string text, string part) =>
        (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
