/*
 * Checks where the version manifest and the bundle list come from: the host, the copy saved by an
 * earlier run, or the package. Each test breaks some of these sources, starts or restarts the game
 * and reads a bundle whose text or result shows which source served. The version is fetched before
 * the list, so a fault in either one sends the service to its fallbacks. Package supplies the
 * packaged list and bundle that several tests fall back on.
 */
using Brightmill.Game.Persistence.Bundles;
using static Brightmill.Tests.Persistence.BundleHost;

namespace Brightmill.Tests.Persistence;

public sealed class BundleManifestTests
{
    /// <summary>
    /// A constant, because one theory passes it as an attribute argument.
    /// </summary>
    private const string PackagedManifest =
        $"{{ all: [{{ name: 'room', file: '/packaged/room', AssetFileHash: '{FirstHash}' }}] }}";

    [Fact]
    public void WithNoHostThePackageAnswersAndNothingIsSentOrSaved()
    {
        using var player = new Player(
            new()
            {
                Host = new HeadlessHost { Http = new NoNetwork() },
                Prepare = Package,
            }
        );
        var bundles = player.Get<AssetBundleController>();

        bundles.AddBundleToLoad("room");
        player.WaitUntil(() => bundles.GetBundle("room").IsExist);

        Assert.Empty(Directory.GetFiles(player.Host.DataFolder, "*Manifest*"));
    }

    [Fact]
    public void TheRegionChoosesTheHostAndTestModeStartsWithTheNextRun()
    {
        using var host = new BundleHost(language: "ru");
        // The padded exponent form still has the numeric value zero, so it must be taken as
        // success.
        host.Answer("/ru" + VersionPath, "{ bundle_version: 7 }", status: " +0e0 ");
        host.Answer("/ru" + BundlesPath, "{ all: [] }");
        Player player = host.Start();

        // The mode is set during the first run, whose requests already carried test=0. It survives
        // the data reset and shows as test=1 after the restart.
        player.Get<ICheatAssetBundlesFacade>().SetAssetBundleMode(true);
        player.Get<IDataResetter>().ResetAllData();
        player.Restart();

        // Iterating over the text yields its characters, so this expects four addresses: version
        // then list with test=0, and the same pair with test=1.
        Assert.Equal(
            from test in "01"
            from path in (string[])[VersionPath, BundlesPath]
            select $"/ru{path}?cohort=&test={test}",
            host.Server.Requests.Select(request => request.Url)
        );
    }

    /// <summary>
    /// Null makes the server refuse requests. The other rows are replies that are no JSON, are
    /// empty, lack data or have a status other than zero.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>Sign in to the network</html>")]
    [InlineData("")]
    [InlineData("{ status: 0 }")]
    [InlineData("{ status: 1, data: {} }")]
    [InlineData("{ status: 'fine', data: {} }")]
    public void WithoutAGoodAnswerTheSavedAndThenThePackagedManifestsServe(string? answer)
    {
        using var host = new BundleHost();
        host.Publish("room", Zip("from the host"), hash: new string('1', 32));
        Player player = host.Start(new() { Prepare = Package });
        // The successful load leaves both manifests saved, and the following steps depend on those
        // two files.
        host.Load("room");
        string[] saved = Directory.GetFiles(host.Host.DataFolder, "*Manifest.json");
        // The texts are read now, so the later comparison shows that a bad answer did not
        // overwrite a saved manifest.
        string[] texts = [.. saved.Select(File.ReadAllText)];

        host.Server.Refuses = answer is null;
        foreach (string path in (string[])[VersionPath, BundlesPath])
            host.Server.On(path, answer ?? "");
        player.Restart();
        Assert.Equal("from the host", host.NoteOf("room"));
        Assert.Equal(texts, saved.Select(File.ReadAllText));

        // One saved manifest is missing and the other unreadable, so whichever comes first in the
        // listing, the saved pair is unusable and the package has to serve.
        File.Delete(saved[0]);
        File.WriteAllText(saved[1], "{ damaged");
        player.Restart();
        Assert.Equal("from the package", host.NoteOf("room"));
        host.ExpectFallbacks();
    }

