/*
 * Checks that the CSV downloader stores what it fetches, keeps the old table on failure and passes
 * over incomplete entries. Answers are registered on the sandbox's transport, and frames must run
 * before the results are read.
 */
using Brightmill.Game.Persistence.Csv.Download;

namespace Brightmill.Tests.Persistence.Csv;

public sealed class CsvDownloadTests
{
    private const string Address = "https://sheets.test/prices";

    /// <summary>
    /// The body is the same in all three rows, so the status alone decides whether it is stored.
    /// </summary>
    [Theory]
    [InlineData(200, "new")]
    [InlineData(404, "old")]
    [InlineData(0, "old")]
    public void OnlyAFetchedTableReplacesTheStoredOne(int status, string stored)
    {
        using var sandbox = new Sandbox();
        var info = new CSVDownloadInfo("Prices", Address, "Tables");
        sandbox.App.Http.Serve(Address, _ => HttpResponse.Answer(status, "new"));
        // Stored beforehand, so that a failed fetch has something it could wrongly overwrite.
        CSVDownloader.SaveInStorage(info, "old");
        List<string> events = [];

        CSVDownloader.UpdateStorage(info, percent => events.Add($"{percent}"), done => events.Add(done.Key));
        sandbox.Frames(2);

        // Progress reaches 100 and completion is reported even when the fetch failed.
        Assert.Equal(["0", "100", "Prices"], events);
        Assert.Equal(stored, File.ReadAllText(sandbox.Host.PathOf("Tables/Prices")));
    }

    [Fact]
    public void IncompleteSourcesAreLoggedAndTheOthersFetched()
    {
        using var sandbox = new Sandbox();
        sandbox.App.Http.Serve(Address, _ => HttpResponse.Answer(200, "table"));
        string list = $$"""
            { "m_Items": [{ "m_DownloadUrl": "{{Address}}" }, { "m_Key": "A" }, { "m_Key": "B", "m_DownloadUrl": "{{Address}}" }] }
            """;
        sandbox.App.Assets.Set("CSVConfig", new TextAsset("CSVConfig", list));
        int completed = 0;

        CSVDownloader.UpdateAllAssets(CSVConfig.LoadInstance()!.Items, () => completed++);
        sandbox.Frames(2);

        // The callback runs once for the whole list, not once for each item, and the two
        // incomplete items do not hold it back.
        Assert.Equal(1, completed);
        sandbox.ExpectError("Empty key");
        sandbox.ExpectError("No address given in [A]");
    }
}
