/*
 * Shows an IT company in two places, an info window and a row of the business list, which share
 * ReadyProfitKey as the caption of their profit. The row is refreshed through Show, which lets the
 * base class draw its part and then fills in the project counts, the salary and the upgrade line.
 * The public setters put the single texts in place and keep no state beyond their labels.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.ItCompanies.Views;

/// <summary>Its profit is what the finished projects will pay when collected.</summary>
[ViewAsset("ItInfoView")]
public sealed class ItInfoView() : BusinessInfoView(ItPanel.ReadyProfitKey);

/// <summary>The row: projects under way and finished, the payments waiting, and the salaries an hour.</summary>
[ViewAsset("ItPanel")]
public sealed class ItPanel : BusinessCreatedPanel
{
    public const string ReadyProfitKey = "it/ready_profit";
    public const string SalaryKey = "salary_expenses_per_hour";

    private readonly Label m_ProjectsInProgressCount = Texts.Small();
    private readonly Label m_CompletedProjectsCount = Texts.Small().Colored(Theme.Gain);
    private readonly Label m_ConsumptionText = Texts.Small().Colored(Theme.Loss);
    private readonly Icon m_ConsumptionMarker = new(Icons.Down, Theme.Loss, Sizes.SmallIcon);

    // Its own figures have no bar, so the line shows only while the office grows.
    private readonly BusinessRowStatus m_Upgrade = new BusinessRowStatus(Theme.Event).Hidden();

    public ItPanel() =>
        Details.Add(
            new Column(2)
            {
                new Row(Space.Medium) { m_ProjectsInProgressCount, m_CompletedProjectsCount },
                new Row(Space.Tiny) { m_ConsumptionMarker, m_ConsumptionText.Wrapped() },
                m_Upgrade,
            }
        );

    protected override string ProfitCaptionKey => ReadyProfitKey;

    public void SetProjectsInProgressCount(string text) =>
        m_ProjectsInProgressCount.Text = LocalizeStub.Localize("it/in_progress_short", text);

    public void SetCompletedProjectsCount(string text) =>
        m_CompletedProjectsCount.Text = LocalizeStub.Localize("it/complete_short", text);

    public void SetConsumption(BigInteger salary)
    {
        // The down marker goes with a negative amount; at zero or above it is hidden.
        m_ConsumptionMarker.SetActive(salary.Sign < 0);
        m_ConsumptionText.Text =
            $"{DollarStringFormatter.Format(salary)} {LocalizeStub.Localize(SalaryKey).ToLowerInvariant()}";
    }

    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        // The row works for an ItBusiness alone; another kind of business fails at this cast.
        var company = (ItBusiness)business;
        // One reading of the clock serves the whole count, so projects are not judged at different
        // moments.
        long now = UnixTime.Now;
        int running = company.Projects.Count(project => project.IsRunning(now));
        SetProjectsInProgressCount($"{running}");
        // Finished is what remains of the list, so the two figures add up to its length: 5
        // projects with 2 running show 2 and 3.
        SetCompletedProjectsCount($"{company.Projects.Count - running}");
        SetConsumption(company.Salary);
        // Visibility follows the upgrade, while the line is filled in either case.
        m_Upgrade.SetActive(company.Upgrade.IsRunning);
        m_Upgrade.Show(
            LocalizeStub.Localize("business_upgrading"),
            0,
            company.Upgrade,
            company.UpgradeDuration
        );
    }
}