    [Fact]
    public void GapsInAManifestSpoilOnlyTheirOwnEntries()
    {
        using var host = new BundleHost();
        // Answers every address below /files/, so the entries need no separate publishing.
        host.Server.On("/files/", _ => HttpResponse.Answer(200, Zip("sound")));
        host.Server.On(
            BundlesPath,
            $$"""
            { status: 0, data: { none: null, all: [
              null, { name: null }, { name: 'bare', file: null, AssetFileHash: null },
              { name: '{{new string('n', 300)}}', file: '/files/long', AssetFileHash: '{{FirstHash}}' },
              { name: 'room', file: '/files/room', AssetFileHash: '{{FirstHash}}' } ] } }
            """
        );
        Player player = host.Start();

        Assert.Null(host.Load("bare"));
        // A name of 300 characters is too long for a file name on common file systems. Caching
        // fails and is logged, yet the downloaded bundle is still delivered.
        Assert.Equal("sound", host.NoteOf(new string('n', 300)));
        Assert.Equal("sound", host.NoteOf("room"));
        player.ExpectError("Hash parse error");
        player.ExpectError("[AssetBundleCache]");
        host.ExpectFallbacks();
    }

    [Fact]
    public void AStalledHostDoesNotHoldTheStartAndWaitingRequestsAreAnsweredInOrder()
    {
        using var host = new BundleHost();
        host.Server.Stall(VersionPath);
        // The prefix answers the list for whichever version is asked for, since here the version
        // comes from a fallback.
        host.Answer("/api/bundles/", PackagedManifest);
        Player player = host.Start(new() { Prepare = Package });
        List<string> answers = [];

        foreach (string name in (string[])["unlisted", "room"])
            host.Bundles.AddBundleToLoad(name, report => answers.Add($"{report.BundleName} {report.Result}"));
        // Waits until the game clock reads 8 seconds, however long the start took. Both tries for
        // the version are still running out then, and two more seconds are enough for the answers.
        player.Wait(8 - FrameClock.RealTime);
        Assert.Empty(answers);
        player.Wait(2);

        // The request that fails comes first and must neither overtake nor block the one behind
        // it.
        Assert.Equal(["unlisted False", "room True"], answers);
        Assert.Equal(2, host.Server.CountOf(VersionPath));
        player.ExpectError("can't find asset bundle with name: unlisted");
        host.ExpectFallbacks();
    }

    [Theory]
    [InlineData("VersionManifest.json", VersionPath, "{ bundle_version: 7 }")]
    [InlineData("BundleManifest.json", BundlesPath, PackagedManifest)]
    public void WithNoManifestAnywhereRequestsFailAndALaterOneStartsAfresh(
        string file,
        string path,
        string manifest
    )
    {
        using var host = new BundleHost();
        host.Publish("room", Zip("a"), file: "/packaged/room");
        // This has to follow Publish, which itself answers the list's address and would otherwise
        // undo the failure in the second row.
        host.Server.On(path, "", status: 500);
        Player player = host.Start(new() { Prepare = app => app.Assets.Remove("bundles/" + file) });

        host.Bundles.ClearAll();
        Assert.Null(host.Load("room"));

        // A folder in its place makes the save fail, which must not stop the sequence.
        Directory.CreateDirectory(host.Host.PathOf(file));
        host.Answer(path, manifest);
        // The same run recovers without a restart, so the earlier failure was not remembered as
        // final.
        Assert.Equal("a", host.NoteOf("room"));
        player.ExpectError(file + " cannot be saved");
        player.ExpectError("SERVER MANAGER ERROR");
        host.ExpectFallbacks();
    }

    /// <summary>
    /// Adds the list and the bundle it names, but no version manifest.
    /// </summary>
    private static void Package(Application app)
    {
        app.Assets.Set(
            "bundles/Linux/BundleManifest.json",
            System.Text.Encoding.UTF8.GetBytes(PackagedManifest)
        );
        app.Assets.Set("bundles/room", Zip("from the package"));
    }

    // The service logs an error for a refused request, which fails the test.
    private sealed class NoNetwork : IHttpTransport
    {
        public Task<HttpResponse> SendAsync(
            HttpRequest request,
            Action<float> progress,
            CancellationToken cancellation
        ) => throw new InvalidOperationException(request.Url + " left the machine");
    }
}
