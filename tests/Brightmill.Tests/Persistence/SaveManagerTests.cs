/*
 * Checks how saves are timed, taken, written and restored, at two levels. Some tests run a whole
 * Player with a fake disk that counts or stalls writes, and look at the files and live nodes
 * afterwards. Others drive a NodeTable directly: Read fills its nodes from records, Snapshot or
 * Take turns them back into text, and a node that cannot be written falls back on its last good
 * record. The private node classes at the end supply the failures on demand.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Time;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.StockCompetition.Resources;
using Newtonsoft.Json;
using static Brightmill.Tests.Persistence.SaveProbe;

namespace Brightmill.Tests.Persistence;

public sealed class SaveManagerTests
{
    /// <summary>
    /// The interval is in seconds: 300 gives minutes 1, 6, 11, 16 and 21, and 600 gives 1, 11 and
    /// 21. Minutes 10 and 20 appear in both rows, matching the two ten-minute files written. Zero
    /// turns uploads off.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 1, 6, 10, 11, 16, 20, 21 })]
    [InlineData(600, new[] { 1, 10, 11, 20, 21 })]
    [InlineData(0, new int[0])]
    public void FilesAndUploadsKeepTheirRhythm(int interval, int[] uploadMinutes)
    {
        var disk = new FaultyFileSystem();
        using var player = new Player(
            new()
            {
                Host = new() { Files = disk },
                Tables =
                {
                    [AuthenticationServicesInitializer.AuthenticationConfigKey] =
                        $$"""{"cloud_save_interval":{{interval}}}""",
                },
            }
        );
        List<int> uploads = [];
        // Integer division cuts the game time down to whole minutes, so an upload at 605 seconds
        // counts as minute 10.
        EventManager.Listen<SaveToCloudSignal, ObjectRepositoriesContainer>(
            this,
            _ => uploads.Add((int)FrameClock.Time / 60)
        );
        // The half minute past 21 keeps the end of play away from a save that is just due, so 21
        // minute files and 2 ten-minute files are expected.
        player.Play(TimeSpan.FromMinutes(21.5), frameSeconds: 5);

        Assert.Equal(uploadMinutes, uploads);
        Assert.Equal(21, disk.Replaced.Count(file => file == SaveFolder.FileLoop60));
        Assert.Equal(2, disk.Replaced.Count(file => file == SaveFolder.FileLoop600));
    }

    [Fact]
    public void TheMainThreadHandsTheSaveOverAndGoesOnWhileTheDiskIsSlow()
    {
        var host = new HeadlessHost();
        using var stalling = new StallingFileSystem(host.PathOf("Data"));
        host.Files = stalling;
        using var player = new Player(new() { Host = host });
        player.SetCents(900);
        player.Get<MainDataManager>().SaveByExit();
        player.SetCents(1000);

        // SaveByExit has returned while the write is still held, so the file must not exist yet.
        Assert.False(File.Exists(player.SavePath(SaveFolder.FileQuit)));
        // Releases the held write, and has to come before WaitForBackground, which would otherwise
        // wait for a writer that cannot go on. The file then holds 900, the amount when the save
        // was taken, not the later 1000.
        stalling.Dispose();
        player.App.WaitForBackground();
        Assert.Equal(900, CentsIn(player.SavePath(SaveFolder.FileQuit)));
    }

    // A market is turned into text off the main thread, from a copy, while its prices go on moving.
    [Fact]
    public void ASaveWritesAStockMarketAsItStoodWhenTaken()
    {
        using var stalling = StallingFileSystem.Played(TimeSpan.FromMinutes(5), out Player player);
        // The player comes back through an out parameter, so this discard-like variable is what
        // disposes it at the end of the test.
        using var _ = player;
        var data = player.Get<MainDataManager>();
        // The first save holds the writer at the disk, so the second one is turned into text only afterwards.
        data.SaveByExit();
        data.SaveByExit();
        var market = player.Saved<StockData>();
        // Made before the market is touched and with no frame played since the second save, so it
        // is the text which that save must produce.
        string taken = new JsonMemorySerializer(new StubEncoder()).Save(market);

        Assert.NotEmpty(market.Stocks);
        // The changes go to three depths: a stock's price, an entry in its price list and the list
        // of stocks itself. A copy too shallow at one of them would write a changed value.
        foreach (Stock stock in market.Stocks)
        {
            stock.CurrentPrice += 1;
            stock.LastPrices.Add(7);
        }
        market.Stocks.RemoveAt(0);
        stalling.Dispose();
        player.App.WaitForBackground();

        Assert.Equal(taken, Records(player.SavePath(SaveFolder.FileQuit))[nameof(StockData)]);
    }

    [Fact]
    public void ARestoreLoadsWhatItCanAndStartsTheRestNew()
    {
        using var player = new Player();
        var manager = player.Get<MainDataManager>();
        player.Saved<GoldCurrencyData>().Value = 7;
        ObjectRepository gold = manager
            .CreateSaveData()
            .ObjectRepositories!.Single(record => record!.Key == nameof(GoldCurrencyData))!;
        // 9 differs from both the recorded 7 and the fresh 0, so a node that the restore failed to
        // touch would be noticed.
        player.Saved<GoldCurrencyData>().Value = player.Saved<DiamondCurrencyData>().Value = 9;
        player.SetCents(500);

        // Three cases in one restore: dollars have broken text and start at 0, diamonds have no
        // record and start at 0, and gold returns to 7.
        manager.SetSave(new([new ObjectRepository(Dollars, "{"), gold]));

        Assert.Equal(0, player.Cents());
        Assert.Equal(0, player.Saved<DiamondCurrencyData>().Value);
        Assert.Equal(7, player.Saved<GoldCurrencyData>().Value);
        player.ExpectError(">>>");
    }

    // The start reads the save by reflection, while saves write with compiled accessors: both must agree on every node.
    [Fact]
    public void EveryNodeOfTheFullWorldReadsBackToTheTextItWasWrittenAs()
    {
        using Player player = FullWorld.Start();
        var manager = player.Get<MainDataManager>();
        ObjectRepository[] records =
        [
            .. manager.CreateSaveData().ObjectRepositories!.Select(record => record!),
        ];
        var serializer = new JsonMemorySerializer(new StubEncoder());
        var table = new NodeTable(
            records.ToDictionary(
                record => record.Key!,
                record => manager.GetData(record.Key!).Object.GetType()
            ),
            serializer
        );

        // Reading must go through a different serializer from the one writing, or the test would
        // only compare one way of access with itself.
        Assert.NotSame(serializer, serializer.ReadingOnce);
        Assert.True(table.Read(new([.. records])));
        // The key stands on both sides so that a failure names the node whose text differs.
        foreach (ObjectRepository record in records)
            Assert.Equal((record.Key, record.Text), (record.Key, serializer.Save(table.Nodes[record.Key!])));
    }

    [Fact]
    public void ANodeThatCannotBeWrittenKeepsItsLastGoodText()
    {
        using var sandbox = new Sandbox();
        var table = new NodeTable(
            new Dictionary<string, Type> { ["Old"] = typeof(Fragile), ["New"] = typeof(Fragile) },
            new JsonMemorySerializer(new StubEncoder())
        );
        var loaded = new ObjectRepository("Old", """{"m_Level":3}""");
        table.Read(new([loaded]));
        // Creates "New", which had no record, with a failure built in. "Old" is made unwritable
        // through its Extra. Old falls back on its loaded record, while New has no earlier text
        // and is left out of the snapshot.
        table.CreateMissing(_ => new Fragile { Fails = true });
        ((Fragile)table.Nodes["Old"]).Extra = new Fragile();

        Assert.Equal([loaded], table.Snapshot().ObjectRepositories);
        sandbox.ExpectError("Fragile has incorrect format");
        sandbox.ExpectError("");
    }

    // A large node's copy is turned into text off the main thread: a copy that cannot be made or written leaves the
    // save its last good text, and one that is written becomes the next fallback.
    [Theory]
    [InlineData(true, new[] { "InvalidOperationException: no copy" })]
    [InlineData(false, new[] { "Copied has incorrect format", "Fragile has no stored name" })]
    public void ACopyThatCannotBeMadeOrWrittenKeepsItsLastGoodText(bool isCopyFaulty, string[] errors)
    {
        using var sandbox = new Sandbox();
        var serializer = new JsonMemorySerializer(new StubEncoder());
        var table = new NodeTable(new Dictionary<string, Type> { ["Copied"] = typeof(Copied) }, serializer);
        var loaded = new ObjectRepository("Copied", """{"m_Level":3}""");
        table.Read(new([loaded]));
        var node = (Copied)table.Nodes["Copied"];

        // Traced by level: the loaded text has 3, the failed save at 4 returns it, the good one at
        // 5 returns new text, and the failed one at 6 returns the text of 5. Two failures make
        // each error appear twice.
        Assert.Equal(loaded, Saved(fails: true));
        ObjectRepository? written = Saved(fails: false);
        Assert.Equal(new ObjectRepository("Copied", serializer.Save(node)), written);
        Assert.Equal(written, Saved(fails: true));
        Assert.All(errors, error => Assert.Equal(2, sandbox.ExpectError(error)));

        ObjectRepository? Saved(bool fails)
        {
            // Raised on each call so that the node always differs from its last text; otherwise an
            // unchanged node could pass for a working fallback.
            node.Level++;
            node.CopyFails = fails && isCopyFaulty;
            node.Extra = fails && !isCopyFaulty ? new Fragile() : null;
            // Take makes the copy, Finish gives the records, and Keep comes last, so that the next
            // call can fall back on text already finished.
            NodeTable.SnapshotTaken taken = table.Take();
            ObjectRepository? record = taken.Finish().ObjectRepositories!.Single();
            taken.Keep();
            return record;
        }
    }

    // A change far into a long text, too, where the part alike is taken over from the last one.
    [Fact]
    public void ANodeChangedBetweenTwoSavesIsWrittenAnewAndAnUnchangedOneKeepsItsText()
    {
        var serializer = new JsonMemorySerializer(new StubEncoder());
        var table = new NodeTable(
            new Dictionary<string, Type> { ["Still"] = typeof(Fragile), ["Moved"] = typeof(Fragile) },
            serializer
        );
        table.Read(new([new("Still", """{"m_Level":3}"""), new("Moved", """{"m_Level":3}""")]));
        var moved = (Fragile)table.Nodes["Moved"];
        string? TextOf(ObjectRepositoriesContainer save, string key) =>
            save.ObjectRepositories!.Single(record => record!.Key == key)!.Text;
        ObjectRepositoriesContainer first = table.Snapshot();

        // The second text differs from the first by one character after 10,000 equal ones, and the
        // third is far shorter, so neither a late difference nor a shrinking text may leave old
        // characters behind.
        foreach (object extra in (object[])[new string('x', 10_000), new string('x', 10_000) + "y", 30])
        {
            moved.Extra = extra;
            ObjectRepositoriesContainer next = table.Snapshot();
            // Same, not Equal: the untouched node must hand back the very string instance of the
            // first save.
            Assert.Same(TextOf(first, "Still"), TextOf(next, "Still"));
            Assert.Equal(serializer.Save(moved), TextOf(next, "Moved"));
        }
        moved.Extra = null;
        Assert.Equal(TextOf(first, "Moved"), TextOf(table.Snapshot(), "Moved"));
    }

    [Fact]
    public void NodesReadOnSeveralCoresKeepTheirOrderAndOneThatNeedsTheApplicationIsReadOnItsThread()
    {
        using var sandbox = new Sandbox();
        var table = new NodeTable(
            new Dictionary<string, Type>
            {
                ["Plain"] = typeof(StockCompetitionEnergyData),
                ["Needy"] = typeof(Needy),
                ["Clock"] = typeof(ClockMarkData),
                ["Other"] = typeof(StockCompetitionEnergyData),
            },
            new JsonMemorySerializer(new StubEncoder())
        );
        // The last is the longest, so that it is read first; the clock's mending reads the application's clock.
        ObjectRepository[] records =
        [
            new("Plain", """{"m_Value":-1}"""),
            new("Needy", """{"m_Level":2}"""),
            new("Clock", """{"m_LatestSeen":-5}"""),
            new("Other", """{"m_Value":-3}""" + new string(' ', 1000)),
            new("Gone", """{"m_Level":4}"""),
        ];

        // True although "Gone" has no class in the table; HasSkipped is what reports that, checked
        // at the end.
        Assert.True(table.Read(new([.. records])));

        // Order follows the table, not the order in which reading finishes, even though "Other" is
        // read first.
        Assert.Equal(["Plain", "Needy", "Clock", "Other"], table.Nodes.Keys);
        Assert.Equal(2, ((Needy)table.Nodes["Needy"]).Level);
        Assert.Equal(
            (0, 0, 0L),
            (
                ((StockCompetitionEnergyData)table.Nodes["Plain"]).Value,
                ((StockCompetitionEnergyData)table.Nodes["Other"]).Value,
                ((ClockMarkData)table.Nodes["Clock"]).LatestSeen
            )
        );
        // The third word of each message is the node's key. The messages also come in table order,
        // and Needy is absent because its value needed no mending.
        Assert.Equal(
            ["Plain", "Clock", "Other"],
            sandbox
                .Host.Logs.Where(entry => entry.Message.Contains(" mended: "))
                .Select(entry => entry.Message.Split(' ')[2])
        );
        Assert.True(table.HasSkipped);
        sandbox.ExpectError("key: Gone not found");
    }

    /// <summary>A node whose class asks for the running application as it is made, which only its thread has.</summary>
    private sealed class Needy : SaveNode
    {
        /// <summary>
        /// Reading the host is the whole point of this constructor: it makes creation depend on the
        /// running application, so the node cannot be built on just any thread.
        /// </summary>
        public Needy() => _ = Application.Current.Host;

        public int Level { get; set; }
    }

    private sealed class Copied : SaveNode, ISavedFromCopy
    {
        public int Level { get; set; }
        public object? Extra { get; set; }

        /// <summary>
        /// Kept out of the JSON, so switching the fault on or off does not itself change the node's
        /// text.
        /// </summary>
        [JsonIgnore]
        public bool CopyFails { get; set; }

        /// <summary>
        /// A shallow clone is enough here: Level is copied by value, and the object in Extra is not
        /// altered between Take and Finish.
        /// </summary>
        public object CopyForSave() =>
            CopyFails ? throw new InvalidOperationException("no copy") : MemberwiseClone();
    }

    private sealed class Fragile : SaveNode
    {
        public int Level { get; set; }
        public bool Fails { get; init; }
        public object? Extra { get; set; }

        /// <summary>
        /// Throws when Fails is set, so the failure arises while the node is being written and not
        /// when it is created.
        /// </summary>
        public override void BeforeSerialize() => ObjectDisposedException.ThrowIf(Fails, this);
    }
}
