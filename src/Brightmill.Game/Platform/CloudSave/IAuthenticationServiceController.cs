namespace Brightmill.Game.Platform.CloudSave;

/// <summary>One sign-in service and the cloud copy behind it.</summary>
public interface IAuthenticationServiceController
{
    string Key { get; }
    string SignOutText { get; }
    bool IsAuthenticated { get; }

    /// <summary>Whether the last sign-in, read or upload failed.</summary>
    bool HasProblem { get; }

    Task AutomaticSignIn();

    void Init(string saveName, SaveConflictResolver conflictResolver);

    void SignIn(Action<bool> callback);

    void SignOut(Action<bool> callback);

    /// <summary>The cloud copy; null when there is none, it is unreadable, or it has been compared already.</summary>
    Task<ObjectRepositoriesContainer?> Load();

    /// <summary>The player has been offered the loaded copy, so uploads may replace it from now on.</summary>
    void MarkCompared();

    Task Save(ObjectRepositoriesContainer container);

    void Delete();
}

public interface IAuthenticationButton
{
    string Key { get; }

    /// <summary>Each action takes the callback that learns whether it succeeded.</summary>
    void Init(bool isAuthenticated, Action<Action<bool>> signIn, Action<Action<bool>> signOut);

    void Disable();
}
