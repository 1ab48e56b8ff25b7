namespace Brightmill.Game.Ui.Badges;

/// <summary>Says that something can be afforded or collected: a dot, or a count while the counter is on.</summary>
public sealed class AvailableAlert : Badge
{
    private string m_CounterText = "";
    private bool m_IsCounterActive = true;

    public void SetCounter(string text)
    {
        m_CounterText = text;
        SetCounterActive(m_IsCounterActive);
    }

    public void SetCounterActive(bool isOn)
    {
        m_IsCounterActive = isOn;
        Text = isOn ? m_CounterText : "";
    }
}
