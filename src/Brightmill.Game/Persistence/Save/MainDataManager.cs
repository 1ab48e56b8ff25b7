using Brightmill.Game.Persistence.Save.Serialization;
using Brightmill.Game.Platform.CloudSave;

namespace Brightmill.Game.Persistence.Save;

/// <summary>Holds the player's progress, loads it at start-up and saves it every minute and on exit.</summary>
[Controller(InitMethod = nameof(Init))]
public sealed class MainDataManager : IDataManager, IDataResetter
{
    private const float TimeSaveLoop = 60;
    private const int MaxLoopCount = 10;

    [Inject]
    private readonly ISerializer m_MemorySerializer = null!;

    [Inject]
    private readonly IFileSerializer m_FileSerializer = null!;

    [Inject]
    private readonly List<IData> m_Datas = null!;

    [Inject]
    private readonly IEventManager m_EventManager = null!;

    [Inject]
    private readonly AuthenticationServicesInitializer m_AuthenticationServicesInitializer = null!;

    private Dictionary<string, Type> m_DataNameToType = [];
    private SaveFolder m_Folder = null!;
    private NodeTable m_Table = null!;
    private int m_Count;

    public bool IsLoad { get; private set; }

    public void Init()
    {
        Dictionary<string, IData> beans = m_Datas.ToDictionary(bean => bean.Name());
        m_DataNameToType = beans.ToDictionary(pair => pair.Key, pair => pair.Value.GetType());
        m_Folder = new SaveFolder(m_FileSerializer);
        m_Table = Load();
        m_Table.CreateMissing(key => beans[key]);
        IsLoad = true;
        StartStepWatch.Failed += Freeze;
        GlobalCoroutineProvider.DoCoroutine(SaveLoop());
    }

    /// <summary>Whether a feature threw on the save as it was read; its nodes are then kept as they came.</summary>
    public bool HasUnreadPart => m_Table.Frozen.Count > 0;

    public Result<IData> GetData(string key)
    {
        if (!IsLoad || !m_Table.Nodes.TryGetValue(key, out IData? node))
            return default;
        StartStepWatch.Took(key);
        return new(node, true);
    }

    public void SaveByExit() => Save(SaveFolder.FileQuit);

    public ObjectRepositoriesContainer CreateSaveData() => m_Table.Snapshot();

    /// <summary>Replaces every node. The caller reloads the core scene, so that the features take the new ones.</summary>
    public void SetSave(ObjectRepositoriesContainer? save)
    {
        if (save?.ObjectRepositories is null)
            return;
        m_Table = NewTable();
        m_Table.Read(save);
        // Not the registered beans: they may hold the progress that is being replaced.
        m_Table.CreateMissing(key =>
            (IData)Activator.CreateInstance(m_DataNameToType[key], nonPublic: true)!
        );
    }

    public void ResetAllData()
    {
        m_Table.Frozen.Clear();
        foreach (IResettableData node in m_Table.Nodes.Values.OfType<IResettableData>())
            Log.Guard(node.ResetData);
        Log.Guard(m_EventManager.TriggerEvent<ProgressResetSignal>);
        Log.Info("Data completely reset");
    }

    /// <summary>The newest file that reads whole; failing that, the newest readable record of each node.</summary>
    private NodeTable Load()
    {
        NodeTable salvaged = NewTable();
        foreach ((string path, ObjectRepositoriesContainer save) in m_Folder.ReadNewestFirst())
        {
            NodeTable table = NewTable();
            bool isWhole = table.Read(save) && table.Nodes.Count > 0;
            if (!isWhole || table.HasSkipped)
                m_Folder.KeepCopy(path);
            if (isWhole)
            {
                Log.Info("DataManager >>> success");
                return table;
            }
            salvaged.FillFrom(table);
        }
        // The cloud may hold what was lost here, and must not be overwritten unasked.
        m_AuthenticationServicesInitializer.ForgetComparison();
        if (salvaged.Nodes.Count == 0)
            Log.Info("DataManager >>> it's user without saves");
        return salvaged;
    }

    private void Freeze(StartStepFailure failure)
    {
        foreach (string key in failure.TakenData.Where(m_Table.Frozen.Add))
            Log.Error(
                $"DataManager >>> {key} is kept as it was read, since {failure.Feature} could not start on it"
            );
    }

    private NodeTable NewTable() => new(m_DataNameToType, m_MemorySerializer);

    private IEnumerator SaveLoop()
    {
        while (true)
        {
            yield return Yield.Seconds(TimeSaveLoop);
            Log.Guard(Save, SaveFolder.FileLoop60);
            m_Count = (m_Count + 1) % MaxLoopCount;
            if (m_Count == 0)
                Log.Guard(Save, SaveFolder.FileLoop600);
        }
    }

    private void Save(string fileName)
    {
        if (!IsLoad)
            return;
        if (m_Table.Nodes.Count == 0)
        {
            Log.Error("DataManager >> Save cannot be done cause data not loaded");
            return;
        }
        ObjectRepositoriesContainer snapshot = CreateSaveData();
        // An interval of 0 gives NaN, so it never uploads.
        if (m_Count * TimeSaveLoop % m_AuthenticationServicesInitializer.SaveInterval == 0)
            Log.Guard(m_EventManager.TriggerEvent<SaveToCloudSignal, ObjectRepositoriesContainer>, snapshot);
        m_Folder.Write(fileName, snapshot);
    }
}
