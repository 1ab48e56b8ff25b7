/*
 * Holds the controllers of one stage, the gates in front of them and an action to call once they
 * have run. AddControlEntity collects pairs of order and controller; SortControlEntities sorts
 * these pairs and builds from them the plain list that a machine runs. Until that sort the list is
 * empty, and a controller added later stays out of it until the next sort.
 */
namespace Brightmill.Game.Framework.Startup;

public sealed class MasterStage(
    string showName,
    string name,
    IReadOnlyList<Func<bool>> predicates,
    Action? action = null,
    bool isAsync = false
) : IStage
{
    private readonly HashSet<string> m_Keys = [];
    private readonly List<(int Order, IControlEntity Entity)> m_OrderedPairs = [];
    private List<IControlEntity> m_OrderedControlEntities = [];
    private bool m_IsAsync = isAsync;

    public IStage AddControlEntity(IControlEntity? controlEntity, int order)
    {
        if (controlEntity is null)
            return this;
        string key = (controlEntity as IProxyEntity)?.GetEntityName() ?? controlEntity.GetType().FullName!;
        // The first controller under a key stays; a second one is logged and dropped.
        if (m_Keys.Add(key))
            m_OrderedPairs.Add((order, controlEntity));
        else
            Log.Error($"ControlEntity with name: {key} already exists in stage");
        return this;
    }

    public IReadOnlyList<IControlEntity> GetControlEntities() => m_OrderedControlEntities;

    public IReadOnlyList<(int Order, IControlEntity Entity)> GetControlEntitiesWithOrder() => m_OrderedPairs;

    public string GetName() => name;

    public string GetShowName() => showName;

    /// <summary>
    /// Gates are asked in order up to the first closed one; a stage without gates is open at once.
    /// </summary>
    public bool IsPredicatesComplete() => predicates.All(holds => holds());

    /// <summary>
    /// A stable sort in place, by hand: a stage holds a few dozen controllers at most, and the framework's sorting
    /// over these pairs is code that the runtime has to compile at each start.
    /// </summary>
    public void SortControlEntities()
    {
        for (int next = 1; next < m_OrderedPairs.Count; next++)
        {
            (int Order, IControlEntity Entity) moved = m_OrderedPairs[next];
            int place = next;
            // Only strictly greater orders shift, so equal ones keep the order they were added in:
            // 5a, 0, 5b, -30 becomes -30, 0, 5a, 5b.
            for (; place > 0 && m_OrderedPairs[place - 1].Order > moved.Order; place--)
                m_OrderedPairs[place] = m_OrderedPairs[place - 1];
            m_OrderedPairs[place] = moved;
        }
        m_OrderedControlEntities = new List<IControlEntity>(m_OrderedPairs.Count);
        foreach ((_, IControlEntity entity) in m_OrderedPairs)
            m_OrderedControlEntities.Add(entity);
    }

    public void OnCompleteStage() => action?.Invoke();

    public bool IsAsync() => m_IsAsync;

    public void SetAsync(bool value) => m_IsAsync = value;
}
