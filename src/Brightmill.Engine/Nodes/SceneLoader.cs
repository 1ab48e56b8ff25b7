namespace Brightmill.Engine.Nodes;

/// <summary>Builds scenes by name and swaps the active one.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action<Scene>> m_Builders = [];
    private readonly Queue<SceneLoad> m_Loads = [];
    private readonly Node m_Root;

    internal SceneLoader(Node root)
    {
        m_Root = root;
        Persistent = root.Add(new Scene(nameof(Persistent)));
        Persistent.SiblingIndex = 0;
        Active = root.Add(new Scene("Empty"));
        Active.SiblingIndex = 0;
    }

    /// <summary>Raised just before the active scene is destroyed.</summary>
    public event Action? Unloading;

    /// <summary>Raised after the new scene's nodes were created and enabled.</summary>
    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; }

    /// <summary>Whether the active scene is about to be replaced.</summary>
    public bool IsLoading => m_Loads.Count > 0;

    /// <summary>Holds the nodes that survive scene switches.</summary>
    public Scene Persistent { get; }

    /// <summary>The builder adds the scene's nodes; their callbacks follow in tree order once it has returned.</summary>
    public void Register(string name, Action<Scene> build) => m_Builders[name] = build;

    /// <summary>Switches at once. Meant for the first scene.</summary>
    public void Load(string name)
    {
        if (!m_Builders.TryGetValue(name, out Action<Scene>? build))
        {
            Log.Error($"There is no scene named '{name}'.");
            return;
        }
        Log.Guard(Unloading);
        Active.Destroy();
        Active = new Scene(name);
        Active.SetActive(false);
        m_Root.Add(Active).SiblingIndex = 0;
        Log.Guard(build, Active);
        Active.SetActive(true);
        Log.Guard(Loaded, Active);
    }

    /// <summary>Switches at the start of a later frame, once the load allows it.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        m_Loads.Enqueue(load);
        Application.Current.Hurry();
        return load;
    }

    /// <summary>Every active node of a type in the active scene, then among the kept nodes.</summary>
    public List<T> FindAll<T>()
        where T : class => m_Root.FindAll<T>();

    internal void Update()
    {
        if (!m_Loads.TryPeek(out SceneLoad? load))
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
            load.Progress = SceneLoad.ReadyProgress;
        else if (load.AllowActivation)
        {
            m_Loads.Dequeue();
            load.Progress = 1;
            Load(load.Name);
        }
        else
            return;
        Application.Current.Hurry();
    }
}

public sealed class SceneLoad(string name) : IWaitable
{
    /// <summary>Where <see cref="Progress"/> stays until activation is allowed.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name { get; } = name;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;
}
