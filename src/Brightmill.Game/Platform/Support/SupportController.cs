/*
 * Waits for SupportRequestSignal, gathers the player's ids and the device's details into a text,
 * and hands the host shell a mailto link that carries it. The address comes from the build
 * settings; without one the signal is ignored.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Network;
using Brightmill.Game.Network.SupportMail;

namespace Brightmill.Game.Platform.Support;

public sealed class SupportRequestSignal : ISignal;

[StartReply]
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

    /// <summary>
    /// Read from the settings at each use, so HasAddress can be asked without an instance of the
    /// controller.
    /// </summary>
    private static string? Address => BuildSettings.Section<SupportSettings>("support").Address;

    /// <summary>A blank becomes "%20", never "+", which mail applications would show as it is.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    protected override void OnIniting() => this.Listen<SupportRequestSignal>(OpenMail);

    private void OpenMail()
    {
        if (!HasAddress)
            return;
        Host host = Application.Current.Host;
        // The details are passed by position, so their order must agree with the "support_details"
        // text. The module version id identifies the build, and "N" writes it as 32 hex digits
        // without dashes.
        string body =
            $"{LocalizeStub.Localize("support_description")}\n"
            + LocalizeStub.Localize(
                "support_details",
                m_UserIdController.GetUserId(),
                m_PlayerIdController.GetPlayerId(),
                host.Device.AppVersion,
                host.Device.Platform,
                SystemLanguage.Current,
                InstallMode,
                $"{typeof(BrightmillGame).Module.ModuleVersionId:N}",
                host.Device.Model
            );
        // Subject and body are escaped because a raw "&" or line break would cut the query short;
        // the "\n" in the body becomes "%0A".
        host.Shell.OpenLink(
            $"mailto:{Address}?subject={EscapeURL(BrightmillGame.Title)}&body={EscapeURL(body)}"
        );
    }
}
