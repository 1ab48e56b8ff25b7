/*
 * Lets the player pick one to five stars and sends the answer as a signal. The constructor builds
 * the stars and buttons once; ResetStars must run before each opening, as it wires the stars and
 * clears the last choice. A tap goes through Select to ShowSelection, which repaints the row and
 * restarts the blinking. The view does not close itself: that is left to whoever handles the
 * signal.
 */
using Material.Icons;

namespace Brightmill.Game.Progression.RateUs.Views;

/// <summary>Five stars to tap; the chosen one blinks until the player agrees.</summary>
[ViewAsset(Key)]
public sealed class RateUsRateView : Dialog
{
    public const string Key = "RateUsRateWindow";
    private const int Stars = 5;
    private const float StarSize = 44;

    private readonly RatingButton[] m_RatingButtons;
    private readonly Button m_AgreeButton = Button.Primary("rate/agree");
    private readonly Button m_RejectButton = Button.Quiet("rate/reject");
    /// <summary>
    /// Counts from 0, while the signal counts from 1: index 4 is sent as 5 stars.
    /// </summary>
    private int m_LastIndex;
    private Tween? m_Blink;

    public RateUsRateView()
        : base("rate/title", Icons.Of(MaterialIconKind.Star), Theme.Boost)
    {
        m_RatingButtons = [.. Enumerable.Range(0, Stars).Select(i => new RatingButton(i))];
        var row = new Row(Space.Small).Aligned(Align.Center);
        foreach (RatingButton star in m_RatingButtons)
            row.Add(star);
        Body = new Column(Space.Large) { Texts.Paragraph("rate/text"), row };
        m_AgreeButton.OnClick(() =>
        {
            EventManager.Trigger<RateUsStoreRequestSignal, int>(m_LastIndex + 1);
            StopAnimations();
        });
        m_RejectButton.OnClick(() =>
        {
            EventManager.Trigger<RateUsDeclineSignal>();
            StopAnimations();
        });
        Footer = new Column(Space.Small) { m_AgreeButton, m_RejectButton };
        CloseButton.SetActive(false);
    }

    public int Selected => m_LastIndex;

    public void ResetStars()
    {
        // The last star is preselected only for show; the player must tap a star before agreeing.
        m_AgreeButton.Interactable = false;
        m_LastIndex = Stars - 1;
        // SetAction replaces the earlier action, so repeated resets do not stack up handlers.
        foreach (RatingButton star in m_RatingButtons)
            star.SetAction(() => Select(star.Index));
        ShowSelection();
    }

    private void Select(int index)
    {
        m_AgreeButton.Interactable = true;
        m_LastIndex = index;
        ShowSelection();
    }

    private void ShowSelection()
    {
        // The old tween loops without end and would go on changing its star's alpha, so it is
        // stopped before the alphas are set.
        StopAnimations();
        // With index 2, stars 0 and 1 are filled, 3 and 4 are empty, and star 2 starts empty for
        // the tween to blink.
        foreach (RatingButton star in m_RatingButtons)
            star.Fill.Alpha = star.Index < m_LastIndex ? 1 : 0;
        Image fill = m_RatingButtons[m_LastIndex].Fill;
        // Each pass takes one second, and -1 with Yoyo repeats it back and forth until the tween
        // is killed.
        m_Blink = Tween
            .To(() => fill.Alpha, alpha => fill.Alpha = alpha, 1f, 1)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void StopAnimations()
    {
        m_Blink?.Kill();
        m_Blink = null;
    }

    /// <summary>A star: its outline, and the filling that shows it chosen.</summary>
    private sealed class RatingButton : Tappable
    {
        private Action? m_Action;

        public RatingButton(int index)
        {
            Index = index;
            Name = $"rate_star_{index + 1}";
            Width = Height = StarSize;
            Add(new Icon(Icons.Of(MaterialIconKind.StarOutline), Theme.Boost, StarSize));
            Fill = Add(new Icon(Icons.Of(MaterialIconKind.Star), Theme.Boost, StarSize));
            // The action is looked up at the moment of the click, so it can be replaced later;
            // before SetAction a tap does nothing.
            Clicked += () => m_Action?.Invoke();
        }

        public int Index { get; }
        public Image Fill { get; }

        public void SetAction(Action action) => m_Action = action;
    }
}
