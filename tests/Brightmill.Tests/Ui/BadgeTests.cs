/*
 * Checks two layers of alerts: a badge on which a "new" marker takes precedence over a counted
 * one, and a controller that lights an entry and its tab from the player's money, with the seen
 * state kept in the saved data.
 */
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Tests.Ui;

public sealed class BadgeTests
{
    [Fact]
    public void TheNewMarkerWinsAndOnlyRequestsMadeMeanwhileOutliveIt()
    {
        var badge = new AlertBadge();
        AvailableAlert available = badge.AvailableAlert!;
        Assert.True(badge.TrySetActiveAvailableAlert(true, 7));
        Assert.Equal((true, "7"), (available.ActiveSelf, available.Text));

        // Raising the marker discards the alert already shown, so lowering it does not bring the 7
        // back.
        badge.SetActiveNewAlert(true);
        badge.SetActiveNewAlert(false);
        Assert.False(available.ActiveSelf);

        badge.SetActiveNewAlert(true);
        // A request under the marker returns false but is kept, and shows once the marker goes.
        // Its count of 0 gives no text.
        Assert.False(badge.TrySetActiveAvailableAlert(true, 0));
        Assert.False(available.ActiveSelf);
        badge.SetActiveNewAlert(false);
        Assert.Equal((true, ""), (available.ActiveSelf, available.Text));
    }

    [Fact]
    public void AnEntryIsNewWhileAffordableUntilItIsOpenedWhileAffordable()
    {
        using var player = new Player();
        var dollars = player.Dollars;
        var saved = new AlertData();
        (bool Entry, bool Tab) shown = default;
        NewAlertController alerts = new NewAlertController(isOn => shown.Tab = isOn).AddAlert(
            "Cars",
            new NewAlertInfo(
                new(saved, dollars, dollars.Value + 100, entitiesCount: 3),
                isOn => shown.Entry = isOn
            )
        );

        // A click while still 100 dollars short does not count as seen, and an unknown key is
        // ignored.
        alerts.SetAlertStatusOnClick("Cars");
        alerts.SetAlertStatusOnClick("Unknown");
        dollars.Add(new BigInteger(100));
        alerts.UpdateAlertMoneyConditionStatuses();
        Assert.Equal((true, true), shown);

        dollars.Spend(BigInteger.One);
        alerts.UpdateAlertMoneyConditionStatuses();
        Assert.Equal((false, false), shown);

        dollars.Add(BigInteger.One);
        alerts.SetAlertStatusOnClick("Cars");
        alerts.UpdateAlertMoneyConditionStatuses();
        Assert.Equal((false, false), shown);
        Assert.True(saved.InvokedAfterConditionMet);
    }
}
