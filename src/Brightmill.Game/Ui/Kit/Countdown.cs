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

    /// <param name="progress">From 0 at the start to 1 at the end.</param>
    public void Show(string timeLeft, float progress) => (TimeLabel.Text, Bar.Value) = (timeLeft, progress);
}
