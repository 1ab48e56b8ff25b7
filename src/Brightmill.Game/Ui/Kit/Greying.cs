namespace Brightmill.Game.Ui.Kit;

/// <summary>
/// The look of a choice that can't be taken yet, as a button that can't be afforded has: its name and figure
/// muted and its picture faded, with the figure still readable.
/// </summary>
public sealed class Greying(Label name, Label figure, Element picture)
{
    private const float FadedAlpha = 0.45f;

    private (Color Name, Color Figure)? m_OpenColors;

    public bool IsOpen { get; private set; } = true;

    public void Set(bool isOpen)
    {
        if (IsOpen == isOpen)
            return;
        IsOpen = isOpen;
        m_OpenColors ??= (name.Color, figure.Color);
        name.Color = isOpen ? m_OpenColors.Value.Name : Theme.Muted;
        figure.Color = isOpen ? m_OpenColors.Value.Figure : Theme.Muted;
        picture.Alpha = isOpen ? 1 : FadedAlpha;
    }
}
