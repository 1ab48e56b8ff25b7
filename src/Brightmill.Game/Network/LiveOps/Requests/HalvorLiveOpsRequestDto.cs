using Newtonsoft.Json;

namespace Brightmill.Game.Network.LiveOps.Requests;

/// <summary>Tells the live-ops server who is asking.</summary>
[StartReply]
public class HalvorLiveOpsRequestDto(string playerId, string attributionId, string[] userSegments)
{
    [JsonProperty]
    private readonly string m_PlayerId = playerId;

    [JsonProperty]
    private readonly string m_ApsFlyerId = attributionId;

    [JsonProperty]
    private readonly string[] m_Segments = userSegments;

    [JsonProperty]
    private readonly List<object> m_Parameters = [];

    /// <summary>Appends a parameter; a key given twice is sent twice.</summary>
    public void SetJsonProperty(string key, object value) => m_Parameters.Add(new { key, value });
}
