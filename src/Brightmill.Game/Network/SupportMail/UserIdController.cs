namespace Brightmill.Game.Network.SupportMail;

public interface IUserIdController
{
    /// <summary>The device's identity, unless the game server assigned another.</summary>
    string GetUserId();

    void SetUserId(string value);
}

[Controller]
public sealed class UserIdController : IUserIdController
{
    private const string UserIdKey = "user_id";

    private static DeviceInfo Device => Application.Current.Host.Device;
    private static bool IsAlwaysDeviceId => Device.Platform == RuntimePlatform.Android;

    public string GetUserId() =>
        IsAlwaysDeviceId ? Device.Id : Application.Current.Preferences.GetString(UserIdKey, Device.Id);

    public void SetUserId(string value)
    {
        Log.Info($"USER PROFILE LOG: Set user id: {value};");
        if (IsAlwaysDeviceId)
            return;
        // Written with the frame's other changes at its end: the start sets several in one frame.
        Application.Current.Preferences.SetString(UserIdKey, value);
    }
}
