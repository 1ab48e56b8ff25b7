namespace Brightmill.Game.Framework.Startup.Views;

/// <summary>The game's mark and name over a footer. Both loading screens use it, so the scene switch shows no seam.</summary>
public sealed class SplashView : Stack
{
    private const float EmblemSize = 240;

    public SplashView(Element footer)
    {
        Background = new Fill(
            Theme.Background,
            Color.Lerp(Theme.Background, Theme.Gain, 0.08f),
            GradientDirection.Down
        );
        Padding = new Insets(Space.Huge * 3, Space.Huge * 3);
        Add(
            new Column(Space.Large)
            {
                new Image(new MillEmblem()).Sized(EmblemSize),
                new Label(BrightmillGame.Title, TextStyles.Hero).Centered(),
            }
                .Padded(new Insets(0, 0, 0, Space.Huge * 3))
                .Aligned(y: Align.Center)
        );
        Add(footer.Aligned(y: Align.End));
    }
}
