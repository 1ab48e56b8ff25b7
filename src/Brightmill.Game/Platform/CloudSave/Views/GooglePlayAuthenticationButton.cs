/*
 * Offers itself to the sign-in logic by triggering InitAuthenticationButtonSignal from its
 * constructor, and stays hidden until Init hands it the sign-in and sign-out actions. A click then
 * runs the action that fits the current state, and that action reports back through a callback,
 * which updates the text and look. A separate signal shows or hides the problem line below the
 * button.
 */
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Platform.CloudSave.Views;

/// <summary>Turns the cloud save on and off. Place it anywhere: it wires itself, and stays hidden without a cloud.</summary>
public sealed class GooglePlayAuthenticationButton : Column, IAuthenticationButton
{
    public const string ConnectKey = "Synchronization/connect";
    public const string DisableKey = "Synchronization/disable";

    private readonly TwoObjects<ButtonLook> m_Colors = new(ButtonLook.Secondary, ButtonLook.Primary);
    private readonly Button m_Button = Button.Primary(ConnectKey, Icons.Cloud);
    private readonly Label m_Problem = Texts
        .Caption("Synchronization/problem")
        .Colored(Theme.Loss)
        .Wrapped()
        .Centered()
        .Hidden();
    private bool m_IsAuthenticated;
    private Action<Action<bool>>? m_SignInCallback;
    private Action<Action<bool>>? m_SignOutCallback;

    public GooglePlayAuthenticationButton()
        : base(Space.Small)
    {
        Add(m_Button.OnClick(OnClick));
        Add(m_Problem);
        // Has to come before the signal below: a listener that answers at once calls Init, which
        // shows the button, and hiding it afterwards would undo that.
        Disable();
        this.Listen<CloudSaveProblemSignal, bool>(m_Problem.SetActive);
        EventManager.Trigger<InitAuthenticationButtonSignal, IAuthenticationButton>(this);
    }

    public string Key => AuthenticationSystemConstants.Google;

    public void Init(bool isAuthenticated, Action<Action<bool>> signIn, Action<Action<bool>> signOut)
    {
        (m_SignInCallback, m_SignOutCallback) = (signIn, signOut);
        SetActive(true);
        ChangeStatus(isAuthenticated);
    }

    public void Disable() => SetActive(false);

    private void ChangeStatus(bool status)
    {
        // Changes flag, text and look together, so that what the button says matches what the next
        // click does.
        m_IsAuthenticated = status;
        m_Button.Text = LocalizeStub.Localize(status ? DisableKey : ConnectKey);
        m_Button.Look = m_Colors.GetValue(status);
    }

    private void OnClick()
    {
        // The state changes only when the action reports back, so until then another click starts
        // the same action again.
        if (m_IsAuthenticated)
            m_SignOutCallback?.Invoke(OnSignOut);
        else
            m_SignInCallback?.Invoke(OnSignIn);
    }

    private void OnSignIn(bool status) => ChangeStatus(status);

    /// <summary>
    /// The argument tells whether the sign-out worked, not whether the player is signed in, hence
    /// the negation: true leaves the button offering to connect, false keeps it offering to
    /// disable.
    /// </summary>
    private void OnSignOut(bool status) => ChangeStatus(!status);
}
