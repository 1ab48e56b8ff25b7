namespace Brightmill.Game.Items.Views;

/// <summary>The page's fixed sections, in their order.</summary>
public enum ItemsSection
{
    Vehicles,
    Places,
    Collections,
}
