/*
 * Implements the provider contract with views of the game itself: a Break opens an AdBreakView for
 * each show, and a Banner owns at most one TipBannerView. Both draw from one TipDeck, so breaks
 * and banners advance the same sequence of tips. Loading and initialising finish inside the call,
 * so handlers must be attached beforehand to hear of them.
 */
using Brightmill.Game.Platform.Ads.Views;

namespace Brightmill.Game.Platform.Ads.Providers;

/// <summary>Serves playing tips in place of ads. It starts at once, is always ready and needs no network.</summary>
public sealed class LocalAdsProvider : IAdsProvider
{
    private readonly TipDeck m_Tips = new();

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; private set; }
    public string CountryCode => "XX";

    public void Initialize(string sdkKey, string userId, bool hasUserConsent)
    {
        HasUserConsent = hasUserConsent;
        // Set before the event is raised, so a handler that reads IsInitialized sees true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public IAdUnit CreateUnit(AdFormat format, string unitId) => new Break(format, m_Tips);

    public IBannerAd CreateBanner(string unitId, Color background) => new Banner(background, m_Tips);

    private sealed class Break(AdFormat format, TipDeck tips) : IAdUnit
    {
        public event Action? Loaded;
        public event Action? RewardReceived;
        public event Action? Hidden;

        // A break cannot fail and earns nothing.
        public event Action<string>? LoadFailed
        {
            add { }
            remove { }
        }
        public event Action<string>? DisplayFailed
        {
            add { }
            remove { }
        }
        public event Action<AdRevenue>? RevenuePaid
        {
            add { }
            remove { }
        }

        public bool IsReady => true;

        public void Load() => Loaded?.Invoke();

        public void Show() => new AdBreakView(tips.Draw(), format == AdFormat.Reward, End).KeepAcrossScenes();

        private void End(bool isWatched)
        {
            // The reward is raised before Hidden, so a listener knows of it by the time the show
            // ends. Leaving early raises Hidden alone.
            if (isWatched && format == AdFormat.Reward)
                Log.Guard(RewardReceived);
            Hidden?.Invoke();
        }
    }

    private sealed class Banner(Color background, TipDeck tips) : IBannerAd
    {
        private TipBannerView? m_View;

        public event Action<string>? Loaded;
        public event Action<string>? LoadFailed
        {
            add { }
            remove { }
        }

        public void Show()
        {
            // Showing a visible banner again changes nothing. After Hide the field is null, so the
            // next Show builds a new view with the next tip.
            if (m_View is not null)
                return;
            m_View = new TipBannerView(tips.Draw(), background);
            m_View.KeepAcrossScenes();
            Loaded?.Invoke(m_View.Name);
        }

        public void Hide()
        {
            m_View?.Destroy();
            m_View = null;
        }
    }
}
