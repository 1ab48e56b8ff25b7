/*
 * Carries one player's request from its creation as Pending to the status set later by SetStatus.
 * The id is not a constructor argument and stays null until SetRequestId is called.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

/// <summary>A request to join a closed alliance, decided by its leader.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class JoinRequest : IDateProvider
{
    private string? m_RequestId;
    private Player? m_Player;
    private string? m_AllianceId;
    /// <summary>
    /// Compared with UnixTime.Now in seconds: the server's start-up clean-up drops pending requests
    /// by their age.
    /// </summary>
    private long m_Date;
    private RequestStatus m_Status;
    private string? m_Message;

    public JoinRequest() { }

    public JoinRequest(Player player, string allianceId, long date, string? message)
    {
        m_Player = player;
        m_AllianceId = allianceId;
        m_Date = date;
        m_Message = message;
        m_Status = RequestStatus.Pending;
    }

    public string? RequestId => m_RequestId;
    public Player? Player => m_Player;
    public string? AllianceId => m_AllianceId;
    public long Date => m_Date;
    public RequestStatus Status => m_Status;
    public string? Message => m_Message;

    public void SetRequestId(string id) => m_RequestId = id;

    public void SetStatus(RequestStatus status) => m_Status = status;

    internal JoinRequest CopyForSave(WorldCopy copy)
    {
        // The shallow copy still points at the live player, so the reference is swapped for the
        // one the world copy gives.
        var request = (JoinRequest)MemberwiseClone();
        request.m_Player = copy.Of(m_Player);
        return request;
    }
}
