using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Persistence.Save.Views;
using Newtonsoft.Json.Linq;
using static Brightmill.Game.Persistence.Save.SaveFolder;
using static Brightmill.Tests.Persistence.SaveProbe;

namespace Brightmill.Tests.Persistence;

/// <summary>Each test starts with 100 in the ten-minute file, 200 in the minute file and 300 not yet saved.</summary>
public sealed class SaveFaultTests : IDisposable
{
    private readonly FaultyFileSystem m_Disk = new();
    private readonly Player m_Player;

    public SaveFaultTests()
    {
        m_Player = new Player(new() { Host = new() { Files = m_Disk } });
        m_Player.SetCents(100);
        m_Player.Play(TimeSpan.FromMinutes(10), frameSeconds: 20);
        m_Player.SetCents(200);
        m_Player.Play(TimeSpan.FromMinutes(1), frameSeconds: 20);
        m_Player.SetCents(300);
    }

    private string Quit => m_Player.SavePath(FileQuit);
    private string History => m_Player.SavePath(SaveFolder.FileHistory);
    private string[] Copies => Directory.GetFiles(m_Player.SavePath(""), "*.unreadable");

    public void Dispose() => m_Player.Dispose();

    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 200)]
    [InlineData(2, 200)]
    [InlineData(3, 200)]
    [InlineData(4, 300)]
    [InlineData(5, 300)]
    public void AWriteCutOffAtAnyStepLeavesTheLastFinishedSave(int steps, int expected)
    {
        // A stale exit file, dated ahead as it is after the clock was set back.
        File.Copy(m_Player.SavePath(FileLoop600), Quit);
        File.SetLastWriteTimeUtc(Quit, File.GetLastWriteTimeUtc(History).AddDays(1));
        m_Disk.StepsLeft = steps;
        m_Player.App.Quit();
        if (steps < 5)
            m_Player.ExpectError("");
        m_Disk.StepsLeft = int.MaxValue;
        m_Player.Crash();

        Assert.Equal(expected, m_Player.Cents());
        Assert.Empty(Copies);
    }

    [Fact]
    public void TwoCutOffWritesInARowStillLeaveTheLastFinishedSave()
    {
        // The first ends just before its history is put in place, the second just after its own is written ahead.
        foreach (int steps in new[] { 4, 2 })
        {
            m_Disk.StepsLeft = steps;
            m_Player.App.Quit();
            m_Player.ExpectError("");
            m_Disk.StepsLeft = int.MaxValue;
            m_Player.Crash();
            Assert.Equal(300, m_Player.Cents());
            m_Player.SetCents(400);
        }
    }

    // The history's rename after a save is left for the next sync of the folder, so a cut may undo it, twice over
    // when it comes again before the start that put the history in place has saved.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerCutAfterASaveFindsItWhetherOrNotTheHistoryWasPutInPlace(bool isUndone)
    {
        m_Player.App.Quit();
        for (int cut = 0; cut < 2; cut++)
        {
            if (isUndone)
                m_Disk.CutPower();
            Assert.Equal(isUndone, File.Exists(History + ".next"));
            m_Player.Crash();
            Assert.Equal(300, m_Player.Cents());
        }
    }

    [Fact]
    public void AHistoryWrittenAheadOfAFailedSaveIsGoneOnceASaveFinishes()
    {
        string ahead = History + ".next";
        // Cut off once the history is written ahead and the save has begun.
        m_Disk.StepsLeft = 2;
        m_Player.App.Quit();
        m_Player.ExpectError("");
        Assert.True(File.Exists(ahead));

        // The next save is written whole, though the history cannot be written ahead this time.
        m_Disk.Counts = name => name.StartsWith("History.json.next");
        m_Disk.StepsLeft = 0;
        m_Player.Crash();
        m_Player.SetCents(400);
        m_Player.App.Quit();
        m_Player.ExpectError("History.json.next");
        Assert.False(File.Exists(ahead));

        m_Disk.StepsLeft = int.MaxValue;
        m_Player.Crash();
        Assert.Equal(400, m_Player.Cents());
    }

    // The history goes to the disk while the save is made, so it names the oldest file newest before the save fails.
    [Fact]
    public void ASaveThatFailsAsItIsMadeLeavesTheNewestFinishedOneFirst()
    {
        string ahead = History + ".next";
        string oldest = File.ReadAllText(m_Player.SavePath(FileLoop600));
        var folder = new SaveFolder(new JsonFileSerializer());

        Assert.Throws<InvalidOperationException>(() =>
            folder.Write(FileLoop600, () => throw new InvalidOperationException("snapshot"), DateTime.UtcNow)
        );
        Assert.True(File.Exists(ahead));
        Assert.Equal(oldest, File.ReadAllText(m_Player.SavePath(FileLoop600)));

        m_Player.Crash();
        Assert.Equal(200, m_Player.Cents());
    }

    [Theory]
    [InlineData(-3600, 200)]
    [InlineData(-1, 300)]
    public void WithoutAHistoryOnlyAClearlyOlderExitFileIsPassedOver(int exitFileSeconds, int expected)
    {
        m_Player.App.Quit();
        File.Delete(History);
        DateTime minuteFile = File.GetLastWriteTimeUtc(m_Player.SavePath(FileLoop60));
        File.SetLastWriteTimeUtc(Quit, minuteFile.AddSeconds(exitFileSeconds));
        m_Player.Crash();

        Assert.Equal(expected, m_Player.Cents());
    }

    // With the numbers that the system gives them, as the game tells the player why.
    [Theory]
    [InlineData(28, "No space left on device", "the disk is full")]
    [InlineData(30, "Read-only file system", "the save folder cannot be written to")]
    [InlineData(5, "Input/output error", "the disk reports an error")]
    public void AFailingDiskIsToldUntilASaveSucceedsAndLeavesNoTemporaryFile(
        int error,
        string message,
        string told
    )
    {
        string history = File.ReadAllText(History);
        m_Player.Host.Logs.Clear();
        m_Disk.Failure = () => new IOException(message, error);
        m_Disk.StepsLeft = 0;
        m_Player.Play(TimeSpan.FromMinutes(2), frameSeconds: 20);

        // One line for each failed write, naming the file and the reason, and nothing else.
        Assert.Equal(4, m_Player.ExpectError($"could not be written: {message}"));
        Assert.Empty(m_Player.UnexpectedErrors);
        Assert.DoesNotContain(m_Player.Host.Logs, entry => entry.Message.Contains("save successful"));
        Assert.Equal(history, File.ReadAllText(History));
        Assert.Equal(200, CentsIn(m_Player.SavePath(FileLoop60)));
        Assert.Empty(Directory.GetFiles(m_Player.SavePath(""), "*.tmp"));
        m_Player.Press("tab_profile");
        Assert.Equal($"Progress is not being saved: {told}.", m_Player.Find<SaveProblemNotice>().Reason);
        Assert.True(m_Player.Sees<SaveProblemNotice>());

        m_Disk.StepsLeft = int.MaxValue;
        m_Player.Play(TimeSpan.FromMinutes(1), frameSeconds: 20);
        Assert.False(m_Player.Sees<SaveProblemNotice>());
        m_Player.Crash();
        Assert.Equal(300, m_Player.Cents());
    }

    [Theory]
    [InlineData("file", "")]
    [InlineData("file", "\0\0\0garbage")]
    [InlineData("file", "{}")]
    [InlineData("file", """{"ObjectRepositories":[]}""")]
    [InlineData("file", """{"ObjectRepositories":[null]}""")]
    [InlineData("truncate", "")]
    [InlineData("record", "")]
    [InlineData("record", """{"m_Value":""")]
    [InlineData("record", """{"$type":"System.IO.FileInfo, System.Private.CoreLib"}""")]
    [InlineData("record", """{"$type":"MainDataManager, Brightmill"}""")]
    public void ADamagedNewestFileIsKeptAndTheNextOneLoads(string damage, string text)
    {
        m_Player.App.Quit();
        if (damage == "record")
            SetRecord(Quit, Dollars, text);
        else
            File.WriteAllText(Quit, damage == "file" ? text : File.ReadAllText(Quit)[..^10]);
        string damaged = File.ReadAllText(Quit);
        m_Player.Crash();
        m_Player.Crash();
        m_Player.Restart();

        Assert.Equal(200, m_Player.Cents());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Copies)));
        if (m_Player.UnexpectedErrors.Any())
            m_Player.ExpectError(">>>");
    }

    [Fact]
    public void WhenNoFileCanBeReadAtAllTheGameStartsAnewAndSaysSo()
    {
        m_Player.App.Quit();
        foreach (string file in (string[])[FileQuit, FileLoop60, FileLoop600])
            File.WriteAllText(m_Player.SavePath(file), """{"ObjectRepositories": [""");
        m_Player.Crash();

        Assert.Equal(0, m_Player.Cents());
        Assert.Equal(3, Copies.Length);
        m_Player.WaitForNotice();
        Assert.True(m_Player.Sees("Could not be read, so it starts anew: "));
        m_Player.ExpectError(">>>");
    }

    [Fact]
    public void ALockedFileIsSetAsideBeforeItIsReplaced()
    {
        m_Player.App.Quit();
        m_Disk.Unreadable = Quit;
        m_Player.Crash();
        m_Player.App.Quit();

        Assert.Equal(300, CentsIn(Assert.Single(Copies)));
        Assert.Equal(200, CentsIn(Quit));
        m_Player.ExpectError("");
    }

    [Fact]
    public void WhenNoFileReadsWholeOnlyTheUnreadableNodeStartsNew()
    {
        m_Player.Saved<GoldCurrencyData>().Value = 7;
        m_Player.App.Quit();
        foreach (string file in (string[])[FileQuit, FileLoop60, FileLoop600])
            SetRecord(m_Player.SavePath(file), nameof(GoldCurrencyData), "{");
        m_Player.Crash();

        Assert.Equal(300, m_Player.Cents());
        Assert.Equal(0, m_Player.Saved<GoldCurrencyData>().Value);
        Assert.Equal(3, Copies.Length);
        m_Player.ExpectError(">>>");
    }

    [Fact]
    public void ASaveOfAnotherVersionLoadsWithoutItsUnknownAndMissingNodes()
    {
        m_Player.App.Quit();
        SetRecord(Quit, "RetiredData", "{}");
        SetRecord(Quit, nameof(GoldCurrencyData), null);
        m_Player.Crash();

        Assert.Equal(300, m_Player.Cents());
        Assert.Equal(0, m_Player.Saved<GoldCurrencyData>().Value);
        m_Player.ExpectError("key: RetiredData not found, so skipped");
    }

    [Theory]
    [InlineData(null, 300)]
    [InlineData("{\"m_FileHist", 300)]
    [InlineData("""{"m_FileHistories":[null,{},{"m_Name":"/etc/passwd","m_TimeStamp":9}]}""", 300)]
    [InlineData(
        """{"m_FileHistories":[{"m_Name":"C:\\Old\\Data600.json","m_TimeStamp":9},{"m_Name":"/old/DataQuit.json","m_TimeStamp":8}]}""",
        100
    )]
    [InlineData(
        """{"m_FileHistories":[{"m_Name":"DataQuit.json","m_TimeStamp":9},{"m_Name":"Data60.json","m_TimeStamp":9}]}""",
        200
    )]
    public void TheHistoryChoosesAmongThisFoldersFilesOrElseTheExitFileComesFirst(
        string? history,
        int expected
    )
    {
        m_Player.App.Quit();
        if (history is null)
            File.Delete(History);
        else
            File.WriteAllText(History, history);
        m_Player.Crash();

        Assert.Equal(expected, m_Player.Cents());
        if (m_Player.UnexpectedErrors.Any())
            m_Player.ExpectError(">>>");
    }

    [Fact]
    public void AStampLaterThanNowGivesWayToTheFilesOwnTimes()
    {
        // One damaged digit dates the ten-minute file centuries ahead.
        JObject history = JObject.Parse(File.ReadAllText(History));
        JToken stamp = history.SelectToken(
            $"$.m_FileHistories[?(@.m_Name =~ /.*{FileLoop600}$/)].m_TimeStamp"
        )!;
        stamp.Replace(long.Parse($"9{stamp.ToString()[1..]}"));
        File.WriteAllText(History, history.ToString());
        // As on a real machine, the disk keeps the device's time.
        File.SetLastWriteTimeUtc(m_Player.SavePath(FileLoop600), m_Player.Host.UtcNow.AddMinutes(-1));
        File.SetLastWriteTimeUtc(m_Player.SavePath(FileLoop60), m_Player.Host.UtcNow);
        m_Player.Crash();
        Assert.Equal(200, m_Player.Cents());

        m_Player.SetCents(300);
        m_Player.Restart();
        Assert.Equal(300, m_Player.Cents());
    }

    // Set back a little more on starting again, every file's time lies ahead, those of the older ones furthest.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-24, 0)]
    [InlineData(-24, -5)]
    public void TheLastWriteWinsWithinASecondAndAfterTheClockWasSetBack(int hours, int seconds)
    {
        m_Player.Host.UtcNow += TimeSpan.FromHours(hours);
        m_Player.Frames();
        m_Player.Restart(TimeSpan.FromSeconds(seconds));

        Assert.Equal(300, m_Player.Cents());
    }

    // The minute file is written while the device clock is an hour ahead, the exit file once it is set right, and
    // the start comes a little earlier still: the exit file is the last written.
    [Fact]
    public void TheExitSaveWinsOverOneWrittenWhileTheClockWasAhead()
    {
        m_Player.Host.UtcNow += TimeSpan.FromHours(1);
        m_Player.Play(TimeSpan.FromMinutes(1), frameSeconds: 20);
        m_Player.SetCents(400);
        m_Player.Host.UtcNow -= TimeSpan.FromHours(1);
        m_Player.Restart(TimeSpan.FromSeconds(-24));

        Assert.Equal(400, m_Player.Cents());
    }

    [Fact]
    public void AListenerThatThrowsDoesNotPreventTheExitSave()
    {
        EventManager.Listen<LostFocusSignal>(
            this,
            () => throw new InvalidOperationException("Broken listener")
        );
        m_Player.Restart();

        Assert.Equal(300, m_Player.Cents());
        Assert.Equal(1, m_Player.ExpectError("Broken listener"));
    }
}
