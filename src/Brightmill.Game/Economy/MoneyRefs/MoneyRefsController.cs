namespace Brightmill.Game.Economy.MoneyRefs;

/// <summary>A small table of texts by id. The first text of an id stands for the life of the scene.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 20)]
public sealed class MoneyRefsController : StagedController
{
    private const string AssetKey = "MoneyRefs";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    private readonly Dictionary<int, MoneyRefDto> m_OfferRefsMap = [];

    public Result<MoneyRefDto> GetOfferRefDto(int id) =>
        m_OfferRefsMap.TryGetValue(id, out MoneyRefDto? entry) ? new(entry, true) : default;

    /// <summary>Takes the entries of a newer list whose ids are not known yet.</summary>
    public void Update(ListMoneyRefDto list)
    {
        foreach (MoneyRefDto entry in EntriesOf(list))
            m_OfferRefsMap.TryAdd(entry.Id, entry);
    }

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(AssetKey);

    protected override void OnIniting()
    {
        if (
            m_ConfigLoader.LoadLocalConfig<ListMoneyRefDto>(AssetKey).Object
            is not { MoneyRefs: not null } list
        )
        {
            Log.Error("offer_refs balance not read");
            return;
        }
        foreach (MoneyRefDto entry in EntriesOf(list))
        {
            if (!m_OfferRefsMap.TryAdd(entry.Id, entry))
                Log.Error($"key {entry.Id} already added in offerRefs");
        }
    }

    private static IEnumerable<MoneyRefDto> EntriesOf(ListMoneyRefDto list) =>
        list.MoneyRefs?.OfType<MoneyRefDto>() ?? [];
}
