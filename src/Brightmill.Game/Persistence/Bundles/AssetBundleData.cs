/*
 * Keeps one flag, the test mode of bundles, as a node of the save.
 */
namespace Brightmill.Game.Persistence.Bundles;

[Controller]
public sealed class AssetBundleData : SaveNode
{
    public bool IsTestModeEnabled { get; set; }
}
