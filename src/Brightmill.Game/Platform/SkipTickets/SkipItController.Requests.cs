/*
 * Decides whether a reward is paid for with a ticket or an ad, and runs the confirm window.
 * RequestReward takes the ad path when the module has no usable ticket; otherwise it spends one,
 * at once or after Ask. Ask stores a single pending action, which Answer runs or drops.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Platform.SkipTickets;

public sealed partial class SkipItController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_AnalyticsEventsCommon = null!;

    /// <summary>
    /// Stays null while the feature is off; the count is then 0, so no path reaches Ask.
    /// </summary>
    private ManagedWindow<SkipItConfirmWindow>? m_ConfirmWindow;
    private Action? m_OnConfirmed;

    public void RequestReward(RewardRequest request)
    {
        if (!request.IsStillValid())
            return;
        // CountFor gives -1 for a module that is switched off, so its rewards come from ads even
        // while tickets are held.
        if (CountFor(request.ModuleKey) <= 0)
            m_AdsController.ShowRewardedVideo(isEarned => GrantForAd(request, isEarned));
        else if (request.Confirm)
            Ask(() => GrantForTicket(request));
        else
            GrantForTicket(request);
    }

    public bool TryToUseSkipIt(Action confirm)
    {
        if (Count <= 0)
            return false;
        // True means only that the player was asked. The ticket is spent on yes, and UseSkipIt
        // checks the count again in case it ran out meanwhile.
        Ask(() =>
        {
            if (UseSkipIt())
                confirm();
        });
        return true;
    }

    public void HideConfirmWindow() => Answer(isConfirmed: false);

    private void SetUpConfirmation()
    {
        m_ConfirmWindow = this.DeclareWindow<SkipItConfirmWindow>(SkipItConfirmWindow.Key);
        this.Listen<SkipItConfirmResultSignal, bool>(Answer);
        this.Listen<SkipItConfirmCloseSignal>(HideConfirmWindow);
    }

    private void GrantForTicket(RewardRequest request)
    {
        // Validity is tested first because UseSkipIt spends the ticket; the other order could take
        // one and grant nothing.
        if (request.IsStillValid() && UseSkipIt())
            request.Grant();
    }

    private void GrantForAd(RewardRequest request, bool isEarned)
    {
        // An ad outlives a scene reload, but the feature that asked for it does not.
        if (!isEarned || IsDestroyed)
            return;
        if (request.IsStillValid())
            request.Grant();
        // Sent even if the reward is no longer valid, since the ad was watched to the end.
        m_AnalyticsEventsCommon.SendAdView(AdViewTypes.Reward, request.Place, request.Reason);
    }

    private void Ask(Action onConfirmed)
    {
        // A new question replaces one still pending, whose action then never runs.
        m_OnConfirmed = onConfirmed;
        m_ConfirmWindow?.Open();
    }

    private void Answer(bool isConfirmed)
    {
        // Taken and cleared before anything else, so a repeated answer finds nothing to run, and
        // an answer while the window is closed just drops the action.
        Action? onConfirmed = m_OnConfirmed;
        m_OnConfirmed = null;
        if (m_ConfirmWindow is not { IsOpen: true })
            return;
        m_ConfirmWindow.Close();
        if (isConfirmed)
            onConfirmed?.Invoke();
    }
}
