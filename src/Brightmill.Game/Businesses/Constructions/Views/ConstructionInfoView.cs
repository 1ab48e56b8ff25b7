/*
 * Supplies the profit caption for the company's info window and the panel that counts its
 * projects. The panel splits the projects by the clock each time it is shown, adding two labels to
 * the details its base class lays out. Both classes caption the profit as money ready to collect,
 * since the company has no hourly income.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>Its profit is what the finished projects will pay when collected.</summary>
[ViewAsset("ConstructionInfoView")]
public sealed class ConstructionInfoView() : BusinessInfoView("construction/ready_profit");

/// <summary>The row: projects under way and ready, and what the ready ones will pay.</summary>
[ViewAsset("ConstructionPanel")]
public sealed class ConstructionPanel : BusinessCreatedPanel
{
    private readonly Label m_ProjectsInProgressCount = Texts.Small();
    private readonly Label m_CompletedProjectsCount = Texts.Small().Colored(Theme.Gain);

    public ConstructionPanel() =>
        Details.Add(new Row(Space.Medium) { m_ProjectsInProgressCount, m_CompletedProjectsCount });

    public void SetProjectsInProgressCount(string text) => m_ProjectsInProgressCount.Text = text;

    public void SetCompletedProjectsCount(string text) => m_CompletedProjectsCount.Text = text;

    protected override string ProfitCaptionKey => "construction/ready_profit";

    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        // The panel accepts only a Construction; another kind of business would throw here.
        var company = (Construction)business;
        long now = UnixTime.Now;
        int running = company.Projects.Count(project => !project.IsComplete(now));
        SetProjectsInProgressCount(LocalizeStub.Localize("in_progress", running));
        // Ready is the remainder, so the two figures add up to the list: 5 projects with 2 running
        // leave 3.
        SetCompletedProjectsCount(LocalizeStub.Localize("ready_for_sale", company.Projects.Count - running));
    }
}
