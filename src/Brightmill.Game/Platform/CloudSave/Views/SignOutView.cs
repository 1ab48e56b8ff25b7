/*
 * Asks the player to confirm signing out: SetupView supplies the message and the action, "no" just
 * requests a close, and "yes" runs the action first.
 */
namespace Brightmill.Game.Platform.CloudSave.Views;

[ViewAsset(AuthenticationSystemController.SignOutViewKey)]
public sealed class SignOutView : Dialog
{
    private readonly Label m_Message = Texts.Paragraph();
    private Action? m_Callback;

    public SignOutView()
        : base("Synchronization/sign_out_title", Icons.Cloud, Theme.Info)
    {
        Body = m_Message;
        Footer = new ButtonPair(
            Button.Secondary("Synchronization/sign_out_no").OnClick(RequestClose),
            Button.Danger("Synchronization/sign_out_yes").OnClick(OnClickYes)
        );
    }

    public void SetupView(string text, Action callback) => (m_Message.Text, m_Callback) = (text, callback);

    /// <summary>
    /// Drops the action however the dialog goes away, so a later showing cannot run a stale one.
    /// </summary>
    protected override void OnDisabled() => m_Callback = null;

    private void OnClickYes()
    {
        // Runs before the close request, since disabling the view clears the callback. Clearing it
        // here as well makes a second click do nothing but request the close.
        m_Callback?.Invoke();
        m_Callback = null;
        RequestClose();
    }
}
