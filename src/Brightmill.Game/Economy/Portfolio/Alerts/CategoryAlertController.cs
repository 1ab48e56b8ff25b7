/*
 * Keeps an on or off mark for each category name of one group. Init supplies the records and
 * starts listening for viewed categories; UpdateBusinessAlerts then rebuilds the marks from the
 * new names, the saved flags and the subclass's IsWithinReach. Viewing a marked category uses up
 * its reason for being marked and rebuilds the marks at once.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio.Alerts;

/// <summary>Marks each category of a group while it is new, or within reach and not yet seen so.</summary>
public abstract class CategoryAlertController : Node
{
    private readonly Dictionary<string, bool> m_AlertStatuses = [];

    public IReadOnlyDictionary<string, bool> AlertStatuses => m_AlertStatuses;
    public IReadOnlyDictionary<string, BusinessAlertData> AlertDatas => Info.AlertDatas;
    public bool IsAnyBusinessAvailableForPurchase => m_AlertStatuses.ContainsValue(true);

    protected BusinessNewAlertInfo Info { get; private set; } = new([], [], []);

    public void Init(BusinessNewAlertInfo info)
    {
        Info = info;
        this.Listen<SetBusinessNewAlertStatusSignal, string>(SetBusinessPanelViewed);
    }

    public void UpdateBusinessAlerts()
    {
        // Null reach turns the mark off even for a new name. Take a new category priced 500 with a
        // balance of 100: it is marked as new, viewing it clears that, and the mark returns once
        // the balance reaches 500.
        foreach ((string name, BusinessAlertData saved) in Info.AlertDatas)
            m_AlertStatuses[name] =
                IsWithinReach(name) is { } isWithinReach
                && (
                    Info.NewBusinessCategories.Contains(name)
                    || (isWithinReach && !saved.InvokedAfterConditionMet)
                );
    }

    /// <summary>Null for a name that the game no longer has.</summary>
    protected abstract bool? IsWithinReach(string name);

    private void SetBusinessPanelViewed(string name)
    {
        // Both groups listen to the same signal, so a name from the other group stops here, as
        // does one whose mark is off.
        if (!m_AlertStatuses.GetValueOrDefault(name))
            return;
        Info.NewBusinessCategories.Remove(name);
        // Only a view within reach sets the lasting flag; otherwise looking at a category too
        // early would cost it the later mark.
        if (IsWithinReach(name) == true)
            Info.AlertDatas[name].InvokedAfterConditionMet = true;
        UpdateBusinessAlerts();
    }
}

/// <summary>The badges of the categories that money buys.</summary>
[SceneBean]
public sealed class BusinessNewAlertController : CategoryAlertController
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    protected override bool? IsWithinReach(string name) =>
        Info.AllBusinessCategories.TryGetValue(name, out BusinessCategory? category)
            ? m_DollarCurrencyController.Value >= category.Price
            : null;
}
