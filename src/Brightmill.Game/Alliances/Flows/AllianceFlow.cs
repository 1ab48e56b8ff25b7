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
}
