using Brightmill.Game.Content;
using Brightmill.Game.Network.SupportMail;

namespace Brightmill.Game.Platform.Support;

public sealed class SupportRequestSignal;

public sealed record SupportSettings(string? Address);

/// <summary>Opens the mail application with a message that lets support find the player's data.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 5)]
public sealed class SupportController : StagedController
{
    private const string InstallMode = "Standalone";

    [Inject]
    private readonly IUserIdController m_UserIdController = null!;

    [Inject]
    private readonly IPlayerIdController m_PlayerIdController = null!;

    /// <summary>Without an address no support button should be shown.</summary>
    public static bool HasAddress => !string.IsNullOrWhiteSpace(Address);

    private static string? Address => BuildSettings.Section<SupportSettings>("support").Address;

    /// <summary>A blank becomes "%20", never "+", which mail applications would show as it is.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    protected override void OnIniting() => this.Listen<SupportRequestSignal>(OpenMail);

    private void OpenMail()
    {
        if (!HasAddress)
            return;
        Host host = Application.Current.Host;
        string body =
            $"{LocalizeStub.Localize("support_description")}\n"
            + $"UID: {m_UserIdController.GetUserId()} | PID: {m_PlayerIdController.GetPlayerId()}\n"
            + $"App version: {host.Device.AppVersion} | Platform: {host.Device.Platform} | "
            + $"Language: {SystemLanguage.Current} | InstallMode: {InstallMode} | "
            + $"Build GUID: {typeof(BrightmillGame).Module.ModuleVersionId:N} | Device: {host.Device.Model}";
        host.Shell.OpenLink(
            $"mailto:{Address}?subject={EscapeURL(BrightmillGame.Title)}&body={EscapeURL(body)}"
        );
    }
}
