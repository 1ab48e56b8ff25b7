/*
 * Decides whether a bot may join an alliance, when the next one is due and which kind it should
 * be, from the bots table and the alliance's own counts and times. ShouldAddBot tests the moment
 * drawn earlier by SetNextBotJoinTime, while CanBotJoin tests the time since the last join; both
 * go through IsBelowBotLimits. The checks change nothing, so after a join the caller has to record
 * it with UpdateLastJoinTime and SetNextBotJoinTime. Prices are parsed once at construction, but
 * the world is asked for at each use.
 */
using System.Numerics;
using Brightmill.Game.Alliances;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>
/// What a bot does to the world directly, without the routes. Each action checks its own conditions and reports
/// whether it happened; the bot controller decides when. A time given is the simulated moment of a catch-up.
/// </summary>
public sealed partial class AllianceBotDirectService(
    Func<FakeAllianceServerData> world,
    AllianceDto? allianceConfig,
    AllianceBotsConfigDto? botsConfig,
    BigInteger createPrice
)
{
    public const string Economic = "Economic";
    public const long MinimumStay = 604800;
    /// <summary>
    /// The order is the order of preference in GetAvailableBotTypeForAlliance: an earlier kind is
    /// filled to its limit before a later one is offered.
    /// </summary>
    private static readonly string[] s_BotTypeKeys = [Economic, "Average", "Generous", "Special"];

    // Read once: a catch-up asks for them for every bot.
    private readonly BigInteger[] m_UpgradePrices = ParseAll(allianceConfig?.UpgradePrices);
    /// <summary>
    /// A text that does not parse stays as a null entry, so later levels keep their places. Unlike
    /// the upgrade prices, these are not turned into cents.
    /// </summary>
    private readonly BigInteger?[] m_BaseInvestments = ParseEach(botsConfig?.BaseInvestments);

    /// <summary>
    /// Do not keep the result in a field: a cloud restore replaces the world, and a kept reference
    /// would go on changing the old one.
    /// </summary>
    private FakeAllianceServerData World => world();

    public AllianceBotsConfigDto? BotsConfig => botsConfig;

    /// <summary>
    /// The size picks the row of join intervals, so the pace of joins changes as the count crosses
    /// an edge: 10 members are Medium, 11 are Large.
    /// </summary>
    public static AllianceSizeType GetAllianceSizeType(Alliance alliance) =>
        alliance.Count switch
        {
            >= 6 and <= 10 => AllianceSizeType.Medium,
            >= 11 and <= 20 => AllianceSizeType.Large,
            >= 21 and <= 29 => AllianceSizeType.Giant,
            _ => AllianceSizeType.Small,
        };

    /// <summary>
    /// Takes the name of the enumeration's value as text: "AverageBot" gives "Average". Other text
    /// comes back unchanged, so a key passed in by itself survives.
    /// </summary>
    public static string ConvertEnumToConfigType(string typeName) =>
        typeName switch
        {
            nameof(AlliancePlayerType.EconomicBot) => Economic,
            nameof(AlliancePlayerType.AverageBot) => "Average",
            nameof(AlliancePlayerType.GenerousBot) => "Generous",
            nameof(AlliancePlayerType.SpecialBot) => "Special",
            _ => typeName,
        };

    /// <summary>
    /// Case matters, and an unknown key falls back to EconomicBot along with "Economic" itself, so
    /// "average" gives EconomicBot too.
    /// </summary>
    public static AlliancePlayerType ConvertConfigTypeToEnum(string key) =>
        key switch
        {
            "Average" => AlliancePlayerType.AverageBot,
            "Generous" => AlliancePlayerType.GenerousBot,
            "Special" => AlliancePlayerType.SpecialBot,
            "RealPlayer" => AlliancePlayerType.RealPlayer,
            _ => AlliancePlayerType.EconomicBot,
        };

    /// <summary>
    /// A member without a player record is not counted as a bot.
    /// </summary>
    public static int CountBots(Alliance alliance) =>
        alliance.Members.Count(member => member.Player?.IsBot == true);

    public Alliance? GetAllianceById(string? id) => World.FindAlliance(id);

    /// <summary>Cents; 0 past the table's end.</summary>
    public BigInteger GetUpgradePrice(int level) =>
        level >= 1 && level <= m_UpgradePrices.Length ? m_UpgradePrices[level - 1] : BigInteger.Zero;

    /// <summary>
    /// Level 1 reads the first entry. A missing table or a level outside it gives 0, which a caller
    /// cannot tell from an entry of 0.
    /// </summary>
    public long GetUpgradeTime(int level) =>
        allianceConfig?.UpgradeTimes is { } times && level >= 1 && level <= times.Count
            ? times[level - 1]
            : 0;

    /// <summary>
    /// Null when the table has no row for the kind, as well as when there is no table, so callers
    /// must handle a missing row.
    /// </summary>
    public BotTypeConfig? GetTypeConfig(AllianceBot bot) =>
        botsConfig?.BotTypes?.GetValueOrDefault(TypeKey(bot.Type));

    /// <summary>The table's key of a bot type, without naming the enumeration's value each time.</summary>
    public static string TypeKey(AlliancePlayerType type) =>
        type switch
        {
            AlliancePlayerType.EconomicBot => Economic,
            AlliancePlayerType.AverageBot => "Average",
            AlliancePlayerType.GenerousBot => "Generous",
            AlliancePlayerType.SpecialBot => "Special",
            AlliancePlayerType.RealPlayer => "RealPlayer",
            _ => type.ToString(),
        };

    // Loops rather than sequences: the framework's sequences of numbers are compiled at start-up.
    private static BigInteger[] ParseAll(List<string>? dollars)
    {
        // A missing list gives an empty array, which makes GetUpgradePrice answer zero for every
        // level.
        var cents = new BigInteger[dollars?.Count ?? 0];
        // A null list never reaches the loop body, as its length is 0. An entry parsed as 250 is
        // stored as 25000.
        for (int i = 0; i < cents.Length; i++)
            cents[i] = AllianceMoney.Parse(dollars![i]) * 100;
        return cents;
    }

    /// <summary>Null where a text is not an amount.</summary>
    private static BigInteger?[] ParseEach(List<string>? texts)
    {
        var amounts = new BigInteger?[texts?.Count ?? 0];
        for (int i = 0; i < amounts.Length; i++)
            amounts[i] = AllianceMoney.TryParse(texts![i], out BigInteger value) ? value : null;
        return amounts;
    }

    /// <summary>
    /// The key is the size's name in lower case, so renaming a value of AllianceSizeType would lose
    /// its row. Null means no table or no row.
    /// </summary>
    public AllianceSizeJoinInterval? GetJoinInterval(Alliance alliance) =>
        botsConfig?.AllianceSizeJoinIntervals?.GetValueOrDefault(
            GetAllianceSizeType(alliance).ToString().ToLowerInvariant()
        );

    /// <summary>Both ends included. A step of time is never under a second, so no walk over time stalls.</summary>
    public static long DrawStep(int min, int max) =>
        Math.Max(1, AllianceWorldRandom.Source.NextInt64(min, Math.Max(min, max) + 1L));

    public bool ShouldAddBot(Alliance alliance)
    {
        // Without the intervals table no bot is added here, whereas CanBotJoin lets one through in
        // that case.
        if (botsConfig?.AllianceSizeJoinIntervals is null || alliance.IsFull)
            return false;
        // The limits are tested first, so an alliance at its limit is logged even when its next
        // join is not yet due.
        return IsBelowBotLimits(alliance, "ShouldAddBot: Cannot add bot to")
            && UnixTime.Now >= alliance.NextBotJoinTime;
    }

    public bool CanBotJoin(Alliance alliance, long? time)
    {
        if (botsConfig?.AllianceSizeJoinIntervals is null)
            return true;
        if (!IsBelowBotLimits(alliance, "CanBotJoin: Cannot add bot to"))
            return false;
        // With no row for this size there is no spacing to keep, and the limits alone decide.
        if (GetJoinInterval(alliance) is not { } row)
            return true;
        // With a last join at 1000 and a least interval of 300, a bot may join from 1300 on.
        return (time ?? UnixTime.Now) - alliance.LastJoinTime >= row.MinJoinInterval;
    }

    /// <summary>
    /// A catch-up must pass its simulated moment. Storing the present instead would make the
    /// simulated moments after it look earlier than the last join, and CanBotJoin would refuse
    /// them.
    /// </summary>
    public void UpdateLastJoinTime(Alliance alliance, long? time) =>
        alliance.SetLastJoinTime(time ?? UnixTime.Now);

    public void SetNextBotJoinTime(Alliance alliance, long? time)
    {
        // Without a row the stored time stays as it was.
        if (GetJoinInterval(alliance) is not { } row)
            return;
        // Both ends can be drawn: from 1000 with an interval of 300 to 600, the next join falls
        // between 1300 and 1600.
        alliance.SetNextBotJoinTime(
            (time ?? UnixTime.Now) + DrawStep(row.MinJoinInterval, row.MaxJoinInterval)
        );
    }

    public void InitializeNextBotJoinTime(Alliance alliance) => SetNextBotJoinTime(alliance, null);

    /// <summary>
    /// Returns the first kind that still has room. With limits of 3 Economic and 2 Average, an
    /// alliance holding 3 and 1 gets "Average".
    /// </summary>
    public string GetAvailableBotTypeForAlliance(Alliance alliance)
    {
        if (botsConfig?.BotTypes is not { } types)
            return Economic;
        foreach (string key in s_BotTypeKeys)
        {
            int count = alliance.Members.Count(member =>
                member.Player is { IsBot: true } player && TypeKey(player.Type) == key
            );
            // A kind without a row is passed over, whatever its count.
            if (types.TryGetValue(key, out BotTypeConfig? row) && count < row.Limit)
                return key;
        }
        // With every kind at its limit the answer is still Economic, so the limits steer the mix
        // and do not cap the number of bots; IsBelowBotLimits does that.
        return Economic;
    }

    /// <summary>Bots alone never fill an alliance, and the cohort cap holds until a real player has joined.</summary>
    public static bool IsBelowBotLimits(Alliance alliance, string what)
    {
        int bots = CountBots(alliance);
        // One place is kept for a real player: with a MaxCount of 30, the 29th bot is the last.
        if (bots >= alliance.MaxCount - 1)
        {
            Log.Debug(
                $"[BOT_LIMIT] {what} alliance '{alliance.Name}' - bot limit reached ({bots}/{alliance.MaxCount - 1})"
            );
            return false;
        }
        // Once a real player is a member this cap no longer applies, and only the limit above
        // remains.
        if (!alliance.HasRealPlayer && bots >= alliance.MaxBotsCount)
        {
            Log.Debug(
                $"[COHORT] {what} alliance '{alliance.Name}' - cohort bot limit reached ({bots}/{alliance.MaxBotsCount})"
            );
            return false;
        }
        return true;
    }
}
