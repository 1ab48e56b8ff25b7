using Brightmill.Game.Ui.Banners;

namespace Brightmill.Game.Persistence.Save;

/// <summary>Tells the player, once a run, that a feature could not start on its part of the save.</summary>
[SceneBean]
[Stage(typeof(CoreFinalPhase), 100)]
public sealed class UnreadSaveNotice : StagedController
{
    public const string TextKey = "save_part_unread";
    public const string StartedAnewKey = "save_part_new";

    [Inject]
    private readonly MainDataManager m_DataManager = null!;

    protected override void OnIniting()
    {
        if (!m_DataManager.HasUnreadPart)
            return;
        RunNotice.Show<UnreadSaveNotice>(
            m_DataManager.HasPartStartedAnew
                ? StartedAnewText(m_DataManager.StartedAnew)
                : LocalizeStub.Localize(TextKey)
        );
    }

    /// <summary>The notice that those nodes started anew, naming the parts of the progress that they belong to.</summary>
    public static string StartedAnewText(IEnumerable<Type> nodes) =>
        LocalizeStub.Localize(StartedAnewKey, string.Join(", ", PartNames(nodes)));

    /// <summary>What the player calls the parts of the progress that the nodes belong to, each once.</summary>
    private static IEnumerable<string> PartNames(IEnumerable<Type> nodes) =>
        nodes
            .Select(node => PartKey(node.Namespace?.Split('.').ElementAtOrDefault(2)))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select(key => LocalizeStub.Localize(key));

    // A node's area is the folder after the game's own; the areas below the game's features hold settings.
    private static string PartKey(string? area) =>
        area switch
        {
            "Economy" or "Businesses" => "save_area_economy",
            "Investments" => "save_area_investments",
            "Items" => "save_area_items",
            "Offers" => "save_area_offers",
            "Progression" => "save_area_progression",
            "StockCompetition" => "save_area_stock_competition",
            "AllianceWorld" or "Alliances" => "save_area_alliance",
            "Platform" => "save_area_platform",
            _ => "save_area_settings",
        };
}
