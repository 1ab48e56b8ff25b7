/*
 * Supplies the icon, theme and text keys of the update dialog, whose view asset is found by Key.
 */
using Material.Icons;

namespace Brightmill.Game.Platform.ForceUpdate.Views;

[ViewAsset(Key)]
public sealed class ForceUpdateWindow()
    : BlockingDialog(
        Icons.Of(MaterialIconKind.Update),
        Theme.Info,
        "force_update_title",
        "force_update_text",
        "force_update_button"
    )
{
    public const string Key = "ForceUpdateWindow";
}
