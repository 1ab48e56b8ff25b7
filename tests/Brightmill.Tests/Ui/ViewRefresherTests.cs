/*
 * Checks that a view refreshes at once while shown and catches up on showing if something changed.
 * The class is itself a Sandbox, so each test has its own Scene.
 */
using Brightmill.Game.Ui.Windows;

namespace Brightmill.Tests.Ui;

public sealed class ViewRefresherTests : Sandbox
{
    [Fact]
    public void AHiddenViewRefreshesOnceAsItIsShownAndAShownOneAtEachChange()
    {
        int refreshes = 0;
        Node view = Scene.Add(new Node());
        view.SetActive(false);
        var refresher = view.Add(new ViewRefresher(() => refreshes++));

        view.SetActive(true);
        Assert.Equal(1, refreshes);
        refresher.Changed();
        Assert.Equal(2, refreshes);

        view.SetActive(false);
        // Two changes while hidden must cost one refresh, not two.
        refresher.Changed();
        refresher.Changed();
        Assert.Equal(2, refreshes);
        view.SetActive(true);
        Assert.Equal(3, refreshes);

        // Nothing changed while it was hidden.
        view.SetActive(false);
        view.SetActive(true);
        Assert.Equal(3, refreshes);
    }
}
