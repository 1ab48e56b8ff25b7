using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A progress bar that also writes its value into a counter, which the view places where it likes.</summary>
public sealed class ProgressBarView(Label? counter = null, Color? color = null) : ProgressBar(color)
{
    public void SetValue(BigInteger current, BigInteger maximum) =>
        Show(
            BigIntegerNormalizedDivider.GetNormalizedValue(current, maximum),
            $"{BigIntegerFormatter.FormatWithSuffix(current)}/{BigIntegerFormatter.FormatWithSuffix(maximum)}"
        );

    public void SetValue(float current, float maximum) => Show(current / maximum, $"{current}/{maximum}");

    public void SetNormalizedValue(float value) => Show(value, $"{value * 100:0}%");

    /// <summary>Hides the bar of what is done.</summary>
    public void SetActivity(bool infoIsDone)
    {
        SetActive(!infoIsDone);
        counter?.SetActive(!infoIsDone);
    }

    private void Show(float fraction, string text)
    {
        Value = fraction;
        counter?.Text = text;
    }
}
