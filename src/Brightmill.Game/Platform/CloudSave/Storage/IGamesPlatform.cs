namespace Brightmill.Game.Platform.CloudSave.Storage;

public enum SavedGameStatus
{
    Success,
    Unreachable,
    StorageError,
}

/// <summary>Picks one of two versions of a saved game: true keeps the base version.</summary>
public delegate Task<bool> ConflictCallback(byte[] original, byte[] unmerged);

/// <summary>An account with saved games that other devices can read too.</summary>
public interface IGamesPlatform
{
    /// <summary>Tells this account from any other.</summary>
    string Account { get; }

    Task<bool> SignIn(bool isInteractive);

    /// <param name="onConflict">Null keeps the base version without asking.</param>
    Task<SavedGameStatus> Open(string name, ConflictCallback? onConflict = null);

    /// <summary>A game that was never written is empty.</summary>
    Task<(SavedGameStatus Status, byte[] Bytes)> Read(string name);

    Task<SavedGameStatus> Commit(string name, byte[] bytes);

    Task<SavedGameStatus> Delete(string name);
}
