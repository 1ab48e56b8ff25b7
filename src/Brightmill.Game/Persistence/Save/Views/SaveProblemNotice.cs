namespace Brightmill.Game.Persistence.Save.Views;

/// <summary>A quiet strip over the tab bar that stays while saves fail, saying why, in the colour of the cloud's problems.</summary>
public sealed class SaveProblemNotice : Row
{
    private readonly Label m_Reason = Texts.Caption().Colored(Theme.Loss).Wrapped(2);

    public SaveProblemNotice()
        : base(Space.Small)
    {
        Add(new Icon(Icons.Warning, Theme.Loss, Sizes.SmallIcon));
        Add(m_Reason.Grow());
        Padding = new Insets(Space.Page, Space.Small);
        Background = Theme.Wash(Theme.Loss);
        SetActive(false);
    }

    public string Reason => m_Reason.Text;

    /// <param name="problemKey">The text that says why saves fail; null hides the notice.</param>
    public void Show(string? problemKey)
    {
        m_Reason.Text = problemKey is null ? "" : LocalizeStub.Localize(problemKey);
        SetActive(problemKey is not null);
    }
}
