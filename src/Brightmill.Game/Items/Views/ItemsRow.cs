using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Views;

/// <summary>One kind of item on the Items page: its picture, its count, a way in and a way to its shop.</summary>
public sealed class ItemsRow : ListRow
{
    public ItemsRow(string titleKey, string pictureKey, Action open, Action? openShop)
        : base(titleKey)
    {
        Tile.Sprite = Application.Current.Assets.Load<Sprite>(pictureKey);
        TileSlot.Add(Badge);
        Clicked += open;
        if (openShop is null)
        {
            Line.Add(new Icon(Icons.Forward, Theme.Muted));
            return;
        }
        ShopButton = Button.Secondary("items/shop").Compact().OnClick(openShop);
        Line.Add(ShopButton);
    }

    public Button? ShopButton { get; }

    public AlertBadge Badge { get; } = new(hasAvailableAlert: false);

    public void SetCount(string text) => Subtitle = text;

    public void SetNewAlertBadgeStatus(bool isOn) => Badge.SetActiveNewAlert(isOn);
}
