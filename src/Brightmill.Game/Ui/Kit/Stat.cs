/*
 * Stacks a caption, a value and a note in a column; the note starts hidden and appears once Note
 * is given a text.
 */
namespace Brightmill.Game.Ui.Kit;

/// <summary>A large figure under its caption, with an optional note below.</summary>
public sealed class Stat : Column
{
    public Stat(string captionKey, Color? color = null)
        : base(2)
    {
        Add(Texts.Caption(captionKey));
        Add(ValueLabel.Colored(color ?? Theme.Text));
        Add(NoteLabel);
    }

    public Label ValueLabel { get; } = Texts.Title();
    public Label NoteLabel { get; } = Texts.Small().Hidden();

    public string Value
    {
        get => ValueLabel.Text;
        set => ValueLabel.Text = value;
    }

    public string Note
    {
        get => NoteLabel.Text;
        // An empty text hides the label again.
        set => NoteLabel.ShowOrHide(value);
    }
}
