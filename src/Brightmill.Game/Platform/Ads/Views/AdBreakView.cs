/*
 * Lays out a tip with a countdown and reports through onEnd whether the time ran out. OnUpdate
 * adds up the elapsed time and ends the break at Seconds, while the close button, the lower button
 * and the back handler all end it early through Leave. Both paths meet in End, where the view is
 * destroyed.
 */
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Ads.Views;

/// <summary>A full-screen countdown with a playing tip. It destroys itself, then tells whether it ran to its end.</summary>
public sealed class AdBreakView : Column
{
    public const float Seconds = 5;

    private const float PictureSize = Sizes.LargeTile * 1.5f;

    private readonly Label m_Countdown = Texts.Name().Centered();
    private readonly ProgressBar m_Progress = new(Theme.Boost);
    private readonly string m_CountdownKey;
    private readonly Action<bool> m_OnEnd;
    private float m_Elapsed;

    public AdBreakView(Tip tip, bool isRewarded, Action<bool> onEnd)
        : base(Space.Large)
    {
        m_OnEnd = onEnd;
        m_CountdownKey = isRewarded ? "ads/reward_in" : "ads/back_in";
        Background = Theme.Background;
        Padding = Space.Page;
        Add(
            new Row(Space.Medium)
            {
                Texts.Title("ads/break").Grow(),
                Button.Icon(Icons.Close, "close").OnClick(Leave),
            }
        );
        Add(new Spacer());
        Add(
            new Column(Space.Large)
            {
                new IconTile(Icons.Of(tip.Icon), tip.Color, PictureSize),
                new Pill(tip.Color, key: "ads/tip").Aligned(Align.Center),
                Texts.Title(tip.TitleKey).Centered().Wrapped(),
                Texts.Paragraph(tip.TextKey).Centered(),
            }.Padded(Space.Huge)
        );
        Add(new Spacer());
        // Not at the very bottom, where the second click of a double click on an ad button lands.
        Add(Button.Quiet(isRewarded ? "ads/leave_unrewarded" : "ads/skip").OnClick(Leave));
        Add(new Card(Space.Medium) { m_Countdown, m_Progress });
        // Fills in the text and the bar before the first update has run.
        ShowProgress();
    }

    /// <summary>
    /// Back counts as leaving early. The handler is held only while the view is enabled, so it does
    /// not catch back presses meant for other views.
    /// </summary>
    protected override void OnEnabled() => Application.Current.Input.AddBackHandler(Leave);

    protected override void OnDisabled() => Application.Current.Input.RemoveBackHandler(Leave);

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown running at its normal pace when the game is paused or
        // sped up.
        m_Elapsed += FrameClock.UnscaledDeltaTime;
        if (m_Elapsed >= Seconds)
            End(isWatched: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        m_Progress.Value = m_Elapsed / Seconds;
        // Rounded up, so it starts at 5 and still reads 1 after 4.2 seconds; OnUpdate ends the
        // break before a 0 could be shown.
        m_Countdown.Text = LocalizeStub.Localize(m_CountdownKey, (int)MathF.Ceiling(Seconds - m_Elapsed));
    }

    private void Leave() => End(isWatched: false);

    private void End(bool isWatched)
    {
        // The view goes first, so the callback can open something else without this break still in
        // place.
        Destroy();
        m_OnEnd(isWatched);
    }
}
