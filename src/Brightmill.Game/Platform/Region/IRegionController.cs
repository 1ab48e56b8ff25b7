namespace Brightmill.Game.Platform.Region;

public interface IRegionController
{
    /// <summary>The player's two-letter country code: "XX" when it is unknown, empty until detection ends.</summary>
    string GetRegion();
}
