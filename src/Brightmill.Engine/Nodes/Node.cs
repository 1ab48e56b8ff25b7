namespace Brightmill.Engine.Nodes;

/// <summary>
/// A member of the scene tree. A plain node draws nothing: it is a controller, or a behaviour attached to
/// the view that is its parent. Only an unbroken chain of <see cref="Element"/>s reaches the screen.
/// </summary>
public partial class Node
{
    private static long s_LastId;

    private readonly List<Node> m_Children = [];

    public Node() => Name = GetType().Name;

    public string Name { get; set; }
    public long InstanceId { get; } = Interlocked.Increment(ref s_LastId);
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;

    /// <summary>The scene that holds this node; kept nodes are in <see cref="SceneLoader.Persistent"/>.</summary>
    public Scene? Scene => FindInParents<Scene>();

    /// <summary>Later siblings are drawn over earlier ones. A value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.m_Children.Remove(this);
            Parent.m_Children.Insert(Math.Clamp(value, 0, Parent.m_Children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Makes the node the last child, taking it from its old parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>A node without a parent is alive but inactive in the hierarchy.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent)
            return;
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be placed inside itself.");
        Detach();
        Parent = parent;
        parent?.m_Children.Add(this);
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node out of its scene, so that it survives scene switches. It draws above the scene.</summary>
    public void KeepAcrossScenes() => SetParent(Application.Current.Scenes.Persistent);

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The nearest of this node and its ancestors that is a <typeparamref name="T"/>.</summary>
    public T? FindInParents<T>()
        where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>The first of <see cref="FindAll{T}"/>.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>This node and its descendants of a type, depth first, as a new list.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? FindByName(string name) => FindAll<Node>(true).Find(node => node.Name == name);

    /// <summary>Follows child names separated by slashes, active or not.</summary>
    public Node? FindByPath(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.m_Children.Find(c => c.Name == name));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    private protected virtual void OnChildrenChanged() { }

    private void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!ActiveSelf && !includeInactive)
            return;
        if (this is T match)
            found.Add(match);
        foreach (Node child in m_Children)
            child.Collect(found, includeInactive);
    }
}
