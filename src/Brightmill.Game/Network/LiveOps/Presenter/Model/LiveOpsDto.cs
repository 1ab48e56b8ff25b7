using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Network.LiveOps.Presenter.Model;

/// <summary>The values stay JSON nodes, so that a "$type" in one means nothing when the save is read.</summary>
public sealed class LiveOpsDto : Response<Dictionary<string, JToken?>>;

[Controller]
public sealed class LiveOpsData : SaveNode
{
    public LiveOpsDto? LiveOpsDto { get; set; }
}
