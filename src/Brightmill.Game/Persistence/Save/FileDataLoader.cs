/*
 * Moves save containers and the write history between memory and files through an IFileSerializer.
 * Load, Save and SaveHistory end in Report, which passes one flag to the callback and the caller.
 * Save rests on Write, which has no callback and returns the exception itself, so that its caller
 * can tell one failure from another.
 */
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Save;

/// <summary>Each operation reports its outcome both to the callback and as its result.</summary>
public interface IDataLoader
{
    bool Load(DataFull? data, string path, Action<bool>? onComplete = null);

    bool Save(ObjectRepositoriesContainer? container, string path, Action<bool>? onComplete = null);

    bool SaveHistory(FileHistoryData? history, string path, Action<bool>? onComplete = null);
}

public sealed class FileDataLoader(IFileSerializer serializer) : IDataLoader
{
    public bool Load(DataFull? data, string path, Action<bool>? onComplete = null)
    {
        // Null is no failure: the file is still read, into a DataFull that is then dropped, so the
        // result tells whether it is readable.
        if (data is null)
            Log.Info("Data in load from file null what");
        Result<ObjectRepositoriesContainer> read = serializer.Load<ObjectRepositoriesContainer>(path);
        // A missing object and a missing record list both end here; IsExist only chooses the
        // message.
        if (read.Object?.ObjectRepositories is not { } records)
        {
            Log.Error(
                read.IsExist
                    ? "error in deserialization result is null"
                    : "error in json deserializing. file: " + path
            );
            return Report(false, onComplete);
        }
        // Records are added to what data already holds: equal keys are replaced, others stay.
        records.ForEach((data ?? new DataFull()).Add);
        Log.Info("load big file: done");
        return Report(true, onComplete);
    }

    public bool Save(ObjectRepositoriesContainer? container, string path, Action<bool>? onComplete = null) =>
        Report(Write(container, path) is null, onComplete);

    /// <summary>As <see cref="Save"/>, from any thread; returns what stopped the write, or null.</summary>
    public Exception? Write(ObjectRepositoriesContainer? container, string path)
    {
        if (container?.ObjectRepositories is null)
        {
            Log.Error("Saving >> Save cannot be done cause data not loaded");
            // Returned and not thrown, so the caller handles it like a failure of the disk.
            return new InvalidOperationException("There is no save to write.");
        }
        return Written(serializer.Write(container, path), path);
    }

    private static Exception? Written(Exception? failure, string path)
    {
        // A line a minute for as long as the game runs: only a developer wants them, failures are errors.
        if (failure is null)
            Log.Debug($"Saving >> {path} save successful");
        return failure;
    }

    /// <summary>
    /// A null history reports false without touching the file.
    /// </summary>
    public bool SaveHistory(FileHistoryData? history, string path, Action<bool>? onComplete = null) =>
        Report(history is not null && serializer.Save(history, path), onComplete);

    /// <summary>
    /// The callback runs first, on the calling thread, so an exception from it keeps the caller
    /// from getting a result.
    /// </summary>
    private static bool Report(bool isSuccess, Action<bool>? onComplete)
    {
        onComplete?.Invoke(isSuccess);
        return isSuccess;
    }
}
