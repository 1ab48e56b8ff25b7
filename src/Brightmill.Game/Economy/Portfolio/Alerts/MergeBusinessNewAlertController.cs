/*
 * Marks merge categories by the conditions of the injected holder that bears the same business
 * name. The inherited UpdateBusinessAlerts computes the marks, and UpdateAlertViews only passes
 * them to the panels last given to SetPanels.
 */
namespace Brightmill.Game.Economy.Portfolio.Alerts;

public interface IMergeBusinessNewAlertHolder
{
    string BusinessName { get; }

    bool CheckConditions();
}

public interface IMergeBusinessPanel
{
    void SetNewAlertBadgeStatus(bool isOn);
}

/// <summary>The badges of the categories that only merging creates.</summary>
[SceneBean]
public sealed class MergeBusinessNewAlertController : CategoryAlertController
{
    [Inject]
    private readonly List<IMergeBusinessNewAlertHolder> m_NewAlertHolders = [];

    /// <summary>
    /// Empty rather than null, so that UpdateAlertViews can run before SetPanels.
    /// </summary>
    private IReadOnlyDictionary<string, IMergeBusinessPanel> m_Panels =
        new Dictionary<string, IMergeBusinessPanel>();

    public void SetPanels(IReadOnlyDictionary<string, IMergeBusinessPanel> panels) => m_Panels = panels;

    public void UpdateAlertViews()
    {
        foreach ((string name, bool isOn) in AlertStatuses)
            m_Panels.GetValueOrDefault(name)?.SetNewAlertBadgeStatus(isOn);
    }

    /// <summary>
    /// With no holder of that name the result is null, which the base class takes as never to be
    /// marked.
    /// </summary>
    protected override bool? IsWithinReach(string name) =>
        m_NewAlertHolders.Find(holder => holder.BusinessName == name)?.CheckConditions();
}
