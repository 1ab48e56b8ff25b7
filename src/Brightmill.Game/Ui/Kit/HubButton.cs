using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Ui.Kit;

/// <summary>A small square button of the main screen: a picture from the art files over a short caption.</summary>
public sealed class HubButton : TapCard
{
    private const float Side = 64;
    private const float PictureSize = 34;

    public HubButton(string picture, string captionKey)
    {
        Name = captionKey;
        Caption.Text = Texts.Translate(captionKey);
        Padding = Space.Tiny;
        // A longer caption widens the button rather than shrinking below the type scale.
        MinWidth = Side;
        Height = Side;
        Add(
            new Column(2)
            {
                // Kept as pixels: the coin's flying values pass over the hub.
                new CachedImage(Application.Current.Assets.Load<Sprite>(picture))
                {
                    Width = PictureSize,
                    Height = PictureSize,
                }.Aligned(Align.Center),
                Caption,
            }.Aligned(y: Align.Center)
        );
        Badge = Add(new AlertBadge());
    }

    public Label Caption { get; } = Texts.Small().Centered();
    public AlertBadge Badge { get; }
}
