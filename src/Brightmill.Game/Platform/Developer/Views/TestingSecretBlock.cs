namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>Five quick taps on an innocent element bring up the field for the access code.</summary>
public sealed class TestingSecretBlock : Stack
{
    private const int TapsToReveal = 5;
    private const float ResetSeconds = 5;

    private readonly SecretButton m_SecretButton;
    private readonly TextField m_InputField = new("developer_code");
    private int m_SecretClicks;
    private double m_LastClickTime;

    public TestingSecretBlock(Element disguise)
    {
        m_SecretButton = Add(new SecretButton(OnSecretClick) { disguise });
        Add(m_InputField.Hidden()).TextChanged += OnCodeChanged;
    }

    // Leaves neither the field nor a typed code behind for the next visit.
    protected override void OnDisabled() => ShowInput(false);

    private void OnSecretClick()
    {
        m_SecretClicks = FrameClock.Time - m_LastClickTime > ResetSeconds ? 1 : m_SecretClicks + 1;
        m_LastClickTime = FrameClock.Time;
        if (m_SecretClicks < TapsToReveal)
            return;
        ShowInput(true);
        m_InputField.TakeCaret();
    }

    private void OnCodeChanged(string text)
    {
        if (!DeveloperSettings.Current.Unlocks(text))
            return;
        TestingController.SecretKeyInserted = true;
        ShowInput(false);
    }

    private void ShowInput(bool isShown)
    {
        m_SecretClicks = 0;
        m_SecretButton.SetActive(!isShown);
        m_InputField.SetActive(isShown);
        m_InputField.SetTextWithoutNotify("");
    }

    /// <summary>Gives itself away by neither cursor nor sound.</summary>
    private sealed class SecretButton(Action onClick) : Stack, IPressTarget
    {
        Cursor IPressTarget.Cursor => Cursor.Arrow;

        void IPressTarget.OnClick(PointerEvent pointer) => onClick();
    }
}
