/*
 * Holds the pieces that tie one key to a typed parameters object and its callbacks. A caller
 * collects callbacks on a builder, which keeps them in a node and hands that node to the presenter
 * on submit. The resulting registration is driven through its non-generic interface, so
 * registrations of different parameter types can be handled alike. New parameters arrive as plain
 * objects and are checked against the type before the event is raised.
 */
namespace Brightmill.Game.Network.LiveOps.Presenter;

/// <summary>One feature's registration for one key.</summary>
public interface ILiveOpsImpl
{
    string ImplKey { get; }
    Type ParametersType { get; }

    void UpdateParameters(object? parameters);

    void SetDefaultParameters();
}

public sealed class LiveOpsImpl<T>(string implKey) : ILiveOpsImpl
{
    private T? m_CachedData;

    public event Action<T>? OnUpdated;

    public string ImplKey => implKey;
    public Type ParametersType => typeof(T);
    public Func<T>? CreateDefaultFunc { get; init; }

    /// <summary>The parameters as they were at registration; later ones only reach <see cref="OnUpdated"/>.</summary>
    public T? Get() => m_CachedData;

    /// <summary>
    /// Raises no event, and UpdateParameters does not come through here.
    /// </summary>
    public void SetData(T? data) => m_CachedData = data;

    public void UpdateParameters(object? parameters)
    {
        // A null or an object of another type is dropped silently, so subscribers see only a
        // non-null T.
        if (parameters is T typed)
            OnUpdated?.Invoke(typed);
    }

    public void SetDefaultParameters()
    {
        // The default takes the same path as real parameters, so subscribers cannot tell the two
        // apart.
        if (CreateDefaultFunc is not null)
            UpdateParameters(CreateDefaultFunc());
    }

    public override string ToString() => implKey;
}

public sealed record LiveOpsNode<T>(string ImplKey)
{
    public Action<T>? OnUpdate { get; set; }
    /// <summary>
    /// Nothing is created until the delegate is called; a T without a public parameterless
    /// constructor throws at that moment, so such a type needs OnCreateDefault.
    /// </summary>
    public Func<T> CreateDefaultFunc { get; set; } = Activator.CreateInstance<T>;
}

public sealed class LiveOpsImplBuilder<T>(ILiveOpsPresenter presenter, string key)
{
    private readonly LiveOpsNode<T> m_Node = new(key);

    public LiveOpsImplBuilder<T> OnChanged(Action<T> callback)
    {
        // Assigned, not added: of two OnChanged calls only the second callback remains.
        m_Node.OnUpdate = callback;
        return this;
    }

    public LiveOpsImplBuilder<T> OnCreateDefault(Func<T> factory)
    {
        m_Node.CreateDefaultFunc = factory;
        return this;
    }

    public LiveOpsImpl<T> Submit() => presenter.SubmitImpl(m_Node);
}
