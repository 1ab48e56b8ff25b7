/*
 * Plays the alliance pages through a headless game: tests found, join, invest, upgrade, rename and
 * leave by clicking, then compare the screen, the balance and the save with the alliance that the
 * game's world holds. The field m_Game carries the running game and has to be set before the
 * helpers at the end are called. Requests are answered as game time passes, so tests step time
 * with AwaitReplies, Play or WaitUntil between an action and the check of its outcome.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Player = Brightmill.Headless.Player;

namespace Brightmill.Tests.AllianceClient;

public sealed class AllianceClientTests : IDisposable
{
    private Player m_Game = null!;

    /// <summary>
    /// Disposing the player throws on logged errors that nobody claimed or tolerated, so each test
    /// also checks the log.
    /// </summary>
    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void BelowTheLevelTheButtonWelcomesAndAboveItTheListShowsTheBotAlliances()
    {
        m_Game = new Player();
        AllianceFixture.WaitLoaded(m_Game);
        m_Game.OpenAlliance();
        Assert.True(m_Game.Sees<AllianceWelcomePopup>());
        Assert.False(m_Game.Sees<AllianceView>());
        // The field is about to be overwritten and Dispose reaches only the game it holds then, so
        // the first one is closed here, which also checks its log.
        m_Game.Dispose();

        m_Game = AllianceFixture.Unlocked();
        m_Game.OpenAlliance();
        List<AlliancePanel> rows = m_Game.Find<AllianceView>().Panels.Where(row => row.ActiveSelf).ToList();
        Assert.Equal(5, rows.Count);
        Assert.All(
            rows,
            row => Assert.True(row.Alliance!.Count > 0 && row.Alliance.GetLeader()!.Player!.IsBot)
        );
    }

    /// <summary>
    /// The balance is read before the page opens, so a charge for merely looking at the form or for
    /// founding twice would show in the difference.
    /// </summary>
    [Fact]
    public void FoundingTakesTheNameTypeAndIconChosenAndChargesThePriceOnce()
    {
        m_Game = AllianceFixture.Unlocked();
        BigInteger before = m_Game.Dollars.Value;
        m_Game.OpenAlliance();
        m_Game.Press("alliance/tab_create");
        // The form opens with a name already filled in; only its length is checked, since the text
        // is drawn anew.
        string drawn = m_Game.Find<AllianceView>().NameInput.Text;
        Assert.InRange(drawn.Length, 1, AllianceNameInputLimitView.DefaultCharLimit);
        m_Game.Back();

        Alliance mine = m_Game.Found(AllianceType.Closed, iconIndex: 4);

        Assert.Equal(before - 50_000_00, m_Game.Dollars.Value);
        // Icon names count from one while the index counts from zero, so index 4 is icon_5.
        Assert.Equal(
            (AllianceType.Closed, "alliance/icons/icon_5", AllianceFixture.PlayerName),
            (mine.Type, mine.Icon, mine.GetLeader()!.Player!.PlayerName)
        );
        Assert.False(string.IsNullOrEmpty(mine.Name));
        Assert.True(m_Game.Sees<MyAllianceView>());
        Assert.Equal(mine.AllianceId, m_Game.Identity().AllianceId);
    }

    [Fact]
    public void JoiningAnOpenAllianceShowsTheArrivalInItsMail()
    {
        m_Game = AllianceFixture.Unlocked();
        m_Game.OpenAlliance();
        m_Game.Press(m_Game.Find<AlliancePanel>(row => row.Alliance!.Type == AllianceType.Open));
        m_Game.Press(AllianceInfoPopup.JoinButtonName);
        m_Game.AwaitReplies();

        Assert.True(m_Game.Sees<MyAllianceView>());
        Alliance joined = m_Game.World().FindAlliance(m_Game.Identity().AllianceId)!;
        Assert.NotNull(joined.FindMember(m_Game.Identity().PlayerId));
        m_Game.Press("alliance/tab_mail");
        // Sees compares ordinally with the text as shown, so the name has to be in the capitals
        // that the mail uses.
        Assert.True(m_Game.Sees(AllianceFixture.PlayerName.ToUpperInvariant()));
    }

    [Fact]
    public void ABotLeaderTakesTheAskingPlayerInWithinAMinuteAndTheListGivesWayToHisAlliance()
    {
        m_Game = AllianceFixture.Unlocked();
        string id = AskToJoinAClosedAlliance();
        Assert.True(m_Game.Sees("alliance/request_sent"));
        m_Game.Press("alliance/ok");

        // Sixty frames of one second each. The check comes only at the end, so the answer may
        // arrive in any of them.
        m_Game.Play(TimeSpan.FromSeconds(60));

        Assert.Equal(id, m_Game.Identity().AllianceId);
        Assert.True(m_Game.Sees<MyAllianceView>());
    }

    [Fact]
    public void TheLeaderOfAClosedAllianceAcceptsAndDeclinesBotsAndExcludesOne()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found(AllianceType.Closed);
        // Two requests are needed, one to accept and one to decline. Bots send them in their own
        // time, so the limit is 7200 seconds of game time instead of the usual 60; the wait ends
        // as soon as the second is there.
        m_Game.WaitUntil(
            () => m_Game.World().FindAlliance(mine.AllianceId)!.PendingRequests.Count >= 2,
            7200
        );
        // One second more than the ten between reloads, so the page has caught up with the world
        // before its mail is read.
        m_Game.Play(TimeSpan.FromSeconds(11));
        m_Game.Press("alliance/tab_mail");

        JoinRequestMessageView first = m_Game.Find<JoinRequestMessageView>();
        // The message view gives only the request's id, so the player's id is looked up while the
        // request is still pending; the member is searched for by it later.
        string taken = Stored()
            .PendingRequests.Find(request => request.RequestId == first.RequestId)!
            .Player!.PlayerId!;
        m_Game.Press(first.YesButton);
        m_Game.AwaitReplies();
        // Searched for again after the replies, because the first message has been answered and
        // another should now lead the list.
        JoinRequestMessageView second = m_Game.Find<JoinRequestMessageView>();
        string declined = second.RequestId;
        m_Game.Press(second.NoButton);
        m_Game.AwaitReplies();

        Assert.NotNull(Stored().FindMember(taken));
        Assert.DoesNotContain(Stored().PendingRequests, request => request.RequestId == declined);

        m_Game.Press("alliance/tab_members");
        MyAlliancePlayerPanel bot = m_Game.Find<MyAlliancePlayerPanel>(row =>
            row.AllianceMember!.Player!.PlayerId == taken
        );
        m_Game.Press(bot);
        MyAlliancePlayerPanel own = m_Game.Find<MyAlliancePlayerPanel>(row =>
            row.ActiveInHierarchy && row.AllianceMember!.Role == AllianceRole.Leader
        );
        // TapAt clicks the bare point without checking what covers it and lets no time pass, so
        // the cloud has to close on the click itself.
        m_Game.TapAt(own.CanvasArea.Center);
        Assert.False(bot.KickCloud.IsOpen);
        m_Game.Press(bot);
        // The list is reloaded every ten seconds; the offer stays under the leader's finger.
        m_Game.Play(TimeSpan.FromSeconds(11));
        Assert.True(bot.KickCloud.IsOpen);
        m_Game.Press(bot.KickButton);
        m_Game.Press(MyAllianceView.YesButtonName);
        m_Game.AwaitReplies();
        Assert.Null(Stored().FindMember(taken));
        Assert.Contains(Stored().MailMessages, mail => mail.Message == "alliance/excluded");

        // Looks the alliance up by id on each call, so every check sees the world's present state.
        Alliance Stored() => m_Game.World().FindAlliance(mine.AllianceId)!;
    }

    [Fact]
    public void InvestingPastThePriceChargesOnlyWhatTheBankNeededAndTheUpgradeRunsToTheNextLevel()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        BigInteger before = m_Game.Dollars.Value;

        m_Game.Press(MyAllianceView.InvestButtonName);
        // No field is named, so the text goes to the one with the caret, or else to the first in
        // sight.
        m_Game.Type("250000");
        m_Game.Press(AllianceInvestPopup.InvestButtonName);
        m_Game.AwaitReplies();

        // The balance counts hundredths: the 250000 typed would be 25,000,000, but only the
        // 20,000,000 that the bank lacked may go.
        Assert.Equal(before - 200_000_00, m_Game.Dollars.Value);
        Assert.True(m_Game.Sees<AllianceCashbackPopup>());
        // The cashback popup has to go first, as a press on a covered button throws.
        m_Game.Press("alliance/ok");
        m_Game.Press(MyAllianceView.UpgradeButtonName);
        m_Game.AwaitReplies();
        Assert.True(Stored().UpgradeInfo.InProgress);

        // One ticket is given and the speed-up must use it: the count of 0 below shows that it was
        // spent.
        m_Game.Tickets.GetFreeSkipIt(1);
        m_Game.Press(MyAllianceView.SpeedUpButtonName);
        m_Game.AwaitReplies();

        Assert.Equal((2, 0), (Stored().Level, m_Game.Tickets.Count));
        // The world has already been checked; this makes sure that the open page followed, with
        // the new level and that level's own picture.
        MyAllianceView view = m_Game.Find<MyAllianceView>();
        Assert.Equal(2, view.Info!.Alliance.Level);
        Assert.Same(
            m_Game.Get<AssetLoader>().LoadSync<Sprite>("alliance/images/level_2").Object,
            view.OfficePicture
        );

        Alliance Stored() => m_Game.World().FindAlliance(mine.AllianceId)!;
    }

    [Fact]
    public void TheFirstVisitOffersToNameTheCardOnceOnly()
    {
        m_Game = AllianceFixture.Unlocked();
        // Emptied after the fixture has prepared the save, since a card without a name is what
        // brings up the offer.
        m_Game.Saved<Brightmill.Game.Progression.BankCards.CardsData>().CardName = "";
        m_Game.OpenAlliance();
        Assert.True(m_Game.Sees<Brightmill.Game.Progression.BankCards.Views.RenameCardPopup>());
        // The first step back closes the popup and the second leaves the page, so that the next
        // opening is a new visit. The name is still empty then, so only the memory of the first
        // visit can hold the offer back.
        m_Game.Back();
        m_Game.Back();
        m_Game.OpenAlliance();
        Assert.False(m_Game.Sees<Brightmill.Game.Progression.BankCards.Views.RenameCardPopup>());
        Assert.True(m_Game.Sees<AllianceView>());
    }

    [Fact]
    public void WithoutATicketASpeedUpPlaysAnAdAndCountsAgainstTheLevelsLimit()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        // Put straight into the bank, the same 20,000,000 that the investing test pays, so no
        // popup or charge comes in between.
        mine.SetMoney("20000000");
        // Long enough for the page to reload and notice money that no click of its own brought in.
        m_Game.Play(TimeSpan.FromSeconds(15));
        m_Game.Press(MyAllianceView.UpgradeButtonName);
        m_Game.AwaitReplies();
        m_Game.Press(MyAllianceView.SpeedUpButtonName);
        // No ticket was given, so the press starts an ad, and the reply can only be awaited once
        // its six seconds are over.
        m_Game.WaitOutAd();
        m_Game.AwaitReplies();

        // The speed-up outran the whole upgrade, so the count starts again at the new level.
        Assert.Equal(2, m_Game.World().FindAlliance(mine.AllianceId)!.Level);
        RewardViewedInfo viewed = m_Game.Saved<AllianceData>().RewardViewedInfo;
        Assert.Equal((2, 0), (viewed.Level, viewed.Count));
    }

    [Fact]
    public void TheLeaderRenamesWithATicketAndSavesANewIconAndType()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        m_Game.Tickets.GetFreeSkipIt(1);
        m_Game.AwaitReplies(1.5);
        m_Game.Press("alliance/tab_settings");
        m_Game.Press("alliance/edit");
        m_Game.Press("alliance/rename");
        m_Game.Find<AllianceRenamePopup>().Field.SetTextWithoutNotify("");
        m_Game.Type("Night Owls", m_Game.Find<AllianceRenamePopup>().Field);
        m_Game.Press(AllianceRenamePopup.ConfirmName);
        m_Game.AwaitReplies();
        // Spending the last ticket offers more.
        m_Game.Back();
        m_Game.Press("alliance/change_icon");
        // The third icon in reading order, hence icon_3 below.
        m_Game.Press(m_Game.InSight<AllianceChangeIconToggle>()[2]);
        m_Game.Press(AllianceChangeIconPopup.ConfirmName);
        m_Game.Press(m_Game.Find<AllianceEditPopup>().TypeSwitcher.NextButton);
        // The name was already sent by its own confirmation; this sends the icon and the type.
        m_Game.Press(AllianceEditPopup.SaveButtonName);
        m_Game.AwaitReplies();

        Alliance stored = m_Game.World().FindAlliance(mine.AllianceId)!;
        Assert.Equal(
            ("Night Owls", "alliance/icons/icon_3", AllianceType.Closed),
            (stored.Name, stored.Icon, stored.Type)
        );
        Assert.Equal(0, m_Game.Tickets.Count);
        Assert.Single(stored.Members);
    }

    [Fact]
    public void APerkRaisesTapsWhileAMemberSurvivesARestartAndEndsOnLeaving()
    {
        m_Game = AllianceFixture.Unlocked();
        Alliance mine = m_Game.Found();
        mine.EndUpgrade();
        m_Game.Play(TimeSpan.FromSeconds(15));
        // Measured as a member but before the perk, so that the comparison shows the perk alone.
        BigInteger plain = TapIncome();

        m_Game.Press(MyAllianceView.PerksButtonName);
        m_Game.Press(m_Game.Find<AlliancePerkPanel>(row => row.PerkId == "tap_1").ActivateButton);
        m_Game.AwaitReplies();

        // Multiplied before dividing, so whole numbers lose a fraction only once: 105 gives 1155 /
        // 10 = 115.
        Assert.Equal(plain * 11 / 10, TapIncome());
        Assert.Contains("tap_1", m_Game.World().FindAlliance(mine.AllianceId)!.ActivePerks);
        m_Game.Restart();
        // A restart replaces the application, so the alliance data has to be loaded again before
        // the income is measured.
        AllianceFixture.WaitLoaded(m_Game);
        Assert.Equal(plain * 11 / 10, TapIncome());

        m_Game.OpenAlliance();
        m_Game.Press("alliance/tab_settings");
        m_Game.Press("alliance/leave_button");
        m_Game.Press(MyAllianceView.YesButtonName);
        m_Game.AwaitReplies();
        Assert.Equal(plain, TapIncome());
        Assert.True(m_Game.Sees<AllianceView>());
        Assert.Empty(m_Game.Saved<AllianceData>().ActivePerks);
    }

    [Fact]
    public void IncomeAndItemPerksReachEveryTargetSurviveARestartAndEndOnLeaving()
    {
        m_Game = AllianceFixture.Unlocked();
        m_Game.Found();
        foreach (string perk in new[] { "business_1", "estate_1", "dividends_1", "items_1" })
        {
            // Activated through the client and not by clicks, one at a time with its reply
            // awaited, as the effects matter here and not the page.
            m_Game.Client().OnActivePerk(perk);
            m_Game.AwaitReplies();
        }
        // In the order of Effects: business 0.15, estate 0.2, dividends 0.2, then the eight item
        // discounts of 0.1 each. A new entry there needs its value at the same place here.
        float[] on = [0.15f, 0.2f, 0.2f, .. Enumerable.Repeat(0.1f, 8)];

        Assert.Equal(on, Effects());
        m_Game.Restart();
        AllianceFixture.WaitLoaded(m_Game);
        Assert.Equal(on, Effects());

        m_Game.OpenAlliance();
        m_Game.Press("alliance/tab_settings");
        m_Game.Press("alliance/leave_button");
        m_Game.Press(MyAllianceView.YesButtonName);
        m_Game.AwaitReplies();
        Assert.All(Effects(), value => Assert.Equal(0, value));

        // Rounded, since the multipliers are read back as one plus their sum.
        float[] Effects() =>
            new[]
            {
                m_Game.Saved<BusinessesData>().BusinessIncomeMultipliers.Values.Sum(),
                m_Game.Get<EstateController>().GetTotalIncomeMultiplier() - 1,
                m_Game.Get<StockDataController>().GetTotalDividendMultiplier() - 1,
                m_Game.Get<ItemsController>().GetTotalItemDiscount(),
                m_Game.Get<ItemCarController>().GetTotalCarDiscount(),
                m_Game.Get<ItemCarController>().GetTotalBikeDiscount(),
                m_Game.Get<ItemApartmentController>().GetTotalApartmentDiscount(),
                m_Game.Get<ItemPlaneController>().GetTotalPlaneDiscount(),
                m_Game.Get<ItemYachtController>().GetTotalYachtDiscount(),
                m_Game.Get<NftController>().GetTotalNftDiscount(),
                m_Game.Get<CulturalSitesController>().GetTotalCulturalSiteDiscount(),
            }
                .Select(value => MathF.Round(value, 3))
                .ToArray();
    }

    [Fact]
    public void ARequestSentBeforeClosingIsAnsweredAtTheReturn()
    {
        m_Game = AllianceFixture.Unlocked();
        string id = AskToJoinAClosedAlliance();

        // Quits with a save, moves the host's clock on by 13 hours and starts on the same folder,
        // so the request has to survive in the save and the answer falls due while the game is
        // closed.
        m_Game.Restart(TimeSpan.FromHours(13));
        AllianceFixture.WaitLoaded(m_Game);
        m_Game.Play(TimeSpan.FromSeconds(30));

        Assert.Equal(id, m_Game.Identity().AllianceId);
        Assert.NotNull(m_Game.World().FindAlliance(id)!.FindMember(m_Game.Identity().PlayerId));
    }

    private string AskToJoinAClosedAlliance() => m_Game.AskToJoinAClosedAlliance();

    /// <summary>
    /// Makes a real click and returns what it added. No frame runs between the two readings, so
    /// passive income cannot slip in, but the balance does keep the gain. The controller is fetched
    /// on each call, which keeps this usable after a restart.
    /// </summary>
    private BigInteger TapIncome()
    {
        BigInteger before = m_Game.Dollars.Value;
        m_Game.Get<ClickerController>().Click(100);
        return m_Game.Dollars.Value - before;
    }
}
