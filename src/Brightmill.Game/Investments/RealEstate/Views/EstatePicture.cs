/*
 * A cached image with rounded corners, held to the aspect ratio its creator passes.
 */
namespace Brightmill.Game.Investments.RealEstate.Views;

internal sealed class EstatePicture : CachedImage
{
    public const float Card = 1.4f;
    public const float Banner = 1.9f;

    public EstatePicture(float aspectRatio)
    {
        AspectRatio = aspectRatio;
        Corners = Radius.Button;
    }
}
