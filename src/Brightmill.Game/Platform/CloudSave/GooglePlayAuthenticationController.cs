/*
 * Keeps the save in one saved game of the games platform and tracks sign-in, failures and whether
 * that copy has been compared. Init must come before Load, Save and Delete, since it supplies the
 * save name and the resolver. Save does nothing until MarkCompared has run, which protects a copy
 * the player has not yet been offered. That mark lives in the preferences, so it outlasts a run.
 * Opening, reading, committing and deleting all report through Succeeded, which turns a status
 * into HasProblem.
 */
using Brightmill.Game.Platform.CloudSave.Storage;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>The sign-in service over the games platform's saved games.</summary>
public sealed class GooglePlayAuthenticationController(IGamesPlatform platform)
    : IAuthenticationServiceController
{
    public const string SignOutKey = "Synchronization/info";
    public const string ComparedPreference = "GooglePlayAuthentication";

    private const string ComparedAccountPreference = "CloudSaveAccount";
    private const string Tag = $"[{nameof(GooglePlayAuthenticationController)}]";

    private string m_SaveName = "";
    private SaveConflictResolver m_ConflictResolver = null!;

    public string Key => AuthenticationSystemConstants.Google;
    public string SignOutText { get; private set; } = "";
    public bool IsAuthenticated { get; private set; }

    /// <summary>
    /// Each assignment triggers the signal, even when the value is unchanged, so listeners hear the
    /// outcome of every step.
    /// </summary>
    public bool HasProblem
    {
        get;
        private set
        {
            field = value;
            EventManager.Trigger<CloudSaveProblemSignal, bool>(value);
        }
    }

    private static Preferences Preferences => Application.Current.Preferences;

    // Another account holds another copy, which the player has not been offered.
    private bool IsCompared
    {
        // Both parts must hold: a mark stored for account A reads as false once the platform's
        // account is B.
        get =>
            Preferences.GetInt(ComparedPreference) != 0
            && Preferences.GetString(ComparedAccountPreference) == platform.Account;
        set
        {
            Preferences.SetInt(ComparedPreference, value ? 1 : 0);
            Preferences.SetString(ComparedAccountPreference, platform.Account);
        }
    }

    public Task AutomaticSignIn() => Authenticate(isInteractive: false, null);

    public void Init(string saveName, SaveConflictResolver conflictResolver)
    {
        m_SaveName = saveName;
        m_ConflictResolver = conflictResolver;
        SignOutText = LocalizeStub.Localize(SignOutKey);
    }

    public void SignIn(Action<bool> callback) => Authenticate(isInteractive: true, callback).Forget();

    public void SignOut(Action<bool> callback)
    {
        // The chain assigns from right to left, so the problem signal goes out first and the
        // comparison is cleared last. After the next sign-in the copy must be offered again before
        // Save uploads.
        IsCompared = IsAuthenticated = HasProblem = false;
        callback(true);
    }

    public async Task<ObjectRepositoriesContainer?> Load()
    {
        if (IsCompared)
            return null;
        if (!Succeeded("Loading from cloud process", await platform.Open(m_SaveName, OnConflict)))
            return null;
        (SavedGameStatus status, byte[] bytes) = await platform.Read(m_SaveName);
        if (!Succeeded("Loading from cloud result", status))
            return null;
        // An empty saved game holds nothing an upload could destroy, so it counts as compared at
        // once. The caller marks only copies it receives, so without this step uploads would stay
        // blocked.
        if (bytes.Length == 0)
        {
            MarkCompared();
            return null;
        }
        // Unreadable bytes raise the problem flag and leave the comparison unmarked, so Save does
        // not overwrite them.
        ObjectRepositoriesContainer? copy = SaveDataSerializer.ParseOrLog(bytes, Tag);
        HasProblem = copy is null;
        return copy;
    }

    public void MarkCompared() => IsCompared = true;

    public async Task Save(ObjectRepositoriesContainer container)
    {
        if (!IsCompared)
            return;
        byte[] bytes = new SaveDataSerializer(container).ToBinary();
        // The commit runs only after a successful open, and HasProblem ends up with the status of
        // the last step that ran.
        if (Succeeded("Cloud saving process", await platform.Open(m_SaveName)))
            Succeeded("Saving", await platform.Commit(m_SaveName, bytes));
    }

    public void Delete() => DeleteAsync().Forget();

    private async Task Authenticate(bool isInteractive, Action<bool>? callback)
    {
        IsAuthenticated = await platform.SignIn(isInteractive);
        HasProblem = !IsAuthenticated;
        // The state is settled before the callback, because a successful sign-in leads from there
        // into Load, which may set HasProblem anew.
        callback?.Invoke(IsAuthenticated);
    }

    private async Task DeleteAsync()
    {
        if (Succeeded("Delete process", await platform.Open(m_SaveName)))
            Succeeded("Delete", await platform.Delete(m_SaveName));
    }

    /// <summary>
    /// Turns the resolver's two callbacks into a task for the platform: true keeps the original,
    /// false the unmerged copy. SetResult throws when called twice, so the resolver may run only
    /// one of them, once.
    /// </summary>
    private Task<bool> OnConflict(byte[] original, byte[] unmerged)
    {
        var keepsOriginal = new TaskCompletionSource<bool>();
        m_ConflictResolver.ResolveConflict(
            original,
            unmerged,
            () => keepsOriginal.SetResult(true),
            () => keepsOriginal.SetResult(false)
        );
        return keepsOriginal.Task;
    }

    private bool Succeeded(string step, SavedGameStatus status)
    {
        HasProblem = status != SavedGameStatus.Success;
        // The cloud copy is written with every save: only a step that fails is worth a line of its own.
        Log.Write(new LogEntry(HasProblem ? LogKind.Log : LogKind.Debug, $"{Tag} {step} status: {status}"));
        return !HasProblem;
    }
}
