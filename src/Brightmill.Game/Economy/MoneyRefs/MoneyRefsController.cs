/*
 * Fills a dictionary of texts from one of two lists: the live-ops one if it has entries to offer,
 * otherwise the local config. OnPreInit requests the asset, OnIniting reads it, registers for
 * live-ops changes and fills the map, and OnDestroyed ends the registration. Later lists arrive
 * through Update, which only adds ids.
 */
using Brightmill.Game.Network.LiveOps.Presenter;

namespace Brightmill.Game.Economy.MoneyRefs;

/// <summary>A small table of texts by id. The first text of an id stands for the life of the scene.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 20)]
public sealed class MoneyRefsController : StagedController
{
    private const string AssetKey = "MoneyRefs";
    private const string LiveOpsKey = "moneyrefs";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly ILiveOpsPresenter m_LiveOpsPresenter = null!;

    private readonly Dictionary<int, MoneyRefDto> m_OfferRefsMap = [];
    /// <summary>
    /// Stays null when the local config could not be read.
    /// </summary>
    private LiveOpsImpl<ListMoneyRefDto>? m_LiveOpsImpl;

    /// <summary>
    /// An unknown id gives the default result, as does every id before the map is filled.
    /// </summary>
    public Result<MoneyRefDto> GetOfferRefDto(int id) =>
        m_OfferRefsMap.TryGetValue(id, out MoneyRefDto? entry) ? new(entry, true) : default;

    /// <summary>Takes the entries of a newer list whose ids are not known yet.</summary>
    public void Update(ListMoneyRefDto list)
    {
        // With id 7 known, a list of 7 and 8 adds only 8, and the old text of 7 stays without an
        // error.
        foreach (MoneyRefDto entry in EntriesOf(list))
            m_OfferRefsMap.TryAdd(entry.Id, entry);
    }

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(AssetKey);

    protected override void OnIniting()
    {
        // A missing object and a missing "refs" both end here, with the map empty and nothing
        // registered.
        if (
            m_ConfigLoader.LoadLocalConfig<ListMoneyRefDto>(AssetKey).Object
            is not { MoneyRefs: not null } list
        )
        {
            Log.Error("offer_refs balance not read");
            return;
        }
        m_LiveOpsImpl = m_LiveOpsPresenter
            .Register<ListMoneyRefDto>(LiveOpsKey)
            .OnChanged(Update)
            .OnCreateDefault(() => list)
            .Submit();
        // One list is taken whole. A remote one without "refs" gives way to the local one; the two
        // are not merged.
        ListMoneyRefDto current = m_LiveOpsImpl.Get() is { MoneyRefs: not null } remote ? remote : list;
        foreach (MoneyRefDto entry in EntriesOf(current))
        {
            // A repeated id is logged and its first entry kept.
            if (!m_OfferRefsMap.TryAdd(entry.Id, entry))
                Log.Error($"key {entry.Id} already added in offerRefs");
        }
    }

    protected override void OnDestroyed()
    {
        // Skipped when OnIniting stopped before registering.
        if (m_LiveOpsImpl is not null)
            m_LiveOpsPresenter.UnregisterImpl(m_LiveOpsImpl);
    }

    /// <summary>
    /// OfType drops null entries, and a null list yields an empty sequence, so callers need no null
    /// checks.
    /// </summary>
    private static IEnumerable<MoneyRefDto> EntriesOf(ListMoneyRefDto list) =>
        list.MoneyRefs?.OfType<MoneyRefDto>() ?? [];
}
