/*
 * Shows the offline message with one button, which either just closes the window or also runs a
 * retry action. NoInternetController calls Show first and then SetOk or SetOnRetry, which decide
 * what the next press does.
 */
using Brightmill.Game.Ui.Windows.Legacy;
using Material.Icons;

namespace Brightmill.Game.Network.Internet.Views;

public sealed class NoInternetWindow : Window
{
    private readonly Button m_OkButton = Button.Primary("ok");
    private Action? m_Retry;

    public NoInternetWindow()
    {
        Padding = Space.Huge;
        var message = new EmptyState(
            Icons.Of(MaterialIconKind.WifiOff),
            "no_internet_title",
            "no_internet_text",
            Theme.Loss
        );
        Add(
            new Card { message, m_OkButton.OnClick(OnPressed) }
                .Filled(Theme.Surface, Radius.Sheet)
                .Aligned(y: Align.Center)
        );
    }

    /// <summary>True while the window is on its way in.</summary>
    public bool IsShowing { get; private set; }

    public void SetOk() => SetButton("ok", null);

    public void SetOnRetry(Action action)
    {
        IsShowing = true;
        SetButton("retry", action);
    }

    protected override void AtBecomeShow() => IsShowing = true;

    protected override void AtEndShow()
    {
        base.AtEndShow();
        IsShowing = false;
    }

    private void SetButton(string key, Action? retry)
    {
        m_OkButton.Text = LocalizeStub.Localize(key);
        // The null from SetOk clears the retry of an earlier showing.
        m_Retry = retry;
    }

    private void OnPressed()
    {
        // While it moves the window cannot hide, and a second press would retry twice.
        if (IsPlayingShowTween)
            return;
        Hide();
        // Cleared before the action runs, because a retry that fails may ask for the window again
        // at once, and ShowNoInternetWindow returns early while this is true.
        IsShowing = false;
        m_Retry?.Invoke();
    }
}
