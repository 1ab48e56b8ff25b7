using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.CloudSave.Views;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>Wires the sign-in buttons and keeps the cloud copy in step with the save.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 0)]
public sealed class AuthenticationSystemController : StagedController
{
    public const string SignOutViewKey = "SignOutView";
    public const string SaveName = "brightmill_save_data";

    [Inject]
    private readonly MainDataManager m_MainDataManager = null!;

    [Inject]
    private readonly SaveConflictResolver m_ConflictResolver = null!;

    [Inject]
    private readonly AuthenticationServicesInitializer m_AuthenticationServicesInitializer = null!;

    [Inject]
    private readonly SceneController m_SceneController = null!;

    private ManagedWindow<SignOutView> m_SignOutWindow = null!;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the start-up comparison with the cloud copy is over and this scene's save stays.</summary>
    public bool SaveSynchronizationComplete { get; private set; }

    private IReadOnlyList<IAuthenticationServiceController> Services =>
        m_AuthenticationServicesInitializer.EnabledServices;

    private IEnumerable<IAuthenticationServiceController> ReachableServices =>
        IsInitialized && !NoInternetController.NoInternet
            ? Services.Where(service => service.IsAuthenticated)
            : [];

    public void InitButton(IAuthenticationButton button)
    {
        if (Services.LastOrDefault(service => service.Key == button.Key) is not { } service)
        {
            button.Disable();
            return;
        }
        button.Init(service.IsAuthenticated, done => SignIn(service, done), done => SignOut(service, done));
        EventManager.Trigger<CloudSaveProblemSignal, bool>(service.HasProblem);
    }

    public void SignIn(IAuthenticationServiceController service, Action<bool> callback)
    {
        if (service.IsAuthenticated)
            OnAnswer(true);
        else
            service.SignIn(OnAnswer);

        void OnAnswer(bool isSuccess)
        {
            callback(isSuccess);
            if (isSuccess)
                CheckSynchronizedSaves([service], isStart: false).Forget();
        }
    }

    public void SignOut(IAuthenticationServiceController service, Action<bool> callback)
    {
        m_SignOutWindow.View.SetupView(service.SignOutText, () => UploadAndSignOut().Forget());
        m_SignOutWindow.Open();

        async Task UploadAndSignOut()
        {
            await service.Save(m_MainDataManager.CreateSaveData());
            service.SignOut(callback);
        }
    }

    public void Save(ObjectRepositoriesContainer container)
    {
        foreach (IAuthenticationServiceController service in ReachableServices)
            service.Save(container).Forget();
    }

    public void Delete()
    {
        foreach (IAuthenticationServiceController service in ReachableServices)
            service.Delete();
    }

    protected override void OnIniting()
    {
        if (!m_AuthenticationServicesInitializer.IsInitialized)
        {
            SaveSynchronizationComplete = true;
            return;
        }
        m_SignOutWindow = this.DeclareWindow<SignOutView>(SignOutViewKey);
        foreach (IAuthenticationServiceController service in Services)
            service.Init(SaveName, m_ConflictResolver);

        this.Listen<ProgressResetSignal>(Delete);
        this.Listen<SaveToCloudSignal, ObjectRepositoriesContainer>(Save);
        this.Listen<InitAuthenticationButtonSignal, IAuthenticationButton>(InitButton);
        IsInitialized = true;
        // Buttons made earlier in the stage asked before anyone listened.
        Scene!.FindAll<IAuthenticationButton>(includeInactive: true).ForEach(InitButton);
        SynchronizeAtStart().Forget();
    }

    private async Task SynchronizeAtStart() =>
        SaveSynchronizationComplete = !await CheckSynchronizedSaves(
            [.. Services.Where(service => service.IsAuthenticated)],
            isStart: true
        );

    /// <summary>
    /// Offers each service's copy in turn; true when one was taken and the scene is loading again. At the start
    /// this device's side is its save as it was left, as the copies are: the time away that the start has paid
    /// would make it look newer and richer than it was played, and a copy taken is paid its own time away.
    /// Later, it is the progress played in this run.
    /// </summary>
    private async Task<bool> CheckSynchronizedSaves(IAuthenticationServiceController[] services, bool isStart)
    {
        ObjectRepositoriesContainer? taken = null;
        List<IAuthenticationServiceController> compared = [];
        foreach (IAuthenticationServiceController service in services)
        {
            if (await service.Load() is not { } copy)
                continue;
            Lifetime.ThrowIfCancellationRequested();
            ObjectRepositoriesContainer local =
                taken
                ?? (isStart ? m_MainDataManager.SavedBeforeThisStart : m_MainDataManager.CreateSaveData());
            taken = await CompareSavesData(local, copy) ?? taken;
            compared.Add(service);
        }
        if (taken is not null)
        {
            m_MainDataManager.SetSave(taken);
            // On disk before uploads may start: after a crash the rejected save would replace the chosen one.
            m_MainDataManager.SaveByExit();
            m_SceneController.LoadScene(SceneController.CoreSceneName);
        }
        compared.ForEach(service => service.MarkCompared());
        return taken is not null;
    }

    /// <summary>The cloud copy when the player keeps it, else null.</summary>
    private Task<ObjectRepositoriesContainer?> CompareSavesData(
        ObjectRepositoriesContainer localData,
        ObjectRepositoriesContainer cloudData
    )
    {
        var choice = new TaskCompletionSource<ObjectRepositoriesContainer?>();
        m_ConflictResolver.ResolveConflict(
            localData,
            cloudData,
            () => choice.SetResult(null),
            () => choice.SetResult(cloudData)
        );
        return choice.Task;
    }
}
