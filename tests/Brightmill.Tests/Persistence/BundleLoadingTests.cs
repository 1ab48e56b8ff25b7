/*
 * Runs the bundle service against a loopback host and checks where a bundle comes from, when it is
 * downloaded again and what is refused. A test usually publishes bundles, starts the game, loads
 * by name, then compares the text inside with the number of file requests the server counted.
 * Restarting the player drops what is in memory but keeps the data folder, which is how the tests
 * tell the disk cache from loaded bundles. Errors that a test provokes are claimed through
 * ExpectError or ExpectFallbacks.
 */
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Ui.Language;
using static Brightmill.Tests.Persistence.BundleHost;

namespace Brightmill.Tests.Persistence;

public sealed class BundleLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every theory row gets its own server,
    /// data folder and download count.
    /// </summary>
    private readonly BundleHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainOnlyForANewHashOrADamagedCopy()
    {
        m_Host.Publish("room", Zip("old"));
        Player player = m_Host.Start();
        Assert.False(m_Host.Bundles.IsBundleCachedAndHashMatches("room"));
        // The second load returns the very object that the first one produced, so nothing is
        // opened twice within a run.
        Assert.Same(m_Host.Load("room"), m_Host.Load("room"));

        // Memory is empty after the restart but the count stays at 1, so the text came from the
        // disk cache.
        player.Restart();
        Assert.Equal(("old", 1), (m_Host.NoteOf("room"), m_Host.Downloads));
        Assert.True(m_Host.Bundles.IsBundleCachedAndHashMatches("room"));

        // The changed hash makes the cached copy stale and brings the count to 2. The single
        // remaining file shows that the copy under the former hash was removed.
        string hash = new('2', 32);
        m_Host.Publish("room", Zip("new"), hash);
        player.Restart();
        Assert.Equal(("new", 2), (m_Host.NoteOf("room"), m_Host.Downloads));
        Assert.EndsWith(Path.Combine("room", hash, "__data"), Assert.Single(m_Host.CachedFiles));

        // The path and hash still match here and only the content is wrong, so the third download
        // proves that the cached bytes themselves are checked.
        File.WriteAllText(m_Host.CachedFiles[0], "damaged");
        player.Restart();
        Assert.Equal(("new", 3), (m_Host.NoteOf("room"), m_Host.Downloads));
    }

    /// <summary>
    /// A packaged streaming bundle is used without any request. A download bundle tries the host
    /// first, and the count of 2 is the same missing file asked for twice before the package is
    /// tried.
    /// </summary>
    [Theory]
    [InlineData("streaming", true, true, "packaged", 0)]
    [InlineData("streaming", false, true, "hosted", 1)]
    [InlineData("download", true, true, "hosted", 1)]
    [InlineData("download", true, false, "packaged", 2)]
    [InlineData("download", false, false, null, 2)]
    public void TheDownloadTypeAndWhatExistsDecideTheSource(
        string type,
        bool packaged,
        bool hosted,
        string? note,
        int downloads
    )
    {
        // The leading null stands for a gap in the assets list, which must not hide the entry
        // after it.
        m_Host.Answer(
            VersionPath,
            $"{{ bundle_version: 7, assets: [null, {{ 'bundle-name': 'room', 'download-type': '{type}' }}] }}"
        );
        m_Host.Publish("room", hosted ? Zip("hosted") : null);
        Player player = m_Host.Start();
        // The asset is added after the start, which works because the package is consulted when
        // the bundle is requested.
        if (packaged)
            player.App.Assets.Set("bundles/room", Zip("packaged"));

        Assert.Equal((note, downloads), (m_Host.NoteOf("room"), m_Host.Downloads));
        m_Host.ExpectFallbacks();
    }

    [Fact]
    public void ADamagedBundleFailsItsOwnRequestAndIsNotCached()
    {
        byte[] flipped = Zip("content");
        // The zip is uncompressed, so the text can be found in its bytes. Flipping the lowest bit
        // turns the first letter from c into b, and the entry no longer matches its stored
        // checksum.
        flipped[flipped.AsSpan().IndexOf("content"u8)] ^= 1;
        // In order: no bytes at all, a zip whose end is cut off, a checksum mismatch, and four
        // entry paths that climb out of the folder or are rooted.
        byte[][] damaged =
        [
            [],
            Zip("content")[..^10],
            flipped,
            Zip("x", "../x"),
            Zip("x", "/x"),
            Zip("x", @"a\..\..\x"),
            Zip("x", "C:x"),
        ];
        foreach ((int index, byte[] zip) in damaged.Index())
            m_Host.Publish($"bad{index}", zip);
        m_Host.Publish("room", Zip("sound"));
        m_Host.Start();

        Assert.All(damaged.Index(), bad => Assert.Null(m_Host.Load($"bad{bad.Index}")));

        // This must come before the sound bundle is loaded, since that one does get cached.
        Assert.Empty(m_Host.CachedFiles);
        Assert.Equal("sound", m_Host.NoteOf("room"));
        m_Host.ExpectFallbacks();
    }

    [Fact]
    public void RandomDamageToAZipIsRefusedOrHarmless()
    {
        m_Host.Start();
        // The fixed seed repeats the same damage on every run with the same runtime, so a failure
        // can be reproduced.
        var random = new Random(1);
        for (int round = 0; round < 5000; round++)
        {
            byte[] zip = Zip("content");
            // One to three bytes are overwritten, as the upper bound is exclusive. A write may hit
            // the same place twice or leave the value as it was, so some zips stay intact.
            for (int count = random.Next(1, 4); count > 0; count--)
                zip[random.Next(zip.Length)] = (byte)random.Next(256);
            // Null covers both a refused zip and a note that can no longer be found. Any other
            // text would mean that altered content got through.
            Assert.Contains(
                AssetBundle.TryOpen("room", zip)?.LoadAsset<TextAsset>("note")?.Text,
                (string?[])[null, "content"]
            );
        }
    }

    /// <summary>
    /// The first four rows spoil the name, the fifth the hash and the last three the file. The file
    /// is joined straight onto the host's address, so without a leading slash it can alter the host
    /// or port: an @ turns the text before it into user information.
    /// </summary>
    [Theory]
    [InlineData("../room", FirstHash, "/files/a")]
    [InlineData("/room", FirstHash, "/files/a")]
    [InlineData(@"..\room", FirstHash, "/files/a")]
    [InlineData("...sd", FirstHash, "/files/a")]
    [InlineData("room", "../../Data", "/files/a")]
    [InlineData("room", FirstHash, "@127.0.0.2/files/a")]
    [InlineData("room", FirstHash, "0/files/a")]
    [InlineData("room", FirstHash, ".example.invalid/files/a")]
    public void AManifestEntryThatLeavesItsFolderOrHostIsNotFetched(string name, string hash, string file)
    {
        m_Host.Publish(name, Zip("stray"), hash, file);
        m_Host.Publish("sound", Zip("sound"));
        Player player = m_Host.Start();

        Assert.Null(m_Host.Load(name));

        // The count of 1 belongs to the sound bundle, so the stray entry caused no file request to
        // this server.
        Assert.Equal(("sound", 1), (m_Host.NoteOf("sound"), m_Host.Downloads));
        player.ExpectError("would leave its folder or its host");
    }

    [Fact]
    public void RequestsForOneBundleShareADownloadAndSurviveACallbackThatThrows()
    {
        m_Host.Publish("room", Zip("a"));
        m_Host.Publish("hall", Zip("b"));
        Player player = m_Host.Start();
        float progress = 0;
        List<string> signals = [];
        player.Scene.Add(new Node()).Listen<BundleDownloadSignal, string>(signals.Add);

        m_Host.Bundles.AddBundleToLoad(
            "room",
            _ => throw new InvalidOperationException("careless"),
            report => progress = report.Progress
        );
        // This arrives while the first request for room is pending. It is logged as already added
        // and joins that download.
        m_Host.Bundles.AddBundleToLoad("room");
        // Loading hall runs the frames in which room completes too, and its success shows that the
        // throwing callback did not stop the service.
        Assert.Equal("b", m_Host.NoteOf("hall"));

        // Three requests led to two downloads, one for each bundle.
        Assert.Equal((2, 1), (m_Host.Downloads, progress));
        Assert.Equal(["room"], signals);
        // The bundle hall was requested with a completion callback alone and is neither signalled
        // nor held for GetBundle. The bundle room was also requested without one.
        Assert.True(m_Host.Bundles.GetBundle("room").IsExist && !m_Host.Bundles.GetBundle("hall").IsExist);
        player.ExpectError("already added this bundle [room]");
        player.ExpectError("careless");
    }

    [Fact]
    public void UnloadingLeavesNoDeadBundleAndOnlyUnloadAllKeepsTheCache()
    {
        m_Host.Publish("room", Zip("a"));
        m_Host.Publish("hall", Zip("b"));
        m_Host.Start();
        AssetBundleController bundles = m_Host.Bundles;
        m_Host.Load("room");
        bundles.AddBundleToLoad("room");

        bundles.UnloadAll();
        Assert.False(bundles.GetBundle("room").IsExist);
        // No frame passes before the next line reads the bundle, so a copy left in the cache is
        // available at once. The lookup there also ignores letter case and accepts the extension.
        bundles.AddBundleToLoad("room");
        Assert.Equal("a", bundles.GetBundle("room").Object.LoadAsset<TextAsset>("NOTE.txt")!.Text);

        IAssetBundle hall = m_Host.Load("hall")!;
        // The bundle room goes although its first strategy refuses, hall stays because its only
        // one refuses, and a strategy for an absent bundle does no harm.
        foreach (
            (string name, bool agrees) in new[]
            {
                ("room", false),
                ("room", true),
                ("room", true),
                ("hall", false),
                ("absent", true),
            }
        )
            bundles.AddUnloadStrategy(name, new Strategy(agrees));
        bundles.UnloadBundlesByUsingStrategies();
        Assert.False(bundles.GetBundle("room").IsExist || hall.IsUnloaded);
        // Unloading through strategies also deletes the cached file, so hall's is the one left.
        Assert.Contains("hall", Assert.Single(m_Host.CachedFiles));

        bundles.ClearAll();
        Assert.True(hall.IsUnloaded);
        Assert.Empty(m_Host.CachedFiles);
    }

    [Fact]
    public void AssetsAreFoundByRoomNameAndKindAndAMissingOneIsNotFound()
    {
        Player player = m_Host.Start();
        // The room name passed to the lookups is this folder, hall, and not the name of the
        // bundle, which is room.
        const string folder = AssetBundleController.DefaultAssetsFolder + "hall/";
        var bundle = new AssetBundle(
            "room",
            Zip(
                (folder, []),
                (folder + "wall.png", player.App.Display.Capture(0.1f)),
                (folder + "wall.json", [.. "[1]"u8])
            )
        );

        // The picture and the JSON share the name wall, so the kind of asset asked for has to
        // choose between them.
        Assert.Equal("[1]", AssetBundleController.LoadJsonTextFromBundle(bundle, "hall", "wall"));
        Assert.IsType<BitmapSprite>(
            AssetBundleController.LoadSpriteFromBundle(bundle, "hall", "wall").Object
        );
        Assert.Equal("", AssetBundleController.LoadJsonTextFromBundle(bundle, "hall", "door"));
        Assert.False(AssetBundleController.LoadSpriteFromBundle(bundle, "hall", "wall.json").IsExist);
        // One error comes from the missing door and one from asking for wall.json as a sprite.
        Assert.Equal(2, player.ExpectError("[AssetBundleController] In method"));
        player.ExpectError("The bundle [room] has no");
    }

    [Fact]
    public void ALanguagesFontIsDownloadedAndThenServesWithTheHostGone()
    {
        var font = new MemoryStream();
        using (Stream packaged = typeof(FontFace).Assembly.GetManifestResourceStream("Roboto-Bold.ttf")!)
            packaged.CopyTo(font);
        // The entry's file name without its extension must equal the font_name in the table below,
        // or the font is not found in its bundle.
        m_Host.Publish("fonts_russian", Zip(("Wide.ttf", font.ToArray())));
        string fonts = """{ "languages": [{ "language_name": "Russian", "font_name": "Wide" }] }""";
        Player player = m_Host.Start(new() { Tables = { [LanguageInitializer.FontsConfigKey] = fonts } });

        EventManager.Trigger<OpenLanguageChangeSignal>();
        player.Settle();
        player.Press("Русский");
        player.Press("language_download");
        player.Wait(2);
        player.Press("language_apply");
        player.WaitForCore();
        AssertRussianWithItsFont();

        // The manifests now fail as well, so Russian can return only with the font from the cache.
        // The count stays at 1 because no further file request arrives.
        m_Host.Server.Refuses = true;
        player.Restart();
        AssertRussianWithItsFont();
        m_Host.ExpectFallbacks();

        void AssertRussianWithItsFont()
        {
            Assert.Equal(
                (SystemLanguageId.Russian, 1),
                (TranslationManager.CurrentLanguage, m_Host.Downloads)
            );
            // Assert.Single also fails if the restart leaves a second fallback font registered.
            Assert.True(Assert.Single(FontFace.Fallbacks).HasCharacter('Я'));
        }
    }

    // A host that lets each first try run out: the manifests took 3 s each before the font's own 9 s began.
    [Fact]
    public void ASlowHostHoldsTheStartNoLongerThanOneFilesTriesForAFont()
    {
        using var host = new BundleHost("ru-RU");
        string entry =
            $"{{ name: 'fonts_russian', file: '/files/font/{FirstHash}', AssetFileHash: '{FirstHash}' }}";
        (string Path, string Data)[] manifests =
        [
            (VersionPath, "{ bundle_version: 7 }"),
            (BundlesPath, $"{{ all: [{entry}] }}"),
        ];
        foreach ((string path, string data) in manifests)
        {
            // Declared inside the loop so that each manifest counts its own tries: the first gets
            // no answer and the second gets the reply.
            int tries = 0;
            string reply = $"{{ status: '0', error: '', data: {data} }}";
            host.Server.On("/ru" + path, _ => ++tries == 1 ? null : HttpResponse.Answer(200, reply));
        }
        host.Server.Stall("/ru/files/");
        string fonts = """{ "languages": [{ "language_name": "Russian", "font_name": "Wide" }] }""";
        // Without WaitsForCore = false, Start itself would wait for the core, and the limit below
        // would not measure that time.
        Player player = host.Start(
            new() { WaitsForCore = false, Tables = { [LanguageInitializer.FontsConfigKey] = fonts } }
        );

        player.WaitUntil(() => player.IsCoreLoaded, limitSeconds: AssetBundleConstants.AllTriesTimeout + 2);

        // The second list request was answered, so the game knew of the font and really did wait
        // for the stalled file before falling back to English.
        Assert.Equal(2, host.Server.CountOf("/ru" + BundlesPath));
        Assert.Equal(SystemLanguageId.English, TranslationManager.CurrentLanguage);
        host.ExpectFallbacks();
    }

    private sealed class Strategy(bool agrees) : IUnloadOperation
    {
        public bool Check() => agrees;
    }
}
