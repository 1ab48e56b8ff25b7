/*
 * Loads hand-written JSON with impossible values into single nodes and checks what
 * NodeMending.Mend turns them into, without starting a game. Mended does the work for each test:
 * it reads the text as the asked type, mends the node in place and returns it. A business is not a
 * node of its own, so Business and Portfolio wrap its record in a BusinessesData first, and
 * MendedBusiness joins these steps for a single changed field. Mending also writes to the
 * sandbox's log, which the last tests read. The limits here are those a node can apply by itself;
 * tighter ones from tables come later, as features start.
 */
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Offers.NoAds;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.RateUs;
using Brightmill.Game.Progression.Tutorial;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Game.Ui.Sound;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Persistence;

/// <summary>Impossible values in a node's text, read as a start reads them, and what each node makes of them.</summary>
public sealed class NodeMendingTests : IDisposable
{
    /// <summary>
    /// Far beyond the range of a long, so it has to travel as a BigInteger.
    /// </summary>
    private const string Huge = "1000000000000000000000000000000";

    /// <summary>
    /// xUnit builds the class anew for each case, so no two cases share a sandbox or its log.
    /// </summary>
    private readonly Sandbox m_Sandbox = new();
    private readonly JsonMemorySerializer m_Serializer = new(new StubEncoder());

    public void Dispose() => m_Sandbox.Dispose();

    /// <summary>
    /// The level has a floor of 1, which -4 and 0 are both raised to, but no ceiling at this stage.
    /// A name of ordinary length passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("m_Level", 2147483647, "m_Level", 2147483647)] // the table's top is the mine's to apply
    [InlineData("m_Level", -4, "m_Level", 1)]
    [InlineData("m_Level", 0, "m_Level", 1)]
    [InlineData("m_DisplayName", "Bright Quarry", "m_DisplayName", "Bright Quarry")]
    public void AMineRecordKeepsItsPlaceAndHasItsLevelAndNameBroughtIntoRange(
        string field,
        object value,
        string read,
        object expected
    )
    {
        MiningData mine = MendedBusiness<MiningData>("Businesses.Mining.MiningData", field, value);

        Assert.Equal(expected, read == "m_Level" ? mine.Level : mine.DisplayName);
    }

    [Fact]
    public void ANameLongerThanItsFieldIsCutAndNegativeAmountsBecomeNothing()
    {
        JObject record = Business("Businesses.Mining.MiningData");
        // Ten million letters are cut down to the first MaxNameLength; the name is not replaced by
        // a default.
        record["m_DisplayName"] = new string('x', 10_000_000);
        // Big amounts are saved as the base64 text of BigInteger.ToByteArray, so a negative one
        // has to be built the same way to be readable at all.
        record["m_DiamondsMining"] = Convert.ToBase64String(new BigInteger(-5).ToByteArray());
        // 10^90 lies above Mending.MostAmount and is brought down to it, while the -5 above
        // becomes 0.
        record["m_GoldMining"] = Convert.ToBase64String(
            BigInteger.Parse("1" + new string('0', 90)).ToByteArray()
        );
        var mine = (MiningData)Mended<BusinessesData>(Portfolio(record)).Businesses.Single();

        Assert.Equal(new string('x', BusinessData.MaxNameLength), mine.DisplayName);
        Assert.Equal(0, mine.DiamondsMining);
        Assert.Equal(Mending.MostAmount, mine.GoldMining);
    }

    /// <summary>
    /// NaN has no nearest bound, so it takes the starting percent: 7.04 for deposits and 8.85 for
    /// credits. Infinities do have one and go to 100 or 0, just as 250 and -3 do.
    /// </summary>
    [Theory]
    [InlineData("NaN", "8.85", 7.04f, 8.85f)]
    [InlineData("Infinity", "-Infinity", 100f, 0f)]
    [InlineData("5.5", "NaN", 5.5f, 8.85f)]
    [InlineData("-3", "250", 0f, 100f)]
    public void ABankPercentThatIsNoNumberTakesTheStartingOneAndOthersTheirBounds(
        string deposit,
        string credit,
        float expectedDeposit,
        float expectedCredit
    )
    {
        JObject record = Business("Businesses.Bank.BankBusinessData");
        // The base and the current percent get the same text, so one expected number checks both
        // fields.
        record["m_DepositPercent"] = record["m_CurrentDepositPercent"] = deposit;
        record["m_CreditPercent"] = record["m_CurrentCreditPercent"] = credit;
        var bank = (BankBusinessData)Mended<BusinessesData>(Portfolio(record)).Businesses.Single();

        Assert.Equal(
            (expectedDeposit, expectedCredit, expectedDeposit, expectedCredit),
            (bank.DepositPercent, bank.CreditPercent, bank.CurrentDepositPercent, bank.CurrentCreditPercent)
        );
    }

