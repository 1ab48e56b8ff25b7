/*
 * Covers what the desktop host does around the game: the command line, the data folder with its
 * device id, the log file, outgoing links and scheduled notices. The tests of the data folder and
 * the log work on real files below a temporary folder. The test framework builds a new instance
 * for each case, so each gets an empty folder, and Dispose deletes it with all that the case left
 * there.
 */
using Brightmill.Desktop;
using Brightmill.Desktop.Services;

namespace Brightmill.Tests.Desktop;

public sealed class HostServiceTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("brightmill-").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--version", "stray")]
    public void ABadCommandLineIsRefused(params string[] args) =>
        Assert.Equal(2, Assert.Throws<StartException>(() => CommandLine.Parse(args)).ExitCode);

    [Fact]
    public void OnlyHelpAndVersionReplyInsteadOfStarting()
    {
        Assert.Equal(new CommandLine("my saves"), CommandLine.Parse(["--data-dir", "my saves"]));
        Assert.Contains("--data-dir", CommandLine.Parse(["--data-dir", "x", "--help"]).Reply);
        Assert.Matches(@"^Brightmill \d+\.\d+\.\d+$", CommandLine.Parse(["--version"]).Reply);
    }

    [Fact]
    public void AFolderServesOneCopyAtATimeAndKeepsItsDeviceId()
    {
        string id;
        using (var first = DataFolder.Open(m_Folder))
        {
            // Settle has to come before the id is relied on, since this is the step that fails
            // when the id cannot be written. Leaving the block then releases the folder, without
            // which the second Open below would be refused as well.
            first.Settle();
            id = first.DeviceId;
            Assert.Contains(
                "already running",
                Assert.Throws<StartException>(() => DataFolder.Open(m_Folder)).Message
            );
        }

        using var again = DataFolder.Open(m_Folder);
        // A folder inside one that is already open is a data folder of its own, with its own lock
        // and id.
        using var other = DataFolder.Open(Path.Combine(m_Folder, "other"));
        Assert.Equal(id, again.DeviceId);
        Assert.NotEqual(id, other.DeviceId);
    }

    [Theory]
    [InlineData("id with blanks")]
    [InlineData("<script>")]
    [InlineData(null)]
    public void ADeviceIdThatTheGameCannotHaveWrittenIsKeptAsideAndReplaced(string? stored)
    {
        string path = Path.Combine(m_Folder, "device-id");
        Directory.CreateDirectory(m_Folder);
        // Null stands for an id of 300,000 letters, too long to spell out in an attribute. Its
        // characters would all be acceptable, so this case is refused for its length.
        File.WriteAllText(path, stored ?? new string('a', 300_000));

        using var folder = DataFolder.Open(m_Folder);

        Assert.Matches("^[0-9a-f]{32}$", folder.DeviceId);
        Assert.Equal(stored ?? new string('a', 300_000), File.ReadAllText(path + ".unreadable"));
    }

    [Fact]
    public void ADeviceIdThatCannotBeWrittenStopsTheStartBeforeAnythingHasIt()
    {
        // The id's temporary file cannot be made where a folder stands.
        Directory.CreateDirectory(Path.Combine(m_Folder, "device-id.tmp"));

        using var folder = DataFolder.Open(m_Folder);

        Assert.Contains("cannot write", Assert.Throws<StartException>(folder.Settle).Message);
        Assert.False(File.Exists(Path.Combine(m_Folder, "device-id")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotMistakenForABusyOne()
    {
        // A plain file stands where the folder should be, so opening fails for another reason than
        // a running copy, and the message must say so.
        string file = Path.Combine(m_Folder, "file");
        File.WriteAllText(file, "");
        Assert.Contains("cannot write", Assert.Throws<StartException>(() => DataFolder.Open(file)).Message);
    }

    [Fact]
    public void TheLogStaysWithinItsLimitAcrossRunsAndKeepsTheNewestLines()
    {
        var console = new StringWriter();
        for (int run = 0; run < 20; run++)
        {
            // Each round is a new run that opens the same log with a limit of 500 bytes per file.
            // Twenty runs must still leave just two files, with the last line of run 19 at the end
            // of the current one. The console gets the errors alone, while "quiet" goes to the
            // file.
            using var log = new FileLog(m_Folder, () => console, sizeLimit: 500);
            log.Write(new LogEntry(LogKind.Log, "quiet"));
            log.Write(new LogEntry(LogKind.Error, $"run {run}"));
        }

        Assert.Equal(2, Directory.GetFiles(m_Folder).Length);
        Assert.All(Directory.GetFiles(m_Folder), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        Assert.EndsWith("run 19\n", File.ReadAllText(Path.Combine(m_Folder, FileLog.FileName)));
        Assert.Contains("run 19", console.ToString());
        Assert.DoesNotContain("quiet", console.ToString());
    }

    [Fact]
    public void DebugEntriesAreWrittenOnlyWhenAskedFor()
    {
        using var log = new FileLog(m_Folder, () => new StringWriter());
        log.Write(new LogEntry(LogKind.Debug, "[BOT_LIMIT] dropped"));
        log.Write(new LogEntry(LogKind.Log, "kept"));
        log.WritesDebug = true;
        log.Write(new LogEntry(LogKind.Debug, "[BOT_LIMIT] asked for"));
        // The log is closed by hand so that its file can be read below. The using declaration
        // disposes it again at the end, so Dispose must bear a second call.
        log.Dispose();

        string[] lines = File.ReadAllLines(Path.Combine(m_Folder, FileLog.FileName));
        // The first 25 characters of a line come before its kind and are cut off.
        Assert.Equal(["[Log] kept", "[Debug] [BOT_LIMIT] asked for"], lines.Select(line => line[25..]));
    }

    [Fact]
    public void ALogThatCannotBeWrittenStillReportsErrors()
    {
        var console = new StringWriter();
        using var log = new FileLog(Path.Combine(m_Folder, "missing"), () => console);
        log.Write(new LogEntry(LogKind.Error, "trouble"));
        Assert.Contains("trouble", console.ToString());
    }

    /// <summary>
    /// A null result means that the link is refused. A blank in a web address is escaped, but an
    /// escape that is already there must not be escaped twice.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=a%20b%26c", "mailto:help@example.com?subject=a%20b%26c")]
    [InlineData("http://example.com", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help https://example.com", null)]
    public void OnlyWebAndMailLinksAreOpened(string link, string? opened) =>
        Assert.Equal(opened, SystemShell.SafeLink(link));

    [Fact]
    public void NoticesFallDueOnceInOrderUnlessReplacedOrCancelled()
    {
        var now = new DateTime(2027, 1, 1);
        var board = new NoticeBoard();
        // Notice 1 is first due after one hour and is then replaced by one due after nine. With 4
        // cancelled, three hours later only 3 (due at two) and 2 (due at exactly three) are left
        // to take, in that order, and the third call finds nothing.
        foreach ((int id, int hours) in new[] { (1, 1), (2, 3), (3, 2), (4, 1), (1, 9) })
            board.Schedule(new Notice(id, "", "", now.AddHours(hours)));
        board.Cancel(4);

        int?[] taken = [.. Enumerable.Range(0, 3).Select(_ => board.TakeDue(now.AddHours(3))?.Id)];
        Assert.Equal([3, 2, null], taken);
    }
}
