/*
 * Asks all configured geo-IP addresses at once during start-up and keeps the country code of the
 * first one in the list that succeeded. With no addresses, no usable answer or no answer in time,
 * the code is derived from the system language. Detection and the time-out run independently, and
 * ActivateWithFallback does nothing once a region is active, so a detected country is not
 * overwritten by the fallback. GetRegion is empty until one of the two has set a region.
 */
using Brightmill.Game.Network;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.Platform.Region;

/// <summary>Finds the player's country once per run: by geo-IP, or failing that by the system's language.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(RegionLoadPhase), 0)]
[IgnoreOtherStages]
public sealed class RegionController : StagedController, IRegionController
{
    private const int Timeout = 5;
    private const int RetriesCount = 1;
    private const int AdditionalWaitTimeInSeconds = 2;

    [Inject]
    private readonly RozedWebRequestController m_RequestController = null!;

    private readonly RozedCancellationToken m_Token = new();
    private string m_Region = "";

    /// <summary>There is a region to go on with. After a time-out, a late answer may still replace it.</summary>
    public bool IsActivated { get; private set; }
    /// <summary>
    /// True only for a geo-IP answer; with the language fallback IsActivated is true and this stays
    /// false.
    /// </summary>
    public bool RegionFound { get; private set; }

    public string GetRegion() => m_Region;

    protected override void OnPreInit()
    {
        KeepAcrossScenes();
        if (NetworkSettings.Current.GeoIpUrls is { Count: > 0 } urls)
        {
            Detect(urls).Forget();
            StartRoutine(TimeOut());
        }
        else
            ActivateWithFallback();
    }

    protected override void OnDestroyed() => m_Token.Cancel();

    private async Task Detect(IReadOnlyList<string> urls)
    {
        // Waits for all requests; results keep the order of the addresses, so the list decides the
        // winner, not the speed.
        RegionResult[] results = await Task.WhenAll(urls.Select(Ask));
        if (IsDestroyed)
            return;
        if (results.FirstOrDefault(result => result.Success) is { } found)
        {
            m_Region = found.CountryCode;
            RegionFound = IsActivated = true;
            Log.Info($"[RegionController] Region detected: {m_Region} from URL: {urls[found.UrlIndex]}");
        }
        else
        {
            ActivateWithFallback();
            Log.Info($"[RegionController] Region set to local: {m_Region}");
        }
    }

    private async Task<RegionResult> Ask(string url, int index)
    {
        // Side by side: the loading screen waits for them.
        var request = new RequestParams(url, null, Timeout, RetriesCount, null) { IsAtOnce = true };
        RozedResponse<UserCountryDto> response = await m_RequestController.Get<UserCountryDto>(
            request,
            m_Token,
            null
        );
        string code = response.Dto?.Data?.CountryCode ?? "";
        // A response counts only if it carries a code, so a successful reply with blank data does
        // not hide a later good one.
        return new RegionResult(response.Success && !string.IsNullOrWhiteSpace(code), code, index);
    }

    private IEnumerator TimeOut()
    {
        // (5 + 2) * (1 + 1) = 14 seconds: time for the first try and one retry, with 2 seconds to
        // spare for each.
        yield return Yield.Seconds((Timeout + AdditionalWaitTimeInSeconds) * (1 + RetriesCount));
        m_Token.Cancel();
        ActivateWithFallback();
    }

    private void ActivateWithFallback()
    {
        if (IsActivated)
            return;
        SystemLanguageId language = SystemLanguage.Current;
        m_Region = SystemLanguageToRegionConverter.ConvertToRegionCode(language);
        IsActivated = true;
        // The enum's own ToString: interpolated, its formatting is compiled at start-up for each enum.
        Log.Info($"[RegionController] Using system language fallback: {language.ToString()} -> {m_Region}");
    }

    private sealed record RegionResult(bool Success, string CountryCode, int UrlIndex);
}
