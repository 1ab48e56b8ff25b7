/*
 * Tests two windows placed straight into a player's scene, with no loopback server behind them.
 * The mail window gets letters read from wire JSON, and the no-internet window is driven through
 * its controller. Both tests press the buttons as a player would and end by checking that the
 * window has hidden itself.
 */
using Brightmill.Game.Network;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.Internet.Views;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Network.SupportMail.Views;

namespace Brightmill.Tests.Network;

public class StandaloneWindowTests
{
    [Fact]
    public void TheMailWindowGoesThroughTheUnseenLettersAndThenHides()
    {
        using var player = new Player();
        List<PlayerRemoteDataMessage> letters = WireJson
            .Read<PlayerRemoteData>(
                """
                { m_Letters: [
                  { m_Title: 'Old news', m_View: 1 },
                  { m_Title: 'A gift', m_RewardsCollection: { m_Rewards: [{ m_key: 'Gold', m_count: [500] }] } },
                  { m_Title: 'Thank you' }
                ] }
                """
            )!
            .Letters!;
        var window = player.Scene.Add(new SupportMailWindow());
        var coins = new List<int>();
        window.OnMessageRead += letter => coins.Add(letter.GetCoins());
        window.SetValues(letters);
        window.Show();
        player.Settle();

        // 'Old news' has m_View 1 and counts as seen, so the window opens at the second letter.
        foreach (string title in new[] { "A gift", "Thank you" })
        {
            Assert.True(player.Sees(title));
            player.Press("support_mail_claim");
        }

        // A letter without rewards is still reported as read, with 0 coins, and the seen one is
        // not reported.
        Assert.Equal([500, 0], coins);
        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void TheNoInternetWindowRetriesOnceAndOnlyWhenAskedTo()
    {
        using var player = new Player();
        var window = player.Scene.Add(new NoInternetWindow().Hidden());
        var controller = new NoInternetController(window);
        int retries = 0;

        controller.ShowNoInternetWindow(() => retries++);
        player.Settle();
        player.Tap("retry");
        // The second press must do nothing, since the first has already used up the callback.
        player.Press("retry");
        // Shown without a callback, the window is left by 'ok', and the earlier callback must not
        // run again.
        controller.ShowNoInternetWindow();
        player.Settle();
        player.Press("ok");

        Assert.Equal(1, retries);
        Assert.False(window.ActiveSelf);
    }
}
