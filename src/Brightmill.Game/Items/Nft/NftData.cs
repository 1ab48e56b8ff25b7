/*
 * Holds the saved NFT collections by name, which NftController fills from its config and changes
 * as items move.
 */
using Brightmill.Game.Items.Collections;

namespace Brightmill.Game.Items.Nft;

[Controller]
public sealed class NftData : SaveNode, IResettableData
{
    private ItemCategoriesDictionary? m_Collections;

    public ItemCategoriesDictionary Collections => m_Collections ??= [];

    public override void WhenCreateNewData() => m_Collections = [];

    public void ResetData()
    {
        // The entries themselves stay, because NftController indexes them by name.
        foreach (ItemCategoryData collection in Collections.Values)
            collection.ResetData();
    }
}
