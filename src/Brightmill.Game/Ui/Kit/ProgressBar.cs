namespace Brightmill.Game.Ui.Kit;

/// <summary>Shows its <see cref="Slider.Value"/>, from 0 to 1 unless the range is set.</summary>
public class ProgressBar : Slider
{
    public ProgressBar(Color? color = null)
    {
        Interactable = false;
        Height = TrackHeight;
        // See-through, so that it still shows on a row lit by the pointer.
        TrackColor = Theme.Muted.WithAlpha(0.12f);
        FillColor = color ?? Theme.Gain;
    }
}
