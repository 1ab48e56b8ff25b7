namespace Brightmill.Game.Network.SupportMail;

public interface IPlayerIdController
{
    /// <summary>The game server's name for the player; empty until it has given one.</summary>
    string GetPlayerId();

    void SetPlayerId(string value);
}

[Controller]
public sealed class PlayerIdController : IPlayerIdController
{
    private const string PlayerIdKey = "player_id";

    public string GetPlayerId() => Application.Current.Preferences.GetString(PlayerIdKey);

    public void SetPlayerId(string value)
    {
        // Written with the frame's other changes at its end: the start sets several in one frame.
        Application.Current.Preferences.SetString(PlayerIdKey, value);
    }
}
