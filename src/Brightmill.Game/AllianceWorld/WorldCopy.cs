using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// Copies of the world's records for a save that is turned into text off the main thread. Each player is copied
/// once, so that the copies hold it where the originals do, and the text refers to it in the same places.
/// </summary>
/// <param name="savedElsewhere">Players that another node saves: a member copied here holds only the id of one.</param>
internal sealed class WorldCopy(IReadOnlySet<Player>? savedElsewhere = null)
{
    private readonly Dictionary<Player, Player> m_Players = new(ReferenceEqualityComparer.Instance);

    public bool IsSavedElsewhere(Player? player) =>
        player is not null && savedElsewhere?.Contains(player) == true;

    [return: NotNullIfNotNull(nameof(player))]
    public Player? Of(Player? player)
    {
        if (player is null)
            return null;
        if (!m_Players.TryGetValue(player, out Player? copy))
            m_Players[player] = copy = player.CopyForSave();
        return copy;
    }

    [return: NotNullIfNotNull(nameof(players))]
    public List<Player>? Of(List<Player>? players) => players?.ConvertAll(player => Of(player));

    [return: NotNullIfNotNull(nameof(alliances))]
    public List<Alliance>? Of(List<Alliance>? alliances) =>
        alliances?.ConvertAll(alliance => alliance.CopyForSave(this));
}
