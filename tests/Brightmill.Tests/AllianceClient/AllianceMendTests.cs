/*
 * Puts a headless game into awkward states, such as a late answer, a vanished alliance or a clock
 * set back, and checks what the client, the world and the screens hold afterwards. Many tests
 * change the world's records directly, in place of a server or a leader, then let time pass,
 * restart or minimise. The player's alliance id lives both in the saved identity and in the
 * world's player record, and several tests check that the two agree. A second class checks the
 * static arithmetic of MyAllianceView without a game.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json.Linq;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.AllianceClient;

/// <summary>The faults that the client mends, each as a player or a file can reach it.</summary>
public sealed class AllianceMendTests : IDisposable
{
    /// <summary>
    /// Each test assigns this before anything else, because the options differ from test to test,
    /// and Dispose relies on it.
    /// </summary>
    private Player m_Game = null!;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TapsBeforeTheLoadHasAnsweredAreIgnored()
    {
        m_Game = AllianceFixture.Unlocked();
        // The start runs its frames but no time passes, so the load's requests are still queued when it ends.
        m_Game.IsTimeStopped = true;
        m_Game.Restart();
        m_Game.IsTimeStopped = false;
        Assert.False(m_Game.Client().IsLoaded);
        m_Game.OpenAlliance();
        Assert.False(m_Game.Sees<AllianceView>());

        AllianceFixture.WaitLoaded(m_Game);
        // The same tap works once IsLoaded is true, so it was the unfinished load that held back
        // the first one.
        m_Game.OpenAlliance();
        Assert.True(m_Game.Sees<AllianceView>());
    }

    [Fact]
    public void OneIdReadsAndWritesThePlayerSoARestartFindsTheSameRecord()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        m_Game.Restart();
        AllianceFixture.WaitLoaded(m_Game);

        string id = m_Game.Identity().PlayerId;
        // Same compares references: the client must hold the world's own record and not an equal
        // copy, or a change made to one would not show in the other.
        Assert.Same(m_Game.World().FindPlayer(id), m_Game.Client().Player!.Player);
        // A second record that is not a bot's would mean that the restart had registered the
        // player anew.
        Assert.Single(m_Game.World().Players, player => !player.IsBot);
        Assert.Equal(mine.AllianceId, m_Game.Identity().AllianceId);
    }

    [Fact]
    public void AnAllianceIdThatTheServerWroteSurvivesTheNextSend()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance closed = m_Game.World().Alliances.Find(alliance => alliance.Type == AllianceType.Closed)!;
        // What an accepted request does to the shared record.
        m_Game.Client().Player!.Player!.AllianceId = closed.AllianceId;
        // The new balance gives the client something to send, and the 31 seconds let it go out. A
        // send that carried the client's older, empty id would wipe the one just written.
        m_Game.Dollars.Add(5);
        m_Game.Play(TimeSpan.FromSeconds(31));

        Assert.Equal(closed.AllianceId, m_Game.Identity().AllianceId);
        Assert.Equal(closed.AllianceId, m_Game.World().FindPlayer(m_Game.Identity().PlayerId)!.AllianceId);
    }

    [Fact]
    public void AnAcceptanceWhileTheRecordIsOnItsWayToTheServerIsKept()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance closed = m_Game.World().Alliances.Find(alliance => alliance.Type == AllianceType.Closed)!;
        m_Game.Play(TimeSpan.FromSeconds(31));
        // Income changes the balance all the time, so a send is nearly always on its way when a leader decides.
        m_Game.Dollars.Add(5);
        // Written after the balance has changed but before any time passes, so the acceptance
        // falls between the change and the end of its send.
        m_Game.World().FindPlayer(m_Game.Identity().PlayerId)!.SetAlliance(closed.AllianceId);
        m_Game.Play(TimeSpan.FromSeconds(12));

        Assert.Equal(closed.AllianceId, m_Game.World().FindPlayer(m_Game.Identity().PlayerId)!.AllianceId);
        Assert.Equal(closed.AllianceId, m_Game.Identity().AllianceId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveTakenBeforeThePollHoldsTheLeadersAnswerAsTheNextStartWould(bool isTakenIn)
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance closed = m_Game.World().Alliances.Find(alliance => alliance.Type == AllianceType.Closed)!;
        // To be turned out, the player must first be a member on both sides, so the client sets
        // the id and 31 seconds carry it to the world. In the other case he starts without an
        // alliance and is accepted.
        if (!isTakenIn)
        {
            m_Game.Client().Player!.SetAlliance(closed.AllianceId);
            m_Game.Play(TimeSpan.FromSeconds(31));
        }
        // The leader answers between two polls, and the game quits at once.
        m_Game
            .World()
            .FindPlayer(m_Game.Identity().PlayerId)!
            .SetAlliance(isTakenIn ? closed.AllianceId : "");
        // With time stopped no poll can bring the answer, so the save itself has to take the id
        // over from the world's record.
        m_Game.IsTimeStopped = true;
        m_Game.Minimise();

        Assert.Equal(isTakenIn ? closed.AllianceId : "", m_Game.Saved<PlayerData>().AllianceId);
    }

    [Fact]
    public void ABotLeaderAnswersARequestAsItIsSentSoASaveAtOnceHoldsTheAnswer()
    {
        m_Game = AllianceFixture.Unlocked();
        string id = m_Game.AskToJoinAClosedAlliance();
        m_Game.IsTimeStopped = true;
        m_Game.Minimise();

        Assert.Equal(id, m_Game.Saved<PlayerData>().AllianceId);
        // Requests by bots may still be waiting here, so only the player's own has to be gone.
        Assert.Empty(
            m_Game.World().FindAlliance(id)!.PendingRequests.FindAll(request => !request.Player!.IsBot)
        );
    }

    [Fact]
    public void ASaveRightAfterAnAcceptanceHoldsTheNewAllianceInThePlayersOwnRecordToo()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance closed = m_Game.World().Alliances.Find(alliance => alliance.Type == AllianceType.Closed)!;
        m_Game.World().FindPlayer(m_Game.Identity().PlayerId)!.SetAlliance(closed.AllianceId);

        // Looks at the text to be written, not at the object in memory, which could already hold
        // the new id while the text was made from the old one. Single also demands exactly one
        // PlayerData record.
        string saved = m_Game
            .Get<MainDataManager>()
            .CreateSaveData()
            .ObjectRepositories!.Single(record => record?.Key == nameof(PlayerData))!
            .Text!;

        Assert.Equal(closed.AllianceId, JObject.Parse(saved)["m_AllianceId"]?.ToString());
    }

    [Fact]
    public void ASaveWritesBackOnlyTheMailTimeAndNotTheClientsOlderMoney()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        // Raised in the world only, after the client has loaded, so the client's own figures lag
        // behind. A save that wrote them back would undo both amounts.
        mine.SetMoney("1234500");
        mine.Members[0].SetInvested("1234500");
        m_Game.Press("alliance/tab_mail");
        long opened = m_Game.Client().Members.LastMailOpenTime;

        m_Game.Minimise();
        m_Game.Restore();

        Alliance stored = m_Game.World().FindAlliance(mine.AllianceId)!;
        Assert.Equal(("1234500", "1234500"), (stored.Money, stored.Members[0].Invested));
        Assert.Equal(opened, m_Game.Saved<AllianceData>().LastMailOpenTime);
    }

    [Fact]
    public void AnAllianceMissingFromTheAnsweredListIsForgottenSoThePlayerMayJoinAnother()
    {
        m_Game = AllianceFixture.Unlocked();
        // No alliance in the world has this id, so the load after the restart cannot find it in
        // the list and must empty it.
        m_Game.Identity().AllianceId = "GONE000000";
        m_Game.Restart();
        AllianceFixture.WaitLoaded(m_Game);

        Assert.Equal("", m_Game.Identity().AllianceId);
        m_Game.OpenAlliance();
        Assert.True(m_Game.Sees<AllianceView>());
    }

    [Fact]
    public void AFailedReplyClosesTheBusyScreenAndChargesNothing()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        BigInteger before = m_Game.Dollars.Value;
        m_Game.Press(MyAllianceView.InvestButtonName);
        m_Game.Type("1000");
        // Removed after the amount is typed and before the button is pressed, so it is the invest
        // request itself that meets the missing alliance.
        m_Game.World().Alliances.Remove(m_Game.World().FindAlliance(mine.AllianceId)!);
        m_Game.Press(AllianceInvestPopup.InvestButtonName);
        m_Game.AwaitReplies();

        Assert.Equal(before, m_Game.Dollars.Value);
        Assert.False(m_Game.Sees<AllianceLoaderPopup>());
        // Only the busy screen closes; the invest popup stays open after the failure.
        Assert.True(m_Game.Sees<AllianceInvestPopup>());
    }

    // The device a day behind the time the game has seen: the popup dates the day the game is on.
    [Fact]
    public void TheInvestPopupShowsTheDayOfGameTimeNotOfTheDevice()
    {
        m_Game = AllianceFixture.Unlocked();
        m_Game.Found();
        m_Game.Restart(-TimeSpan.FromDays(1));
        AllianceFixture.WaitLoaded(m_Game);
        m_Game.OpenAlliance();
        m_Game.Press(MyAllianceView.InvestButtonName);

        Assert.True(m_Game.Sees<AllianceInvestPopup>());
        Assert.True(m_Game.Sees("4 Jan 2027"), string.Join(" | ", m_Game.Texts));
        Assert.False(m_Game.Sees("3 Jan 2027"));
    }

    /// <summary>
    /// Amount counts cents, so a typed 1 gives 100. Letters are dropped: 1a2 becomes 12, or 1200
    /// cents. Of the leading zeros, 007 shrinks to 7, while 05 stays as typed and still counts as
    /// 500. 000 gives zero, which leaves the invest button disabled.
    /// </summary>
    [Theory]
    [InlineData("1", "1", 100)]
    [InlineData("007", "7", 700)]
    [InlineData("05", "05", 500)]
    [InlineData("000", "0", 0)]
    [InlineData("1a2", "12", 1200)]
    public void TheAmountFieldTakesWholeDollarsInDigitsOnly(string typed, string shown, long cents)
    {
        m_Game = AllianceFixture.Unlocked();
        m_Game.Found();
        m_Game.Press(MyAllianceView.InvestButtonName);
        m_Game.Type(typed);

        AllianceInvestPopup popup = m_Game.Find<AllianceInvestPopup>();
        Assert.Equal((shown, new BigInteger(cents)), (popup.AmountField.Text, popup.Amount));
        Assert.Equal(cents > 0, popup.InvestButton.Interactable);
    }

    [Theory]
    [InlineData("""{ "alliances": ["Solo Union"] }""", "Solo Union")]
    [InlineData("""{ "alliances": [] }""", "")]
    public void WithFewerThanTwoNamesTheFormOffersThatNameOrNone(string table, string offered)
    {
        m_Game = AllianceFixture.Unlocked(new PlayerOptions { Tables = { ["AllianceNames"] = table } });
        m_Game.OpenAlliance();
        m_Game.Press("alliance/tab_create");
        AllianceView view = m_Game.Find<AllianceView>();
        Assert.Equal(offered, view.NameInput.Text);
        // With one name the random button can only offer the same one again, and with none the
        // field stays empty. An empty name founds nothing, so the player's own alliance view must
        // not appear below.
        m_Game.Press(view.RandomNameButton);
        Assert.Equal(offered, view.NameInput.Text);

        m_Game.Press(AllianceView.CreateButtonName);
        m_Game.AwaitReplies();
        Assert.Equal(offered.Length > 0, m_Game.Sees<MyAllianceView>());
    }

    /// <summary>
    /// As a float 0.15 is slightly more than 0.15, so the percentage has to be rounded to read 15.
    /// 0.125 is exact and keeps its half as 12.5, and whole values show no decimals.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "15")]
    [InlineData(0.125f, "12.5")]
    [InlineData(0.1f, "10")]
    public void APerkShowsItsValueInPercentToTwoDecimalsAtMost(float value, string percent)
    {
        m_Game = new Player(new() { Host = new(language: "ru") });
        string text = AlliancePerksListWindow.Describe(
            new AlliancePerkDto { Description = "alliance/perk/tap", EffectValue = value }
        );
        Assert.Equal(LocalizeStub.Localize("alliance/perk/tap", percent), text);
    }

    [Fact]
    public void TheRequestAlertAndTheTicketCountAreInThePlayersLanguage()
    {
        m_Game = AllianceFixture.Unlocked(new PlayerOptions { Host = new(language: "ru") });
        m_Game.OpenAlliance();
        m_Game.Press(m_Game.Find<AlliancePanel>(row => row.Alliance!.Type == AllianceType.Closed));
        m_Game.Press(AllianceInfoPopup.JoinButtonName);
        m_Game.AwaitReplies();
        Assert.True(m_Game.Sees("Ваша заявка отправлена. Дождитесь ответа лидера."));
        m_Game.Press("alliance/ok");
        m_Game.Back();
        // The field is about to take a second game, and the class's Dispose reaches only the last
        // one, so the first is disposed here.
        m_Game.Dispose();

        m_Game = AllianceFixture.Unlocked(new PlayerOptions { Host = new(language: "ru") });
        m_Game.Found();
        m_Game.Press("alliance/tab_settings");
        m_Game.Press("alliance/edit");
        m_Game.Press("alliance/rename");
        Assert.True(m_Game.Sees("Осталось билетов: 0"));
    }
}

/// <summary>The figures of the alliance screen, which need no game.</summary>
public sealed class AllianceScreenFiguresTests
{
    /// <summary>
    /// Money and price are in cents. A price of zero gives a full bar instead of a division by
    /// zero, and 300 dollars against 100 gives 3, so the result is not capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(50_00, 100_00, 0.5f)]
    [InlineData(300_00, 100_00, 3f)]
    public void TheProgressBarIsFullWhenNothingIsLeftToReach(long money, long price, float shown)
    {
        Assert.Equal(shown, MyAllianceView.Progress(money, price), 3);
        // An upgrade that starts and ends at 100 has no length and counts as fully elapsed. In the
        // next one, from 100 to 200, 25 of 100 have passed at 125, which gives 0.25.
        Assert.Equal(1f, MyAllianceView.Elapsed(new AllianceUpgradeInfo(100, 100, 0, true), 100));
        Assert.Equal(0.25f, MyAllianceView.Elapsed(new AllianceUpgradeInfo(100, 200, 100, true), 125));
    }
}
