/*
 * Founds an alliance around one new bot in a single step and holds the random draws for names,
 * ids, types and icons. CreateNewAllianceWithBot draws the leader, wraps it in an alliance, links
 * the two through a bot record, and only then adds both to World and Data. Names come from the
 * config lists, and the set of used bot names is shared with the rest of the class, so LoadData
 * must fill it first.
 */
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The alliances that the fast catch-up founds: a bot leader alone, named without the live rules.</summary>
public sealed partial class AllianceBotController
{
    /// <summary>
    /// The leader joins the world's players at the next start's sync; its join and income clocks wait till then.
    /// </summary>
    public bool CreateNewAllianceWithBot(long startTime, long endTime, long creationTime)
    {
        try
        {
            if (m_BotsConfig?.BaseInvestments is not { Count: > 0 } bases)
            {
                Log.Error("[FAST_SIMULATION] BaseInvestments is null or empty in CreateNewAllianceWithBot");
                return false;
            }
            var leader = new Player(
                GenerateRandomBotId(),
                GenerateRandomBotName(),
                AllianceWorldRandom.Source.Next(10, 50),
                Pick(bases),
                "",
                isBot: true,
                GetRandomBotType()
            );
            string name = GenerateRandomAllianceName();
            // NextDouble lies in [0, 1), so a chance of 0 gives only open alliances and a chance
            // of 1 only closed ones.
            AllianceType type =
                AllianceWorldRandom.Source.NextDouble() < m_BotsConfig.CreateClosedAllianceChance
                    ? AllianceType.Closed
                    : AllianceType.Open;
            var alliance = new Alliance(
                name,
                1,
                GetRandomAllianceIcon(),
                type,
                leader,
                m_AllianceConfig,
                OfficeMembers,
                m_AllianceConfig?.MaxLevel ?? 1,
                creationTime > 0 ? creationTime : UnixTime.Now
            );
            // This delay counts from the present, even when creationTime dates the founding back.
            var record = new AllianceBot(leader, leader.Type, UnixTime.Now + LeaderInvestDelay)
            {
                IsLeader = true,
            };
            record.SetAlliance(alliance);
            World.Alliances.Add(alliance);
            Data.Bots.Add(record);
            m_Service!.InitializeNextBotJoinTime(alliance);
            // Dated one JoinPause before the founding, so that the pause has already run out when
            // the alliance begins.
            alliance.SetLastJoinTime((creationTime > 0 ? creationTime : startTime) - JoinPause);
            Log.Debug(
                $"[FAST_SIMULATION] Created new alliance '{name}' with bot leader '{leader.PlayerName}', NextBotJoinTime: {alliance.NextBotJoinTime}, LastJoinTime: {alliance.LastJoinTime}"
            );
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("[FAST_SIMULATION] Failed to create alliance: " + exception.Message);
            return false;
        }
    }

    /// <summary>A nickname, or a first and second name, made unique by a counter.</summary>
    public string GenerateRandomBotName()
    {
        List<string>? nicknames = m_BotNamesConfig?.Nicknames;
        List<string>? first = m_BotNamesConfig?.FirstNames;
        List<string>? second = m_BotNamesConfig?.SecondNames;
        string stem =
            nicknames is { Count: > 0 } ? Pick(nicknames)
            : first is { Count: > 0 } && second is { Count: > 0 } ? Pick(first) + " " + Pick(second)
            : "";
        if (stem.Length == 0)
            return $"Bot_{AllianceWorldRandom.Source.Next(1000, 9999)}";
        // The set refuses a name already taken, so the stem "Max" gives Max_001, then Max_002;
        // past 999 the number just grows longer.
        for (int counter = 1; ; counter++)
        {
            string name = $"{stem}_{counter:D3}";
            if (m_UsedBotNames.Add(name))
                return name;
        }
    }

    public static string GenerateRandomBotId() =>
        $"bot_{(long)(TimeMaster.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}_{AllianceWorldRandom.Source.Next(1000, 9999)}";

    /// <summary>
    /// Next leaves out its upper bound, so 0 to 3 are drawn; a type with a higher value needs a
    /// higher bound here.
    /// </summary>
    public static AlliancePlayerType GetRandomBotType() =>
        (AlliancePlayerType)AllianceWorldRandom.Source.Next(0, 4);

    public string GenerateRandomAllianceName() =>
        GenerateUniqueAllianceName() ?? $"Alliance_{AllianceWorldRandom.Source.Next(1000, 9999)}";

    public static string GetRandomAllianceIcon() => GenerateRandomIcon();
}
