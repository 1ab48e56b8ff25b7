using Newtonsoft.Json;

namespace Brightmill.Game.Network.LiveOps.Cache;

/// <summary>The live-ops values of the last run, and the version of the game that held them.</summary>
[StartReply]
public sealed class LocalCacheData
{
    [JsonProperty("m_Data")]
    public Dictionary<string, object?>? Data { get; set; }

    [JsonProperty("m_Version")]
    public string? Version { get; set; }
}
