using System.Runtime.InteropServices;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>The saved alliance world: the real player, every bot and every alliance. The bots fill it.</summary>
[Controller]
public sealed class FakeAllianceServerData : SaveNode, ISavedFromCopy, ISavedInParts, ITimerMendable
{
    // Some forty or fifty thousand chars of text to each part.
    private const int PlayersPerPart = 200;
    private const int AlliancesPerPart = 7;

    private List<Player>? m_Players;
    private List<Alliance>? m_Alliances;

    // Only in a copy for a save: whether its alliances hold no player but those of its list.
    [JsonIgnore]
    private bool m_AlliancesHoldListedPlayersOnly;

    public List<Player> Players
    {
        get => m_Players ??= [];
        set => m_Players = value;
    }

    public List<Alliance> Alliances
    {
        get => m_Alliances ??= [];
        set => m_Alliances = value;
    }

    public override void WhenCreateNewData()
    {
        m_Players = [];
        m_Alliances = [];
    }

    /// <summary>Bots' money changes without a sort; the save holds the order that the next sort would give.</summary>
    public override void BeforeSerialize()
    {
        foreach (Alliance alliance in Alliances)
            alliance.ForceSortMembers();
    }

    /// <summary>The players and alliances by value, each player copied once, as the records share them.</summary>
    public object CopyForSave()
    {
        var copy = (FakeAllianceServerData)MemberwiseClone();
        var players = new WorldCopy();
        copy.m_Players = players.Of(m_Players);
        int listed = players.Count;
        copy.m_Alliances = players.Of(m_Alliances);
        copy.m_AlliancesHoldListedPlayersOnly = players.Count == listed;
        return copy;
    }

    /// <summary>
    /// The players, then the alliances, which refer to them: some two fifths of a full world's save, each list in
    /// runs. A run of players refers to those before it. The alliances go in runs only where they hold no player
    /// but the listed ones: any other is written whole where it is first held, which only the whole text knows.
    /// </summary>
    public IReadOnlyList<SavePart> Parts()
    {
        List<Player> players = m_Players ?? [];
        return
        [
            .. SavePart.InRuns(
                m_Players,
                PlayersPerPart,
                run => With(run, null),
                nameof(m_Players),
                start => players.Take(start)
            ),
            .. SavePart.InRuns(
                m_Alliances,
                m_AlliancesHoldListedPlayersOnly ? AlliancesPerPart : int.MaxValue,
                run => With(null, run),
                nameof(m_Alliances),
                _ => players
            ),
        ];
    }

    private FakeAllianceServerData With(List<Player>? players, List<Alliance>? alliances)
    {
        var part = (FakeAllianceServerData)MemberwiseClone();
        part.m_Players = players;
        part.m_Alliances = alliances;
        return part;
    }

    /// <summary>A running upgrade ends no later than its length from now.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        long unixNow = now.ToUnixSeconds();
        foreach (Alliance alliance in Alliances)
        {
            AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
            if (!upgrade.InProgress)
                continue;
            upgrade.EndDate = TimerLimit.AtMost(
                upgrade.EndDate,
                unixNow,
                upgrade.UpgradeTime,
                $"the upgrade's end of {alliance.AllianceId}",
                changes
            );
            alliance.UpgradeInfo = upgrade;
        }
        return changes;
    }

    public Player? FindPlayer(string? playerId) =>
        FindPlayerIndex(playerId) is var index and >= 0 ? Players[index] : null;

    /// <summary>
    /// The first player of that id. A loop over the list rather than a predicate: a catch-up looks up each bot that
    /// joins several times, each a walk over every player, and a predicate costs a call and an allocation a look-up.
    /// </summary>
    public int FindPlayerIndex(string? playerId)
    {
        ReadOnlySpan<Player> players = CollectionsMarshal.AsSpan(Players);
        for (int i = 0; i < players.Length; i++)
        {
            if (IsPlayer(players[i], playerId))
                return i;
        }
        return -1;
    }

    /// <summary>The world's record of that player: most often that very one, found without comparing ids.</summary>
    public Player? FindPlayer(Player player) =>
        FindPlayerIndex(player) is var index and >= 0 ? Players[index] : null;

    /// <summary>Most often the world holds that very record, which is found without comparing ids.</summary>
    public int FindPlayerIndex(Player player)
    {
        ReadOnlySpan<Player> players = CollectionsMarshal.AsSpan(Players);
        for (int i = 0; i < players.Length; i++)
        {
            if (ReferenceEquals(players[i], player))
                return i;
        }
        return FindPlayerIndex(player.PlayerId);
    }

    public Alliance? FindAlliance(string? allianceId) =>
        Alliances.Find(alliance => string.Equals(alliance.AllianceId, allianceId, StringComparison.Ordinal));

    private static bool IsPlayer(Player player, string? playerId) =>
        string.Equals(player.PlayerId, playerId, StringComparison.Ordinal);
}
