using System.Text.RegularExpressions;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless.Endurance;

/// <summary>Every value of a save under its path, so that a difference can be named.</summary>
public sealed class SaveContents(ObjectRepositoriesContainer save)
{
    // By design a start withdraws the planned notices and ends the auto-clicker's run.
    private static readonly string[] s_ClearedByTheStart =
    [
        "NotificationsData.m_CachedNotifications",
        "AutoClickerData.m_RemainingTime",
    ];

    // The alliance world runs on its own clocks: its server completes the upgrades that ended meanwhile before
    // the core scene has loaded, and a bot that fell behind earns or invests one step at every check.
    private static readonly string[] s_AllianceWorld = ["FakeAllianceServerData.", "AllianceBotData."];

    // Two values the rules set at each start: a bank's current percents become the ones chosen, and each coin's
    // offered count becomes the table's less what the player holds.
    private static readonly Regex s_OfferedCoins = new(@"^CryptoData\.m_Cryptos\[\d+\]\.m_CryptoCount$");
    private static readonly Regex s_CurrentPercent = new(
        @"^(BusinessesData\..*\.m_)Current(Deposit|Credit)Percent$"
    );

    // An achievement's start-up check raises what it keeps to the game's state, which the live count leaves
    // behind once the achievement is done, and which a boost moves without the upgrade that the bank's record
    // waits for. So a start may raise these, never lower them, count no more businesses than are saved, and keep
    // no level above that of a saved business of the name. Anything else kept is counted live.
    private static readonly Regex s_RaisedByTheStart = new(
        @"^AchievementsData\.m_(CreatedBusinesses|HighestBankIncome|BusinessesGrades\.(?<name>\w+))$"
    );
    private const string CreatedBusinesses = "AchievementsData.m_CreatedBusinesses";
    private static readonly Regex s_BusinessRecord = new(@"^BusinessesData\.m_Businesses\[(\d+)\]\.");

    // The latest time seen follows the clock up as soon as a start reads it, and never goes down.
    private const string LatestTimeSeen = "ClockMarkData.m_LatestSeen";

    // Whether the player was told of a device clock behind the game: any start that finds it right forgets it.
    private const string ToldBehind = "ClockMarkData.m_WasToldBehind";

    // The lead already paid grows when a time server brings the mark down, and any time away eats it.
    private const string PaidLead = "ClockMarkData.m_PaidLead";

    // What pays for time counts from these stamps. A time server's answer, in whole seconds, may lie a second ahead
    // of the game clock, and a start moves them on over a time away that a lead already paid.
    private static readonly Regex s_PaidStamp = new(
        @"^(BusinessesData\.m_LastGetProfit|BusinessesData\.m_Businesses\[\d+\]\.m_NextUpdateDate|\w+\.m_TimeLastGetProfit"
            + @"|StockCompetitionEnergyData\.m_LastRestoreTime|StockCompetitionData\.m_LastBotPointsCalculationTime"
            + @"|AllianceBotData\.m_LastBotUpdateTime)$"
    );

    // The daily bonus's next day, a date, which moves on when its day began only within time already paid.
    private const string NextBonusDay = "DailyBonusData.m_DateToUpdate.";

    // The offers' moments to come, which a start moves on, never back, over a time away that a lead already paid.
    private static readonly Regex s_OfferMoment = new(
        @"^(\w+OfferData\.(PopupCooldownEndDate|OfferEndDate)|NoAdsOfferData\.m_NextShowDate"
            + @"|OffersData\.m_PriorityCooldownEndDate)$"
    );

    // The contest reads its calendar once a start, so a start may note an event that ended since the last one.
    private const string EndedContestEvents = "StockCompetitionData.m_EndedEvents[";

    // -1 in these fields alone: the contest's local first event has that calendar id, and it means that no
    // priority offer is current.
    private static readonly string[] s_LocalEventIds =
    [
        "StockCompetitionData.m_ParticipatedEvents[",
        "StockCompetitionData.m_LastEventWhereRewardIsReceived",
        "StockCompetitionData.m_JoinedEventId",
        "OffersData.m_PriorityOffer",
    ];

    private readonly Dictionary<string, string> m_Values = (
        from record in save.ObjectRepositories
        from value in JObject.Parse(record.Text!).Descendants().OfType<JValue>()
        select ($"{record.Key}.{value.Path}", value.ToString(Newtonsoft.Json.Formatting.None))
    ).ToDictionary();

    /// <summary>
    /// This save as the server finds it at a start, which drops the requests to closed alliances that waited
    /// too long.
    /// </summary>
    public SaveContents WithoutExpiredJoinRequests(long now) =>
        new(
            save with
            {
                ObjectRepositories =
                [
                    .. save.ObjectRepositories!.Select(record =>
                        record?.Key == nameof(FakeAllianceServerData)
                            ? record with
                            {
                                Text = WithoutExpiredJoinRequests(record.Text!, now),
                            }
                            : record
                    ),
                ],
            }
        );

