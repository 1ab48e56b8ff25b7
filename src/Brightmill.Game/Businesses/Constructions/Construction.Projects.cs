/*
 * Runs a project's life: starting one consumes held resources and adds a timed record to
 * Data.Projects, a reward can shorten it once, and collecting it removes the record and pays out.
 * The signal handlers are registered in Start, and each compares info.Business with this company
 * before acting. Nothing fires when a project ends; completion is worked out by comparing EndDate
 * with the clock.
 */
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.Constructions;

// Starting, accelerating and collecting projects.
public sealed partial class Construction
{
    private void TryStartProject(StartProjectInfo info)
    {
        if (info.Business != this)
            return;
        ConstructionProjectConfig project = info.Project;
        if (!CanStart(project))
        {
            Log.Info("Not enough resources to build [" + project.Name + "]");
            return;
        }
        m_StartProjectView.Close();
        foreach ((string name, long need) in project.Resources)
        {
            // CanStart has just confirmed that these counts are held, so the subtraction leaves
            // none below zero.
            Data.AddResources(name, -need);
            Data.Capitalization -= need * ResourcesConfig.UnitPrice(name);
        }
        // One reading serves both dates, so EndDate minus StartDate is exactly project.Time, in
        // seconds.
        long now = UnixTime.Now;
        Data.Projects.Add(
            new ProjectInfo
            {
                Name = project.Name,
                StartDate = now,
                EndDate = now + project.Time,
                Price = project.Profit,
                Icon = project.Icon,
            }
        );
        UpdateViews();
    }

    private void CompleteProject(CompleteProjectInfo info)
    {
        if (info.Business != this)
            return;
        // Remove guards against paying twice: a second signal for the same record finds nothing
        // and skips the payment.
        if (Data.Projects.Remove(info.Project))
        {
            // Cents, which the dollar overload of Add would take for dollars.
            BigInteger payment = ConstructionMoney.ToCents(info.Project.Price);
            EventManager.Trigger<AddTotalProfitSignal, BigInteger>(payment);
            Services.Dollars.Add(payment);
            AddTotalProfit(payment);
            Data.CompletedProjects++;
            // Must follow the removal, because the sum is taken over the records still listed.
            UpdateModifiedProfit();
            UpdateViews();
        }
        EventManager.Trigger<ConstructionProjectCompletedSignal>();
    }

    // The list's company serves its accelerations, whichever company made the window.
    private void SkipTime(CompleteProjectInfo info)
    {
        ProjectInfo project = info.Project;
        if (info.Business != this)
            return;
        // An ad can outlast the company's sale.
        bool IsRunning() =>
            !Listener.IsDestroyed
            && Data.Projects.Contains(project)
            && !project.WasAccelerated
            && !project.IsComplete(UnixTime.Now);
        Services.Tickets.RequestReward(
            new RewardRequest(SkipItKey, "construction", "skip_time", () => Accelerate(project))
            {
                IsStillValid = IsRunning,
            }
        );
    }

    private void Accelerate(ProjectInfo project)
    {
        long now = UnixTime.Now;
        // Only the time left is divided, in whole seconds: with now at 1000 and an end at 1900,
        // 900 left becomes 300 and the new end is 1300.
        project.EndDate = now + (project.EndDate - now) / AccelerationTimes;
        project.WasAccelerated = true;
        UpdateViews();
    }

    private void UpdateModifiedProfit()
    {
        long now = UnixTime.Now;
        // Each price is rounded to cents before summing, as CompleteProject does, so the sum
        // equals what collecting them one by one pays.
        ModifiedProfit = Data
            .Projects.Where(project => project.IsComplete(now))
            .Aggregate(BigInteger.Zero, (sum, project) => sum + ConstructionMoney.ToCents(project.Price));
    }
}