    /// <summary>
    /// Value and maximum are limited separately. In the first row the value stops at 1,000,000
    /// although the maximum becomes 0, and in the last row nothing changes.
    /// </summary>
    [Theory]
    [InlineData(2147483647, -1, 0, 1_000_000, 0, 0)]
    [InlineData(-7, 12, -2, 0, 12, 0)]
    [InlineData(10, 12, 3, 10, 12, 3)]
    public void ContestEnergyStaysBetweenNothingAndItsCeiling(
        long value,
        long max,
        int ads,
        long expectedValue,
        long expectedMax,
        int expectedAds
    )
    {
        var energy = Mended<StockCompetitionEnergyData>(
            new JObject
            {
                ["m_Value"] = value,
                ["m_MaxValue"] = max,
                ["m_AdsWatched"] = ads,
            }
        );

        Assert.Equal(
            (expectedValue, expectedMax, expectedAds),
            (energy.Value, energy.MaxValue, energy.AdsWatched)
        );
    }

    /// <summary>
    /// Here too the value is not held to the maximum: 250 stays 250 when a maximum of -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("-" + Huge, "0", "0", "0")]
    [InlineData("250", "-3", "250", "0")]
    [InlineData("250", "900", "250", "900")]
    public void ContestPointsAndCurrencyNeverLieBelowNothing(
        string value,
        string max,
        string expectedValue,
        string expectedMax
    )
    {
        var record = new JObject
        {
            ["m_Value"] = Convert.ToBase64String(BigInteger.Parse(value).ToByteArray()),
            ["m_MaxValue"] = Convert.ToBase64String(BigInteger.Parse(max).ToByteArray()),
        };
        // Both types share a base class and field names, so one record can be read as either and
        // must come out the same.
        StockCompetitionBalanceData[] balances =
        [
            Mended<StockCompetitionPointsData>(record),
            Mended<StockCompetitionCurrencyData>(record),
        ];

        Assert.All(
            balances,
            balance =>
                Assert.Equal(
                    (BigInteger.Parse(expectedValue), BigInteger.Parse(expectedMax)),
                    (balance.Value, balance.MaxValue)
                )
        );
    }

