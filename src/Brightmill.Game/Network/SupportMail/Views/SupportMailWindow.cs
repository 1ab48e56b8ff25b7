/*
 * Presents support letters one at a time, in list order. SetValues stores the list and shows the
 * first unwatched letter; a claim marks it watched, raises OnMessageRead, then hides the window or
 * swaps in the next. The active letter is not stored but found from the IsWatched flags, so
 * changing a flag changes what comes next. Buttons are off while the window or a letter is moving.
 */
using Brightmill.Game.Ui.Toolkit;
using Brightmill.Game.Ui.Windows.Legacy;

namespace Brightmill.Game.Network.SupportMail.Views;

/// <summary>Shows the unseen letters one after another.</summary>
[SceneBean]
public sealed class SupportMailWindow : Window
{
    private const float SwapSeconds = 0.2f;

    private readonly Label m_TitleLabel = Texts.Section().Wrapped(2);
    private readonly Label m_MessageLabel = Texts.Paragraph();
    private readonly Button m_GetRewardsButton = Button.Primary("support_mail_claim");
    private readonly Button m_CloseButton = Button.Icon(Icons.Close, "close");
    private IReadOnlyList<PlayerRemoteDataMessage> m_CachedMessages = [];
    private Tween? m_SwapTween;

    public SupportMailWindow()
    {
        Padding = Space.Huge;
        Add(
            new Card(Space.Large)
            {
                new Row(Space.Medium) { m_TitleLabel.Grow(), m_CloseButton.OnClick(Hide) },
                new ScrollView(m_MessageLabel),
                m_GetRewardsButton.OnClick(AtGetRewardClick),
            }
                .Filled(Theme.Surface, Radius.Sheet)
                .Aligned(y: Align.Center)
        );
    }

    public event Action<PlayerRemoteDataMessage>? OnMessageRead;

    /// <summary>
    /// The list is kept, not copied, so a claim marks the caller's own letters.
    /// </summary>
    public void SetValues(IReadOnlyList<PlayerRemoteDataMessage> messages)
    {
        m_CachedMessages = messages;
        ValidateView();
    }

    /// <summary>
    /// Null when the list is empty or all its letters are watched.
    /// </summary>
    public PlayerRemoteDataMessage? GetActiveMessage() =>
        m_CachedMessages.FirstOrDefault(message => !message.IsWatched);

    // While it moves the window cannot hide, so a claim would leave a spent letter on screen.
    protected override void AtBecomeShow() => SetButtonsEnable(false);

    protected override void AtEndShow()
    {
        base.AtEndShow();
        SetButtonsEnable(true);
    }

    protected override void AtBecomeHide()
    {
        base.AtBecomeHide();
        SetButtonsEnable(false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The swap's callbacks would otherwise still run against a destroyed window.
        m_SwapTween?.Kill();
    }

    private void ValidateView()
    {
        if (GetActiveMessage() is not { } message)
            return;
        m_TitleLabel.Text = message.Title;
        m_MessageLabel.Text = message.Message;
        Log.Info($"gems: {message.GetGems()} and coins: {message.GetCoins()}");
    }

    private void AtGetRewardClick()
    {
        if (GetActiveMessage() is { } message)
        {
            if (message.GetCoins() > 0)
                Log.Info($"Add coins: {message.GetCoins()}");
            if (message.GetGems() > 0)
                Log.Error("ADDD GEMS");
            // Must come before the lookup below, which would otherwise find the same letter again.
            // With two letters, the first claim swaps and the second hides.
            message.IsWatched = true;
            OnMessageRead?.Invoke(message);
        }
        if (GetActiveMessage() is null)
            Hide();
        else
            DoSwapMessage();
    }

    private void DoSwapMessage()
    {
        // The next letter is already the active one while the old text still shows, so a click now
        // would claim it unread.
        SetButtonsEnable(false);
        // Each Join runs beside the Append before it: 0.2 seconds to shrink and dim, the text
        // change at the smallest point, then 0.2 seconds back.
        m_SwapTween = Tween
            .Sequence()
            .Append(this.TweenDoScale(0.6f, SwapSeconds))
            .Join(this.TweenDOFade(0.4f, SwapSeconds))
            .AppendCallback(ValidateView)
            .Append(this.TweenDoScale(1, SwapSeconds))
            .Join(this.TweenDOFade(1, SwapSeconds))
            .AppendCallback(() => SetButtonsEnable(true));
    }

    private void SetButtonsEnable(bool enable) =>
        m_GetRewardsButton.Interactable = m_CloseButton.Interactable = enable;
}
