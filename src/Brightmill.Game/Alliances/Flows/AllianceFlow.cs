using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.Alliances.Flows;

/// <summary>
/// One flow of the alliance client. The controller makes it and keeps what the flows share: the player's record,
/// the list, the view state, the windows and the busy screen.
/// </summary>
public abstract class AllianceFlow(AllianceController client) : Node
{
    protected AllianceController Client => client;
    protected AllianceWindows Windows => client.Windows;
    protected PlayerController Player => client.Player!;
    protected AlliancesController Alliances => client.Alliances!;
    protected AllianceDto? Config => client.AllianceDto;

    /// <summary>What each reply that changed the player's alliance ends with.</summary>
    protected void Refresh()
    {
        client.UpdateAllianceInfo();
        client.UpdateMyAllianceView();
    }

    /// <summary>The reply's alliance takes the place of the listed one, and the windows follow.</summary>
    protected void ReplaceAndRefresh(RozedResponse<Alliance> reply)
    {
        if (reply is not { Success: true, Dto: { } alliance })
            return;
        Alliances.UpdateAlliance(alliance);
        Refresh();
    }

    /// <summary>A fault in handling a reply is logged and ends only that handling.</summary>
    protected static Action<RozedResponse<T>> Guarded<T>(Action<RozedResponse<T>> handle) =>
        reply => Log.Guard(() => handle(reply));
}