    [Fact]
    public void AchievementGradesKeepToTheKnownIdsAndTheirThreeSteps()
    {
        // The keys 21, -5, 999 and 77 name no known achievement, while 20 does. The values go
        // beyond both ends of the three steps.
        var achievements = Mended<AchievementsData>(
            JObject.Parse(
                """
                {
                  "m_Grades": { "0": 2147483647, "3": 2, "20": -1, "21": 1, "-5": 3, "999": 2 },
                  "m_PushedGrades": { "3": 9, "77": 1 },
                  "m_AlertedGrades": { "1": -2 },
                  "m_BusinessesGrades": { "Taxi": -40, "Shop": 12 },
                  "m_CreatedBusinesses": -1
                }
                """
            )
        );

        // Unknown ids are dropped with their grades. For the known ones, 2147483647 comes down to
        // 3, -1 goes up to 0 and 2 stays.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [0] = 3,
                [3] = 2,
                [20] = 0,
            },
            achievements.Grades
        );
        Assert.Equal(new Dictionary<int, int> { [3] = 3 }, achievements.PushedGrades);
        Assert.Equal(new Dictionary<int, int> { [1] = 0 }, achievements.AlertedGrades);
        // These grades are keyed by kind of business and have no top of three: 12 stays, and only
        // the -40 is raised to 0.
        Assert.Equal(
            new Dictionary<string, int> { ["Taxi"] = 0, ["Shop"] = 12 },
            achievements.BusinessesGrades
        );
        Assert.Equal(0, achievements.CreatedBusinesses);
    }

    /// <summary>
    /// NaN becomes 0 here, since a countdown has no starting value to go back to in this test's
    /// rows. The numbers come as text because JSON has no literal for NaN or infinity.
    /// </summary>
    [Theory]
    [InlineData("NaN", 0f)]
    [InlineData("-Infinity", 0f)]
    [InlineData("-12.5", 0f)]
    [InlineData("42.5", 42.5f)]
    public void TheAutoClickersSecondsLeftAreAFiniteNumberNotBelowNothing(string seconds, float expected)
    {
        var autoClicker = Mended<AutoClickerData>(new JObject { ["m_RemainingTime"] = seconds });

        Assert.Equal(expected, autoClicker.RemainingTime);
    }

    [Fact]
    public void ADollarDebtIsKeptWithinBoundsAndCountedCurrenciesNeverLieBelowNothing()
    {
        // Larger than Mending.MostAmount, so that both signs of it are cut.
        BigInteger beyond = BigInteger.Pow(10, 90);
        var dollars = Mended<DollarCurrencyData>(
            new JObject
            {
                ["m_Value"] = Convert.ToBase64String((-beyond).ToByteArray()),
                ["MaxAvailableCurrency"] = Convert.ToBase64String(beyond.ToByteArray()),
            }
        );
        // Dollars may be negative, so a debt of 500 within the bounds must come through untouched.
        var debt = Mended<DollarCurrencyData>(
            new JObject { ["m_Value"] = Convert.ToBase64String(new BigInteger(-500).ToByteArray()) }
        );
        // Gold is saved as a plain number, not as base64, and allows no debt: -3 becomes 0.
        var gold = Mended<GoldCurrencyData>(new JObject { ["m_Value"] = -3 });

        Assert.Equal(
            (-Mending.MostAmount, Mending.MostAmount),
            (dollars.Value, dollars.MaxAvailableCurrency)
        );
        Assert.Equal(-500, debt.Value);
        Assert.Equal(0, gold.Value);
    }

    [Fact]
    public void UsedBusinessNamesAreCutButNoneIsLeftOut()
    {
        var names = Mended<RenameBusinessData>(
            new JObject
            {
                ["m_UsedBusinessNames"] = new JObject
                {
                    ["Shop"] = new JArray("Corner Store", new string('n', 5000)),
                },
            }
        );

        // The long name is shortened in its place and the short one is unchanged, so the list
        // keeps its length and order.
        Assert.Equal(
            ["Corner Store", new string('n', BusinessData.MaxNameLength)],
            names.UsedBusinessNames["Shop"]
        );
    }

    /// <summary>
    /// The top level is brought into 1 to 1000 first, and the level is then held to that result: a
    /// top of -1 becomes 1, which also makes the level 1. Places lie from 0 to 30, so 99 gives 30
    /// and -4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2147483647, 20, 30, 20, 20, 30)]
    [InlineData(-1, -1, 99, 1, 1, 30)]
    [InlineData(5, 2147483647, -4, 5, 1000, 0)]
    [InlineData(7, 20, 25, 7, 20, 25)]
    public void AnAllianceOfTheWorldHasItsLevelWithinItsTopAndItsPlacesWithinTheRules(
        int level,
        int maxLevel,
        int places,
        int expectedLevel,
        int expectedMaxLevel,
        int expectedPlaces
    )
    {
        // The name has 100 letters in each row, so its cut to MaxNameLength is checked along with
        // the numbers.
        var alliance = new JObject
        {
            ["alliance_id"] = "A1",
            ["name"] = new string('a', 100),
            ["level"] = level,
            ["max_level"] = maxLevel,
            ["max_count"] = places,
        };
        var world = Mended<FakeAllianceServerData>(new JObject { ["m_Alliances"] = new JArray(alliance) });
        Game.AllianceWorld.Alliance mended = Assert.Single(world.Alliances);

        Assert.Equal(
            (expectedLevel, expectedMaxLevel, expectedPlaces, Game.AllianceWorld.Alliance.MaxNameLength),
            (mended.Level, mended.MaxLevel, mended.MaxCount, mended.Name!.Length)
        );
    }

    /// <summary>
    /// NaN gives full volume, not silence. Other values go to the nearest end of 0 to 1, as 7 does
    /// to 1 and -1 to 0.
    /// </summary>
    [Theory]
    [InlineData("NaN", 1f)]
    [InlineData("-1", 0f)]
    [InlineData("7", 1f)]
    [InlineData("0.5", 0.5f)]
    public void AVolumeIsAShareFromNothingToWhole(string volume, float expected)
    {
        var sound = Mended<SoundData>(
            new JObject { ["m_PreferredMusicVolume"] = volume, ["m_PreferredSoundVolume"] = volume }
        );

        Assert.Equal((expected, expected), (sound.PreferredMusicVolume, sound.PreferredSoundVolume));
    }

    [Fact]
    public void TheCardsTheCalendarAndTheHoldingsKeepTheirCountsAndIndicesFromNothingUp()
    {
        // With two dollar signs, doubled braces mark the inserted name and single ones stay part
        // of the JSON.
        var cards = Mended<CardsData>(
            JObject.Parse(
                $$"""{ "m_CardName": "{{new string('c', 300)}}", "m_CurrentCard": -3, "m_RewardCountMap": { "2": -1, "4": 6 } }"""
            )
        );
        var calendar = Mended<DailyBonusData>(
            new JObject
            {
                ["m_CurrentDayIndex"] = -2,
                ["m_CurrentWeekIndex"] = int.MinValue,
                ["m_Total7DaysReward"] = -9,
            }
        );
        // The price of 100 is sound, so only the negative purchase price needs mending.
        var cars = Mended<ItemCarsData>(
            JObject.Parse(
                """{ "m_Cars": [ { "m_Name": "Pico", "m_Price": 100, "m_PurchasedPrice": -7 } ] }"""
            )
        );
        var sites = Mended<ItemCulturalSitesData>(
            JObject.Parse("""{ "m_PurchasePrices": { "1": -50, "2": 900 } }""")
        );
        // Holds a negative value in each field, and a price history in which only the first entry
        // is wrong.
        var market = Mended<StockData>(
            JObject.Parse(
                """{ "m_Stocks": [ { "m_CurrentPrice": -5, "m_Offered": -1, "m_CurrentTime": -3, "m_LastPrices": [ -2, 40 ] } ] }"""
            )
        );
        var shares = Mended<MyStockData>(
            JObject.Parse(
                """{ "m_Stocks": [ { "m_Count": -5, "m_LastPrice": -2 }, { "m_Count": 8, "m_LastPrice": 30 } ] }"""
            )
        );

        // A card index of -3 becomes 0. Whether an index is too high depends on the card table, so
        // that is not decided here.
        Assert.Equal((BankCardController.NameLimit, 0), (cards.CardName.Length, cards.CurrentCard));
        Assert.Equal(0, Assert.Single(cars.Vehicles).RecordedPurchasedPrice);
        Stock stock = Assert.Single(market.Stocks);
        // The current price has a floor of 1, whereas the offered count and the time may be 0.
        Assert.Equal((1, 0L, 0), (stock.CurrentPrice, stock.Offered, stock.CurrentTime));
        // Past prices may be 0, unlike the current one, and the entry stays in the list so that
        // the history keeps its length.
        Assert.Equal([0, 40], stock.LastPrices);
        Assert.Equal(new Dictionary<int, long> { [1] = 0, [2] = 900 }, sites.PurchasePrices);
        Assert.Equal(new Dictionary<int, int> { [2] = 0, [4] = 6 }, cards.RewardCountMap);
        Assert.Equal(
            (0, 0, 0),
            (calendar.CurrentDayIndex, calendar.CurrentWeekIndex, calendar.Total7DaysReward)
        );
        // A holding whose count and price both become 0 is still kept, beside the sound one.
        Assert.Equal([(0L, 0), (8L, 30)], shares.Stocks.Select(stock => (stock.Count, stock.LastPrice)));
    }

    [Fact]
    public void BuildingsAndItCompaniesKeepEveryProjectWithItsPayBroughtIntoRange()
    {
        JObject building = Business("Businesses.Construction.ConstructionBusinessData");
        building["m_Resources"] = new JObject
        {
            [ConstructionResources.Metal] = -40,
            [ConstructionResources.Wood] = 12,
        };
        // One price that is no number, one far too high and one sound, in this order, so that the
        // result shows each project in its old place.
        building["m_Projects"] = JArray.Parse(
            """[ { "m_Price": "NaN" }, { "m_Price": 1e30 }, { "m_Price": 250.5 } ]"""
        );
        JObject company = Business("Businesses.It.ItBusinessData");
        company["m_Capacity"] = -5;
        company["m_Projects"] = JArray.Parse("""[ { "m_Payment": -100 } ]""");
        var portfolio = Mended<BusinessesData>(
            new JObject { ["m_Businesses"] = new JArray(building, company) }
        );
        // The casts by index rely on the portfolio keeping the order of the JSON array: the
        // building first, the company second.
        var construction = (ConstructionBusinessData)portfolio.Businesses[0];
        var it = (ItBusinessData)portfolio.Businesses[1];

        Assert.Equal(
            (0L, 12L),
            (
                construction.GetResources(ConstructionResources.Metal),
                construction.GetResources(ConstructionResources.Wood)
            )
        );
        // NaN becomes 0. 1e30 comes down to int.MaxValue / 100, about 21.5 million, the most whose
        // hundredfold still fits an int.
        Assert.Equal(
            [0f, int.MaxValue / 100f, 250.5f],
            construction.Projects.Select(project => project.Price)
        );
        Assert.Equal((0, 0L), (it.Capacity, Assert.Single(it.Projects).Payment));
    }

    [Fact]
    public void ThePlayersAllianceRecordCountsItsSpeedUpsFromNothing()
    {
        var alliance = Mended<AllianceData>(
            JObject.Parse("""{ "m_RewardViewedInfo": { "m_Level": -3, "m_Count": -1 } }""")
        );

        // A negative level turns into the marker for no level, not into the first level, while the
        // count goes to 0.
        Assert.Equal(
            (RewardViewedInfo.NoLevel, 0),
            (alliance.RewardViewedInfo.Level, alliance.RewardViewedInfo.Count)
        );
    }

    /// <summary>
    /// The status goes to the nearest known state: -4 to the first and 99 to the last, so a number
    /// that is too high counts as a completed step.
    /// </summary>
    [Theory]
    [InlineData(-4, TutorialStatus.InActive)]
    [InlineData(1, TutorialStatus.Started)]
    [InlineData(99, TutorialStatus.Completed)]
    public void ATutorialStepHasOneOfItsThreeStates(int status, TutorialStatus expected)
    {
        var tutorial = Mended<TutorialData>(
            new JObject { ["steps"] = new JObject { ["tap"] = new JObject { ["status"] = status } } }
        );

        // The node holds its status as a plain int, hence the cast of the expected state.
        Assert.Equal((int)expected, tutorial.Steps["tap"].Status);
    }

    /// <summary>
    /// Unlike a tutorial step, an offer does not take the nearest state: 99 and -1 both become
    /// InActive. A time of NaN or -30 becomes 0, and so does a count of -4.
    /// </summary>
    [Theory]
    [InlineData(99, "NaN", -4, OfferStatus.InActive, 0f, 0)]
    [InlineData(-1, "-30", 2, OfferStatus.InActive, 0f, 2)]
    [InlineData(OfferStatus.Wasted, "45.5", 1, OfferStatus.Wasted, 45.5f, 1)]
    public void AnOfferStatusThatNamesNoneIsNeverActivatedAndItsCountsLieFromNothingUp(
        int status,
        string firstShow,
        int viewed,
        int expectedStatus,
        float expectedFirstShow,
        int expectedViewed
    )
    {
        // The two offers save their status under different names, Status and m_Status, so each is
        // read from its own record.
        var themed = Mended<LifeInDynamicsOfferData>(new JObject { ["Status"] = status });
        var noAds = Mended<NoAdsOfferData>(
            new JObject
            {
                ["m_Status"] = status,
                ["m_TimeToFirstShow"] = firstShow,
                ["m_InterstitialViewed"] = viewed,
            }
        );

        Assert.Equal(expectedStatus, themed.Status);
        Assert.Equal(
            (expectedStatus, expectedFirstShow, expectedViewed),
            (noAds.Status, noAds.TimeToFirstShow, noAds.InterstitialViewed)
        );
    }

    // Ticks of a date: below nothing is none, and beyond the calendar's end no date at all.
    [Theory]
    [InlineData(-(1L << 62), 1L << 62, 0L, 3_155_378_975_999_999_999L)]
    [InlineData(long.MinValue, long.MaxValue, 0L, 3_155_378_975_999_999_999L)]
    [InlineData(638_000_000_000_000_000L, 0L, 638_000_000_000_000_000L, 0L)]
    public void AnOffersSavedMomentsAreDatesOrUnset(
        long cooldown,
        long end,
        long expectedCooldown,
        long expectedEnd
    )
    {
        // 1L << 62 is about 4.6e18, above DateTime.MaxValue.Ticks at about 3.16e18, and is brought
        // down to that last tick. Its negative becomes 0, and a 0 that was saved stays 0.
        var business = Mended<BusinessIncreaseOfferData>(
            new JObject { ["PopupCooldownEndDate"] = cooldown, ["OfferEndDate"] = end }
        );
        // The next show date gets the same input as the cooldown and must follow the same rule.
        var noAds = Mended<NoAdsOfferData>(new JObject { ["m_NextShowDate"] = cooldown });

        Assert.Equal(
            (expectedCooldown, expectedEnd, expectedCooldown),
            (business.PopupCooldownEndDate, business.OfferEndDate, noAds.NextShowDate)
        );
    }

    /// <summary>
    /// The row with 2 shows that a count within the limits is left alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MaxValue, RateUsData.MaxDeclineCount)]
    [InlineData(2, 2)]
    public void RatingDeclinesAreCountedFromNothingToTheirMost(int declines, int expected) =>
        Assert.Equal(
            expected,
            Mended<RateUsData>(new JObject { ["m_DeclineCount"] = declines }).DeclineCount
        );

    [Fact]
    public void ABanksNextStepNeverLiesBeforeThereWasAClock()
    {
        JObject record = Business("Businesses.Bank.BankBusinessData");
        // Fits a long but is far below tick 0, the earliest that a DateTime can hold.
        record["m_NextUpdateDate"] = -(1L << 62);
        var bank = (BankBusinessData)Mended<BusinessesData>(Portfolio(record)).Businesses.Single();

        Assert.Equal(0, bank.NextUpdateDate);
    }

    // A list of plain numbers cannot hold an empty entry: reading it whole would set the contest entry aside.
    [Fact]
    public void AnEmptyEntryInTheContestsListsIsLeftOutAndTheEntryKept()
    {
        var contest = Mended<StockCompetitionData>(
            JObject.Parse(
                """{ "m_IsParticipationStarted": true, "m_EndedEvents": [ 4, null, 6 ], "m_ParticipatedEvents": [ null, 7 ] }"""
            )
        );

        // The flag would be false had the whole record been set aside, so it shows that the rest
        // of the entry was read.
        Assert.True(contest.IsParticipationStarted);
        // The remaining numbers keep their order once the null between them is gone.
        Assert.Equal([4, 6], contest.EndedEvents);
        Assert.Equal([7], contest.ParticipatedEvents);
        Assert.Contains(
            m_Sandbox.Host.Logs,
            entry => entry.Message.Contains("1 empty entries left out of StockCompetitionData.EndedEvents")
        );
    }

    [Fact]
    public void AMendedNodeIsLoggedChangeByChangeAndAnUntouchedOneNotAtAll()
    {
        // Level 5 is within range, so the node must pass without a single line about mending.
        Mended<ClickerData>(new JObject { ["m_Level"] = 5 });
        // This has to come before the next load, which adds such lines to the same log.
        Assert.DoesNotContain(m_Sandbox.Host.Logs, entry => entry.Message.Contains("mended"));

        Mended<StockCompetitionEnergyData>(new JObject { ["m_Value"] = -1, ["m_AdsWatched"] = -1 });
        // Two fields were out of range, so two lines are expected: one for each change, not one
        // for the node.
        Assert.Equal(
            2,
            m_Sandbox.Host.Logs.Count(entry => entry.Message.Contains("StockCompetitionEnergyData mended"))
        );
    }

    private T MendedBusiness<T>(string type, string field, object value)
        where T : BusinessData
    {
        JObject record = Business(type);
        // Set last, so it overrides the sound value that Business gave the same field.
        record[field] = JToken.FromObject(value);
        return (T)Mended<BusinessesData>(Portfolio(record)).Businesses.Single();
    }

    /// <summary>
    /// A business record that needs no mending itself, so that a test's own change is the only
    /// thing wrong with it. The $type entry tells the serializer which business class to create,
    /// and the tests' casts depend on it.
    /// </summary>
    private static JObject Business(string type) =>
        new()
        {
            ["$type"] = $"{type}, Brightmill",
            ["m_Name"] = "Kind",
            ["m_DisplayName"] = "Venture",
            ["m_Level"] = 3,
        };

    /// <summary>
    /// One business per portfolio, which the calls to Single on the result rely on.
    /// </summary>
    private static JObject Portfolio(JObject record) => new() { ["m_Businesses"] = new JArray(record) };

    /// <summary>
    /// Mend returns nothing that is used here: it changes the loaded node itself, so the returned
    /// object is the mended one. The type's name goes along because it opens the log lines that the
    /// tests search for, such as "StockCompetitionEnergyData mended".
    /// </summary>
    private T Mended<T>(JObject text)
        where T : class, IData
    {
        var node = (T)m_Serializer.Load<IData>(text.ToString(), typeof(T)).Object!;
        NodeMending.Mend(typeof(T).Name, node);
        return node;
    }
}
