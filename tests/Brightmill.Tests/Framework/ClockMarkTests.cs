using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Game.Platform.CloudSave.Views;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.DailyBonus.Views;
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Windows;
using Brightmill.Tests.Network;
using Brightmill.Tests.Offers;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Framework;

public sealed class ClockMarkTests
{
    private static readonly TimeSpan s_Session = TimeSpan.FromMinutes(2);

    // A session ahead counts as time away; the clock put right again must neither freeze the game nor pay twice.
    [Theory]
    [InlineData(30)]
    [InlineData(365)]
    public void After_a_clock_days_ahead_and_put_right_every_session_earns_and_the_player_is_told(int days)
    {
        using Player player = LateGame.Start();
        player.Restart(TimeSpan.FromDays(days));
        player.Play(TimeSpan.FromSeconds(30));
        long seen = ClockMark.Now;

        BigInteger before = player.Dollars.Value;
        player.Restart(-TimeSpan.FromDays(days));
        string date = DateText.FormatWithTime(UnixTime.ToLocal(seen));
        player.WaitForNotice();
        Assert.True(
            player.Sees(LocalizeStub.Localize(ClockNotice.TextKey, date)),
            string.Join(" | ", player.Texts)
        );
        // The session ahead ended a moment ago, so the start pays about nothing, and play goes on from then.
        AssertPaidAbout(player, before, TimeSpan.Zero);
        Assert.InRange(ClockMark.Now, seen, seen + 10);
        AssertSessionEarns(player);

        // An hour away comes out of the lead; each session still earns, and what the player was told holds.
        before = player.Dollars.Value;
        player.Restart(TimeSpan.FromHours(1));
        player.WaitForNotice();
        string notice = LocalizeStub.Localize(ClockNotice.TextKey, "");
        Assert.DoesNotContain(player.Texts, text => text.Contains(notice[..20]));
        AssertPaidAbout(player, before, TimeSpan.Zero);
        AssertSessionEarns(player);
        Assert.Single(player.Host.Logs, entry => entry.Message.Contains("time away is counted from"));
    }

    // The start's windows come first, and the notice waits for them; then it stays until read, and makes way for a
    // window that opens over it.
    [Fact]
    public void The_clock_notice_waits_for_the_windows_of_the_start_and_stays_until_read()
    {
        using Player player = StartBehindWithWindows(out string notice);
        IWindowsManager windows = player.Get<IWindowsManager>();
        Assert.NotEqual(0, windows.WindowsInStackCount);
        player.Play(TimeSpan.FromSeconds(20));
        Assert.False(player.Sees(notice));

        for (int tries = 0; tries < 5 && windows.WindowsInStackCount > 0; tries++)
            player.Back();
        Assert.Equal(0, windows.WindowsInStackCount);
        player.WaitForNotice();
        Assert.True(player.Sees(notice), string.Join(" | ", player.Texts));

        // A window opened over it, as one of the start's that comes late, takes its place until it closes.
        player.OpenSettings();
        Assert.NotEqual(0, windows.WindowsInStackCount);
        Assert.False(player.Sees(notice));
        player.Play(TimeSpan.FromMinutes(1));
        player.Back();
        player.WaitForNotice();
        Assert.True(player.Sees(notice));
        player.Wait(PushPopupController.ReadSeconds - 2);
        Assert.True(player.Sees(notice));
        player.Wait(2 + PushPopupController.SlideDuration);
        Assert.False(player.Sees(notice));
    }

    // The start's windows stayed open until the game closed, so the notice never showed: the next start tells it.
    [Fact]
    public void A_clock_notice_that_never_showed_is_told_at_the_next_start()
    {
        using Player player = StartBehindWithWindows(out string notice);
        IWindowsManager windows = player.Get<IWindowsManager>();
        player.Play(TimeSpan.FromSeconds(20));
        Assert.NotEqual(0, windows.WindowsInStackCount);
        Assert.False(player.Sees(notice));

        player.Restart();
        windows = player.Get<IWindowsManager>();
        for (int tries = 0; tries < 5 && windows.WindowsInStackCount > 0; tries++)
            player.Back();
        player.WaitForNotice();
        Assert.Contains(player.Texts, text => text.StartsWith(notice[..30], StringComparison.Ordinal));
    }

