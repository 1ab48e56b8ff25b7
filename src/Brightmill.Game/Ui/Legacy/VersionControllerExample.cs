/*
 * Shows the bundle version and build number in small text, composed once, at construction.
 */
using Brightmill.Game.Platform.Settings;

namespace Brightmill.Game.Ui.Legacy;

public sealed class VersionControllerExample(VersionConfig? config = null)
    : Label(
        $"Version {VersionHelper.BundleVersion} ({(config ?? VersionConfig.Load()).GetBuildNumber()})",
        TextStyles.Small
    );
