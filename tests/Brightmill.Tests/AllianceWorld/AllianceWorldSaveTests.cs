/*
 * Checks that a player held by several saved records stays one object through saving and loading.
 * The world writes each player in full once, while the bot data and the alliance list write ids
 * that are linked to the world's players again after loading. Some tests restart the game and
 * compare money and object identity, others feed in a save where every holder had its own copy.
 * One more compares the text written in the background with the text as it stood when the save was
 * taken.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;
using Player = Brightmill.Headless.Player;
using WorldPlayer = Brightmill.Game.AllianceWorld.Player;

namespace Brightmill.Tests.AllianceWorld;

public sealed class AllianceWorldSaveTests : IDisposable
{
    private readonly Player m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// These look the records up on each use, so after a restart they give the newly loaded
    /// objects, where a stored reference would go on pointing at the old ones.
    /// </summary>
    private FakeAllianceServerData World => m_Game.Saved<FakeAllianceServerData>();
    private AllianceBotData Bots => m_Game.Saved<AllianceBotData>();
    private MainDataManager Data => m_Game.Get<MainDataManager>();

    [Fact]
    public void EachPlayerIsSavedOnceAndSharedAgainWhenRead()
    {
        m_Game.Play(TimeSpan.FromMinutes(30), frameSeconds: 5);
        Dictionary<string, string> texts = Texts(Data.CreateSaveData());

        // The name key appears once for every player written in full, so counting it counts full
        // copies. The bot data must contain none.
        Assert.Equal(World.Players.Count, Count(texts[nameof(FakeAllianceServerData)], "\"m_PlayerName\""));
        Assert.Equal(0, Count(texts[nameof(AllianceBotData)], "\"m_PlayerName\""));

        // Money is compared exactly after the restart, so the bots are marked as updated just now,
        // leaving them no elapsed time to catch up on.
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
        // This rewrites the world's JSON in place as well as returning its players, so it has to
        // run before the world is turned back into text below.
        Dictionary<string, JObject> players = Unshared(world);
        JObject bots = JObject.Parse(records.Single(record => record!.Key == nameof(AllianceBotData))!.Text!);
        // Replaces each bot's id with a full copy of its player, the third copy next to those of
        // the player list and the alliance member.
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
        // The altered save exists only in memory, and loading the core scene is what makes the
        // game read it.
        m_Game.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        m_Game.WaitForCore();

        AssertLinked(money);
    }

    [Fact]
    public void ABotSavedAsItsIdKeepsItsMoneyThroughAStartWithTheFeatureOff()
    {
        // The options are kept at hand because the test changes their tables between restarts,
        // which is why it starts a game of its own.
        var options = new PlayerOptions();
        using var game = new Player(options);
        var bots = game.Saved<AllianceBotData>();
        bots.LastBotUpdateTime = UnixTime.Now;
        var money = bots.Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);

        options.Tables["Alliance"] = """{ "enabled": false }""";
        game.Restart();
        // With the feature off, the bots hold only an id and no player. The next restart saves
        // them in that state, so their money must survive without a player to take it from.
        Assert.All(game.Saved<AllianceBotData>().Bots, bot => Assert.True(bot.NeedsPlayer));
        options.Tables.Remove("Alliance");
        game.Restart();

        var back = game.Saved<AllianceBotData>().Bots.ToDictionary(bot => bot.PlayerId!, bot => bot.Money);
        // Goes through the bots noted at the start, so one that was lost fails on the missing key,
        // while an additional one would pass.
        Assert.All(money, pair => Assert.Equal(pair.Value, back[pair.Key]));
    }

    [Fact]
    public void ASaveWritesTheWorldAsItStoodWhenTakenWhileItChangesOn()
    {
        using var stalling = StallingFileSystem.Played(TimeSpan.FromMinutes(30), out Player game);
        // Locals are disposed in reverse order, so the game goes before the file system it writes
        // to. That file system is also released by hand below, so its Dispose runs twice.
        using var _ = game;
        var world = game.Saved<FakeAllianceServerData>();
        var bots = game.Saved<AllianceBotData>();
        var list = game.Saved<AlliancesData>();
        Assert.NotEmpty(list.Alliances);
        // A request holds a player that a member holds too, another one that the world does not list, and a bot
        // that the world lost holds its own.
        Alliance alliance = world.Alliances[0];
        var request = new JoinRequest(alliance.Members[^1].Player!, alliance.AllianceId!, 1, "hello");
        alliance.PendingRequests.Add(request);
        var stranger = new WorldPlayer("stranger", "Stranger", 1, "5", null);
        alliance.PendingRequests.Add(new JoinRequest(stranger, alliance.AllianceId!, 1, "hi"));
        // The same stranger now waits in two alliances, which lets the test prove that even a
        // player outside the world's list is written in full only once.
        world.Alliances[^1].PendingRequests.Add(new JoinRequest(stranger, alliance.AllianceId!, 1, "again"));
        var lonely = new AllianceBot(
            new WorldPlayer("lonely", "Lonely", 1, "5", null),
            AlliancePlayerType.AverageBot,
            0
        );
        bots.Bots.Add(lonely);
        var data = game.Get<MainDataManager>();
        // The first save holds the writer at the disk, so the second one is turned into text only afterwards.
        data.SaveByExit();
        data.SaveByExit();
        IData[] nodes = [world, bots, list];
        var serializer = new JsonMemorySerializer(new StubEncoder());
        // This text is the expected result, so it must be made before any of the changes below.
        var taken = nodes.ToDictionary(node => node.Name(), serializer.Save);

        // Each change touches another kind of state: numbers, names, a request's status, a shared
        // member, a cleared list, a dictionary entry and removed items. Whatever the waiting save
        // still shared with the live objects would show up in its text.
        foreach (AllianceBot bot in bots.Bots)
        {
            bot.Money += 100;
            bot.NextInvestTime += 1;
        }
        world.Players[0].PlayerName = "Renamed";
        request.SetStatus(RequestStatus.Approved);
        list.Alliances[0].Members[0].SetInvested("7");
        list.Alliances[0].MailMessages.Clear();
        alliance.Members.RemoveAt(alliance.Members.Count - 1);
        bots.AllianceBotLeaveTimes["gone"] = 1;
        world.Alliances.RemoveAt(world.Alliances.Count - 1);
        // Releasing the disk lets the held writer go on, and the file may be read only after the
        // background work has finished.
        stalling.Dispose();
        game.App.WaitForBackground();

        Dictionary<string, string> written = SaveProbe.Records(game.SavePath(SaveFolder.FileQuit));
        Assert.All(taken, pair => Assert.Equal(pair.Value, written[pair.Key]));
        Assert.Contains("\"$ref\"", taken[nameof(FakeAllianceServerData)], StringComparison.Ordinal);
        // The quotes and the capital letter match the name only, since the id is written in lower
        // case.
        Assert.Equal(1, Count(taken[nameof(FakeAllianceServerData)], "\"Stranger\""));
        // The world does not list this bot's player, so an id alone could not bring it back and
        // the bot data has to carry it in full.
        Assert.Contains("\"Lonely\"", taken[nameof(AllianceBotData)], StringComparison.Ordinal);
    }

    [Fact]
    public void TheAllianceListSavesTheWorldsPlayersByIdAndFindsThemAgain()
    {
        m_Game.Play(TimeSpan.FromMinutes(30), frameSeconds: 5);
        List<Alliance> held = m_Game.Saved<AlliancesData>().Alliances;
        var serializer = new JsonMemorySerializer(new StubEncoder());
        string text = Texts(Data.CreateSaveData())[nameof(AlliancesData)];
        // Before, the list held a whole copy of every player; such a save still loads, with its own copies.
        string before = serializer.Save(new AlliancesData { Alliances = held });

        Assert.Equal(0, Count(text, "\"m_PlayerName\""));
        // Without a world to refer to, the list writes one full player for each member.
        Assert.Equal(held.Sum(alliance => alliance.Count), Count(before, "\"m_PlayerName\""));
        AlliancesData read = serializer.Load<AlliancesData>(text).Object;
        AlliancesData old = serializer.Load<AlliancesData>(before).Object;
        // Until the list knows the world, as with the feature off, it writes back what it read.
        Assert.Equal(text, serializer.Save(read));
        WorldPlayer lost = held[0].Members[^1].Player!;
        // The player has to go before UseWorld runs, as that is when ids are looked up. The list
        // saved by id then drops this one member, hence the total minus 1, while the old save
        // still has its own copy and keeps everyone.
        World.Players.Remove(lost);
        read.UseWorld(World);
        old.UseWorld(World);

        Assert.Equal(
            held.Sum(alliance => alliance.Count) - 1,
            read.Alliances.Sum(alliance => alliance.Count)
        );
        Assert.Null(read.Alliances[0].FindMember(lost.PlayerId));
        // Being equal is not enough here: each member must hold the very object the world holds,
        // or later changes would drift apart.
        Assert.All(
            read.Alliances.SelectMany(alliance => alliance.Members),
            member => Assert.Same(World.FindPlayer(member.Player!.PlayerId), member.Player)
        );
        Assert.Equal(
            held.SelectMany(alliance => alliance.Members).Select(member => member.Player!.PlayerName),
            old.Alliances.SelectMany(alliance => alliance.Members).Select(member => member.Player!.PlayerName)
        );
    }

    [Fact]
    public void ABotWritesItsMoneyOverAPlayerTextChangedBehindIt()
    {
        var player = new WorldPlayer("bot", "Bot", 1, "5", null);
        var bot = new AllianceBot(player, AlliancePlayerType.AverageBot, 0) { Money = 120 };
        // The first call brings the player's text to 120. The text is then changed while the bot's
        // own money stays the same, so the second call must not skip the write just because the
        // bot has not changed.
        bot.BeforeSerialize(isSavedByWorld: true);
        player.Money = "7";

        bot.BeforeSerialize(isSavedByWorld: true);

        Assert.Equal("120", player.Money);
        Assert.Equal(120, player.MoneyBigInt);
    }

    /// <summary>
    /// Checks each noted bot for its money and for one shared object across the bot data, the
    /// world's players and the alliance's members. A bot that is missing or held twice makes Single
    /// throw, and each bot is expected to be in an alliance.
    /// </summary>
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
        // First pass: notes every full player under its reference id, which the second pass needs
        // to fill in the places that only point to one.
        foreach (
            JObject player in world.Descendants().OfType<JObject>().Where(held => held["$id"] is not null)
        )
            byReference[(string)player["$id"]!] = player;
        // The matches are put in a list first because Replace changes the tree that Descendants is
        // walking.
        foreach (
            JObject reference in world
                .Descendants()
                .OfType<JObject>()
                .Where(held => held["$ref"] is not null)
                .ToList()
        )
            reference.Replace(byReference[(string)reference["$ref"]!].DeepClone());
        // This has to come last: the copies just put in carry the same reference ids as their
        // source, and they must lose them too, or several objects in the text would share one id.
        foreach (
            JObject player in world
                .Descendants()
                .OfType<JObject>()
                .Where(held => held["$id"] is not null)
                .ToList()
        )
            player.Remove("$id");
        // These objects are still part of the world's tree, so a caller that wants to put one
        // elsewhere should clone it. A player id that occurs twice makes ToDictionary throw.
        return world["m_Players"]!.Cast<JObject>().ToDictionary(player => (string)player["m_PlayerId"]!);
    }

    private static Dictionary<string, string> Texts(ObjectRepositoriesContainer save) =>
        save.ObjectRepositories!.ToDictionary(record => record!.Key!, record => record!.Text!);

    /// <summary>
    /// Removes every occurrence and divides the lost length by the length of the part: two hits of
    /// a 14-character key shorten the text by 28, and 28 / 14 gives 2. The part must not be empty,
    /// as Replace throws on that.
    /// </summary>
    private static int Count(string text, string part) =>
        (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
