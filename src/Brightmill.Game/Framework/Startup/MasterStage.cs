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
    private List<(int Order, IControlEntity Entity)> m_OrderedPairs = [];
    private List<IControlEntity> m_OrderedControlEntities = [];
    private bool m_IsAsync = isAsync;

    public IStage AddControlEntity(IControlEntity? controlEntity, int order)
    {
        if (controlEntity is null)
            return this;
        string key = (controlEntity as IProxyEntity)?.GetEntityName() ?? controlEntity.GetType().FullName!;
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

    public bool IsPredicatesComplete() => predicates.All(holds => holds());

    public void SortControlEntities()
    {
        m_OrderedPairs = [.. m_OrderedPairs.OrderBy(pair => pair.Order)];
        m_OrderedControlEntities = m_OrderedPairs.ConvertAll(pair => pair.Entity);
    }

    public void OnCompleteStage() => action?.Invoke();

    public bool IsAsync() => m_IsAsync;

    public void SetAsync(bool value) => m_IsAsync = value;
}
