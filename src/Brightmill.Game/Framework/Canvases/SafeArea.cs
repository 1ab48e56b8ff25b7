namespace Brightmill.Game.Framework.Canvases;

/// <summary>Keeps its content clear of the ad banner.</summary>
public sealed class SafeArea : Stack
{
    public const float BannerHeight = 56;

    public void CalculateSafeArea(bool bannerIsActive) =>
        Padding = new Insets(0, 0, 0, bannerIsActive ? BannerHeight : 0);
}