    // A late game that last ran two days ahead, started again with its clock right and a window open at once: the
    // clock notice that it owes. The day's bonus was offered in the session ahead, and a day set back is no new one,
    // so the window opened stands for the start's own.
    private static Player StartBehindWithWindows(out string notice)
    {
        var player = LateGame.Start(new PlayerOptions { HasDailyBonus = true, HasOffers = true });
        player.Restart(TimeSpan.FromDays(2));
        player.Play(TimeSpan.FromSeconds(30));
        long seen = ClockMark.Now;
        player.Restart(-TimeSpan.FromDays(2));
        notice = LocalizeStub.Localize(ClockNotice.TextKey, DateText.FormatWithTime(UnixTime.ToLocal(seen)));
        player.OpenSettings();
        return player;
    }

    [Fact]
    public void A_day_set_back_and_forward_again_pays_no_day_twice()
    {
        using Player player = LateGame.Start();
        player.Play(TimeSpan.FromSeconds(12));
        player.Restart(-TimeSpan.FromDays(1));
        AssertSessionEarns(player);

        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromDays(1));
        // The session a day back went on from the latest time, so the clock put right is only minutes past it.
        AssertPaidAbout(player, before, TimeSpan.Zero);
    }

    // The save claims a later time than it ever paid up to: a damaged digit, an edit. It is held to its payments.
    [Theory]
    [InlineData(1L << 62, false)]
    [InlineData(335 * 86400L, false)]
    [InlineData(335 * 86400L, true)]
    public void A_saved_mark_far_ahead_pays_no_more_than_the_saves_own_absence(long ahead, bool isServed)
    {
        using var game = new TimeServer();
        using Player player = isServed ? game.StartLate() : LateGame.Start();
        BigInteger before = player.Dollars.Value;
        player.Minimise();
        long latest = Math.Min(ahead, (1L << 62) - ClockMark.Now) + ClockMark.Now;
        SaveProbe.SetRecord(
            player.SavePath(SaveFolder.FileQuit),
            nameof(ClockMarkData),
            new JObject { ["m_LatestSeen"] = latest }.ToString()
        );
        game.AnswerDevice();
        player.Crash(TimeSpan.FromHours(1));

        AssertPaidAbout(player, before, TimeSpan.FromHours(1));
        Assert.InRange(
            ClockMark.Now,
            player.Host.UtcNow.ToUnixSeconds() - 10,
            player.Host.UtcNow.ToUnixSeconds() + 10
        );
        AssertSessionEarns(player);
    }

    // A session far ahead was paid; a clock then set back further leaves the mark more than a year ahead of the
    // device, which no believable clock claims. The payments made up to it stay paid when the clock is set right,
    // whether the device lands below the old stamp that then holds the mark or above it: the span between the two
    // was paid too, and takes nothing from the year already paid beyond the device. Once that lead is spent, an
    // ordinary restart pays all of its time away.
    [Theory]
    // Set right, 300 days of the lead are left: a restart 301 days on pays the last one.
    [InlineData(60, 123, 123, 0, 301, 1)]
    // Set right, the clock is 370 days on, of which the lead pays a year.
    [InlineData(200, 70, 370, 4, 1, 1)]
    public void A_clock_far_ahead_then_set_back_beyond_a_year_pays_no_time_twice(
        int stampDaysAgo,
        int daysBehind,
        int daysForward,
        int paidDays,
        int daysLater,
        int paidLaterDays
    )
    {
        using Player player = LateGame.Start();
        long start = player.Host.UtcNow.ToUnixSeconds();
        player.Restart(TimeSpan.FromDays(300));
        player.Play(TimeSpan.FromSeconds(30));
        player.Minimise();
        // A holding bought long ago that has paid nothing since keeps its stamp from then.
        string path = player.SavePath(SaveFolder.FileQuit);
        JObject crypto = JObject.Parse(SaveProbe.Records(path)[nameof(MyCryptoData)]);
        crypto["m_TimeLastGetProfit"] = start - stampDaysAgo * 86400L;
        SaveProbe.SetRecord(path, nameof(MyCryptoData), crypto.ToString());
        BigInteger before = player.Dollars.Value;
        player.Crash(-TimeSpan.FromDays(300 + daysBehind));
        AssertPaidAbout(player, before, TimeSpan.Zero);

        before = player.Dollars.Value;
        player.Restart(TimeSpan.FromDays(daysForward));
        AssertPaidAbout(player, before, TimeSpan.FromDays(paidDays));
        AssertSessionEarns(player);

        before = player.Dollars.Value;
        player.Restart(TimeSpan.FromDays(daysLater));
        AssertPaidAbout(player, before, TimeSpan.FromDays(paidLaterDays));
    }

    [Fact]
    public void A_time_server_once_a_year_ahead_is_put_right_by_its_true_time_without_paying_the_gap()
    {
        using var game = new TimeServer();
        game.AnswerDevice(TimeSpan.FromDays(364));
        using Player player = game.StartLate();
        player.Play(TimeSpan.FromSeconds(12));

        // A boost taken in the session ahead ends by that clock.
        int boostLength = FirstBoostable(player).Services.CommonConfig.BusinessBoostForAds.BoostTimeInSeconds;
        FirstBoostable(player).GetData().IncomeBoostData.IncomeBoostEndDate = ClockMark.Now + boostLength;

        game.AnswerDevice();
        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromMinutes(10));

        AssertPaidAbout(player, before, TimeSpan.Zero);
        long device = player.Host.UtcNow.ToUnixSeconds();
        Assert.InRange(ClockMark.Now, device - 5, device + 5);
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("it is brought down"));
        AssertSessionEarns(player);
        Assert.InRange(player.Saved<AllianceBotData>().LastBotUpdateTime, device - 3600, ClockMark.Now);
        Assert.InRange(
            FirstBoostable(player).GetData().IncomeBoostData.IncomeBoostEndDate,
            1,
            ClockMark.Now + boostLength
        );
    }

    // A time server flapping between two answers, or a device ahead whose server answers only at every other start:
    // the answer ahead pays its gap once, each answer behind keeps the gap as paid, and the next answer ahead pays
    // only the real time away. Every session earns as the clock flows.
    [Theory]
    [InlineData(300 * 86400L, false)]
    [InlineData(-3000L, false)]
    [InlineData(3000L, true)]
    public void A_clock_that_flaps_between_two_answers_pays_their_gap_once_in_all(
        long gap,
        bool isDeviceAhead
    )
    {
        using var game = new TimeServer();
        using Player player = game.StartLate();
        player.Play(TimeSpan.FromSeconds(12));
        TimeSpan away = TimeSpan.FromMinutes(10);
        var leap = TimeSpan.FromSeconds(Math.Max(0, gap));
        // Once ahead, away; put right, nothing; ahead again, only the two times away since the right answer.
        TimeSpan[] paid =
            gap > 0 ? [leap + away, TimeSpan.Zero, 2 * away] : [TimeSpan.Zero, 2 * away, TimeSpan.Zero];
        for (int start = 0; start < paid.Length; start++)
        {
            bool isAhead = start % 2 == 0;
            if (isDeviceAhead)
            {
                if (isAhead)
                    game.Server.On(OnlineGame.TimePath, _ => HttpResponse.NoAnswer("refused"));
                else
                    game.AnswerDevice(-TimeSpan.FromSeconds(gap));
            }
            else
                game.AnswerDevice(isAhead ? TimeSpan.FromSeconds(gap) : TimeSpan.Zero);
            BigInteger before = player.Dollars.Value;
            player.Restart(away + (isDeviceAhead && start == 0 ? TimeSpan.FromSeconds(gap) : TimeSpan.Zero));

            // Income to the second over most of a year runs into its rounding: the leap needs only to be paid.
            if (paid[start] > TimeSpan.FromDays(1))
                Assert.True(
                    (double)(player.Dollars.Value - before) > Rate(player) * leap.TotalSeconds * 0.99
                );
            else
                AssertPaidAbout(player, before, paid[start]);
            AssertSessionEarns(player);
        }
        if (isDeviceAhead)
            player.ExpectError("The time request failed");
    }

    // Each timer is started in the session ahead; by the true time it starts now and keeps its length, so none
    // waits out the gap, nor does a contract pay for it.
    [Fact]
    public void Timers_started_by_a_time_server_ahead_keep_their_length_from_its_true_time()
    {
        using var game = new TimeServer();
        game.AnswerDevice(TimeSpan.FromDays(364));
        using Player player = game.StartLate();
        player.Play(TimeSpan.FromSeconds(12));
        const long day = 86_400;
        long ahead = ClockMark.Now;
        ((ConstructionBusinessData)FoundLate<Construction>(player).GetData()).Projects.Add(
            new ProjectInfo
            {
                Name = "test",
                StartDate = ahead,
                EndDate = ahead + day,
            }
        );
        ((ItBusinessData)FoundLate<ItBusiness>(player).GetData()).Projects.Add(
            new ItProject
            {
                Name = "test",
                StartDate = ahead,
                EndDate = ahead + day,
            }
        );
        var club = FoundLate<FootballClub>(player);
        var clubData = (FootballClubData)club.GetData();
        clubData.TransferInfo = new FootballClubTransferInfo
        {
            Player = club.Players[0].Player,
            StartDate = ahead,
            EndDate = ahead + FootballClub.TransferDuration,
        };
        FootballClubContract contract = FootballClub.Sign(club.ContractsTable[0]);
        (clubData.Contracts ??= []).Add(contract);
        long contractLength = contract.EndDate - contract.StartDate;

        game.AnswerDevice();
        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromMinutes(1));

        AssertPaidAbout(player, before, TimeSpan.Zero);
        clubData = (FootballClubData)Created<FootballClub>(player).GetData();
        ProjectInfo building = ((ConstructionBusinessData)Created<Construction>(player).GetData()).Projects[
            ^1
        ];
        ItProject it = ((ItBusinessData)Created<ItBusiness>(player).GetData()).Projects[^1];
        (string Name, long Start, long End, long Length)[] timers =
        [
            ("building", building.StartDate, building.EndDate, day),
            ("IT", it.StartDate, it.EndDate, day),
            (
                "transfer",
                clubData.TransferInfo!.StartDate,
                clubData.TransferInfo.EndDate,
                FootballClub.TransferDuration
            ),
            ("contract", clubData.Contracts![^1].StartDate, clubData.Contracts[^1].EndDate, contractLength),
        ];
        long now = ClockMark.Now;
        Assert.Empty(
            timers
                .Where(timer => timer.Start > now || timer.End != timer.Start + timer.Length)
                .Select(timer => $"{timer.Name}: {timer.Start}..{timer.End} at {now}")
        );
        Assert.Equal(
            4,
            player.Host.Logs.Count(entry =>
                entry.Message.Contains("'s start") && entry.Message.Contains("lay beyond")
            )
        );
    }

    // Beyond the business limit that the late game reached.
    private static T FoundLate<T>(Player player)
        where T : BaseBusiness
    {
        BusinessController businesses = player.Get<BusinessController>();
        T kind = businesses.Businesses.Values.OfType<T>().First();
        BaseBusiness business = businesses.Catalogue!.Create(
            kind.Identity with
            {
                DisplayName = "late",
                Level = 1,
            }
        )!;
        EventManager.Trigger<BusinessCreateSignal, BaseBusiness>(business);
        return Created<T>(player);
    }

    private static T Created<T>(Player player)
        where T : BaseBusiness => player.Get<BusinessController>().CreatedBusinesses.OfType<T>().First();

    private static BaseBusiness FirstBoostable(Player player) =>
        player
            .Get<BusinessController>()
            .CreatedBusinesses.First(business =>
            {
                for (Type? type = business.GetType(); type is not null; type = type.BaseType)
                    if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BoostableBusiness<>))
                        return true;
                return false;
            });

    // A damaged copy's payment stamp at the end of the range: its date is still shown, from its own mark.
    [Fact]
    public void A_cloud_copy_with_a_payment_stamp_beyond_any_clock_still_shows_its_date()
    {
        using Player player = LateGame.Start();
        player.Play(TimeSpan.FromSeconds(12));
        ObjectRepositoriesContainer save = player.Get<MainDataManager>().CreateSaveData();
        string mark = save.ObjectRepositories!.Single(record => record?.Key == nameof(ClockMarkData))!.Text!;
        long seen = (long)JObject.Parse(mark)["m_LatestSeen"]!;
        int index = save.ObjectRepositories!.FindIndex(record => record?.Key == nameof(BusinessesData));
        JObject businesses = JObject.Parse(save.ObjectRepositories[index]!.Text!);
        Assert.NotNull(businesses["m_LastGetProfit"]);
        businesses["m_LastGetProfit"] = long.MaxValue;
        save.ObjectRepositories[index] = new ObjectRepository(nameof(BusinessesData), businesses.ToString());

        Assert.Equal(
            DateText.FormatWithTime(UnixTime.ToLocal(seen)),
            new ConflictInfoDtoFactory(save).CreateDto().SavedAt
        );
    }

    [Fact]
    public void With_a_time_server_a_device_half_an_hour_ahead_pays_only_the_time_away_and_warns_of_nothing()
    {
        using var game = new TimeServer();
        game.AnswerDevice(-TimeSpan.FromMinutes(30));
        using Player player = game.StartLate();
        player.Play(TimeSpan.FromSeconds(12));

        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromMinutes(10));

        AssertPaidAbout(player, before, TimeSpan.FromMinutes(10));
        AssertSessionEarns(player);
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains("time away is counted from"));
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains("brought down"));
    }

    [Fact]
    public void A_cloud_copy_from_a_machine_a_year_ahead_shows_its_date_and_taken_earns_in_every_session()
    {
        string folder = Directory.CreateTempSubdirectory("brightmill-cloud-").FullName;
        try
        {
            string settings = JObject.FromObject(new { cloud = new { folder } }).ToString();
            long copied;
            DateTime ahead = new HeadlessHost().UtcNow.AddDays(365);
            using (
                Player other = LateGame.Start(
                    new PlayerOptions { Host = new HeadlessHost { UtcNow = ahead } }
                )
            )
            {
                other.Play(TimeSpan.FromSeconds(30));
                ObjectRepositoriesContainer copy = other.Get<MainDataManager>().CreateSaveData();
                copied = ClockMark.Now;
                File.WriteAllBytes(
                    Path.Combine(folder, AuthenticationSystemController.SaveName + ".json"),
                    new SaveDataSerializer(copy).ToBinary()
                );
            }

            using var player = new Player(new PlayerOptions { Settings = settings });
            string copyDate = DateText.FormatWithTime(UnixTime.ToLocal(copied));
            Assert.Contains(player.Texts, text => text.Contains(copyDate));
            // This device has played nothing, and only the copy is dated beyond its clock.
            Assert.DoesNotContain(
                player.Texts,
                text => text.Contains(DateText.FormatWithTime(TimeMaster.Now))
            );
            Assert.Single(
                player.Texts,
                text => text == LocalizeStub.Localize(ConflictInfoView.AfterDeviceKey)
            );

            player.Press("Synchronization/get_cloud");
            player.WaitForCore();
            // No time server: the copy's clock goes on from its latest time, and pays nothing by itself.
            Assert.InRange(ClockMark.Now, copied - 60, copied + 30);
            AssertSessionEarns(player);
            player.Restart(TimeSpan.FromHours(1));
            AssertSessionEarns(player);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Another machine played after this one left, and this one comes back two hours on. Each side shows its save
    // as it was left, this device's without the time away that its start paid; whichever is kept goes on with all
    // that it had and its own time away. This device's last session may have run a year ahead: its save then says
    // so, and its lead is neither paid again if it is kept nor paid to the copy taken instead.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 365)]
    [InlineData(true, 365)]
    public void Choose_a_save_shows_each_copy_as_it_was_left_and_the_one_kept_loses_nothing(
        bool takesCloud,
        int daysAhead
    )
    {
        string folder = Directory.CreateTempSubdirectory("brightmill-cloud-").FullName;
        try
        {
            string settings = JObject.FromObject(new { cloud = new { folder } }).ToString();
            string copy = Path.Combine(folder, AuthenticationSystemController.SaveName + ".json");
            using Player player = LateGame.Start();
            DateTime left = player.Host.UtcNow;
            player.Restart(TimeSpan.FromDays(daysAhead));
            player.Play(TimeSpan.FromSeconds(30));
            player.App.Quit();
            string file = player.SavePath(SaveFolder.FileQuit);
            (BigInteger Balance, long Seen) local = (SaveProbe.BalanceIn(file), MarkIn(file));

            var later = new HeadlessHost { UtcNow = left.AddHours(1) };
            using (Player other = LateGame.Start(new PlayerOptions { Settings = settings, Host = later }))
            {
                other.Play(s_Session);
                other.App.Quit();
                File.Copy(other.SavePath(SaveFolder.FileQuit), copy, overwrite: true);
            }
            (BigInteger Balance, long Seen) cloud = (SaveProbe.BalanceIn(copy), MarkIn(copy));

            // This machine turns the cloud on as it comes back, its clock right.
            File.WriteAllText(player.Host.PathOf(BuildSettings.FileName), settings);
            player.Host.UtcNow = left.AddHours(2);
            player.Crash();
            foreach ((BigInteger balance, long seen) in new[] { local, cloud })
            {
                Assert.Contains(player.Texts, text => text.Contains(DollarStringFormatter.Format(balance)));
                Assert.Contains(
                    player.Texts,
                    text => text.Contains(DateText.FormatWithTime(UnixTime.ToLocal(seen)))
                );
            }
            string afterDevice = LocalizeStub.Localize(ConflictInfoView.AfterDeviceKey);
            Assert.Equal(daysAhead > 0 ? 1 : 0, player.Texts.Count(text => text == afterDevice));
            if (daysAhead == 0)
            {
                Assert.True(player.Dollars.Value > local.Balance);
                Assert.True(cloud.Seen > local.Seen + 3000);
                Assert.DoesNotContain(
                    player.Texts,
                    text => text.Contains(DateText.FormatWithTime(TimeMaster.Now))
                );
            }

            player.Press(takesCloud ? "Synchronization/get_cloud" : "Synchronization/get_local");
            player.WaitForCore();
            (BigInteger Balance, long Seen) kept = takesCloud ? cloud : local;
            long device = player.Host.UtcNow.ToUnixSeconds();
            AssertPaidAbout(player, kept.Balance, TimeSpan.FromSeconds(Math.Max(0, device - kept.Seen)));
            AssertSessionEarns(player);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static long MarkIn(string path) =>
        (long)JObject.Parse(SaveProbe.Records(path)[nameof(ClockMarkData)])["m_LatestSeen"]!;

    [Fact]
    public void A_time_away_waits_for_a_time_server_that_is_slow_and_is_paid_once_it_gave_up()
    {
        using var game = new TimeServer();
        using Player player = game.StartLate();
        game.Server.Stall(OnlineGame.TimePath);
        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromHours(1));

        Assert.False(ServerTimeController.IsSettled);
        AssertPaidAbout(player, before, TimeSpan.Zero);
        player.Play(TimeSpan.FromSeconds(40));
        Assert.True(ServerTimeController.IsSettled);
        AssertPaidAbout(player, before, TimeSpan.FromHours(1));
        player.ExpectError("The time request failed");
    }

    // The lead comes out of time away only: the seconds played while the answer was awaited are not away. Income
    // is paid every 15 s, so 40 s played show at least 25.
    [Fact]
    public void Play_while_a_slow_time_server_is_awaited_earns_though_a_lead_is_kept()
    {
        using var game = new TimeServer();
        using Player player = game.StartLate();
        game.AnswerDevice(TimeSpan.FromDays(300));
        player.Restart(TimeSpan.Zero);
        game.AnswerDevice();
        player.Restart(TimeSpan.Zero);
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("it is brought down"));

        game.Server.Stall(OnlineGame.TimePath);
        BigInteger before = player.Dollars.Value;
        player.Restart(TimeSpan.FromMinutes(10));
        player.Play(TimeSpan.FromSeconds(40));
        Assert.True(ServerTimeController.IsSettled);
        player.ExpectError("The time request failed");

        double rate = Rate(player);
        Assert.InRange((double)(player.Dollars.Value - before), rate * 25, rate * 45 * 1.5);
    }

    [Fact]
    public void The_alliance_bots_go_on_in_sessions_after_the_clock_came_back()
    {
        using Player player = LateGame.Start();
        player.Restart(TimeSpan.FromDays(30));
        player.Restart(-TimeSpan.FromDays(30));
        long updated = player.Saved<AllianceBotData>().LastBotUpdateTime;

        player.Play(TimeSpan.FromMinutes(5));
        player.Restart();

        // The catch-up at each start covers the session before it: the bots lived those five minutes.
        Assert.InRange(player.Saved<AllianceBotData>().LastBotUpdateTime - updated, 290, 330);
    }

    [Fact]
    public void The_daily_bonus_gives_no_early_reward_after_the_clock_ran_sixteen_hours_ahead_and_back()
    {
        using var player = new Player(new PlayerOptions { HasDailyBonus = true });
        player.Settle();
        player.Press("accept_button");
        player.Restart(TimeSpan.FromHours(16));
        Assert.True(player.Sees<DailyBonusWindow>());
        player.Press("accept_button");
        long gold = player.Get<GoldCurrencyController>().GetValue();

        player.Restart(-TimeSpan.FromHours(16));
        foreach (double hours in new[] { 8, 7.5 })
        {
            player.Restart(TimeSpan.FromHours(hours));
            Assert.False(player.Sees<DailyBonusWindow>());
        }
        Assert.Equal(gold, player.Get<GoldCurrencyController>().GetValue());
    }

    // Game time stays at the latest time seen, so the next day is as far off as it was: a mend by the device's date
    // would bring it within a day of that instead.
    [Fact]
    public void The_daily_bonus_opens_no_earlier_than_its_day_after_the_clock_was_set_back_a_day()
    {
        using var player = new Player(new PlayerOptions { HasDailyBonus = true });
        player.Settle();
        player.Press("accept_button");
        DateTime due = player.Saved<DailyBonusData>().DateToUpdate.Value;

        player.Restart(-TimeSpan.FromDays(1));
        Assert.False(player.Sees<DailyBonusWindow>());
        Assert.Equal(due, player.Saved<DailyBonusData>().DateToUpdate.Value);
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains("DailyBonusData mended"));
    }

    // The day that the answer ahead began was had; its next answer ahead begins no new one, only the next midnight.
    [Fact]
    public void A_time_server_that_flaps_ahead_gives_the_daily_bonus_of_its_day_once()
    {
        using var game = new TimeServer();
        using Player player = NewGameWithTheBonusTaken(game);
        TimeSpan ahead = TimeSpan.FromDays(300);
        game.AnswerDevice(ahead);
        player.Restart(TimeSpan.FromMinutes(10));
        Assert.True(player.Sees<DailyBonusWindow>());
        player.Press("accept_button");
        long gold = player.Get<GoldCurrencyController>().GetValue();

        game.AnswerDevice();
        player.Restart(TimeSpan.FromMinutes(10));
        game.AnswerDevice(ahead);
        player.Restart(TimeSpan.FromMinutes(10));

        Assert.False(player.Sees<DailyBonusWindow>());
        Assert.Equal(gold, player.Get<GoldCurrencyController>().GetValue());
        Assert.Equal(TimeMaster.StartOfDay.AddDays(1), player.Saved<DailyBonusData>().DateToUpdate.Value);
    }

    // The time ahead starts the offer's run and its popup's cooldown, and the answer behind brings them within their
    // lengths of its own time. The next time ahead pays the two times away since, and no more passes for the offer:
    // its popup comes back no sooner, its run ends no sooner, nor does the rotation's slot. A device ahead whose
    // server stalls settles only after the offers have started, and its jump outlasts the popup's cooldown; a server
    // is believed within an hour of it.
    [Theory]
    [InlineData(300 * 86400L, false)]
    [InlineData(3000L, true)]
    public void A_clock_that_flaps_ahead_ends_an_offers_cooldown_and_run_no_sooner(
        long gap,
        bool isDeviceAhead
    )
    {
        using var game = new TimeServer();
        using Player player = game.StartLate(
            ThemedOfferTests.Only(
                (ThemedOfferCatalogue.Possibilities.Key, 86_400, isDeviceAhead ? 1800 : 10_800)
            )
        );
        var ahead = TimeSpan.FromSeconds(gap);
        TimeSpan away = TimeSpan.FromMinutes(10);
        if (isDeviceAhead)
            game.Server.On(OnlineGame.TimePath, _ => HttpResponse.NoAnswer("refused"));
        else
            game.AnswerDevice(ahead);
        player.Restart(away + (isDeviceAhead ? ahead : TimeSpan.Zero));
        for (int flap = 0; flap < 2; flap++)
        {
            game.AnswerDevice(isDeviceAhead ? -ahead : TimeSpan.Zero);
            player.Restart(away);
            double[] left = MomentsLeft(player);
            if (isDeviceAhead)
                game.Server.Stall(OnlineGame.TimePath);
            else
                game.AnswerDevice(ahead);
            player.Restart(away);
            player.Wait(30);

            Assert.True(ServerTimeController.IsSettled);
            Assert.False(player.Sees<ThemedOfferPopup>());
            Assert.Equal(OfferStatus.Active, player.Saved<PossibilitiesOfferData>().Status);
            double passed = 2 * away.TotalSeconds + 30;
            Assert.All(
                left.Zip(MomentsLeft(player)),
                moment =>
                    Assert.InRange(moment.Second, moment.First - passed - 30, moment.First - passed + 30)
            );
        }
        player.Settle();
        if (isDeviceAhead)
            player.ExpectError("The time request failed");
        player.ExpectError(ThemedOfferTests.Unmapped);
    }

    /// <summary>A new game on the time server's clock that has taken its first daily bonus.</summary>
    private static Player NewGameWithTheBonusTaken(TimeServer game)
    {
        var player = new Player(
            new PlayerOptions
            {
                HasDailyBonus = true,
                Host = game.Host,
                Settings = JObject
                    .FromObject(new { network = new { time = new { @default = game.Server.Url } } })
                    .ToString(),
            }
        );
        player.Settle();
        player.Press("accept_button");
        return player;
    }

    /// <summary>Seconds to the popup's cooldown end, the offer's end and the rotation's slot start.</summary>
    private static double[] MomentsLeft(Player player)
    {
        var offer = player.Saved<PossibilitiesOfferData>();
        return
        [
            .. new[]
            {
                offer.PopupCooldownEndDate,
                offer.OfferEndDate,
                player.Saved<OffersData>().PriorityCooldownEndDate,
            }.Select(OfferClock.SecondsUntil),
        ];
    }

    // A lead of two hours covers only the first two hours of a later time away: a midnight after them is a new day.
    [Fact]
    public void A_day_that_begins_after_the_part_already_paid_of_a_time_away_is_a_new_day()
    {
        using var game = new TimeServer();
        using Player player = NewGameWithTheBonusTaken(game);
        player.Restart(
            player.Saved<DailyBonusData>().DateToUpdate.Value - TimeMaster.Now + TimeSpan.FromHours(1)
        );
        Assert.True(player.Sees<DailyBonusWindow>());
        player.Press("accept_button");
        DateTime due = player.Saved<DailyBonusData>().DateToUpdate.Value;

        game.AnswerDevice(TimeSpan.FromHours(2));
        player.Restart(TimeSpan.FromMinutes(10));
        Assert.False(player.Sees<DailyBonusWindow>());
        game.AnswerDevice();
        player.Restart(TimeSpan.FromMinutes(1));
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("it is brought down"));

        player.Restart(due - TimeMaster.Now + TimeSpan.FromMinutes(30));
        Assert.True(player.Sees<DailyBonusWindow>());
    }

    [Fact]
    public void A_progress_reset_starts_the_clock_anew_on_the_device()
    {
        using Player player = LateGame.Start();
        player.Restart(TimeSpan.FromDays(30));
        player.Restart(-TimeSpan.FromDays(30));
        Assert.True(ClockMark.Now > player.Host.UtcNow.ToUnixSeconds() + 86400);

        player.Get<IDataResetter>().ResetAllData();
        player.Restart();

        long device = player.Host.UtcNow.ToUnixSeconds();
        Assert.InRange(ClockMark.Now, device - 5, device + 5);
        Assert.InRange(player.Saved<ClockMarkData>().LatestSeen, device - 5, device + 5);
    }

    // Two years before the server's own time and an hour and a half before the save's latest, with the device
    // two months away from both: neither is believed, and the game goes on from the latest time seen.
    [Theory]
    [InlineData(-730 * 86400, false)]
    [InlineData(-5400, false)]
    [InlineData(-1800, true)]
    public void A_server_time_is_believed_near_what_the_save_has_seen_or_the_device_reads(
        long shift,
        bool isBelieved
    )
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        player.Restart();
        long seen = ClockMark.Saved;
        game.Answer(OnlineGame.TimePath, $"{seen + shift}");
        player.Restart();

        Assert.Equal(
            isBelieved ? 0 : 1,
            player.Host.Logs.Count(entry => entry.Message.Contains("out of bounds"))
        );
        long expected = isBelieved ? seen + shift : seen;
        Assert.InRange(TimeMaster.UtcNow.ToUnixSeconds(), expected - 2, expected + 10);
    }

    /// <summary>The businesses' and the holdings' income, a second.</summary>
    private static double Rate(Player player) =>
        (double)(
            player.Get<BusinessController>().GetProfitPerHour()
            + player.Get<InvestmentsController>().GetProfitPerHour()
        ) / 3600;

    /// <summary>Balance gained at the start against the rate for that long, give or take two minutes.</summary>
    private static void AssertPaidAbout(Player player, BigInteger before, TimeSpan away)
    {
        double rate = Rate(player);
        double paid = (double)(player.Dollars.Value - before);
        Assert.InRange(
            paid,
            Math.Max(0, rate * (away.TotalSeconds - 120)),
            rate * (away.TotalSeconds + 120) * 1.5
        );
    }

    /// <summary>A session earns about the businesses' rate times its length.</summary>
    private static void AssertSessionEarns(Player player)
    {
        double rate = Rate(player);
        BigInteger before = player.Dollars.Value;
        player.Play(s_Session);
        double earned = (double)(player.Dollars.Value - before);
        Assert.InRange(
            earned,
            rate * (s_Session.TotalSeconds - 30),
            rate * (s_Session.TotalSeconds + 30) * 1.5
        );
    }

    /// <summary>A time server on the loopback, answering what it is told.</summary>
    private sealed class TimeServer : ServedGame
    {
        public TimeServer()
            : base("en-US") => AnswerDevice();

        /// <summary>The device's time at each request, shifted by that much.</summary>
        public void AnswerDevice(TimeSpan shift = default) =>
            Server.On(
                OnlineGame.TimePath,
                _ =>
                    HttpResponse.Answer(
                        200,
                        new JObject
                        {
                            ["status"] = "0",
                            ["error"] = "",
                            ["data"] = (Host.UtcNow + shift).ToUnixSeconds(),
                        }.ToString()
                    )
            );

        public Player StartLate(Dictionary<string, string>? offers = null) =>
            LateGame.Start(
                new PlayerOptions
                {
                    Host = Host,
                    HasOffers = offers is not null,
                    Tables = offers ?? [],
                    Settings = JObject
                        .FromObject(new { network = new { time = new { @default = Server.Url } } })
                        .ToString(),
                }
            );
    }
}
