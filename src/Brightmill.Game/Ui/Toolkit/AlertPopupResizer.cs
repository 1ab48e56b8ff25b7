namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Fits a popup of fixed height to its texts, with room below them for its buttons.</summary>
public sealed class AlertPopupResizer(Element popup, Element textHolder) : Node
{
    private static readonly float s_BottomPadding = CanvasUnits.ToPoints(310);

    public void Resize()
    {
        StopAllRoutines();
        StartRoutine(ResizeNextFrame());
    }

    private IEnumerator ResizeNextFrame()
    {
        yield return null;
        popup.Height = textHolder.Bounds.Y + textHolder.Measure(textHolder.Bounds.Width).Y + s_BottomPadding;
    }
}
