using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Progression.Quests;

namespace Brightmill.Game.Platform.SkipTickets;

public sealed partial class SkipItController
{
    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    [Inject]
    private readonly QuestsController m_QuestsController = null!;

    private ManagedWindow<SkipItPopupFreeView> m_FreePopup = null!;
    private bool m_IsFreeGrantByAds;

    private const string QuestRoute = "quest";

    public bool IsProgressFreeSkipIt => m_Config.FreeTicketsType == "progress";

    /// <summary>The grant comes with the configured clicker level; a player already past it earns it by ads.</summary>
    private void SetUpFreeGrant()
    {
        if (!m_Data.FreeSkipItsAvailable)
            return;
        // The starter quests hand a new player's free tickets out themselves.
        if (m_Config.FreeTicketsType == QuestRoute && m_QuestsController.IsNewUser)
            return;
        // It opens unasked while the player taps, and the next tap would land on the backdrop.
        m_FreePopup = this.DeclareWindow<SkipItPopupFreeView>(
            SkipItPopupFreeView.Key,
            window => window.SetPopIsAllowed(false)
        );
        if (m_ClickerController.Level < m_Config.FreeTicketsClickerLevel)
            this.Listen<ClickerUpgradeSignal, int>(OnClickerUpgraded);
        else
            m_IsFreeGrantByAds = true;
    }

    private void OnClickerUpgraded(int level)
    {
        if (level == m_Config.FreeTicketsClickerLevel)
            GetFreeSkipItsByProgress();
    }

    // The bus holds one subscription per signal, so both counts share this handler.
    private void OnRewardedAd()
    {
        CountAdTowardsPopup();
        if (m_IsFreeGrantByAds && m_Data.FreeSkipItsAvailable && --m_Data.AdsToFreeSkipIts <= 0)
            GetFreeSkipItsByProgress();
    }

    private void GetFreeSkipItsByProgress()
    {
        if (!m_Data.FreeSkipItsAvailable)
            return;
        GetFreeSkipIt(m_Config.FreeTicketsAmount);
        m_FreePopup.View.UpdateText(m_Config.FreeTicketsAmount);
        m_FreePopup.Open();
    }
}
