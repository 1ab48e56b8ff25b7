/*
 * Checks the help pages, which open either through a first-visit signal that works once per save
 * or through an info button that works each time. The tests drive a whole game through Player,
 * raise the signals on EventManager and look at what the scene then shows. They also cover extra
 * tables, unreadable tables and a scene reload under an open page.
 */
using Brightmill.Game.Ui.Help;
using Brightmill.Game.Ui.Help.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Ui;

public sealed class HelpTests
{
    [Fact]
    public void APageOpensByItselfOncePerSaveAndByItsButtonAlways()
    {
        using var player = new Player();
        int closings = 0;
        Assert.True(Visit(player, () => closings++));
        Assert.True(player.Sees("help/retail/title"));
        player.Press("help/got_it");

        // The record of a seen page has to outlast both a restart and a data reset.
        player.Restart();
        player.Get<IDataResetter>().ResetAllData();
        Assert.False(Visit(player, () => closings++));

        player.Press(player.Scene.Add(new InfoButton(InfoWindowKeys.Retail)));
        Assert.True(player.Sees("help/retail/title"));
        player.Back();
        Assert.False(player.Sees<InfoWindowView>());
        // The count stays at 1 from the first page: neither the refused visit nor the page opened
        // by the button adds to it.
        Assert.Equal(1, closings);
    }

    [Fact]
    public void AFeaturesOwnTableAddsPagesOfAnyLength()
    {
        string steps = string.Join(
            ",",
            Enumerable.Repeat("""{"icon_key":"none","text_key":"help/got_it"}""", 6)
        );
        string table = $$"""{"infos":[{"key":"Long","title":"help/got_it","items":[{{steps}}]}]}""";
        using var player = new Player(new() { Tables = { ["InfoWindowConfig/Long"] = table } });

        // The pages are requested without closing the one before. The lower-case "long" matches no
        // key and shows nothing, and arrows stand only between items: 6 items have 5, and none
        // have 0 rather than -1.
        foreach ((string page, int count) in new[] { ("long", 0), ("Long", 6), (InfoWindowKeys.Retail, 4) })
        {
            EventManager.Trigger<ShowInfoWindowSignal, string>(page);
            player.Settle();
            Assert.Equal(count, player.Scene.FindAll<InfoItemView>().Count);
            Assert.Equal(Math.Max(0, count - 1), player.Scene.FindAll<StepArrow>().Count);
        }
    }

    [Fact]
    public void WithoutPagesAFirstVisitIsNotUsedUp()
    {
        using var player = new Player(
            new()
            {
                Prepare = app =>
                {
                    // The keys are copied to a list because the loop writes to the assets it takes
                    // them from. The text "null" is valid JSON but yields no table.
                    foreach (
                        string key in app
                            .Assets.Keys.Where(key => key.StartsWith("InfoWindowConfig"))
                            .ToList()
                    )
                        app.Assets.Set(key, new TextAsset(key, "null"));
                },
            }
        );
        player.ExpectError("Could not parse the help table");

        Assert.False(Visit(player));
        Assert.True(player.Get<InfoWindowController>().NeedToTrigger(InfoWindowKeys.Retail));
    }

    [Fact]
    public void AReloadUnderAnOpenPageLeavesTheGameUncovered()
    {
        using var player = new Player();
        Visit(player);
        Scene old = player.Scene;

        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitUntil(() => old.IsDestroyed);
        player.WaitForCore();

        Assert.True(player.Sees<MainScreen>());
        Assert.Equal(0, player.Get<IWindowsManager>().WindowsInStackCount);
        // Opening another page shows that the windows still work after the reload.
        player.Press(player.Scene.Add(new InfoButton(InfoWindowKeys.Retail)));
        Assert.False(player.Sees<MainScreen>());
    }

    /// <summary>
    /// Returns whether a help window is in sight after the signal. One left open earlier would also
    /// make it true, so close it before a second visit.
    /// </summary>
    private static bool Visit(Player player, Action? onClosed = null)
    {
        EventManager.Trigger<ShowInfoWindowFirstTimeSignal, InfoWindowConfig>(
            new(InfoWindowKeys.Retail, onClosed)
        );
        player.Settle();
        return player.Sees<InfoWindowView>();
    }
}
