/*
 * Drives the main screen and its small widgets through a simulated player. Cover puts a view over
 * the theme background in the player's scene, a test then presses or taps it, and the assertions
 * read back labels, flags and bounds. xUnit makes a new instance for each test case, so no state
 * of m_Player carries over.
 */
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Ui;

public sealed class MainScreenTests : IDisposable
{
    private readonly Player m_Player = new();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void OnlyBuiltPagesHaveTabsAndExactlyOneIsShown()
    {
        MainScreen main = Cover(new MainScreen());
        Element profile = main.AddPage(MainTab.Profile, new Element());
        Element earn = main.AddPage(MainTab.Earn, new Element());
        // Profile was added first, yet Earn comes first, so tabs don't follow the order of adding.
        Assert.Equal(["Earn", "Profile"], m_Player.Labels(main).Select(label => label.Text));
        Assert.Equal((true, false), (earn.ActiveSelf, profile.ActiveSelf));

        m_Player.Press(main[MainTab.Profile]);
        // The second press must leave the page shown; a tab that toggled would hide it.
        m_Player.Press(main[MainTab.Profile]);

        Assert.Equal((false, true), (earn.ActiveSelf, profile.ActiveSelf));
    }

    [Fact]
    public void ALongCountStaysInsideItsTabAndAClickOnItChoosesTheTab()
    {
        MainScreen main = Cover(new MainScreen());
        foreach (MainTab each in Enum.GetValues<MainTab>())
            main.AddPage(each, new Element());
        TabButton tab = main[MainTab.Profile];
        AlertBadge badge = tab.IconSlot.Add(new AlertBadge());
        badge.TrySetActiveAvailableAlert(true, 128);

        Assert.Equal(["128"], m_Player.Labels(badge).Where(l => !l.IsCutShort).Select(l => l.Text));
        Rect area = badge.AvailableAlert!.CanvasArea;
        // An intersection equals the area itself only if the badge lies wholly within the tab.
        Assert.Equal(area, area.Intersect(tab.CanvasArea));
        m_Player.TapAt(area.Center);
        Assert.True(tab.IsOn);
    }

    [Fact]
    public void ChoicesReportEachChangeOnceAndSortPairsShareAColumn()
    {
        var chips = new SortChips([.. Enumerable.Repeat("tab_business", 6)]);
        Cover(new Column { chips });
        List<int> changes = [];
        chips.Changed += changes.Add;

        m_Player.Press(chips.Chips[0]);
        m_Player.Press(chips.Chips[5]);
        chips.SelectWithoutNotify(2);

        // Neither the press on chip 0 nor the silent choice of 2 may add an entry.
        Assert.Equal([5], changes);
        Assert.Equal(chips.Chips[2].Bounds.X, chips.Chips[3].Bounds.X);
        Assert.Equal([chips.Chips[2]], chips.Chips.Where(chip => chip.IsOn));
    }

    [Fact]
    public void ABalanceCatchesUpWithWhatChangedWhileItWasHidden()
    {
        BalancePill pill = Cover(new BalancePill());
        pill.SetActive(false);
        ShownBalance.Current.Set(4821565);
        pill.SetActive(true);

        // The last two digits follow the comma, and \s accepts any kind of space between the
        // groups.
        Assert.Matches(@"48\s215,65", pill.Find<Label>()!.Text);
    }

    private T Cover<T>(T view)
        where T : Element => m_Player.Scene.Add(view.Filled(Theme.Background));
}