    private static string WithoutExpiredJoinRequests(string world, long now)
    {
        JObject node = JObject.Parse(world);
        foreach (JToken alliance in node["m_Alliances"] ?? new JArray())
        {
            if (
                alliance["type"]?.Value<int>() != (int)AllianceType.Closed
                || alliance["requests"] is not JArray requests
            )
                continue;
            foreach (JToken request in requests.ToList())
            {
                if (
                    request["m_Status"]?.Value<int>() == (int)RequestStatus.Pending
                    && now - request["m_Date"]?.Value<long>() > FakeAllianceServer.JoinRequestLifetime
                )
                    request.Remove();
            }
        }
        return node.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>The node of that name as it was saved, or null when the save has none.</summary>
    public JObject? Node(string name) =>
        save.ObjectRepositories?.FirstOrDefault(record => record?.Key == name) is { Text: { } text }
            ? JObject.Parse(text)
            : null;

    public IEnumerable<string> Paths =>
        m_Values.Keys.Where(path => !s_ClearedByTheStart.Any(path.StartsWith));

    /// <summary>No count, level, price or date is ever below zero.</summary>
    public IEnumerable<string> NegativeNumbers =>
        m_Values
            .Where(pair => pair.Value.StartsWith('-') && !IsLocalEventId(pair.Key, pair.Value))
            .Select(pair => $"{pair.Key} = {pair.Value}");

    private static bool IsLocalEventId(string path, string value) =>
        value == "-1" && s_LocalEventIds.Any(field => path.StartsWith(field, StringComparison.Ordinal));

    /// <summary>This save without the values of those nodes.</summary>
    public SaveContents Without(IReadOnlySet<string> nodes) =>
        nodes.Count == 0
            ? this
            : new(
                save with
                {
                    ObjectRepositories =
                    [
                        .. save.ObjectRepositories!.Where(record =>
                            record is null || !nodes.Contains(record.Key!)
                        ),
                    ],
                }
            );

    /// <param name="worldMoves">Whether the alliance world and the contest's calendar may have moved on between the two.</param>
    /// <param name="isStart">Whether <paramref name="other"/> is this save after a start.</param>
    /// <param name="isServed">Whether a time server's answer, or a lead already paid, may have moved the clock and the stamps between the two.</param>
    public IEnumerable<string> ChangesTo(
        SaveContents other,
        bool worldMoves = false,
        bool isStart = false,
        bool isServed = false
    ) =>
        from path in Paths.Union(other.Paths)
        where !worldMoves || !s_AllianceWorld.Any(node => path.StartsWith(node, StringComparison.Ordinal))
        let before = m_Values.GetValueOrDefault(path, "nothing")
        let after = other.m_Values.GetValueOrDefault(path, "nothing")
        where before != after && !(isStart && other.IsSetByTheStart(path, before, after))
        where path != LatestTimeSeen || (Number(after) < Number(before) && !isServed)
        where path != ToldBehind && path != PaidLead
        where
            !isServed
            || !(s_PaidStamp.IsMatch(path) || s_OfferMoment.IsMatch(path))
            || Number(after) < Number(before)
        where !isServed || !path.StartsWith(NextBonusDay, StringComparison.Ordinal)
        where
            !worldMoves
            || before != "nothing"
            || !path.StartsWith(EndedContestEvents, StringComparison.Ordinal)
        select $"{path}: {before} -> {after}";

    private bool IsSetByTheStart(string path, string before, string value) =>
        s_OfferedCoins.IsMatch(path)
        || s_RaisedByTheStart.Match(path) is { Success: true } raised
            && Number(value) > Number(before)
            && (path != CreatedBusinesses || Number(value) <= BusinessCount)
            && (
                raised.Groups["name"] is not { Success: true } name
                || Number(value) <= HighestLevel(name.Value)
            )
        || s_CurrentPercent.Match(path) is { Success: true } current
            && m_Values.GetValueOrDefault($"{current.Groups[1]}{current.Groups[2]}Percent") == value;

    private int BusinessCount =>
        m_Values
            .Keys.Select(path => s_BusinessRecord.Match(path))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value)
            .Distinct()
            .Count();

    private BigInteger? HighestLevel(string name) =>
        m_Values
            .Where(pair =>
                s_BusinessRecord.IsMatch(pair.Key)
                && pair.Key.EndsWith(".m_Name")
                && pair.Value == $"\"{name}\""
            )
            .Select(pair => Number(m_Values.GetValueOrDefault(pair.Key[..^"m_Name".Length] + "m_Level", "")))
            .Max();

    // The bank's record is a big integer kept as its bytes.
    private static BigInteger? Number(string value) =>
        value.StartsWith('"') ? new BigInteger(Convert.FromBase64String(value.Trim('"')))
        : BigInteger.TryParse(value, out BigInteger number) ? number
        : null;
}
