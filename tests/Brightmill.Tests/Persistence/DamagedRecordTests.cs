/*
 * Damages single records of a real save and checks what the next start makes of them. The
 * constructor plays a short game and quits, which leaves a sound save with 500 cents. Each test
 * then rewrites one record in that file or arms a step that throws, calls Crash so that the game
 * starts again from the file, and looks at the live nodes, the log, the notices and the next save.
 * The order matters: the file has to be changed before Crash, and the saved text read after Quit.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Scenes;
using Brightmill.Game.StockCompetition.Lifecycle;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brightmill.Game.Persistence.Save.SaveFolder;
using static Brightmill.Tests.Persistence.SaveProbe;

namespace Brightmill.Tests.Persistence;

/// <summary>Saves whose records read, but hold what the rules cannot produce.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    private readonly Player m_Player;
    /// <summary>
    /// Null, and so without effect, until a test sets it. The scene calls it through a lambda that
    /// reads the field at each start, so a test can arm or disarm it long after the constructor has
    /// run.
    /// </summary>
    private Action? m_BrokenStep;

    public DamagedRecordTests()
    {
        m_Player = new Player(
            new()
            {
                Prepare = app =>
                    app.Scenes.Register(
                        SceneController.CoreSceneName,
                        scene =>
                        {
                            // The registration stands for the whole core scene, so the usual
                            // content has to be built here before the extra controller is added.
                            CoreScene.Build(scene);
                            scene.Add(new Thrower(() => m_BrokenStep?.Invoke()));
                        }
                    ),
            }
        );
        // The amount that later checks look for: 500 cents after a restart mean that the rest of
        // the save survived the damage.
        m_Player.SetCents(500);
        m_Player.App.Quit();
    }

    public void Dispose() => m_Player.Dispose();

    private string Quit => m_Player.SavePath(FileQuit);

    /// <summary>
    /// Where a fourth value is given, the field must be saved as exactly that text; the other rows
    /// need only a logged mending and a record without nulls. The share count of
    /// 4611686018427387904 is 2^62: it fits a long, but its product with the price 358 does not.
    /// </summary>
    [Theory]
    [InlineData(nameof(ClickerData), "m_Level", "2147483647")]
    [InlineData(nameof(ClickerData), "m_Level", "-3")]
    [InlineData(nameof(SkipItData), "paid_count", "-5")]
    [InlineData(nameof(EstateData), "m_Estates", "[null, {\"m_Id\": 1}, null]")]
    [InlineData(nameof(StockData), "m_Stocks", "[null]")]
    [InlineData(nameof(MyStockData), "m_Stocks", "[null]")]
    [InlineData(nameof(CryptoData), "m_Cryptos", "[null]")]
    [InlineData(nameof(MyCryptoData), "m_Cryptos", "[null]")]
    [InlineData(nameof(NotificationsData), "m_CachedNotifications", "[null]")]
    [InlineData(nameof(ItemApartmentsData), "m_Apartments", "[null]")]
    [InlineData(nameof(StockCompetitionData), "m_CurrentBotsPoints", """{"Rival": null}""")]
    // Bounds that only a table knows, applied as the feature starts.
    [InlineData(nameof(SkipItData), "skipit_popup_config_index", "-5", "0")]
    [InlineData(nameof(CardsData), "m_CurrentCard", "999999", "0")]
    [InlineData(nameof(CardsData), "m_AvailableCards", "[0, 999999]", "[0]")]
    [InlineData(nameof(CardsData), "m_AlertedCards", "[0, -4]", "[0]")]
    [InlineData(
        nameof(MyStockData),
        "m_Stocks",
        """[{"m_CompanyName": "Crumbwell Bakery", "m_Count": 4611686018427387904, "m_LastPrice": 358}]"""
    )]
    [InlineData(nameof(FakeAllianceServerData), "m_Alliances[0].max_level", "999999", "20")]
    [InlineData(nameof(AllianceData), "m_RewardViewedInfo.m_Level", "999999", "20")]
    public void AValueOutOfRangeIsMendedAtLoadAndTheGameStartsAndSaves(
        string key,
        string field,
        string json,
        string? saved = null
    )
    {
        JObject record = JObject.Parse(Records(Quit)[key]);
        // A field may be a path such as m_Alliances[0].max_level, which only SelectToken
        // understands. A value found there is replaced in place; a field that the record lacks is
        // added at its top level, since the indexer takes its text as a plain name.
        if (record.SelectToken(field) is { Parent: JProperty } value)
            value.Replace(JToken.Parse(json));
        else
            record[field] = JToken.Parse(json);
        SetRecord(Quit, key, record.ToString());

        // Crash and not Quit, because quitting writes this same file and would replace the damaged
        // record.
        m_Player.Crash();
        // An amount other than the first 500 shows that the file checked below was written after
        // the mending.
        m_Player.SetCents(600);
        m_Player.App.Quit();

        Assert.Contains(m_Player.Host.Logs, entry => entry.Message.Contains($"{key} mended"));
        Assert.Equal(600, CentsIn(Quit));
        Assert.DoesNotContain("null", Records(Quit)[key]);
        // Formatting.None leaves out whitespace, so that a list compares as [0].
        if (saved is not null)
            Assert.Equal(
                saved,
                JObject.Parse(Records(Quit)[key]).SelectToken(field)!.ToString(Formatting.None)
            );
        // Checked for every row, whichever record was damaged: the clicker must have a usable
        // level and a click must still earn money.
        ClickerData clicker = m_Player.Saved<ClickerData>();
        Assert.InRange(clicker.Level, 1, 30);
        Assert.True(m_Player.Saved<SkipItData>().Count >= 0);
        m_Player.Get<ClickerController>().Click(1);
        Assert.True(m_Player.Cents() > 600);
    }

    [Fact]
    public void AValueOfTheWrongFormCostsOnlyItselfAndTheFileIsKeptAside()
    {
        JObject record = JObject.Parse(Records(Quit)[nameof(ClickerData)]);
        // A sound value beside the broken one: it must still be 12 after the start, which shows
        // that the record was not reset as a whole.
        record["m_Level"] = 12;
        record["m_TotalProfit"] = "not base64!";
        SetRecord(Quit, nameof(ClickerData), record.ToString());

        m_Player.Crash();
        m_Player.App.Quit();

        Assert.Empty(m_Player.UnexpectedErrors);
        Assert.Contains(
            m_Player.Host.Logs,
            entry => entry.Message.StartsWith("DataManager >>> ClickerData.m_TotalProfit could not be read (")
        );
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Quit)!, "DataQuit.json.*.unreadable"));
        Assert.Equal(12, m_Player.Saved<ClickerData>().Level);
        Assert.Equal(500, CentsIn(Quit));
        // The lost amount is saved as zero: a BigInteger of zero is a single zero byte, which is
        // AA== in base64.
        Assert.Equal("AA==", (string?)JObject.Parse(Records(Quit)[nameof(ClickerData)])["m_TotalProfit"]);
    }

    [Fact]
    public void APriceOutsideItsTablesBandIsBroughtIntoItAsTheMarketOpens()
    {
        JObject record = JObject.Parse(Records(Quit)[nameof(CryptoData)]);
        record["m_Cryptos"]![0]!["m_CurrentPrice"] = 1;
        SetRecord(Quit, nameof(CryptoData), record.ToString());

        m_Player.Crash();

        // The band is read from the started coin itself, so the test holds whatever numbers the
        // table gives.
        Crypto coin = m_Player.Get<CryptoDataController>().Records[0];
        Assert.InRange(coin.CurrentPrice, coin.MinPrice, coin.MaxPrice);
        Assert.Contains(
            m_Player.Host.Logs,
            entry => entry.Message.Contains($"{coin.Name}'s price 1 is outside the table's band")
        );
    }

    [Fact]
    public void ANodeThatNoFileCanGiveStartsAnewAndThePlayerIsToldOnce()
    {
        // A value of the wrong type costs only itself: only a record that is no node at all is lost.
        SetRecord(Quit, nameof(StockCompetitionData), """["not a contest"]""");
        m_Player.Crash();

        m_Player.ExpectError(">>>");
        Assert.Contains(
            m_Player.Host.Logs,
            entry =>
                entry.Message.EndsWith("could be read from no file, so they start anew: StockCompetitionData")
        );
        Assert.Equal(500, m_Player.Cents());
        // The notice says which part of the progress it was.
        m_Player.WaitForNotice();
        Assert.True(m_Player.Sees("Could not be read, so it starts anew: the trading contest."));

        // The next start reads the save that followed, and has nothing more to tell.
        m_Player.Restart();
        Assert.Empty(m_Player.UnexpectedErrors);
        m_Player.WaitForNotice();
        Assert.False(m_Player.Sees("so it starts anew"));
    }

    [Fact]
    public void AStepThatThrowsSwitchesOnlyItsFeatureOffAndItsRecordIsKeptAsItCame()
    {
        // The text as it stood before the failing start, to be compared letter by letter with two
        // later saves.
        string clicker = Records(Quit)[nameof(ClickerData)];
        m_Player.Host.Logs.Clear();
        // The step changes the live node before it throws. Were that node written, the save would
        // show level 7 instead of the text that was read.
        m_BrokenStep = () =>
        {
            m_Player.Saved<ClickerData>().Level = 7;
            throw new InvalidOperationException("cannot start on this record");
        };
        m_Player.Crash();

        m_Player.ExpectError("cannot start on this record");
        m_Player.ExpectError("Thrower failed");
        m_Player.ExpectError("ClickerData is kept as it was read");
        m_Player.WaitForNotice();
        Assert.True(m_Player.Sees("save_part_unread"));
        m_Player.SetCents(700);
        // A minute of play brings about the loop save, which must keep the old text just as the
        // quit save does.
        m_Player.Play(TimeSpan.FromMinutes(1), frameSeconds: 20);
        m_Player.App.Quit();
        Assert.Equal(700, CentsIn(Quit));
        Assert.Equal(clicker, Records(Quit)[nameof(ClickerData)]);
        Assert.Equal(clicker, Records(m_Player.SavePath(FileLoop60))[nameof(ClickerData)]);

        // With the step disarmed, the kept record starts without errors, so the switching off does
        // not outlast the failed run.
        m_BrokenStep = null;
        m_Player.Crash();
        Assert.Empty(m_Player.UnexpectedErrors);
        m_Player.WaitForNotice();
        Assert.False(m_Player.Sees("save_part_unread"));
    }

    // A stand-in for a feature that cannot start on its record.
    [Stage(typeof(CoreSceneInitPhase), 0)]
    private sealed class Thrower(Action step) : StagedController
    {
        /// <summary>
        /// The exception is not caught here. It reaches whatever runs the stage, which logs it
        /// under this controller's name.
        /// </summary>
        protected override void OnIniting() => step();
    }
}
