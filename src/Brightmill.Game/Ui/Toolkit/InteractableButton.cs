namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A button with a single action that can be replaced, for views that are reused.</summary>
public class InteractableButton(string? key = null, ButtonLook? look = null, Sprite? icon = null)
    : Button(look ?? ButtonLook.Primary, key, icon)
{
    private Action? m_ButtonClickCallback;

    public bool IsInteractable => Interactable;

    public void Init(Action? buttonClickCallback) => m_ButtonClickCallback = buttonClickCallback;

    public void SetInteractable(bool isInteractable) => Interactable = isInteractable;

    public void SetButtonText(string buttonText) => Text = buttonText;

    protected override void OnClicked()
    {
        base.OnClicked();
        m_ButtonClickCallback?.Invoke();
    }
}
