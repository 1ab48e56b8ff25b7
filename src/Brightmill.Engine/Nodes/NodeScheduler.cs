/*
 * Keeps a list of the nodes that need frame calls. Nodes enter through Schedule when enabled;
 * Update runs first frames, then updates, and last drops the entries with no calls left.
 * Node.IsScheduled mirrors membership, which prevents double entries, and AddRests reads the same
 * list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brightmill.Engine.Nodes;

/// <summary>Gives first-frame and per-frame calls to the active nodes whose classes ask for them.</summary>
internal sealed class NodeScheduler
{
    private static readonly ConcurrentDictionary<Type, (bool FirstFrame, bool Update)> s_Wants = new();

    private readonly List<(Node Node, bool Updates)> m_Nodes = [];

    public void Schedule(Node node)
    {
        (bool firstFrame, bool update) = s_Wants.GetOrAdd(
            node.GetType(),
            static type =>
                (Overrides(type, nameof(Node.OnFirstFrame)), Overrides(type, nameof(Node.OnUpdate)))
        );
        if (node.IsScheduled || !(update || (firstFrame && !node.HadFirstFrame)))
            return;
        node.IsScheduled = true;
        m_Nodes.Add((node, update));
    }

    public void Update()
    {
        // Callbacks can only append here, so indices below this count stay valid and newcomers
        // wait for the next frame.
        int count = m_Nodes.Count;
        for (int i = 0; i < count; i++)
        {
            Node node = m_Nodes[i].Node;
            if (node.HadFirstFrame || !node.ActiveInHierarchy)
                continue;
            // Set before the call, so a first frame that throws is not repeated.
            node.HadFirstFrame = true;
            Log.Guard(static n => n.OnFirstFrame(), node);
        }
        for (int i = 0; i < count; i++)
        {
            // A node activated after the first loop passed it still lacks its first frame, so its
            // updates wait too.
            if (m_Nodes[i] is ({ ActiveInHierarchy: true, HadFirstFrame: true } node, true))
                Log.Guard(static n => n.OnUpdate(), node);
        }
        m_Nodes.RemoveAll(static entry =>
        {
            (Node node, bool updates) = entry;
            // Clearing the flag as the entry goes lets a node that is enabled again be scheduled
            // anew.
            node.IsScheduled = node.ActiveInHierarchy && (updates || !node.HadFirstFrame);
            return !node.IsScheduled;
        });
    }

    /// <summary>Adds the seconds until each scheduled node has work; zero while one waits for its first frame.</summary>
    public void AddRests(Rests rests)
    {
        foreach ((Node node, bool updates) in m_Nodes)
        {
            if (!node.ActiveInHierarchy)
                continue;
            if (!node.HadFirstFrame)
                rests.Add(0);
            else if (updates)
                rests.Add(node.UpdateRest);
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from an intermediate
    /// class counts.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Node);
}
