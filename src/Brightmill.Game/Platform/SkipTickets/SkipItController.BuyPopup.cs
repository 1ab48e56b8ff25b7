using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Platform.SkipTickets;

public sealed partial class SkipItController
{
    [Inject]
    private readonly ClickerViewScreenChecker m_ScreenChecker = null!;

    private ManagedWindow<SkipItPopupBuyView>? m_BuyPopup;
    private Routine? m_PopupTimer;
    private Routine? m_PopupWait;
    private int m_AdsTowardsPopup;

    /// <summary>Fills the popup's lots, which the shop sells, as the popup is made.</summary>
    public void WireBuyPopup(Action<SkipItPopupBuyView> fill) => m_BuyPopup?.Wiring(fill);

    public void ShowSkipItPopup() => m_BuyPopup?.OpenIfDeclared();

    private void DeclareBuyPopup() =>
        m_BuyPopup = this.DeclareWindow<SkipItPopupBuyView>(SkipItPopupBuyView.Key);

    private void CountAdTowardsPopup()
    {
        if (Count > 0 || m_PlayerCommonController.SkipItUsedCount < 1)
            return;
        if (++m_AdsTowardsPopup >= m_Config.RewardAdsAmount)
            TryToShowSkipItPopup();
    }

    /// <summary>Offers tickets once the cooldown is over and none are held, but never over a running tap boost.</summary>
    private void TryToShowSkipItPopup()
    {
        StopPopupTimer();
        // Never longer than the longest cooldown: a clock once ahead may have stamped a later show date.
        double remaining = Math.Clamp(
            (m_Data.PopupShowDate - TimeMaster.Now.Ticks) / (double)TimeSpan.TicksPerSecond,
            0,
            m_Config.SkipitPopupConfig.DefaultIfEmpty().Max()
        );
        // While tickets are held there is nothing to wait for: spending the last one tries again.
        if (Count > 0)
            return;
        if (remaining > 0)
        {
            StartPopupTimer(remaining);
            return;
        }
        m_PopupWait?.Stop();
        m_PopupWait = StartRoutine(WaitForFreeScreen());
    }

    // The ticket may have paid for the very boost that the popup must not cover, which starts right after.
    private IEnumerator WaitForFreeScreen()
    {
        yield return null;
        yield return Yield.Until(() => m_ScreenChecker.IsPopupCanBeDisplayed);
        m_PopupWait = null;
        ShowBuyPopup();
    }

    private void ShowBuyPopup()
    {
        // Nothing is counted for a popup that its scene, on its way out, no longer shows.
        if (m_BuyPopup?.OpenIfDeclared() != true)
            return;
        m_AdsTowardsPopup = 0;
        List<int> cooldowns = m_Config.SkipitPopupConfig;
        if (cooldowns.Count == 0)
            return;
        (int index, int cooldown) = GetNextCooldown(m_Data.PopupConfigIndex, cooldowns);
        m_Data.UpdateSkipItPopupCooldown(index, cooldown);
        StartPopupTimer(cooldown);
    }

    /// <summary>The first entry is never a cooldown, unless it is the only one.</summary>
    internal static (int Index, int Cooldown) GetNextCooldown(int index, IReadOnlyList<int> cooldowns) =>
        index < cooldowns.Count - 2 ? (index + 1, cooldowns[index + 1]) : (index, cooldowns[^1]);

    // One timer at a time: a new try replaces the old one. A routine, like a timer, stands still while minimised.
    private void StartPopupTimer(double seconds)
    {
        StopPopupTimer();
        m_PopupTimer = StartRoutine(TryAfter(seconds));
    }

    private IEnumerator TryAfter(double seconds)
    {
        yield return seconds > 0 ? Yield.Seconds(seconds) : null;
        m_PopupTimer = null;
        TryToShowSkipItPopup();
    }

    private void StopPopupTimer()
    {
        m_PopupTimer?.Stop();
        m_PopupTimer = null;
    }
}
