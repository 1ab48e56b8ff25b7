/*
 * Readies the bundle service in two chained steps: the version manifest first, then the bundle
 * manifest, whose request needs the version found in the first. Whatever the source, a step's data
 * ends in its "DataLoaded" method, which stores it and moves the chain on. The last step builds
 * the loading service and replays the requests that waited. When no copy can be read, the chain
 * stops and those requests are answered with a null bundle.
 */
using Brightmill.Game.Persistence.Bundles.Loading;
using Brightmill.Game.Persistence.Bundles.Manifests;

namespace Brightmill.Game.Persistence.Bundles;

// Each of the two manifests comes from the host, else from the saved copy, else from the packaged one.
public sealed partial class AssetBundleMainService
{
    private const string LogPrefix = "[AssetBundleMainService] ";

    private readonly VersionManifestLoader m_VersionManifestLoader = new(urlProvider);
    private readonly BundleManifestLoader m_BundleManifestLoader = new(urlProvider);
    /// <summary>
    /// Raised when the chain starts and lowered in EndWaiting, at either end of it; requests made
    /// in between only join the waiting list.
    /// </summary>
    private bool m_IsAlreadyLoadingManifest;
    private Routine? m_DownloadCoroutine;

    /// <summary>
    /// Evaluated anew before each manifest, so the first may come from the host and the second from
    /// a copy.
    /// </summary>
    private bool CanAskHost => checkNoConnection && ConnectionChecker.CanReach(urlProvider);

    /// <summary>Starts fetching both manifests, unless that is under way.</summary>
    public void DownloadVersionManifest()
    {
        if (m_IsAlreadyLoadingManifest)
            return;
        m_IsAlreadyLoadingManifest = true;
        if (CanAskHost)
            Run(m_VersionManifestLoader.DownloadManifest(isTesting, null, OnDownloadVersionManifest));
        else
            OnDownloadVersionManifest(default);
    }

    private void OnDownloadVersionManifest(VersionManifestResult result)
    {
        // The default result, passed when the host can't be asked, fails this pattern like a
        // failed download and goes on to the copies.
        if (result is { Result: true, Data: { } downloaded })
        {
            Log.Info("version manifest complete");
            OnVersionManifestDataLoaded(downloaded);
            return;
        }
        ReadCopy<VersionManifestDto>(
            m_VersionManifestLoader.GetFileName(),
            (Saved: "read from save", Packaged: "found version manifest in streaming"),
            copy => OnVersionManifestDataLoaded(ConverterVersionManifest.Convert(copy)),
            onNone: () => m_AllBundleLoadingFromServerOnlyComplete?.Invoke(new(false))
        );
    }

    private void OnVersionManifestDataLoaded(VersionManifestData manifest)
    {
        // Must be stored before the bundle manifest arrives, because replayed requests read their
        // download type from it.
        m_VersionManifestData = manifest;
        Log.Info($"{LogPrefix}version manifest download complete! Version is: {manifest.Version}");
        if (CanAskHost)
            Run(
                m_BundleManifestLoader.DownloadManifest(isTesting, manifest.Version, null, OnDownloadManifest)
            );
        else
            OnDownloadManifest(default);
    }

    private void OnDownloadManifest(BundleManifestResult result)
    {
        if (result is { Result: true, Data: { } downloaded })
        {
            Log.Info(LogPrefix + "bundle manifest complete");
            OnManifestDataLoaded(downloaded);
            return;
        }
        // Without onNone, a missing bundle manifest is told only to the waiting requests, not to
        // the completion listeners.
        ReadCopy<BundleManifestDto>(
            m_BundleManifestLoader.GetFileName(),
            (Saved: "reading from save path", Packaged: "found manifest in streaming"),
            copy => OnManifestDataLoaded(new BundleManifestData(copy))
        );
    }

    private void OnManifestDataLoaded(BundleManifestData manifest)
    {
        m_BundleManifestData = manifest;
        m_AssetBundleLoadingService = new BundleLoadingService(
            manifest,
            coroutineRunner,
            checkNoConnection,
            m_AllBundleLoadingFromServerOnlyComplete,
            urlProvider
        );
        // Comes after both fields are set, since AddBundleToDownloadInternal relies on the
        // manifest and the loading service.
        foreach (WaitingBundles request in EndWaiting())
            AddBundleToDownloadInternal(request.Name, request.CompleteCallback, request.ProgressCallback);
    }

    private void ReadCopy<T>(
        string fileName,
        (string Saved, string Packaged) found,
        Action<T> onRead,
        Action? onNone = null
    )
        where T : class
    {
        Log.Error(LogPrefix + "error in download manifest");
        var files = new FileWriter<T>();
        if (files.Read(fileName).Object is { } saved)
        {
            Log.Info(LogPrefix + found.Saved);
            onRead(saved);
            return;
        }
        Log.Error(LogPrefix + "error in reading from save path");
        // The saved copy is read on the spot, but the packaged one needs a coroutine, so its
        // outcome arrives in OnPackagedRead.
        Run(files.ReadFromStreaming(fileName, OnPackagedRead));

        void OnPackagedRead(T? packaged, bool result, string error)
        {
            // The data alone decides here; the result flag and the error text are not consulted.
            if (packaged is not null)
            {
                Log.Info(found.Packaged);
                onRead(packaged);
                return;
            }
            Log.Error(LogPrefix + "error in reading from streaming path, so cancel operation");
            Log.Guard(onNone);
            foreach (WaitingBundles request in EndWaiting())
                Log.Guard(request.CompleteCallback, new BundleComplete(null, request.Name));
        }
    }

    // The list is emptied first because an answer may bring a new request.
    private WaitingBundles[] EndWaiting()
    {
        // Lowered before any request is answered, so a callback that asks again after a failure
        // can start the chain anew.
        m_IsAlreadyLoadingManifest = false;
        WaitingBundles[] requests = [.. m_WaitingBundlesList];
        m_WaitingBundlesList.Clear();
        return requests;
    }

    private void Run(IEnumerator step) => m_DownloadCoroutine = coroutineRunner.StartCoroutine(step);
}
