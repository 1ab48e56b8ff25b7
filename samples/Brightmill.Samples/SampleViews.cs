namespace Brightmill.Samples;

/// <summary>The kit's pieces with plain English texts, since samples are not translated.</summary>
internal static class SampleViews
{
    public static Label Saying(this Label label, string text) => label.With(l => l.Text = text);

    public static Button Action(string text, Action onClick) =>
        Button.Secondary().Compact().With(button => button.Text = text).OnClick(onClick);

    public static Column Page(string title) =>
        new Column(Space.Small) { Texts.Title().Saying(title) }.Padded(Space.Page);
}

/// <summary>Shows the last lines logged since it was made.</summary>
internal sealed class LogView : Card
{
    public LogView(int lines)
        : base(Space.Tiny)
    {
        Application application = Application.Current;
        application.Logged += Show;
        Destroyed += () => application.Logged -= Show;
        ClipsChildren = true;

        void Show(LogEntry entry)
        {
            if (Children.Count == lines)
                Children[0].Destroy();
            Add(Texts.Small().Wrapped(3).Saying(entry.Message));
        }
    }
}
