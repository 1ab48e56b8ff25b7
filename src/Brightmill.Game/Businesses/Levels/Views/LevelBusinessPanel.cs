using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>The row of a kind with levels. While an upgrade runs, its bar shows that instead of the level.</summary>
public abstract class LevelBusinessPanel : BusinessCreatedPanel
{
    private readonly BusinessRowStatus m_Status = new(Theme.Wash(Theme.Text));

    protected LevelBusinessPanel() => Details.Add(m_Status);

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
        m_Status.Show(
            FormatLevel(business.Level, levels.Levels.Count),
            (float)business.Level / levels.Levels.Count,
            levels.Upgrade,
            levels.CurrentLevel.UpgradeTime
        );
    }
}
