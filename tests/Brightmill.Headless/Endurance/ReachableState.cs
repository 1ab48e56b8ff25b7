using Brightmill.Game.Content;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Names;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.Tutorial;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless.Endurance;

/// <summary>
/// What no play leads to: more businesses than the limit allows, a business whose name the name pool never
/// handed out nor the player typed, and, where the game guides, a player far past the first steps without
/// them.
/// </summary>
public static class ReachableState
{
    private static readonly Lazy<QuestsDto> s_StarterTasks = new(() =>
    {
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        return JsonConvert.DeserializeObject<QuestsDto>(
            assets.Load<TextAsset>(QuestsController.QuestConfigKey)!.Text
        )!;
    });

    /// <param name="isGuided">Whether the game ran its tutorial and starter tasks, as it does unless its tables say no.</param>
    public static IEnumerable<string> FaultsOf(SaveContents save, bool isGuided) =>
        [.. PortfolioFaults(save), .. isGuided ? FirstStepFaults(save) : []];

    private static IEnumerable<string> PortfolioFaults(SaveContents save)
    {
        JObject? portfolio = save.Node(nameof(BusinessesData));
        var businesses = portfolio?["m_Businesses"] as JArray ?? [];
        int limit = portfolio?["m_MaxBusinessCount"]?.Value<int>() ?? 0;
        if (businesses.Count > limit)
            yield return $"{businesses.Count} businesses are owned against a limit of {limit}.";

        // Every purchase and rename marks the name it gives as in use, whether drawn or typed, and only a sale
        // or another name gives it back; so each owned name stands there at least as often as it is owned.
        JObject used = save.Node(nameof(RenameBusinessData))?["m_UsedBusinessNames"] as JObject ?? [];
        var owned =
            from business in businesses
            group business by (
                Category: (string?)business["m_Category"] ?? "",
                Name: (string?)business["m_DisplayName"] ?? ""
            );
        foreach (var name in owned)
        {
            int taken = used[name.Key.Category]?.Count(taken => (string?)taken == name.Key.Name) ?? 0;
            if (taken < name.Count())
                yield return $"{name.Count()} {name.Key.Category} businesses are named \"{name.Key.Name}\", "
                    + $"which the name pool gave out {taken} times.";
        }
    }

    /// <summary>
    /// Both guides take the player as new at the same first start, and a new player is in the tutorial from then
    /// on; the starter tasks keep a record of each task from their first start and tick what is done. A start
    /// after quitting half way runs the tutorial's group again from its first step, its upgrade too, so a new
    /// player can climb levels in it without finishing it, but not without having begun it.
    /// </summary>
    private static IEnumerable<string> FirstStepFaults(SaveContents save)
    {
        JObject? tutorial = save.Node(nameof(TutorialData));
        JObject? quests = save.Node(nameof(QuestsData));
        bool isNewToTutorial = tutorial?["is_new_user"]?.Value<bool>() == true;
        bool isNewToQuests = quests?["is_new_user"]?.Value<bool>() == true;
        if (isNewToTutorial != isNewToQuests)
            yield return $"The tutorial takes the player as {(isNewToTutorial ? "new" : "not new")}, "
                + $"the starter tasks as {(isNewToQuests ? "new" : "not new")}.";

        int clickerLevel = save.Node(nameof(ClickerData))?["m_Level"]?.Value<int>() ?? 0;
        int upgradeTarget =
            s_StarterTasks.Value.Quests.Find(task => task.Id == QuestsConstants.UpgradeClicker)?.TargetValue
            ?? int.MaxValue;
        bool isPastTheFirstSteps = clickerLevel >= upgradeTarget;
        if (
            isNewToTutorial
            && isPastTheFirstSteps
            && (tutorial?["groups"]?[TutorialConstants.StartTutorialKey]?["status"]?.Value<int>() ?? 0)
                == (int)TutorialStatus.InActive
        )
            yield return $"A new player at clicker level {clickerLevel} has not begun the tutorial.";

        if (!isNewToQuests || quests!["is_reward_received"]?.Value<bool>() == true)
            yield break;
        var tasks = quests["quests"] as JObject ?? [];
        if (isPastTheFirstSteps && tasks.Count == 0)
            yield return $"A new player at clicker level {clickerLevel} has no record of the starter tasks.";
        bool IsTicked(string task) => tasks[task]?["is_completed"]?.Value<bool>() == true;
        if (tasks.Count > 0 && isPastTheFirstSteps && !IsTicked(QuestsConstants.UpgradeClicker))
            yield return $"The clicker is at level {clickerLevel}, and its starter task is not ticked.";
        bool ownsBusiness = save.Node(nameof(BusinessesData))?["m_Businesses"] is JArray { Count: > 0 };
        if (tasks.Count > 0 && ownsBusiness && !IsTicked(QuestsConstants.BuyBusiness))
            yield return "A business is owned, and the starter task of founding one is not ticked.";
    }
}
