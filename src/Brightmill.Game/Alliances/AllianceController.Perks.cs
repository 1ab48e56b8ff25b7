/*
 * Switches perks on and off in three places: the saved ids in m_Data, the effects run by the
 * strategies, and the active list of the shared alliance. BuildPerkStrategies has to run before a
 * perk can take effect. SyncPerksWithAlliance brings the saved ids into line with the alliance's
 * by calling the on and off methods, and then redraws the interface.
 */
using Brightmill.Game.Alliances.Perks;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Investments.Markets;

namespace Brightmill.Game.Alliances;

public sealed partial class AllianceController
{
    private void BuildPerkStrategies()
    {
        m_PerkStrategies.Clear();
        var targets = new AlliancePerkTargets(
            m_Clicker,
            m_Businesses,
            m_Estates,
            m_Stocks,
            m_Items,
            m_Cars,
            m_Apartments,
            m_Planes,
            m_Yachts,
            m_Nfts,
            m_Sites
        );
        foreach (AlliancePerkDto perk in Perks)
        {
            if (string.IsNullOrEmpty(perk.Id))
                continue;
            // With a repeated id the last entry decides: if no strategy can be made for it, an
            // earlier one under that id is removed.
            if (AlliancePerkStrategies.Create(perk, targets) is { } strategy)
                m_PerkStrategies[perk.Id] = strategy;
            else
                m_PerkStrategies.Remove(perk.Id);
        }
    }

    /// <summary>Switches the perk on here and, the first time, for the whole alliance.</summary>
    public void OnActivePerk(string perkId)
    {
        if (string.IsNullOrEmpty(perkId) || m_Data is null)
            return;
        if (!m_Data.ActivePerks.Contains(perkId))
            m_Data.ActivePerks.Add(perkId);
        if (m_PerkStrategies.TryGetValue(perkId, out IAlliancePerkStrategy? strategy))
            strategy.Activate();
        if (AllianceInfo?.Alliance is not { } alliance || alliance.ActivePerks.Contains(perkId))
            return;
        alliance.ActivePerks.Add(perkId);
        Send(m_Service.UpdateAlliance(alliance, Guarded<Alliance>(ReplaceAndRefresh)));
    }

    public void OnDeactivatePerk(string perkId)
    {
        if (string.IsNullOrEmpty(perkId) || m_Data is null)
            return;
        m_Data.ActivePerks.Remove(perkId);
        if (m_PerkStrategies.TryGetValue(perkId, out IAlliancePerkStrategy? strategy))
            strategy.Deactivate();
    }

    public void SyncPerksWithAlliance(Alliance? alliance)
    {
        List<string> ids = alliance?.ActivePerks ?? [];
        List<string> saved = m_Data?.ActivePerks ?? [];
        // ToList takes a snapshot, because the calls in the loops change m_Data.ActivePerks, the
        // list behind saved. With a and b in the alliance and b and c saved, a is switched on and
        // c off.
        foreach (string id in ids.Where(id => !saved.Contains(id)).ToList())
            OnActivePerk(id);
        foreach (string id in saved.Where(id => !ids.Contains(id)).ToList())
            OnDeactivatePerk(id);
        EventManager.Trigger<UpdateInterfaceSignal>();
        if (m_MyWindow?.IsOpen == true && AllianceInfo is not null)
            UpdateMyAllianceView();
    }

    /// <summary>
    /// An unlock level equal to the alliance's own counts as reached. Outside an alliance the
    /// answer is false.
    /// </summary>
    public bool HasAvailablePerk() =>
        AllianceInfo is { } info
        && Perks.Exists(perk =>
            perk.UnlockLevel <= info.Alliance.Level
            && !string.IsNullOrEmpty(perk.Id)
            && !info.Alliance.ActivePerks.Contains(perk.Id)
        );
}
