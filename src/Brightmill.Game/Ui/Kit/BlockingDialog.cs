namespace Brightmill.Game.Ui.Kit;

/// <summary>Says why the game cannot go on and offers the one way forward. It has no close button.</summary>
public abstract class BlockingDialog : Dialog
{
    private Action? m_Callback;

    protected BlockingDialog(Glyph icon, Color color, string titleKey, string textKey, string buttonKey)
    {
        Header.SetActive(false);
        Body = new EmptyState(icon, titleKey, textKey, color).Padded(
            new Insets(Space.Small, Space.Huge, Space.Small, 0)
        );
        Footer = ActionButton = Button.Primary(buttonKey).OnClick(() => m_Callback?.Invoke());
    }

    protected Button ActionButton { get; }

    /// <summary>Sets what the button does.</summary>
    public void Init(Action callback) => m_Callback = callback;
}
