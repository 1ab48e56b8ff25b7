/*
 * Gives the cheat panel a switch for the bundles' test mode and buttons to unload or clear them,
 * all passed straight to the facade, which holds the state.
 */
using Brightmill.Game.Persistence.Bundles;

namespace Brightmill.Game.Platform.Developer.Views;

public sealed class AssetBundlesCheat : Column
{
    public AssetBundlesCheat(ICheatAssetBundlesFacade bundles)
        : base(Space.Small)
    {
        // The initial value is set before the handler is attached, so building the panel does not
        // call SetAssetBundleMode.
        var toggle = new Switch { Name = "test_bundles", IsOn = bundles.IsTestModeEnabled };
        toggle.ValueChanged += bundles.SetAssetBundleMode;
        Add(new SwitchRow("developer_bundles_test", toggle));
        Add(
            new Row(Space.Small)
            {
                Button.Secondary("developer_bundles_unload").Grow().OnClick(bundles.UnloadAll),
                Button.Danger("developer_bundles_clear").Grow().OnClick(bundles.ClearAll),
            }
        );
    }
}
