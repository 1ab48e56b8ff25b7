namespace Brightmill.Game.Items.Nft.Views;

/// <summary>One row per collection that has something to show, with the coin it takes and what is owned of it.</summary>
[ViewAsset("NftCollectionsWindow")]
public sealed class NftCollectionsWindow : FullWindow
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(Icons.Items, "items/nft_none", "items/nft_none_hint");

    public NftCollectionsWindow()
        : base("items/nft") => Body = new Column(Space.Small) { m_Rows, m_Empty.Hidden() };

    public ListRow AddRow(string name, Sprite? picture, Action open)
    {
        var row = new ListRow(name);
        row.Tile.Sprite = picture;
        row.Line.Add(new Icon(Icons.Forward, Theme.Muted));
        row.Clicked += open;
        return m_Rows.Add(row);
    }

    public void ShowEmpty(bool isEmpty) => m_Empty.SetActive(isEmpty);
}
