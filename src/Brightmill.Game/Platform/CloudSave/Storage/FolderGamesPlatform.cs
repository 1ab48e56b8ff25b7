namespace Brightmill.Game.Platform.CloudSave.Storage;

/// <summary>
/// Saved games in a folder that the player synchronises between machines. The folder is never created: when it
/// is missing, its drive may just be absent, and an empty one would pass for an account without progress.
/// Its files are touched off the main thread, since a network drive can stall for as long as it likes.
/// </summary>
public sealed class FolderGamesPlatform(string folder) : IGamesPlatform
{
    private const string Extension = ".json";

    // Long enough for a working drive to finish the upload of the quit save.
    private static readonly TimeSpan s_LongestQuitUpload = TimeSpan.FromSeconds(3);

    private readonly IFileSystem m_Files = Application.Current.Host.Files;
    private readonly BackgroundQueue m_Queue = new(s_LongestQuitUpload);

    public string Account => folder;

    public async Task<bool> SignIn(bool isInteractive) => await Try(() => { }) == SavedGameStatus.Success;

    public async Task<SavedGameStatus> Open(string name, ConflictCallback? onConflict = null)
    {
        List<string> conflicts = [];
        SavedGameStatus status = await Try(() => conflicts = onConflict is null ? [] : ConflictsOf(name));
        foreach (string conflict in conflicts)
        {
            if (status == SavedGameStatus.Success)
                status = await Resolve(PathOf(name), conflict, onConflict!);
        }
        return status;
    }

    public async Task<(SavedGameStatus Status, byte[] Bytes)> Read(string name)
    {
        byte[] bytes = [];
        return (await Try(() => bytes = ReadOrEmpty(PathOf(name))), bytes);
    }

    public Task<SavedGameStatus> Commit(string name, byte[] bytes) =>
        Try(() => m_Files.WriteAtomic(PathOf(name), bytes));

    public Task<SavedGameStatus> Delete(string name) =>
        Try(() =>
        {
            ConflictsOf(name).ForEach(m_Files.Delete);
            m_Files.Delete(PathOf(name));
        });

    private async Task<SavedGameStatus> Resolve(string path, string conflict, ConflictCallback onConflict)
    {
        (byte[] original, byte[] unmerged) = ([], []);
        SavedGameStatus status = await Try(() =>
            (original, unmerged) = (ReadOrEmpty(path), m_Files.Read(conflict))
        );
        if (status != SavedGameStatus.Success)
            return status;
        Action resolve = await onConflict(original, unmerged)
            ? () => m_Files.Delete(conflict)
            : () => m_Files.Move(conflict, path);
        return await Try(resolve);
    }

    // When two machines wrote at once, synchronising tools leave the second version beside the first.
    private List<string> ConflictsOf(string name) =>
        [
            .. from path in m_Files.List(folder, includeSubfolders: false)
            let file = Path.GetFileName(path)
            where
                file.StartsWith(name, StringComparison.Ordinal)
                && file.EndsWith(Extension, StringComparison.Ordinal)
                && file.Contains("conflict", StringComparison.OrdinalIgnoreCase)
            orderby file
            select path,
        ];

    private byte[] ReadOrEmpty(string path) => m_Files.Exists(path) ? m_Files.Read(path) : [];

    private string PathOf(string name) => Path.Combine(folder, name + Extension);

    private Task<SavedGameStatus> Try(Action operation)
    {
        var status = new TaskCompletionSource<SavedGameStatus>();
        SavedGameStatus result = SavedGameStatus.Unreachable;
        m_Queue.Run(() => result = Run(operation), () => status.SetResult(result));
        return status.Task;
    }

    private SavedGameStatus Run(Action operation)
    {
        if (!m_Files.FolderExists(folder))
            return SavedGameStatus.Unreachable;
        try
        {
            operation();
            return SavedGameStatus.Success;
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Warning($"The cloud folder cannot be used: {e.Message}");
            return SavedGameStatus.StorageError;
        }
    }
}
