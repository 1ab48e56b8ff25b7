namespace Brightmill.Engine.Nodes;

public partial class Node
{
    private List<Routine>? m_Routines;
    private CancellationTokenSource? m_Lifetime;
    private bool m_IsRoot;
    private bool m_IsCreated;
    private bool m_IsEnabled;

    /// <summary>Raised once, after <see cref="OnDestroyed"/>.</summary>
    public event Action? Destroyed;

    /// <summary>The node's own switch. An inactive element takes no room in its parent's layout.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are active and in the running application's tree.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed; pass it to what the node's tasks await.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(canceled: true) : (m_Lifetime ??= new()).Token;

    internal bool HadFirstFrame { get; set; }
    internal bool IsScheduled { get; set; }

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive || IsDestroyed)
            return;
        ActiveSelf = isActive;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Disables and destroys the node and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        List<Node> doomed = FindAll<Node>(includeInactive: true);
        doomed.RemoveAll(node => node.IsDestroyed);
        doomed.ForEach(node => node.IsDestroyed = true);
        foreach (Node node in doomed)
        {
            Log.Guard(static n => n.OnDestroyed(), node);
            Log.Guard(node.Destroyed);
            Log.Guard(static n => n.m_Lifetime?.Cancel(), node);
            node.Destroyed = null;
        }
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (Node child in m_Children.ToArray())
            child.Destroy();
    }

    /// <summary>
    /// Runs the first step at once and the rest on later frames; see <see cref="Yield"/>. The routine ends
    /// when the node is disabled or destroyed, and cannot start on an inactive node.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive node '{this}'.");
            routine.Stop();
            return routine;
        }
        (m_Routines ??= []).RemoveAll(static old => old.IsDone);
        m_Routines.Add(routine);
        return Application.Current.Routines.Start(routine);
    }

    /// <summary>Stops the routine that was started with this very object.</summary>
    public void StopRoutine(IEnumerator steps) =>
        m_Routines?.FindLast(routine => routine.Source == steps)?.Stop();

    public void StopAllRoutines()
    {
        m_Routines?.ForEach(static routine => routine.Stop());
        m_Routines?.Clear();
    }

    /// <summary>The first time the node is active in the hierarchy, before <see cref="OnEnabled"/>.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Also reaches a node that was never active.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Once, in the first frame that starts with the node active.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every frame while active. Nodes that don't override it cost nothing per frame.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>
    /// How long <see cref="OnUpdate"/> can go uncalled before it next has work of its own: zero, as here, for
    /// work in every frame; <see cref="double.PositiveInfinity"/> for a node that only answers what other work
    /// changed. The frame loop rests for the shortest of these.
    /// </summary>
    protected internal virtual double UpdateRest => 0;

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal void BecomeRoot()
    {
        m_IsRoot = true;
        RefreshActivity();
    }

    // Flags first and notices after, so that every callback sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        var changed = new List<Node>();
        UpdateFlags(changed);
        foreach (Node node in changed)
            node.AnnounceActivity();
    }

    private bool ShouldBeActive() => ActiveSelf && (Parent?.ActiveInHierarchy ?? m_IsRoot);

    private void UpdateFlags(List<Node> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (Node child in m_Children)
            child.UpdateFlags(changed);
    }

    private void AnnounceActivity()
    {
        if (ActiveInHierarchy && !m_IsCreated)
        {
            m_IsCreated = true;
            Log.Guard(static node => node.OnCreated(), this);
        }
        if (!ActiveInHierarchy)
            StopAllRoutines();
        if (m_IsEnabled == ActiveInHierarchy)
            return;
        m_IsEnabled = ActiveInHierarchy;
        if (m_IsEnabled)
        {
            Application.Current.Nodes.Schedule(this);
            Log.Guard(static node => node.OnEnabled(), this);
        }
        else
            Log.Guard(static node => node.OnDisabled(), this);
    }
}
