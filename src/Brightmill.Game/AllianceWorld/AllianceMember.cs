using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

/// <summary>
/// One member of one alliance. Where another node saves the member's player, as the world does for the client's
/// list, the member is saved with the player's id alone and finds the player again through <see cref="FindPlayer"/>.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AllianceMember
{
    private Player? m_Player;

    // Only while the member was read with the id alone, until its player is found.
    private string? m_PlayerId;
    private AllianceRole m_Role;
    private long m_JoinDate;
    private string? m_Invested;

    private AllianceMember() { }

    public AllianceMember(Player player, AllianceRole role, long? joinTime = null)
    {
        m_Player = player;
        m_Role = role;
        m_JoinDate = joinTime ?? UnixTime.Now;
        m_Invested = Alliance.DefaultMoneyValue;
    }

    public Player? Player => m_Player;

    /// <summary>The id of the player that a member read with the id alone still has to find.</summary>
    public string? MissingPlayerId => m_Player is null ? m_PlayerId : null;

    public void FindPlayer(Player player)
    {
        m_Player = player;
        m_PlayerId = null;
    }

    public AllianceRole Role
    {
        get => m_Role;
        set => m_Role = value;
    }

    public long JoinDate => m_JoinDate;

    /// <summary>Cents this member has put into this alliance, as decimal text.</summary>
    public string? Invested => m_Invested;

    public void UpdatePlayer(Player player) => m_Player = player;

    public void SetInvested(string invested) => m_Invested = invested;

    internal AllianceMember CopyForSave(WorldCopy copy)
    {
        var member = (AllianceMember)MemberwiseClone();
        if (copy.IsSavedElsewhere(m_Player))
            (member.m_Player, member.m_PlayerId) = (null, m_Player!.PlayerId);
        else
            member.m_Player = copy.Of(m_Player);
        return member;
    }
}
