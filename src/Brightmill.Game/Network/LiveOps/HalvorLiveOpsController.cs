/*
 * Sends the first request while initialising, then one more every UpdateTimer seconds, and puts
 * successful replies into HalvorLiveOpsContainer, where features read them. If the first request
 * fails, the cache file fills the container and a short chain of retries starts. Losing focus
 * writes the container back to that file for the next run.
 */
using Brightmill.Game.Network.LiveOps.Cache;
using Brightmill.Game.Network.LiveOps.Requests;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.LiveOps;

/// <summary>Fetches the live-ops values, falls back on those of the last run, and keeps them fresh.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(LiveOpsLoadPhase), 30)]
[IgnoreOtherStages]
public sealed class HalvorLiveOpsController : StagedController
{
    private const string LocalDataFileName = "local_liveops_cache.json";

    [Inject]
    private readonly IUserIdController m_UserIdController = null!;

    [Inject]
    private readonly HalvorLiveOpsContainer m_HalvorLiveOpsContainer = null!;

    [Inject]
    private readonly IRegionController m_RegionController = null!;

    private readonly IHalvorSerializer m_HalvorSerializer = new HalvorSerializer();
    private HalvorLiveOpsMainService m_HalvorLiveOpsMainService = null!;

    /// <summary>The first request has ended, well or badly; its retries are not waited for.</summary>
    public bool IsGetResponseOnce { get; private set; }
    /// <summary>
    /// Stays false while only cached values or none are held after a failed first request; a retry
    /// that succeeds turns it true, and the periodic refreshes leave it alone.
    /// </summary>
    public bool IsResponseSuccess { get; private set; }

    private static string AppVersion => Application.Current.Host.Device.AppVersion;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        var urlProvider = new HalvorLiveOpsUrlProvider(m_RegionController.GetRegion());
        Log.Info("[HalvorLiveOpsController] Api: " + urlProvider.GetApiUrl());

        var body = new HalvorLiveOpsRequestDto(
            m_UserIdController.GetUserId(),
            attributionId: "",
            userSegments: []
        );
        body.SetJsonProperty("language", SystemLanguage.Current.ToString());
        body.SetJsonProperty("app_version", AppVersion);
        m_HalvorLiveOpsMainService = new HalvorLiveOpsMainService(
            new DefaultHalvorLiveOpsUrlBuilder(
                urlProvider,
                PlatformHelper.GetPlatformName(),
                HalvorConstants.AppName
            ),
            new HalvorHalvorWebManager(new HalvorJsonSerializer()),
            body
        );

        m_HalvorLiveOpsMainService.SendRequest(OnComplete, tries: 0, HalvorConstants.Timeout);
        StartRoutine(Refresh());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Before the first request has ended there is nothing new to save.
        if (!hasFocus && IsGetResponseOnce)
            SaveOnExit();
    }

    private void OnComplete(bool isSuccess, ResponseObject<HalvorLiveOpsResponseDto> response)
    {
        IsGetResponseOnce = true;
        IsResponseSuccess = isSuccess;
        if (isSuccess)
        {
            m_HalvorLiveOpsContainer.SetDto(response.Object!);
            return;
        }
        // The cache goes in before the retry is sent, so features have values to read while the
        // retries run.
        ApplyCache();
        m_HalvorLiveOpsMainService.SendRequest(OnCompleteFailTries, tries: 1, HalvorConstants.Timeout);
    }

    /// <summary>
    /// Ends each retry: a success goes through OnComplete, which replaces the cached values and
    /// sets IsResponseSuccess, while a failure sends the next try.
    /// </summary>
    private void OnCompleteFailTries(bool isSuccess, ResponseObject<HalvorLiveOpsResponseDto> response)
    {
        if (isSuccess)
        {
            Log.Info("finally success!");
            OnComplete(true, response);
            return;
        }
        // The timeout grows with the tries: a response with Tries 1 sends try 2 with 3 * 1 = 3
        // seconds, Tries 2 sends try 3 with 3 * 2 = 6, and Tries 3 is not below MaxTries, so the
        // chain ends.
        if (response.Tries < HalvorConstants.MaxTries)
            m_HalvorLiveOpsMainService.SendRequest(
                OnCompleteFailTries,
                response.Tries + 1,
                HalvorConstants.Timeout * response.Tries
            );
        Log.Error($"try {response.Tries} failed");
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            // Waits first, because OnIniting has just sent a request of its own.
            yield return Yield.Seconds(HalvorConstants.UpdateTimer);
            m_HalvorLiveOpsMainService.SendRequest(OnUpdateComplete, tries: 0, HalvorConstants.Timeout);
        }
    }

    private void OnUpdateComplete(bool isSuccess, ResponseObject<HalvorLiveOpsResponseDto> response)
    {
        // UpdateDto, unlike SetDto, also signals listeners to read again. A failed refresh keeps
        // the values already held, and the next round tries anew.
        if (isSuccess)
            m_HalvorLiveOpsContainer.UpdateDto(response.Object!);
    }

    private void ApplyCache()
    {
        // A missing or unreadable file and one without Data are treated alike: the container stays
        // as it was.
        if (
            m_HalvorSerializer.Deserialize<LocalCacheData>(LocalDataFileName).Object
            is not { Data: not null } cache
        )
            return;
        // The version text must match exactly, so the first offline run after an update starts
        // without cached values.
        if (cache.Version != AppVersion)
        {
            Log.Error("ignore local cache because of different versions");
            return;
        }
        m_HalvorLiveOpsContainer.SetDto(
            new()
            {
                Status = "",
                Error = "",
                Data = cache.Data,
            }
        );
        Log.Info("local cache applied!");
    }

    private void SaveOnExit()
    {
        // Without this check, a run that got neither a reply nor a cache would overwrite the file
        // with an empty set.
        if (m_HalvorLiveOpsContainer.IsDtoSet)
            m_HalvorSerializer.Serialize(m_HalvorLiveOpsContainer.ConvertToSaveData(), LocalDataFileName);
    }
}
