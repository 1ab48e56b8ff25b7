using System.Globalization;

namespace Brightmill.Game.Ui.Kit;

/// <summary>What is being waited for, the time left, and a bar. Its owner updates it.</summary>
public sealed class Countdown : Column
{
    public Countdown(string titleKey)
        : base(Space.Small)
    {
        Add(
            new Row(Space.Small)
            {
                new Icon(Icons.Timer, Theme.Event),
                Texts.Name(titleKey).Grow(),
                TimeLabel,
            }
        );
        Add(Bar);
    }

    public Label TimeLabel { get; } = Texts.Value().Colored(Theme.Event);
    public ProgressBar Bar { get; } = new(Theme.Event);

    /// <summary>
    /// The whole seconds still to run, rounded up, as minutes and seconds: none reads no time while it runs, and
    /// every tile that counts the same run reads the same second.
    /// </summary>
    public static string Format(double secondsLeft, string format = "{0}:{1:00}")
    {
        long seconds = (long)Math.Ceiling(Math.Max(0, secondsLeft));
        return string.Format(CultureInfo.InvariantCulture, format, seconds / 60, seconds % 60);
    }

    /// <param name="progress">From 0 at the start to 1 at the end.</param>
    public void Show(string timeLeft, float progress) => (TimeLabel.Text, Bar.Value) = (timeLeft, progress);
}
