using System.Runtime.InteropServices;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>The saved alliance world: the real player, every bot and every alliance. The bots fill it.</summary>
[Controller]
public sealed class FakeAllianceServerData : SaveNode, ISavedFromCopy, ITimerMendable
{
    private List<Player>? m_Players;
    private List<Alliance>? m_Alliances;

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
        copy.m_Alliances = players.Of(m_Alliances);
        return copy;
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
