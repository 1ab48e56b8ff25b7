/*
 * Tells the three dollar-priced collection names apart from other item types.
 */
namespace Brightmill.Game.Items.Collections;

public static class ItemsHelper
{
    public static bool IsItemCollection(string type) =>
        type is ItemsConstants.WatchesName or ItemsConstants.StampsName or ItemsConstants.PaintingsName;
}
