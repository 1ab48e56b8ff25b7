/*
 * The company's main window: held resources, project counts, the projects' total value and the
 * ways into the other windows. Data comes in through UpdateInterface, which Construction supplies
 * as the refresh callback. Input goes out as signals: each button raises one with the business
 * shown, and Raise does nothing while there is none. The window therefore changes no company data
 * itself.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Constructions.Views;

[ViewAsset("ConstructionView")]
public sealed class ConstructionView : BusinessMainView
{
    /// <summary>
    /// The same list is handed to Grid when the window is built and to ShowCounts on each refresh,
    /// so both work on the same panels.
    /// </summary>
    private readonly List<ResourcePanel> m_ResourcePanels = [];
    private readonly Label m_InProgressProjectsCount = Texts.Body();
    private readonly Label m_CompleteProjectsCount = Texts.Body();
    private readonly Label m_TotalProjectsPrice = Texts.Value().Colored(Theme.Gain);
    private readonly AlertBadge m_AlertBadge = new(hasNewAlert: false);
    /// <summary>
    /// A real count is never -1, so the first refresh writes its text even for 0 projects.
    /// </summary>
    private int m_InProgressProjects = -1;
    private int m_CompleteCount = -1;

    public ConstructionView()
        : base(InfoWindowKeys.Construction)
    {
        Body = new Column(Space.Medium)
        {
            new SectionHeader("construction/resources"),
            new Card(Space.Medium) { ResourcePanel.Grid(m_ResourcePanels) },
            Button
                .Secondary("construction/buy_resources")
                .OnClick(() => this.Raise<OpenBuyResourcesViewSignal>()),
            new SectionHeader("construction/projects"),
            new Card(Space.Small)
            {
                new Row(Space.Medium) { m_InProgressProjectsCount.Grow(), m_CompleteProjectsCount },
                new KeyValueTable { { "construction/projects_value", m_TotalProjectsPrice } },
            },
            new Stack
            {
                Button.Secondary("construction/projects").OnClick(() => this.Raise<OpenProjectsViewSignal>()),
                m_AlertBadge,
            },
        };
        Footer = Button
            .Primary("construction/add_project", Icons.Add)
            .OnClick(() => this.Raise<OpenAddProjectsViewSignal>());
    }

    public void UpdateInterface(Construction business)
    {
        // A resource missing from the company's record is shown as 0.
        ResourcePanel.ShowCounts(m_ResourcePanels, name => business.Resources.GetValueOrDefault(name));
        long now = UnixTime.Now;
        int complete = business.Projects.Count(project => project.IsComplete(now));
        // Both counts rest on one clock reading, so a project ending during the refresh is not
        // counted twice or lost.
        SetCountProjects(business.Projects.Count - complete, complete);
        // Covers running projects as well as finished ones, unlike the company's ModifiedProfit.
        // Prices of 100 and 250.50 dollars give 10000 + 25050 = 35050 cents, whatever their state.
        m_TotalProjectsPrice.Text = DollarStringFormatter.Format(
            business.Projects.Aggregate(
                BigInteger.Zero,
                (sum, project) => sum + ConstructionMoney.ToCents(project.Price)
            )
        );
        SetAvailableAlertStatus(complete);
    }

    public void SetCountProjects(int inProgressCount, int completeCount)
    {
        // Localizes only when the number has changed; the assignment inside the call stores the
        // new number and passes it on as the argument.
        if (inProgressCount != m_InProgressProjects)
            m_InProgressProjectsCount.Text = LocalizeStub.Localize(
                "in_progress",
                m_InProgressProjects = inProgressCount
            );
        if (completeCount != m_CompleteCount)
            m_CompleteProjectsCount.Text = LocalizeStub.Localize(
                "ready_for_sale",
                m_CompleteCount = completeCount
            );
    }

    /// <summary>
    /// The badge is switched off at 0, when there is nothing to collect.
    /// </summary>
    public void SetAvailableAlertStatus(int count) =>
        m_AlertBadge.TrySetActiveAvailableAlert(count > 0, count);

    protected override void OpenInfoWindow() => this.Raise<OpenConstructionInfoViewSignal>();
}
