/*
 * Shows the achievements as a scroll of rows, with a pinned completion counter and an info panel
 * laid over them. Init must come first, since it hands over the data and the callbacks that the
 * other methods use. UpdateView then builds the rows once and refreshes their grades and alerts. A
 * tap on a row arrives as a signal carrying its id, from which GetInfo gathers the current step
 * for the panel. Closing the window clears the alerts and hides the panel.
 */
using System.Globalization;
using Brightmill.Game.Progression.Achievements.Handlers;
using Material.Icons;

namespace Brightmill.Game.Progression.Achievements.Views;

/// <summary>Every achievement with its steps; a tap on one slides up its info panel.</summary>
[ViewAsset(Key)]
public sealed class AchievementListView : Sheet
{
    public const string Key = "AchievementsView";
    public const string CounterFormat = "<color=#46AEFF><size=120%>{0}</size></color>";

    private readonly Label m_CounterText = Texts.Body().Rich().Hidden();
    private readonly Column m_ContentParent = new(Space.Small);
    private readonly Dictionary<int, AchievementView> m_Panels = [];
    private AchievementsDto m_Dto = null!;
    private AchievementsData m_Data = null!;
    private Func<(int Completed, int Total)>? m_GetTotalCount;
    private Func<int, IAchievementHandler> m_HandlerGetter = null!;
    private Func<List<int>> m_AlertIndexesGetter = null!;
    private Func<AchievementDto, Sprite?[]> m_IconsOf = null!;

    public AchievementListView()
        : base("achiev/title")
    {
        Picture = new Ui.Art.TileDrawing(Icons.Of(MaterialIconKind.TrophyVariant), Theme.Boost);
        Pinned = m_CounterText;
        Body = m_ContentParent;
        Add(InfoPanelView);
    }

    public InfoPanelView InfoPanelView { get; } = new();

    public IReadOnlyDictionary<int, AchievementView> Rows => m_Panels;

    /// <summary>Raised by the close button; the backdrop and the back key close the window by themselves.</summary>
    public event Action? CloseClicked;

    public void Init(
        AchievementsDto dto,
        AchievementsData data,
        Func<(int Completed, int Total)>? getTotalCount,
        Func<int, IAchievementHandler> handlerGetter,
        Func<List<int>> alertIndexesGetter,
        Func<AchievementDto, Sprite?[]> iconsOf
    )
    {
        (m_Dto, m_Data, m_GetTotalCount, m_HandlerGetter, m_AlertIndexesGetter, m_IconsOf) = (
            dto,
            data,
            getTotalCount,
            handlerGetter,
            alertIndexesGetter,
            iconsOf
        );
        // Rows announce taps through this signal, so the list needs no subscription for each row.
        this.Listen<AchievementClickedSignal, int>(OnAchievementClick);
        UpdateCounterText();
    }

    /// <summary>Brings the rows up to date, making them the first time: the start needs none of them.</summary>
    public void UpdateView()
    {
        // An empty dictionary marks the first call. Later calls reuse the rows, so achievements
        // added to the data afterwards get none.
        if (m_Panels.Count == 0)
            AddRows();
        foreach ((int id, AchievementView row) in m_Panels)
            row.UpdateView(GetGrade(id));
        // This turns alerts on and does not turn any off; DisableAlerts does that. An id without a
        // row is skipped.
        foreach (int id in m_AlertIndexesGetter())
            if (m_Panels.TryGetValue(id, out AchievementView? row))
                row.ToggleAlert(true);
        UpdateCounterText();
    }

    public void UpdateCounterText()
    {
        // Without a getter for the totals there is nothing to count, so the label stays hidden.
        m_CounterText.SetActive(m_GetTotalCount is not null);
        if (m_GetTotalCount is null)
            return;
        (int completed, int total) = m_GetTotalCount();
        m_CounterText.Text = LocalizeStub.Localize(
            "achiev/completed_1",
            string.Format(CultureInfo.InvariantCulture, CounterFormat, completed),
            total
        );
    }

    private void AddRows()
    {
        foreach (AchievementDto entry in m_Dto.Achievements)
        {
            AchievementView row = m_ContentParent.Add(new AchievementView());
            row.Init(entry.Id, LocalizeStub.Localize(entry.Category), m_IconsOf(entry), GetGrade(entry.Id));
            m_Panels[entry.Id] = row;
        }
    }

    /// <summary>
    /// An id with no saved grade counts as grade 0.
    /// </summary>
    public int GetGrade(int id) => m_Data.Grades.GetValueOrDefault(id);

    public AchievementInfo GetInfo(int id)
    {
        // The id is used as an index into Achievements, so each entry's Id has to match its
        // position.
        AchievementDto entry = m_Dto.Achievements[id];
        Sprite?[] icons = m_IconsOf(entry);
        // The grade is the index of the next step, held at the last one: with three icons, grade 0
        // shows step 0, and grades 2 and 3 both show step 2. Titles, goals and descriptions need
        // as many entries as there are icons, and there must be at least one icon.
        int step = Math.Min(GetGrade(id), icons.Length - 1);
        IAchievementHandler handler = m_HandlerGetter(id);
        return new AchievementInfo(
            icons[step],
            LocalizeStub.Localize(entry.Titles[step]),
            LocalizeStub.Localize(entry.Goals[step]),
            LocalizeStub.Localize(entry.Descriptions[step]),
            handler.GetCurrentStatus(),
            handler.IsDone
        );
    }

    public void OnAchievementClick(int id)
    {
        // Before the first UpdateView there are no rows, and a signal for an unknown id is dropped
        // here before GetInfo would index with it.
        if (!m_Panels.ContainsKey(id))
            return;
        InfoPanelView.SetInfo(GetInfo(id));
        InfoPanelView.SlideIn();
    }

    public void DisableAlerts()
    {
        foreach (AchievementView row in m_Panels.Values)
            row.ToggleAlert(false);
    }

    protected override void RequestClose() => CloseClicked?.Invoke();

    /// <summary>
    /// The alerts count as seen once the window closes. The panel is hidden at once, without its
    /// slide, so the next opening starts with the bare list.
    /// </summary>
    protected override void OnDisabled()
    {
        DisableAlerts();
        InfoPanelView.Hide();
        base.OnDisabled();
    }
}
