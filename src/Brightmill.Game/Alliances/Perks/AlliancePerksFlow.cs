/*
 * Applies alliance perks to this player's game and records which are on. BuildStrategies turns the
 * client's perk list into a lookup by id, which has to be filled before perks are switched, since
 * an id without a strategy is recorded but changes nothing. Two lists are in play: the player's
 * own saved ids and the ids the alliance has switched on. Activate and Deactivate change the saved
 * list and the effect together; ActivateSaved, SyncWithAlliance and DeactivateAll run them over
 * many ids and then trigger one refresh of the interface.
 */
using Brightmill.Game.Alliances.Flows;
using Brightmill.Game.Alliances.Views;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Alliances.Perks;

/// <summary>
/// The perks: what the alliance's level unlocks, switching one on for the whole alliance, and keeping the
/// player's own effects in line with the perks of the alliance he is in.
/// </summary>
[SceneBean]
public sealed class AlliancePerksFlow(AllianceController client) : AllianceFlow(client)
{
    /// <summary>
    /// The controllers are filled by injection, so BuildStrategies must run after it: it copies
    /// these references into the targets that the strategies use.
    /// </summary>
    [Inject]
    private readonly ClickerController m_Clicker = null!;

    [Inject]
    private readonly BusinessController m_Businesses = null!;

    [Inject]
    private readonly EstateController m_Estates = null!;

    [Inject]
    private readonly StockDataController m_Stocks = null!;

    [Inject]
    private readonly ItemsController m_Items = null!;

    [Inject]
    private readonly ItemCarController m_Cars = null!;

    [Inject]
    private readonly ItemApartmentController m_Apartments = null!;

    [Inject]
    private readonly ItemPlaneController m_Planes = null!;

    [Inject]
    private readonly ItemYachtController m_Yachts = null!;

    [Inject]
    private readonly NftController m_Nfts = null!;

    [Inject]
    private readonly CulturalSitesController m_Sites = null!;

    /// <summary>
    /// Holds the perks whose effect type is known, by id; a perk missing here can still be in the
    /// saved list.
    /// </summary>
    private readonly Dictionary<string, IAlliancePerkStrategy> m_Strategies = [];

    public IReadOnlyDictionary<string, IAlliancePerkStrategy> Strategies => m_Strategies;

    private AllianceData? Data => Client.Data;

    /// <summary>
    /// Rebuilds the lookup from the client's current perks. It touches no effect that is already
    /// on; since effects are keyed by perk id, a rebuilt strategy with the same id can still take
    /// them off.
    /// </summary>
    internal void BuildStrategies()
    {
        m_Strategies.Clear();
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
        foreach (AlliancePerkDto perk in Client.Perks)
        {
            // The id is the key of the lookup and of both lists, so a perk without one can't be
            // tracked.
            if (string.IsNullOrEmpty(perk.Id))
                continue;
            // With duplicate ids the last record wins, even when its effect type is unknown: the
            // strategy of the earlier one is then removed.
            if (AlliancePerkStrategies.Create(perk, targets) is { } strategy)
                m_Strategies[perk.Id] = strategy;
            else
                m_Strategies.Remove(perk.Id);
        }
    }

    internal void Subscribe()
    {
        this.Listen<AllianceActivePerkSignal, string>(Activate);
        this.Listen<OpenAlliancePerksWindowSignal>(OpenWindow);
    }

    /// <summary>Locked below its level, then available until it is on for the player.</summary>
    public int StateOf(AlliancePerkDto perk, int allianceLevel) =>
        allianceLevel < perk.UnlockLevel ? AlliancePerkPanel.BlockedState
        : Data?.ActivePerks.Contains(perk.Id ?? "") == true ? AlliancePerkPanel.ActiveState
        : AlliancePerkPanel.AvailableState;

