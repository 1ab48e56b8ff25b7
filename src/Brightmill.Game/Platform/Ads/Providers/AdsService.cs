namespace Brightmill.Game.Platform.Ads.Providers;

/// <summary>Holds the run's provider, which a host may replace before the start.</summary>
public sealed class AdsService
{
    private IAdsProvider? m_Provider;

    public static IAdsProvider Provider
    {
        get => Application.Current.State<AdsService>().m_Provider ??= new LocalAdsProvider();
        set => Application.Current.State<AdsService>().m_Provider = value;
    }
}
