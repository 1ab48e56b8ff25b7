namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A radial fill, and an element such as a dial's hand that turns with its edge.</summary>
public sealed class CircleFill : Stack
{
    private readonly Image m_ProgressImage;
    private readonly Element m_RotateContainer;

    public CircleFill(Image progressImage, Element rotateContainer)
    {
        progressImage.FillMethod = FillMethod.Radial;
        m_ProgressImage = Add(progressImage);
        m_RotateContainer = Add(rotateContainer);
    }

    /// <param name="fillValue">From 0 to 100.</param>
    public void SetValue(float fillValue)
    {
        m_ProgressImage.FillAmount = fillValue / 100;
        m_RotateContainer.Rotation = 360 * fillValue / 100;
    }
}
