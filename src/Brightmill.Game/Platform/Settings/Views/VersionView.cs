/*
 * Shows the bundle version with the build number in brackets, both read once at construction.
 */
namespace Brightmill.Game.Platform.Settings.Views;

public sealed class VersionView()
    : Label($"v.{VersionHelper.BundleVersion} ({VersionConfig.Load().GetBuildNumber()})", TextStyles.Small);
