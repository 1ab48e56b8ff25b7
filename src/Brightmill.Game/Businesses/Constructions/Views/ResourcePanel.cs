/*
 * Builds and fills rows that pair a resource's icon and name with a count. Grid makes the panels
 * and also puts them in the caller's list; the caller keeps that list and hands it to ShowCounts,
 * which asks the given function for each count by resource name.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Businesses.Constructions.Views;

/// <summary>How much of one resource is held, or needed.</summary>
public sealed class ResourcePanel : Row
{
    private readonly Label m_CountText = Texts.Value();

    public ResourcePanel(string resourceName, float tile = Sizes.Tile)
        : base(Space.Small)
    {
        ResourceName = resourceName;
        Add(new IconTile(tile) { Sprite = ConstructionResources.LoadIcon(resourceName) });
        Add(new Column(2) { Texts.Caption(ConstructionResources.TextKey(resourceName)), m_CountText }.Grow());
    }

    public string ResourceName { get; }

    public void SetCount(long count) => m_CountText.Text = DollarStringFormatter.FormatWithSpaces($"{count}");

    /// <summary>One panel for each resource, two to a line.</summary>
    public static Grid Grid(List<ResourcePanel> panels, float tile = Sizes.Tile)
    {
        var grid = new Grid(2, Space.Medium);
        // Appends without clearing, so the list should come in empty; a second call with it would
        // leave two panels per resource.
        foreach (string name in ConstructionResources.All)
            panels.Add(grid.Add(new ResourcePanel(name, tile)));
        return grid;
    }

    public static void ShowCounts(IEnumerable<ResourcePanel> panels, Func<string, long> count)
    {
        foreach (ResourcePanel panel in panels)
            panel.SetCount(count(panel.ResourceName));
    }
}
