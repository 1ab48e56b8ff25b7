/*
 * Draws one row of the achievements list: a title, a caption counting the steps reached, three
 * medals and an alert badge. Init sets the id, texts and icons, then calls UpdateView, which can
 * be called again alone whenever the grade changes. A click sends the row's id as a signal, so the
 * row knows nothing of the list.
 */
namespace Brightmill.Game.Progression.Achievements.Views;

/// <summary>One achievement: its name, its three steps and a marker while its new grade is unseen.</summary>
public sealed class AchievementView : TapCard
{
    private readonly Label m_Title = Texts.Name().Wrapped(2);
    private readonly Label m_Steps = Texts.Caption();
    private readonly Badge m_Alert = new Badge().Hidden();
    /// <summary>
    /// The number of medals is fixed here, and the caption takes its total from this array.
    /// </summary>
    private readonly AchievementStateView[] m_States = [new(), new(), new()];
    private int m_Id;

    public AchievementView()
    {
        var steps = new Row(Space.Tiny) { ItemAlign = Align.Center };
        foreach (AchievementStateView state in m_States)
            steps.Add(state);
        Add(
            new Row(Space.Medium)
            {
                new Column(2) { m_Title, m_Steps }
                    .Grow()
                    .Aligned(y: Align.Center),
                steps,
            }.With(row => row.ItemAlign = Align.Center)
        );
        Add(m_Alert);
        // The id is read at the moment of the click, so subscribing before Init has set it still
        // sends the right one.
        Clicked += () => EventManager.Trigger<AchievementClickedSignal, int>(m_Id);
    }

    public int Id => m_Id;
    public bool IsAlertShown => m_Alert.ActiveSelf;
    public IReadOnlyList<AchievementStateView> States => m_States;

    public void Init(int id, string title, IReadOnlyList<Sprite?> icons, int grade)
    {
        (m_Id, m_Title.Text) = (id, title);
        // A medal without an icon of its own gets null, and icons beyond the third are ignored.
        // They start as pending until UpdateView applies the grade.
        foreach ((int i, AchievementStateView state) in m_States.Index())
            state.Init(i < icons.Count ? icons[i] : null, 0);
        UpdateView(grade);
    }

    public void UpdateView(int grade)
    {
        // Grade 2 marks medals 0 and 1 as reached and leaves medal 2 pending.
        foreach ((int i, AchievementStateView state) in m_States.Index())
            state.UpdateView(i < grade ? AchievementStateView.Reached : AchievementStateView.Pending);
        // The count is capped at the number of medals, so a higher grade still reads as three of
        // three.
        m_Steps.Text = LocalizeStub.Localize(
            "achiev/steps",
            Math.Min(grade, m_States.Length),
            m_States.Length
        );
    }

    public void ToggleAlert(bool isOn) => m_Alert.SetActive(isOn);
}

/// <summary>One step of a row: its medal, bright once reached.</summary>
public sealed class AchievementStateView : Image
{
    public const int Pending = 0;
    public const int Reached = 1;
    private const float Side = 40;
    private const float PendingAlpha = 0.22f;

    public AchievementStateView() => this.Sized(Side);

    public int State { get; private set; }

    public void Init(Sprite? icon, int state)
    {
        Sprite = icon;
        UpdateView(state);
    }

    /// <summary>
    /// A state other than Reached is drawn faded.
    /// </summary>
    public void UpdateView(int state)
    {
        State = state;
        Alpha = state == Reached ? 1 : PendingAlpha;
    }
}
