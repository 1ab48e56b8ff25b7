/*
 * Settles once, while its stage initialises, whether the installed version may go on. OnIniting
 * takes this platform's rule from the live-ops container and tests the app version against it. A
 * passing version sets IsVersionValid; a refused one gets a window that cannot be popped and whose
 * button opens the store page. On that path IsVersionValid stays false, so the start-up goes on
 * waiting.
 */
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Platform.ForceUpdate.Views;

namespace Brightmill.Game.Platform.ForceUpdate;

/// <summary>Stops an outdated installation at start-up.</summary>
[SceneBean]
[Stage(typeof(ForceUpdatePhase), 0)]
public sealed class ForceUpdateController : StagedController
{
    private const string LiveOpsKey = "ForceUpdate";

    [Inject]
    private readonly HalvorLiveOpsContainer m_HalvorLiveOpsContainer = null!;

    [Inject]
    private readonly HalvorLiveOpsController m_HalvorLiveOpsController = null!;

    /// <summary>
    /// Null unless the version was refused, so OpenWindow does nothing for a version that may run.
    /// </summary>
    private ManagedWindow<ForceUpdateWindow>? m_Window;

    /// <summary>The start-up waits for as long as this is false.</summary>
    public bool IsVersionValid { get; private set; }

    private static DeviceInfo Device => Application.Current.Host.Device;

    private static string PlatformName =>
        Device.Platform == RuntimePlatform.IPhone
            ? "iphoneplayer"
            : Device.Platform.ToString().ToLowerInvariant();

    public void OpenWindow() => m_Window?.Open();

    protected override void OnIniting()
    {
        // A disabled config or a platform without an entry gives no rule, and no rule lets the
        // game start.
        if (FindRule() is not { } rule || rule.Allows(Version.Parse(Device.AppVersion)))
        {
            IsVersionValid = true;
            return;
        }
        // Offline the store cannot be reached, and a rule kept from an earlier run may since have been withdrawn.
        if (!m_HalvorLiveOpsController.IsResponseSuccess)
        {
            Log.Warning(
                "[Force update] The rule comes from the cache, so it does not stop the game offline."
            );
            IsVersionValid = true;
            return;
        }
        m_Window = this.DeclareWindow<ForceUpdateWindow>(
            ForceUpdateWindow.Key,
            builder => builder.SetPopIsAllowed(false)
        );
        m_Window.View.Init(() => Application.Current.Host.Shell.OpenLink(rule.StorePage ?? ""));
        OpenWindow();
    }

    private ForceUpdatePlatformInfo? FindRule()
    {
        if (
            m_HalvorLiveOpsContainer.Get<ForceUpdateLiveOpsDto>(LiveOpsKey).Object
            is not { Enabled: true } dto
        )
            return null;
        // The comparison is case-sensitive and PlatformName is lower case, so the config has to
        // spell its platforms that way.
        ForceUpdatePlatformInfo? rule = dto.Platforms?.Find(entry => entry?.Platform == PlatformName);
        if (rule is null)
            Log.Error("[Force update] Platform not found");
        return rule;
    }
}
