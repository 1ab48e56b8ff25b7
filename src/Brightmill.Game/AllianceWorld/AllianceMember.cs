using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

[JsonObject(MemberSerialization.Fields)]
public sealed class AllianceMember
{
    private Player? m_Player;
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
        member.m_Player = copy.Of(m_Player);
        return member;
    }
}
