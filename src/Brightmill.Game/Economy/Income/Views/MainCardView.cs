using Material.Icons;

namespace Brightmill.Game.Economy.Income.Views;

/// <summary>The bank card that shows the balance.</summary>
public sealed class MainCardView : Stack
{
    private const float CardHeight = 176;
    private const float ChipSize = 36;

    // Fixed, so that the lines around a long balance stay put while it shrinks to fit.
    private const float BalanceHeight = 46;

    public MainCardView()
    {
        Height = CardHeight;
        Add(Skin);
        Add(
            new Column
            {
                new Row
                {
                    new Icon(Icons.Of(MaterialIconKind.IntegratedCircuitChip), Theme.Boost, ChipSize),
                    new Spacer(),
                    new Icon(
                        Icons.Of(MaterialIconKind.ContactlessPayment),
                        Theme.Text.WithAlpha(0.7f),
                        ChipSize
                    ),
                },
                new Spacer(),
                Texts.Tag("card_balance").Colored(Theme.Text.WithAlpha(0.75f)),
                new BalanceLabel(TextStyles.Hero) { Height = BalanceHeight },
                Holder.Colored(Color.Lerp(Theme.Gain, Theme.Text, 0.6f)),
            }.Padded(Space.Large + Space.Tiny, Space.Large)
        );
    }

    public CachedImage Skin { get; } =
        new(Application.Current.Assets.Load<Sprite>("MainCardDefault")) { Corners = Radius.Sheet };
    public Label Holder { get; } = Texts.Tag("card_holder");
}