    /// <summary>Some perk that the alliance's level unlocks and that it has not switched on.</summary>
    public bool HasAvailablePerk() =>
        Client.AllianceInfo is { } info
        && Client.Perks.Exists(perk =>
            perk.UnlockLevel <= info.Alliance.Level
            && !string.IsNullOrEmpty(perk.Id)
            && !info.Alliance.ActivePerks.Contains(perk.Id)
        );

    /// <summary>Switches the perk on here and, the first time, for the whole alliance.</summary>
    public void Activate(string perkId)
    {
        // Without player data nothing happens, neither the effect nor the send to the alliance.
        if (string.IsNullOrEmpty(perkId) || Data is not { } data)
            return;
        // Keeps the saved list free of duplicates, but doesn't return early: after a start the id
        // is already saved while its effect still has to be applied.
        if (!data.ActivePerks.Contains(perkId))
            data.ActivePerks.Add(perkId);
        if (m_Strategies.TryGetValue(perkId, out IAlliancePerkStrategy? strategy))
            strategy.Activate();
        // An id that the alliance already lists is not sent again, so perks taken over from it
        // cause no request.
        if (Client.AllianceInfo?.Alliance is not { } alliance || alliance.ActivePerks.Contains(perkId))
            return;
        // Added before the send because the request carries the alliance object itself, with its
        // list; the answer then goes to ReplaceAndRefresh.
        alliance.ActivePerks.Add(perkId);
        Client.Busy.Send(Client.Service.UpdateAlliance(alliance, Guarded<Alliance>(ReplaceAndRefresh)));
    }

    /// <summary>
    /// Takes the perk off for this player alone; the alliance's own list is left as it is and
    /// nothing is sent.
    /// </summary>
    public void Deactivate(string perkId)
    {
        if (string.IsNullOrEmpty(perkId) || Data is not { } data)
            return;
        data.ActivePerks.Remove(perkId);
        if (m_Strategies.TryGetValue(perkId, out IAlliancePerkStrategy? strategy))
            strategy.Deactivate();
    }

    /// <summary>
    /// Brings the saved perks to the alliance's list by switching just the differences. With a, b
    /// saved and b, c in the alliance, c goes on, a goes off and b is untouched, so b's effect must
    /// already have been applied by ActivateSaved. A null alliance counts as an empty list and
    /// switches off all saved perks.
    /// </summary>
    public void SyncWithAlliance(Alliance? alliance)
    {
        List<string> ids = alliance?.ActivePerks ?? [];
        List<string> saved = Data?.ActivePerks ?? [];
        foreach (string id in ids.Where(id => !saved.Contains(id)).ToList())
            Activate(id);
        // The ids are copied first, because Deactivate removes from the very list being read, and
        // that would break the enumeration.
        foreach (string id in saved.Where(id => !ids.Contains(id)).ToList())
            Deactivate(id);
        EventManager.Trigger<UpdateInterfaceSignal>();
        // The open alliance window is redrawn just when there is alliance data to draw.
        if (Client.Windows?.Mine.IsOpen == true && Client.AllianceInfo is not null)
            Client.UpdateMyAllianceView();
    }

    /// <summary>Saved perks take effect before any alliance data has come, even with the feature off.</summary>
    internal void ActivateSaved()
    {
        foreach (string id in (Data?.ActivePerks ?? []).ToList())
            Activate(id);
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    /// <summary>Outside an alliance no perk holds.</summary>
    internal void DeactivateAll()
    {
        // Copied for the same reason as in SyncWithAlliance: each call shortens the saved list.
        foreach (string id in (Data?.ActivePerks ?? []).ToList())
            Deactivate(id);
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    /// <summary>
    /// Needs loaded player data. The flag is read before it is set, so the view is told that this
    /// is the first opening once and not again.
    /// </summary>
    private void OpenWindow()
    {
        bool first = !Client.Data!.PerkInfoShown;
        Client.Data.PerkInfoShown = true;
        Windows.Perks.Open();
        Windows.Perks.View.UpdateViewOnOpen(Client.LastLevel, first);
    }
}
