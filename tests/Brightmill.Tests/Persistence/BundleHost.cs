/*
 * Serves asset bundles from a loopback server so that tests can drive the game's download, cache
 * and fallback paths. Publish adds an entry to a shared list, answers the list's address with the
 * whole of it and answers the file's own address with the zip. Start then gives the running game
 * the server's address, and Load or NoteOf requests a bundle and runs frames until its report
 * arrives. The constructor answers both manifests first, so a game can start with nothing
 * published.
 */
using System.IO.Compression;
using System.Text;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Tests.Network;
using Newtonsoft.Json;

namespace Brightmill.Tests.Persistence;

/// <summary>The game with a file host on loopback, which publishes bundle version 7.</summary>
internal sealed class BundleHost : ServedGame
{
    public const string VersionPath = "/api/manifest/com.plk.vhr/Linux/1.0.0";
    /// <summary>
    /// The last segment must equal the bundle_version answered at VersionPath, because the game
    /// asks for the list of that version.
    /// </summary>
    public const string BundlesPath = "/api/bundles/com.plk.vhr/Linux/7";
    public const string FirstHash = "0123456789ABCDEF0123456789abcdef";

    /// <summary>
    /// Keyed by name, so publishing a name again replaces its entry instead of listing it twice.
    /// </summary>
    private readonly Dictionary<string, object> m_Entries = [];

    public BundleHost(string language = "en-US")
        : base(language)
    {
        Answer(VersionPath, "{ bundle_version: 7 }");
        Answer(BundlesPath, "{ all: [] }");
    }

    public AssetBundleController Bundles => Player.Get<AssetBundleController>();
    public int Downloads => Server.CountOf("/files/");
    public string[] CachedFiles =>
        Directory.GetFiles(Host.DataFolder, "__data*", SearchOption.AllDirectories);

    /// <summary>Without compression, so that a test can find and spoil the content.</summary>
    public static byte[] Zip(params (string Path, byte[] Bytes)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive must be disposed before ToArray, since the zip's central directory is
        // written on disposal.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string path, byte[] content) in entries)
            {
                using Stream entry = zip.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    public static byte[] Zip(string note, string path = "note.txt") =>
        Zip((path, Encoding.UTF8.GetBytes(note)));

    /// <summary>
    /// A null zip leaves the bundle listed but answers 404 for its file. The default address
    /// contains the hash, so a new hash also means a new address.
    /// </summary>
    public void Publish(string name, byte[]? zip, string hash = FirstHash, string? file = null)
    {
        file ??= $"/files/{name}/{hash}";
        m_Entries[name] = new
        {
            name,
            file,
            AssetFileHash = hash,
        };
        Answer(BundlesPath, JsonConvert.SerializeObject(new { all = m_Entries.Values }));
        Server.On(file, _ => HttpResponse.Answer(zip is null ? 404 : 200, zip ?? []));
    }

    public Player Start(PlayerOptions? options = null) =>
        Start(
            options ?? new(),
            new { bundles = new { @default = Server.Url, regional = Server.Url + "/ru" } }
        );

    public IAssetBundle? Load(string name)
    {
        List<BundleComplete> reports = [];
        Bundles.AddBundleToLoad(name, reports.Add);
        Player.WaitUntil(() => reports.Count > 0);
        // The extra frames give a repeated report time to arrive, which Assert.Single would then
        // reject.
        Player.Frames(3);
        return Assert.Single(reports).Bundle;
    }

    /// <summary>The text in a bundle made by <see cref="Zip(string, string)"/>; null when the request fails.</summary>
    public string? NoteOf(string name) => Load(name)?.LoadAsset<TextAsset>("note")!.Text;

    /// <summary>Claims what the service logs on its way through failing sources, and nothing else.</summary>
    public void ExpectFallbacks() =>
        AllowErrors(
            "while downloading [",
            "[AssetBundleMainService] error in",
            "Error in parsing json",
            "ManifestLoader] "
        );
}
