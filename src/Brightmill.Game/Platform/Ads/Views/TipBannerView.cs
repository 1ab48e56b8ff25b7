using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Platform.Ads.Providers;

namespace Brightmill.Game.Platform.Ads.Views;

/// <summary>A playing tip along the bottom edge.</summary>
public sealed class TipBannerView : Row
{
    public TipBannerView(Tip tip, Color background)
        : base(Space.Medium)
    {
        Height = SafeArea.BannerHeight;
        AlignY = Align.End;
        Background = background;
        Padding = new Insets(Space.Page, 0);
        Add(new IconTile(Icons.Of(tip.Icon), tip.Color, Sizes.CompactButton));
        Label text = Add(Texts.Caption(tip.TextKey).Wrapped(2).Grow());

        // The banner outlives the reload that changes the language.
        this.Listen<CoreLoadedSignal>(() => text.Text = LocalizeStub.Localize(tip.TextKey));
    }
}
