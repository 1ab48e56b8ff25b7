using Brightmill.Game.Framework.Utils;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Save;

/// <summary>The three rotating save files and their history.</summary>
public sealed partial class SaveFolder
{
    public const string FileQuit = "DataQuit.json";
    public const string FileLoop60 = "Data60.json";
    public const string FileLoop600 = "Data600.json";
    public const string FileHistory = "History.json";

    private readonly IFileSystem m_Files = Application.Current.Host.Files;
    private readonly string m_SavePath = Path.Combine(Application.Current.Host.DataFolder, "Data");
    private readonly DateConverter m_DateConverter = new();
    private readonly HashSet<string> m_NotYetCopied = [];
    private readonly IFileSerializer m_FileSerializer;
    private readonly FileDataLoader m_DataLoader;
    private readonly string[] m_FixedChain;
    private FileHistoryData m_FileHistoryData;

    public SaveFolder(IFileSerializer fileSerializer)
    {
        m_FileSerializer = fileSerializer;
        m_DataLoader = new FileDataLoader(fileSerializer);
        m_FixedChain = [PathOf(FileQuit), PathOf(FileLoop60), PathOf(FileLoop600)];
        m_FileHistoryData = ReadHistory();
    }

    /// <summary>Whether a save file was there but held nothing that could be read.</summary>
    public bool HasUnreadableFile { get; private set; }

    /// <summary>Reads the save files one at a time, newest first, passing over those that hold no save.</summary>
    public IEnumerable<(string Path, ObjectRepositoriesContainer Save)> ReadNewestFirst()
    {
        string[] byHistory = [.. m_FileHistoryData.NewestFirst()];
        foreach (string path in byHistory.Union(OrderWithoutHistory()))
        {
            Log.Info(
                $"DataManager >>> load {(byHistory.Contains(path) ? "by history " : "")}from file {path}"
            );
            if (Read<ObjectRepositoriesContainer>(path) is { ObjectRepositories.Count: > 0 } save)
                yield return (path, save);
            else if (m_Files.Exists(path))
            {
                HasUnreadableFile = true;
                KeepCopy(path);
            }
        }
    }

    /// <summary>Runs on the writer's thread, one save at a time. Returns what stopped the save, or null.</summary>
    /// <param name="save">Makes the save; what it throws ends the save before its file is written.</param>
    /// <param name="utcNow">The device clock when the snapshot was taken.</param>
    public Exception? Write(string fileName, Func<SaveInTheMaking> save, DateTime utcNow)
    {
        string path = PathOf(fileName);
        if (MayOverwrite(path, utcNow) is { } failure)
        {
            save();
            return failure;
        }
        return WriteAndRecord(path, save, utcNow);
    }

    /// <summary>Keeps a file that could not be read whole, so that it can still be mended by hand.</summary>
    public void KeepCopy(string path)
    {
        Exception? failure = TryKeep(
            path,
            () =>
            {
                // Named after its content, so that starting again and again makes only one copy.
                byte[] bytes = m_Files.Read(path);
                string copy = $"{path}.{Convert.ToHexStringLower(Sha256.HashData(bytes), 0, 4)}.unreadable";
                m_Files.WriteAtomic(copy, bytes);
                return copy;
            }
        );
        if (failure is not null)
            m_NotYetCopied.Add(path);
    }

    // Renaming needs neither free space nor the right to read, so it works where the copy did not.
    private Exception? MayOverwrite(string path, DateTime utcNow)
    {
        if (!m_NotYetCopied.Contains(path) || !m_Files.Exists(path))
            return null;
        return TryKeep(
            path,
            () =>
            {
                string copy = $"{path}.{utcNow:yyyyMMddHHmmss}.unreadable";
                m_Files.Move(path, copy);
                m_NotYetCopied.Remove(path);
                return copy;
            }
        );
    }

    private static Exception? TryKeep(string path, Func<string> keep)
    {
        try
        {
            Log.Warning($"DataManager >>> file {path} could not be read whole, kept as {keep()}");
            return null;
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Error($"DataManager >>> cannot keep a copy of {path}: {e.Message}");
            return e;
        }
    }

    private T? Read<T>(string path)
        where T : class
    {
        if (!m_Files.Exists(path))
        {
            Log.Info($"DataManager >>> Data file {path} does not exist");
            return null;
        }
        T? content = m_FileSerializer.Load<T>(path).Object;
        if (content is null)
            Log.Error($"DataManager >>> file {path} empty or something wrong when read");
        return content;
    }

    private string PathOf(string fileName) => Path.Combine(m_SavePath, fileName);
}
