namespace Brightmill.Game.Ui.Pools;

/// <summary>Reuses nodes of one kind, the earliest free one first. It grows on demand and never shrinks.</summary>
public sealed class SmartPool<T>
    where T : Node
{
    private readonly List<SmartPullNode> m_Nodes = [];

    /// <param name="template">New items are fresh instances of its class, unless it is <see cref="IPoolCreationable{T}"/>.</param>
    public SmartPool(T template, Node? parent = null, int startSize = 0)
    {
        Template = template;
        CurrentParent = parent;
        for (int i = 0; i < startSize; i++)
            Create();
    }

    public event Action<T>? OnItemCreated;

    /// <summary>Raised only for items that are an <see cref="IPoolPopListener"/>.</summary>
    public event Action<T>? OnItemPop;

    public T Template { get; }
    public Node? CurrentParent { get; }
    public bool UseDefaultTransformValidation { get; private set; }

    /// <summary>How many items wait in the pool.</summary>
    public int ActiveCount => m_Nodes.Count(node => node.InPool);
    public int TotalCount => m_Nodes.Count;

    /// <summary>The items that are handed out.</summary>
    public List<T> ActiveElements => [.. m_Nodes.Where(node => !node.InPool).Select(node => node.Value)];

    /// <summary>New items start without an offset and at full scale.</summary>
    public SmartPool<T> ActivateDefaultTransformValidation()
    {
        UseDefaultTransformValidation = true;
        return this;
    }

    public T Pop()
    {
        T item = Take(out _);
        (item as IPoolBeforePopListener)?.BeforePopFromPool();
        return HandOut(item);
    }

    public T Pop(Node parent) => Move(Pop(), parent);

    /// <returns>Whether the item had to be created.</returns>
    public bool Pop(out T result)
    {
        result = HandOut(Take(out bool isNew));
        return isNew;
    }

    /// <inheritdoc cref="Pop(out T)"/>
    public bool Pop(Node parent, out T result)
    {
        bool isNew = Pop(out result);
        Move(result, parent);
        return isNew;
    }

    /// <param name="initValidation">Called with each item that had to be created.</param>
    public List<T> Pop(int count, Action<T>? initValidation = null)
    {
        List<T> items = [];
        while (items.Count < count)
        {
            if (Pop(out T item))
                initValidation?.Invoke(item);
            items.Add(item);
        }
        return items;
    }

    /// <summary>Ignores an item that this pool has not handed out.</summary>
    public void ReturnItemInPull(T item)
    {
        if (m_Nodes.Find(node => node.Value == item && !node.InPool) is not { } returned)
            return;
        (item as IPoolReturnListener)?.BeforeReturnInPool();
        returned.InPool = true;
        SetActive(item, false);
        if (CurrentParent is not null && !item.IsDestroyed)
            item.SetParent(CurrentParent);
    }

    public void ReturnAllItems() => ActiveElements.ForEach(ReturnItemInPull);

    /// <summary>Destroys every item, handed out or not.</summary>
    public void ClearPool()
    {
        m_Nodes.ForEach(node => node.Value.Destroy());
        m_Nodes.Clear();
    }

    private T Take(out bool isNew)
    {
        SmartPullNode? node = m_Nodes.Find(candidate => candidate.InPool);
        isNew = node is null;
        node ??= Create();
        node.InPool = false;
        return node.Value;
    }

    private T HandOut(T item)
    {
        SetActive(item, true);
        if (item is IPoolPopListener listener)
        {
            listener.OnPopFromPool();
            OnItemPop?.Invoke(item);
        }
        return item;
    }

    private SmartPullNode Create()
    {
        T item = Template is IPoolCreationable<T> maker ? maker.Create() : CopyTemplate();
        SetActive(item, false);
        if (item.Parent is null)
            item.SetParent(CurrentParent);
        if (item is IPoolReturner returner)
            returner.ReturnInPool = () => ReturnItemInPull(item);
        var node = new SmartPullNode(item);
        m_Nodes.Add(node);
        OnItemCreated?.Invoke(item);
        return node;
    }

    private T CopyTemplate()
    {
        T item = ((T)Activator.CreateInstance(Template.GetType())!).Configured();
        if (UseDefaultTransformValidation && item is Element element)
            (element.Offset, element.Scale) = (Vector2.Zero, Vector2.One);
        return item;
    }

    private static T Move(T item, Node parent)
    {
        item.SetParent(parent);
        if (item is Element element)
            element.Scale = Vector2.One;
        return item;
    }

    private static void SetActive(T item, bool isActive)
    {
        if (item is IPoolActivatable activatable)
            activatable.SetActiveForPool(isActive);
        else
            item.SetActive(isActive);
    }

    private sealed class SmartPullNode(T value)
    {
        public T Value { get; } = value;
        public bool InPool { get; set; } = true;
    }
}
