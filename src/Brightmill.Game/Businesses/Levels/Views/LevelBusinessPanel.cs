using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>The row of a kind with levels. While an upgrade runs, its bar shows that instead of the level.</summary>
public abstract class LevelBusinessPanel : BusinessCreatedPanel
{
    private readonly Label m_Level = Texts.Small();
    private readonly Label m_TimeLeft = Texts.Small().Colored(Theme.Event);
    private readonly ProgressBar m_Bar = new();

    protected LevelBusinessPanel() => Details.Add(new Row(Space.Small) { m_Level, m_Bar.Grow(), m_TimeLeft });

    public static string FormatLevel(int level, int levelCount) =>
        $"{LocalizeStub.Localize("lvl")} {level} {LocalizeStub.Localize("from")} {levelCount}";

    // A kind with one size is named after its category.
    protected override string Describe(BaseBusiness business) =>
        base.Describe(business) is var category
        && LocalizeStub.Localize(business.Name) is var name
        && name != category
            ? $"{category} : {name}"
            : category;

    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        var levels = (ILevelBusiness)business;
        TimedUpgrade upgrade = levels.Upgrade;
        m_Level.Text = FormatLevel(business.Level, levels.Levels.Count);
        m_TimeLeft.ShowOrHide(upgrade.IsRunning ? Seconds.ToClockString(upgrade.SecondsLeft) : null);
        (m_Bar.FillColor, m_Bar.Value) = upgrade.IsRunning
            ? (
                Theme.Event,
                BusinessUpgradePanel.GetProgress(upgrade.SecondsLeft, levels.CurrentLevel.UpgradeTime)
            )
            : (Theme.Wash(Theme.Text), (float)business.Level / levels.Levels.Count);
    }
}
