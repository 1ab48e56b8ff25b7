namespace Brightmill.Game.Persistence.Save;

public interface IDataManager
{
    Result<IData> GetData(string key);

    /// <summary>Takes a snapshot now and writes it to the exit file off the main thread.</summary>
    void SaveByExit();
}

public interface IDataResetter
{
    void ResetAllData();
}

public static class DataManagerExtensions
{
    /// <summary>
    /// The loaded node of a class. A cloud restore replaces the nodes and reloads the scene, so whatever outlives
    /// its scene asks at each use instead of keeping the node.
    /// </summary>
    public static T GetData<T>(this IDataManager manager)
        where T : class, IData =>
        manager.GetData(typeof(T).Name).Object as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded. Is it marked [Controller]?");
}
