namespace Brightmill.Engine.Controls;

/// <summary>The behaviour of a switch or, in a group, of a radio button.</summary>
public class Toggle : Pressable
{
    private bool m_IsOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => m_IsOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected override void OnClicked()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
            IsOn = !IsOn;
        base.OnClicked();
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (m_IsOn == isOn)
            return;
        if (isOn)
            Group?.Selected?.Set(false, notify);
        SetState(ref m_IsOn, isOn);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }
}

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
