namespace Brightmill.Engine;

/// <summary>One object per type, made on first use.</summary>
internal sealed class StateBag
{
    private readonly Dictionary<Type, object> m_Items = [];

    public T Get<T>()
        where T : class, new()
    {
        if (!m_Items.TryGetValue(typeof(T), out object? item))
            m_Items[typeof(T)] = item = new T();
        return (T)item;
    }
}
